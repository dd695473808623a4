namespace Encore.Game.Modules.Event.Music;

/// <summary>One story of an event: open once its time has come, passed once watched, and whether it may play now.</summary>
public sealed class ActivityStoryVo(ActivityPlotRulePB rule)
{
    public int ActivityId { get; } = rule.ActivityId;
    public string PlotId { get; } = rule.PlotId;
    public long OpenTime { get; } = rule.OpenTime;
    public bool IsOpen { get; set; } = ClientTimer.Instance.GetCurrentTimeStamp() >= rule.OpenTime;
    public bool IsPass { get; set; }
    public bool IsCanEnterStory { get; set; }
    public ActivityPlotRulePB Rule { get; } = rule;
}
