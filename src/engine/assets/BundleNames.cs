namespace Encore.Engine.Assets;

/// <summary>Which file of the packaged folder holds which asset. The content build and the engine both go by this.</summary>
public static class BundleNames
{
    public const string Folder = "AssetBundles/Android/";
    public const string Manifest = "Android";
    public const string ResourceFolder = "Resources/";
    public const string ResourceExtension = ".res";

    /// <summary>Stands between a packaged resource's atlas and one of its sprites.</summary>
    public const string ResourceAtlasMark = ".atlas/";

    private const string AtlasPrefix = "UIAtlas_";
    private const string StoryVoices = "story/dubbing/";

    public static string OfAudio(string name) =>
        name.StartsWith(StoryVoices, StringComparison.OrdinalIgnoreCase)
            ? OfSingleAsset(name)
            : name.ToLowerInvariant() + ".music";

    public static string OfTemplate(string name) => name.ToLowerInvariant() + ".prefab";

    public static string OfSingleAsset(string name) => name.ToLowerInvariant() + ".bytes";

    public static string OfPicture(string name) =>
        AtlasOf(name) is { } atlas ? atlas.ToLowerInvariant() + ".atlas" : OfSingleAsset(name);

    /// <summary>The atlas that a sprite belongs to, or null for a picture that has a bundle to itself.</summary>
    public static string? AtlasOf(string picture) =>
        picture.StartsWith(AtlasPrefix, StringComparison.OrdinalIgnoreCase)
            ? string.Join('_', picture.Split('_').Take(2))
            : null;

    /// <summary>The file of a packaged resource, from the packaged folder.</summary>
    public static string ResourceFile(string name) => ResourceFolder + name.ToLowerInvariant() + ResourceExtension;
}
