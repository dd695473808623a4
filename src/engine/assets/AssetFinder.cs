using System.Collections.Concurrent;

namespace Encore.Engine.Assets;

/// <summary>
/// Finds the assets that templates name. A bundle that the game has opened comes first, since it may be a
/// downloaded copy; then the packaged bundle, then the packaged resources.
/// </summary>
public static class AssetFinder
{
    private static readonly ConcurrentDictionary<string, AssetBundle> OpenBundles = [];

    static AssetFinder() => Loop.Resetting += OpenBundles.Clear;

    /// <summary>
    /// Frees the decoded pixels of the loaded pictures that no graphic in the scene shows and that nothing has drawn
    /// <paramref name="lately"/>: those of hidden screens and of those left, which the caches keep. Whatever shows
    /// one again decodes it again.
    /// </summary>
    public static void ReleaseUnshownPictures(TimeSpan lately)
    {
        var shown = Scene
            .FindAll<Graphic>()
            .Where(graphic => graphic.IsActiveAndEnabled)
            .SelectMany(graphic => graphic.Pictures)
            .OfType<Texture>()
            .ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var texture in OpenBundles.Values.Distinct().SelectMany(bundle => bundle.LoadedPictures))
            if (!shown.Contains(texture))
                texture.ReleaseUnless(lately);
    }

    /// <summary>
    /// Frees at once the decoded pixels and samples of the loaded assets that nothing in the scene shows or holds, as a
    /// warning of low memory asks. Whatever uses one again decodes it again.
    /// </summary>
    public static void ReleaseUnreferenced()
    {
        ReleaseUnshownPictures(TimeSpan.Zero);
        var held = Scene
            .FindAll<AudioSource>(includeInactive: true)
            .Select(source => source.Clip)
            .OfType<AudioClip>()
            .ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var clip in OpenBundles.Values.Distinct().SelectMany(bundle => bundle.LoadedClips))
            if (!held.Contains(clip))
                clip.Release();
    }

    public static Sprite? Picture(string name)
    {
        if (name.Split(BundleNames.ResourceAtlasMark) is [var resource, var sprite])
            return PackagedResources.Load<SpriteAtlas>(resource)?.GetSprite(sprite);
        var file = BundleNames.Folder + BundleNames.OfPicture(name);
        if (BundleNames.AtlasOf(name) is not { } atlas)
            return Find<Sprite>(file, name);
        var requested = OpenBundle(file) is null ? SpriteAtlas.Request(atlas) : null;
        return (requested ?? Find<SpriteAtlas>(file, atlas))?.GetSprite(name);
    }

    /// <summary>A template by the name that its bundle has ("module/...") or by its path among the resources.</summary>
    public static T? FromTemplate<T>(string name)
        where T : class => Find<T>(BundleNames.Folder + BundleNames.OfTemplate(name), name);

    public static AudioClip? Clip(string name) => Find<AudioClip>(BundleNames.Folder + BundleNames.OfAudio(name), name);

    internal static void Opened(string path, AssetBundle bundle)
    {
        path = path.Replace('\\', '/');
        if (path.LastIndexOf(BundleNames.Folder, StringComparison.Ordinal) is >= 0 and var start)
            OpenBundles[path[start..]] = bundle;
    }

    internal static T[] InPackage<T>(string file)
        where T : class
    {
        var bundle = OpenBundle(file);
        if (bundle is null && (bundle = AssetBundle.Open(Path.Join(Folders.Packaged, file))) != null)
            OpenBundles[file] = bundle;
        return bundle?.LoadAll<T>() ?? [];
    }

    private static AssetBundle? OpenBundle(string file) =>
        OpenBundles.GetValueOrDefault(file) is { IsUnloaded: false } bundle ? bundle : null;

    private static T? Find<T>(string file, string resource)
        where T : class => InPackage<T>(file).FirstOrDefault() ?? PackagedResources.Load<T>(resource);
}
