namespace Encore.Game.Update.Downloads;

/// <summary>Whether a download is an archive or a plain file.</summary>
[Stored("Assets.Scripts.Module.Download.FileType")]
public enum FileType
{
    None,
    Zip,
    Original,
}
