namespace Encore.Game.Modules.Guide;

/// <summary>
/// The state of a guide step on this device, as the preferences store it. Not to be confused with
/// <see cref="GuideStage"/>, the stage that the tutorial has reached; the spelling stays, since hot-fix scripts reach
/// types by their names.
/// </summary>
public enum GuideStae
{
    None,
    Close,
    Open,
}
