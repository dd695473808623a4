using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs.Indexes;

/// <summary>One content pack: where it is fetched from, where it goes, and the files that it holds.</summary>
public class ResPack
{
    /// <summary>The folder of its files, below the hot-fix folder.</summary>
    public string? releasePath;

    /// <summary>The archive, on the asset server and below the download folder; for plain files, their folder on the server.</summary>
    public string? downloadPath;
    public string? id;
    public FileType packageType;
    public string? packageMd5;
    public long packageSize;
    public ResItem[] items = [];

    /// <summary>None for a path that leaves the hot-fix folder.</summary>
    internal string? PlaceOf(ResItem item) =>
        SafePath.TryJoin(AssetLoader.ExternalHotfixPath, $"{releasePath}/{item.Path}");

    internal bool Holds(ResItem item) => Disk.Holds(PlaceOf(item), item.Size);

    /// <summary>Judged by the lengths of the files alone.</summary>
    internal bool IsPresent() => items.All(Holds);

    internal ResItem? Find(string path) => Array.Find(items, item => item.Path == path);
}
