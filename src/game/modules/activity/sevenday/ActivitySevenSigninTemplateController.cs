namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>A season's seven-day sign-in: the same days and claims, with a clock once less than a day is left.</summary>
public sealed class ActivitySevenSigninTemplateController : ActivitySevenSigninController
{
    public const string CountDownName = "ActivitySevenSigninTemplateCountDown";

    private TimerHandler? _countDown;

    protected override ActivityType Type => ActivityType.ActivitySevenDaySigninTemplate;

    protected override void ShowTimeLeft()
    {
        var end = GlobalData.ActivityModel.GetActivityVo(Type)?.EndTime ?? 0;
        _countDown = ActivityCountDown.Show(
            CountDownName,
            end,
            View.Hint,
            daysKey: "Activity_SevenActivityResidueDays"
        );
    }

    public override void Destroy()
    {
        ClientTimer.Instance.RemoveCountDown(_countDown);
        base.Destroy();
    }
}
