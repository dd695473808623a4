/*
 * Carries the path, length and MD5 by which FileChecker tells whether a file is intact or must be
 * downloaded again.
 */
using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Hotfix;

/// <summary>One file of a hot fix.</summary>
[Stored("Assets.Scripts.Module.Download.HotfixFileItem", WritesBackingFields = true)]
public class HotfixFileItem : IDownloadItem
{
    public long Size { get; set; }

    public string Path { get; set; } = null!;

    public string? Md5 { get; set; }

    public FileType FileType { get; set; }
}
