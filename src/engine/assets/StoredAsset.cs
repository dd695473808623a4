namespace Encore.Engine.Assets;

/// <summary>One asset of an open bundle. It is read on first use, and every use gets the same object.</summary>
internal sealed class StoredAsset(BundleEntry entry)
{
    private object? _loaded;
    private Sprite? _sprite;

    public string Path { get; } = entry.Path.ToLowerInvariant();

    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(entry.Path);

    public long MemorySize =>
        _loaded switch
        {
            Texture texture => texture.MemorySize,
            AudioClip clip => clip.MemorySize,
            SpriteAtlas atlas => atlas.MemorySize,
            _ => entry.Bytes.Length,
        };

    /// <summary>The asset, or null when it is damaged or no <typeparamref name="T"/>. A picture is a sprite too.</summary>
    public T? As<T>()
        where T : class =>
        (_loaded ??= TryRead()) switch
        {
            Texture texture when typeof(T) == typeof(Sprite) => (_sprite ??= new Sprite(texture)) as T,
            Template template => template as T ?? template.As<T>(),
            var asset => asset as T,
        };

    public void Release()
    {
        (_loaded as Texture)?.Release();
        (_loaded as AudioClip)?.Release();
        (_loaded as SpriteAtlas)?.Release();
    }

    /// <summary>The pictures read so far: the asset itself, or an atlas's sprites.</summary>
    public IEnumerable<Texture> LoadedPictures =>
        _loaded switch
        {
            Texture texture => [texture],
            SpriteAtlas atlas => atlas.LoadedPictures,
            _ => [],
        };

    public AudioClip? LoadedClip => _loaded as AudioClip;

    private object? TryRead()
    {
        try
        {
            return Read();
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"The asset {entry.Path} is damaged: {error.Message}");
            return null;
        }
    }

    private object Read() =>
        System.IO.Path.GetExtension(entry.Path) switch
        {
            BundleFile.Picture => ReadPicture(),
            BundleFile.Audio => new AudioClip(Name, entry.Bytes),
            BundleFile.Template => Template.Parse(entry.Bytes),
            BundleFile.Atlas => new SpriteAtlas(
                Name,
                BundleFile.Read(entry.Bytes) ?? throw new InvalidDataException("It is no atlas.")
            ),
            _ when entry.Path == BundleFile.Manifest => BundleManifest.Parse(entry.Bytes),
            _ => new TextAsset(Name, entry.Bytes),
        };

    private Texture ReadPicture()
    {
        var texture = Texture.FromEncoded(entry.Bytes);
        texture.Name = Name;
        return texture;
    }
}
