namespace Encore.Game.Modules.Draw.Pages;

/// <summary>One tab of a <see cref="TabSelectAnimBtnWidget"/>.</summary>
public sealed class TabSelectAnimBtnData
{
    /// <summary>The tab's id, which is also the name of its button.</summary>
    public string path = "";

    /// <summary>When false, the tab is only there from its start time until its end time.</summary>
    public bool isAlwayShow = true;
    public long startTime;
    public long endTime;
    public bool lockState;
}
