namespace Encore.Game.Modules.Event.Capsule;

/// <summary>One story of the capsule event, and its place among them from 1, which names its label and picture.</summary>
public sealed class ActivityCapsuleStoryRule(ActivityPlotRulePB data, int index)
{
    public int index { get; } = index;
    public ActivityPlotRulePB data { get; } = data;
}
