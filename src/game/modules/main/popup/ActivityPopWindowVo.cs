namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>One entry of the pop-up's configuration file.</summary>
public sealed class ActivityPopWindowVo
{
    public string Name = "";
    public int Sort;

    /// <summary>Of the entries of one group, one is drawn.</summary>
    public int Group;
    public string Path = "";
    public long StarTimeStamp;
    public long EndTimeStamp;

    /// <summary>How many days before its start the activity is advertised.</summary>
    public int AdvanceDay;
    public string ModuleName = "";
    public string ActivityJumpToId = "";
    public string PopupType = "";

    public ActivityPopWindowVo Clone() => (ActivityPopWindowVo)MemberwiseClone();
}
