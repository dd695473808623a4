namespace Encore.Game.Modules.Activity;

/// <summary>The red dot of one tab of the activity centre.</summary>
public sealed class ActivityToggleVO
{
    public ActivityToggleVO(ActivityType type) => SetRedDotState(type);

    public bool IsShowRedDot { get; private set; }

    public void SetRedDotState(ActivityType type) => IsShowRedDot = GlobalData.ActivityModel.GetCurActivityRedDot(type);
}
