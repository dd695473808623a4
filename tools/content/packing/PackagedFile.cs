/*
 * Sorts the content's assets into the files of the packaged folder and builds the bytes of each.
 * Gather decides the path of every asset and makes one record per path; Pack then returns a lone
 * plain file as it is, and writes anything else as a bundle. Pictures of an atlas are bundled
 * first and that bundle becomes the single entry of an outer one. The cache passed to Pack
 * supplies the assets' bytes.
 */
using Encore.Engine.Assets;

namespace Encore.Content.Packing;

/// <summary>One file of the packaged folder, and the assets that go into it.</summary>
internal sealed record PackagedFile(string Path, Asset[] Assets)
{
    // Raise this when the stored form changes, so that existing output is packed again.
    private const string Format = "3";

    /// <summary>
    /// Covers the order of the assets as well as their content, so the same assets in another order
    /// give another key.
    /// </summary>
    public string Key { get; } = Fingerprint.Of([Format, .. Assets.Select(Fingerprint.Of)]);

    /// <summary>
    /// Sorting comes before grouping because GroupBy keeps the order it meets: neither the files
    /// nor their entries depend on the order in which the assets arrive.
    /// </summary>
    public static List<PackagedFile> Gather(IEnumerable<Asset> assets) =>
        [.. assets.OrderBy(asset => asset.Name, StringComparer.Ordinal).GroupBy(PathOf).Select(file => new PackagedFile(file.Key, [.. file]))];

    public byte[] Pack(AssetCache cache)
    {
        if (Assets is [{ Kind: AssetKind.File } plain])
            return cache.Get(plain);
        // Entries are made in parallel, but AsOrdered hands them on in the order of Assets.
        var entries = Assets.AsParallel().AsOrdered().Select(asset => new BundleEntry(EntryPathOf(asset), StoredForm(asset, cache)));
        return AtlasOf(Assets[0]) is { } atlas
            ? BundleFile.Write([new BundleEntry($"assets/bundleassets/{atlas}{BundleFile.Atlas}", BundleFile.Write(entries))])
            : BundleFile.Write(entries);
    }

    /// <summary>
    /// Format is part of the derived picture's recipe, so raising it changes that recipe while the
    /// painted picture keeps its own.
    /// </summary>
    private static byte[] StoredForm(Asset asset, AssetCache cache) =>
        cache.Get(asset.Kind == AssetKind.Picture ? Asset.Picture(asset.Name, Format + asset.Recipe, () => Halvings.AddTo(cache.Get(asset))) : asset);

    private static string PathOf(Asset asset)
    {
        if (asset.Kind == AssetKind.File)
            return asset.Name;
        if (IsResource(asset))
            return BundleNames.ResourceFile((AtlasOf(asset) ?? asset.Name)[BundleNames.ResourceFolder.Length..]);
        return BundleNames.Folder + BundleOf(asset);
    }

    private static string BundleOf(Asset asset) =>
        asset.Kind switch
        {
            AssetKind.Template => BundleNames.OfTemplate(asset.Name),
            AssetKind.Picture => BundleNames.OfPicture(asset.Name),
            AssetKind.Audio => BundleNames.OfAudio(asset.Name),
            _ => BundleNames.OfSingleAsset(asset.Name),
        };

    private static string EntryPathOf(Asset asset) =>
        asset.Kind switch
        {
            AssetKind.Template => $"assets/bundleassets/{asset.Name}{BundleFile.Template}",
            AssetKind.Picture => $"assets/bundleassets/image/{asset.Name}{BundleFile.Picture}",
            AssetKind.Audio => $"assets/bundleassets/{asset.Name}{BundleFile.Audio}",
            _ => $"assets/bundleassets/{asset.Name}{BundleFile.Text}",
        };

    private static string? AtlasOf(Asset asset)
    {
        if (asset.Kind != AssetKind.Picture)
            return null;
        if (!IsResource(asset))
            return BundleNames.AtlasOf(asset.Name);
        // Exactly one mark names an atlas; with none or several the picture gets a file under its
        // own name.
        return asset.Name.Split(BundleNames.ResourceAtlasMark) is [var atlas, _] ? atlas : null;
    }

    private static bool IsResource(Asset asset) => asset.Name.StartsWith(BundleNames.ResourceFolder, StringComparison.Ordinal);
}
