/*
 * Answers whether a name exists in the built assets, for the checks of templates and code. Names
 * are grouped by asset kind with the resource folder taken out, so callers ask with the short
 * names that templates and code use. Language keys come from inside the files, so those assets are
 * made when this object is created.
 */
using System.Text.Json;
using Encore.Engine.Assets;

namespace Encore.Content.Checks;

/// <summary>The names that the built content answers to.</summary>
internal sealed class BuiltContent(IReadOnlyList<Asset> assets)
{
    private const string SdkLanguages = BundleNames.ResourceFolder + "Language/";

    private readonly ILookup<AssetKind, string> _names = assets.ToLookup(asset => asset.Kind, asset => asset.Name.Replace(BundleNames.ResourceFolder, ""));

    private readonly HashSet<string> _keys = [.. assets.SelectMany(KeysIn)];

    public IEnumerable<string> Templates => _names[AssetKind.Template];

    /// <summary>
    /// Keys must match in case, unlike the asset names below, which are compared without regard to
    /// it.
    /// </summary>
    public bool HasKey(string key) => _keys.Contains(key);

    public bool HasTemplate(string name) => Has(AssetKind.Template, name) || Has(AssetKind.Template, "module/" + name);

    public bool HasPicture(string name) => Has(AssetKind.Picture, name);

    public bool HasPictureStarting(string prefix) => _names[AssetKind.Picture].Any(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));

    public bool HasEffect(string id) => Has(AssetKind.Audio, "music/soundeffect/" + id);

    public bool HasMusic(string id) => Has(AssetKind.Audio, "music/" + id);

    private bool Has(AssetKind kind, string name) => _names[kind].Contains(name, StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<string> KeysIn(Asset asset)
    {
        // Compares the full name, since only _names has the folder removed. A line "a=b=c" gives
        // the key "a".
        if (asset.Name == Files.TextGenerator.LanguageFile)
            return new TextAsset(asset.Name, asset.Make()).Text.Split('\n').Select(line => line.Split('=')[0]);
        if (asset.Name.StartsWith(SdkLanguages, StringComparison.Ordinal))
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(asset.Make())!.Keys;
        return [];
    }
}
