using System.Text.Json.Nodes;

namespace Encore.Sdk.Framework.Assets;

/// <summary>One bundle of the SDK's index, loaded or not.</summary>
public sealed class VeskSDKAssetBundleWrap(JsonNode entry)
{
    public string Name { get; } = Required(entry, "Name").GetValue<string>();

    /// <summary>Whether the bundle is loaded at start-up.</summary>
    public bool Cache { get; } = Required(entry, "Cache").GetValue<bool>();

    /// <summary>The keys of the bundles that this one needs.</summary>
    public List<string> Usings { get; } = [.. Required(entry, "Usings").AsArray().GetValues<string>()];

    public AssetBundle? Bundle { get; private set; }

    /// <summary>The bundle's own name for each asset, by that name without its extension.</summary>
    public OrderedDictionary<string, string> AllAssets { get; } = [];

    public int Reference { get; private set; }

    public bool IsEmpty => AllAssets.Count == 0;

    public static OrderedDictionary<string, VeskSDKAssetBundleWrap> GetCollection(JsonObject index) =>
        new(index.Select(member => KeyValuePair.Create(member.Key, new VeskSDKAssetBundleWrap(member.Value!))));

    public void Retain() => Reference++;

    internal void Fill(AssetBundle? bundle)
    {
        if (bundle is null)
            Log.Warning($"The SDK bundle {Name} cannot be read.");
        Bundle = bundle;
        foreach (var name in bundle?.AssetNames ?? [])
            AllAssets[name.Split('.')[0]] = name;
        if (IsEmpty)
            bundle?.Unload(releaseAssets: true);
    }

    /// <summary>Null when the bundle has no such asset, or none that can be read.</summary>
    /// <exception cref="InvalidCastException">The asset is of another type.</exception>
    internal T? Load<T>(string key)
        where T : class
    {
        if (!AllAssets.TryGetValue(key, out var name) || Bundle!.Load<object>(name) is not { } asset)
            return null;
        return Bundle.Load<T>(name)
            ?? throw new InvalidCastException(
                $"The SDK asset {key} is a {asset.GetType().Name}, not a {typeof(T).Name}."
            );
    }

    /// <summary>The assets of type <typeparamref name="T"/> whose keys hold <paramref name="path"/>.</summary>
    internal IEnumerable<T> AllWithin<T>(string path)
        where T : class =>
        AllAssets.Where(asset => asset.Key.Contains(path)).Select(asset => Bundle!.Load<T>(asset.Value)).OfType<T>();

    private static JsonNode Required(JsonNode entry, string member) =>
        entry[member] ?? throw new InvalidDataException($"An entry of the SDK's bundle index has no \"{member}\".");
}
