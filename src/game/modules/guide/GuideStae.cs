namespace Encore.Game.Modules.Guide;

/// <summary>The state of a guide step on this device, as the preferences store it.</summary>
public enum GuideStae
{
    None,
    Close,
    Open,
}
