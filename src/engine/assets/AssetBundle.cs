namespace Encore.Engine.Assets;

/// <summary>
/// The assets of one file. The file is read whole, so a download may replace it while it is open, and what was
/// loaded from it stays usable after it is unloaded.
/// </summary>
public sealed class AssetBundle
{
    private StoredAsset[] _assets;

    private AssetBundle(BundleEntry[] entries) => _assets = [.. entries.Select(entry => new StoredAsset(entry))];

    /// <summary>The assets' paths, in lower case.</summary>
    public string[] AssetNames => [.. _assets.Select(asset => asset.Path)];

    public bool IsUnloaded { get; private set; }

    public long MemorySize => _assets.Sum(asset => asset.MemorySize);

    /// <summary>The bundle in that file, or null when it is missing or damaged.</summary>
    public static AssetBundle? Open(string path)
    {
        try
        {
            var bundle = File.Exists(path) ? From(File.OpenRead(path)) : null;
            if (bundle != null)
                AssetFinder.Opened(path, bundle);
            return bundle;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static AssetBundle? FromBytes(byte[] file) => From(new MemoryStream(file));

    /// <summary>The asset with that path or bare name, or null when there is none of that type.</summary>
    public T? Load<T>(string name)
        where T : class => Named(name).Select(asset => asset.As<T>()).OfType<T>().FirstOrDefault();

    public T[] LoadAll<T>()
        where T : class => [.. _assets.Select(asset => asset.As<T>()).OfType<T>()];

    public object[] LoadAll() => [.. _assets.Select(Usual).OfType<object>()];

    /// <summary>The asset with that path or bare name as <see cref="LoadAsync"/> gives it, at once; null when there is none.</summary>
    public object? Load(string name) => Named(name).Select(Usual).OfType<object>().FirstOrDefault();

    public AssetLoad LoadAsync(string name) => new(() => [.. Named(name).Select(Usual).OfType<object>()]);

    public AssetLoad LoadAllAsync() => new(LoadAll);

    /// <param name="releaseAssets">Also frees decoded pixels and samples; whatever is still in use decodes them again.</param>
    public void Unload(bool releaseAssets)
    {
        if (releaseAssets)
            Array.ForEach(_assets, asset => asset.Release());
        _assets = [];
        IsUnloaded = true;
    }

    internal IEnumerable<Texture> LoadedPictures => _assets.SelectMany(asset => asset.LoadedPictures);

    internal IEnumerable<AudioClip> LoadedClips => _assets.Select(asset => asset.LoadedClip).OfType<AudioClip>();

    private static AssetBundle? From(Stream file)
    {
        using (file)
            return BundleFile.Read(file) is { } entries ? new AssetBundle(entries) : null;
    }

    private static object? Usual(StoredAsset asset) => asset.As<Template>()?.As<object>() ?? asset.As<object>();

    private IEnumerable<StoredAsset> Named(string name) =>
        _assets.Where(asset =>
            name.Equals(asset.Path, StringComparison.OrdinalIgnoreCase)
            || name.Equals(asset.Name, StringComparison.OrdinalIgnoreCase)
        );
}
