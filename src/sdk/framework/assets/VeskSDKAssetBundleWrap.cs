using System.Text.Json.Nodes;

namespace Encore.Sdk.Framework.Assets;

/// <summary>One bundle of the SDK's index, loaded or not.</summary>
public sealed class VeskSDKAssetBundleWrap(JsonNode entry)
{
    /// <summary>Each loaded asset, by its path in the bundle without its extension.</summary>
    public OrderedDictionary<string, object> AllAssets { get; } = [];

    public AssetBundle? Bundle { get; private set; }

    public string Name { get; } = Required(entry, "Name").GetValue<string>();

    /// <summary>Whether the bundle is loaded at start-up.</summary>
    public bool Cache { get; } = Required(entry, "Cache").GetValue<bool>();

    public int Reference { get; private set; }

    /// <summary>The keys of the bundles that this one needs.</summary>
    public List<string> Usings { get; } = [.. Required(entry, "Usings").AsArray().GetValues<string>()];

    public bool IsEmpty => AllAssets.Count == 0 || Bundle is null || Bundle.AssetNames.Length == 0;

    public static OrderedDictionary<string, VeskSDKAssetBundleWrap> GetCollection(JsonObject index) =>
        new(index.Select(member => KeyValuePair.Create(member.Key, new VeskSDKAssetBundleWrap(member.Value!))));

    public void Retain() => Reference++;

    /// <summary>The key of an asset of the bundle: its path cut at the first dot.</summary>
    internal static string KeyOf(string assetName) => assetName.Split('.')[0];

    /// <summary>Loads the bundle in that file with all its assets; a file that cannot be read leaves it empty.</summary>
    internal void LoadFrom(string file)
    {
        Bundle = AssetBundle.Open(file);
        foreach (var name in Bundle?.AssetNames ?? [])
            if (Bundle!.Load(name) is { } asset)
                AllAssets[KeyOf(name)] = asset;
    }

    /// <summary>Takes the bundle whose assets are then loaded one by one with <see cref="Store"/>.</summary>
    internal void Take(AssetBundle bundle) => Bundle = bundle;

    internal void Store(string assetName, object asset) => AllAssets[KeyOf(assetName)] = asset;

    /// <summary>Null when the bundle has no such asset.</summary>
    /// <exception cref="InvalidCastException">The asset is of another type.</exception>
    internal T? Load<T>(string key)
        where T : class
    {
        if (!AllAssets.TryGetValue(key, out var asset))
            return null;
        return asset as T
            ?? throw new InvalidCastException(
                $"The SDK asset {key} is a {asset.GetType().Name}, not a {typeof(T).Name}."
            );
    }

    /// <summary>The loaded assets of type <typeparamref name="T"/> whose keys hold <paramref name="path"/>.</summary>
    internal IEnumerable<T> AllWithin<T>(string path)
        where T : class => AllAssets.Where(asset => asset.Key.Contains(path)).Select(asset => asset.Value).OfType<T>();

    /// <summary>The sprites that the bundle holds in the asset of that key.</summary>
    internal IEnumerable<Sprite> SpritesOf(string key) =>
        (Bundle?.AssetNames ?? [])
            .Where(name => KeyOf(name) == key)
            .Select(name => Bundle!.Load<Sprite>(name))
            .OfType<Sprite>();

    private static JsonNode Required(JsonNode entry, string member) =>
        entry[member] ?? throw new InvalidDataException($"An entry of the SDK's bundle index has no \"{member}\".");
}
