namespace Encore.Game.Modules.Activity;

/// <summary>
/// Shows on a label how long an activity still runs: whole days while at least one is left, and below a day a clock
/// that steps each second. Each screen passes a countdown name of its own, since a countdown replaces its namesake.
/// </summary>
public static class ActivityCountDown
{
    public const string DaysKey = "ActivityTemplate_ActivityTemplateTime1";
    public const string ClockKey = "ActivityTemplate_ActivityTemplateTime2";

    /// <summary>The clock of most screens ends with its last whole second.</summary>
    public const long LastSecond = 1000;

    /// <summary>
    /// Sets the label and, with less than a day left, starts the clock, whose handle it returns; with days left it starts
    /// none and leaves a running one of that name alone. The clock ends with its
    /// label (or with <paramref name="owner"/>, where given: <see cref="Owners.NoScreen"/> for a caller that removes it
    /// itself), and once fewer than <paramref name="endsBelow"/> milliseconds are left, and stops at 00:00:00, unless
    /// <paramref name="onOver"/> is given: that is then called at every step until the caller removes the countdown,
    /// since a screen above the caller's may swallow the first call.
    /// </summary>
    public static TimerHandler? Show(
        string name,
        long end,
        Text label,
        Action? onOver = null,
        string daysKey = DaysKey,
        long endsBelow = LastSecond,
        IOwner? owner = null
    )
    {
        var timer = ClientTimer.Instance;
        var days = DateUtil.GetSurplusDay(timer.GetCurrentTimeStamp(), end);
        if (days > 0)
        {
            label.Value = I18NManager.Get(daysKey, days);
            return null;
        }

        TimerHandler? handle = null;
        handle = timer.AddTicker(name, 1, _ => Step(), owner ?? label);
        Step();
        return timer.GetTimer(name) == handle ? handle : null;

        void Step()
        {
            var left = end - timer.GetCurrentTimeStamp();
            if (left >= endsBelow)
                label.Value = I18NManager.Get(ClockKey, Clock(left));
            else if (onOver != null)
                onOver();
            else
            {
                timer.RemoveCountDown(handle);
                label.Value = I18NManager.Get(ClockKey, Clock(0));
            }
        }
    }

    /// <summary>Hours, minutes and seconds, as "27:04:09": the hours are not wrapped at a day.</summary>
    public static string Clock(long left) => DateUtil.GetTimeFormat4(Math.Max(0, left));
}
