namespace Encore.Game.Modules.Phone.Shell;

/// <summary>How the phone was entered: from the main screen, or from a notice with the entry to open.</summary>
public enum PhonePanelType
{
    Normal,
    Tips,
}
