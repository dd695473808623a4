namespace Encore.Engine.Assets;

/// <summary>Sprites that are shipped and unloaded together. Each is decoded when it is first shown.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, StoredAsset> _sprites;

    static SpriteAtlas() => Loop.Resetting += () => Requested = null;

    internal SpriteAtlas(string name, BundleEntry[] entries)
    {
        Name = name;
        _sprites = entries
            .Select(entry => new StoredAsset(entry))
            .ToDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Raised with an atlas's name when a template needs one that is not loaded; the handler answers at once.</summary>
    public static event Action<string, Action<SpriteAtlas?>>? Requested;

    public string Name { get; }

    public long MemorySize => _sprites.Values.Sum(sprite => sprite.MemorySize);

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name)?.As<Sprite>();

    /// <summary>Frees the decoded pixels; a sprite that is still shown is decoded again.</summary>
    public void Release()
    {
        foreach (var sprite in _sprites.Values)
            sprite.Release();
    }

    internal IEnumerable<Texture> LoadedPictures => _sprites.Values.SelectMany(sprite => sprite.LoadedPictures);

    internal static SpriteAtlas? Request(string name)
    {
        SpriteAtlas? answer = null;
        Requested?.Invoke(name, atlas => answer = atlas);
        return answer;
    }
}
