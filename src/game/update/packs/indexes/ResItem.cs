using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs.Indexes;

/// <summary>One file of a content pack, as it is after unpacking.</summary>
public class ResItem : IDownloadItem
{
    public long Size { get; set; }

    public string Path { get; set; } = null!;

    public string? Md5 { get; set; }

    public FileType FileType { get; set; }
}
