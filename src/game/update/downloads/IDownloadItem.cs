namespace Encore.Game.Update.Downloads;

/// <summary>An entry of an index that can be downloaded.</summary>
public interface IDownloadItem
{
    /// <summary>In bytes; negative when unknown.</summary>
    long Size { get; set; }

    /// <summary>In the queue, relative to its address and to the hot-fix folder; in a single download, the whole URL.</summary>
    string Path { get; set; }

    /// <summary>32 upper-case hexadecimal digits; none is not verified.</summary>
    string? Md5 { get; set; }

    FileType FileType { get; set; }
}
