namespace Encore.Game.Update.Hotfix;

/// <summary>How the body of a hot fix's index is stored.</summary>
[Stored("Assets.Scripts.Module.Download.HotfixFileFormat")]
public enum HotfixFileFormat
{
    None,
    EncryptZip,
}
