namespace Encore.Game.Modules.Draw.Pages;

/// <summary>Keeps a label showing how long a pool still runs.</summary>
internal static class PoolCountdown
{
    internal static TimerHandler? Start(string name, long end, Text label, Action? onEnd = null)
    {
        // The timer's own count has 32 bits, which is less than a month.
        return ClientTimer.Instance.AddCountDown(name, end, 1, _ => ShowTimeLeft(), onEnd, Owners.NoScreen);

        void ShowTimeLeft()
        {
            var left = end - ClientTimer.Instance.GetCurrentTimeStamp();
            if (left >= 0)
                label.Value = I18NManager.Get("ActivityTemplate_ActivityTemplateTime2", DateUtil.GetTimeFormat4(left));
        }
    }
}
