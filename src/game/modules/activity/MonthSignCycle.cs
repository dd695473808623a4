namespace Encore.Game.Modules.Activity;

/// <summary>A month of sign-in days, which begins on the game day that the config names.</summary>
/// <param name="Month">The month in which it began.</param>
/// <param name="Days">The rule of each day.</param>
/// <param name="TodayIndex">Today's place in <paramref name="Days"/>.</param>
/// <param name="IsLastMonth">It began in the month before today's.</param>
public sealed record MonthSignCycle(int Month, List<MonthSignRulePB> Days, int TodayIndex, bool IsLastMonth)
{
    /// <summary>The running cycle; null when the reset day or the rules cannot make one.</summary>
    public static MonthSignCycle? Current(IReadOnlyList<MonthSignRulePB> rules) => Current(rules, ResetDay);

    /// <summary>The running cycle of the given reset day; null when it or the rules cannot make one.</summary>
    public static MonthSignCycle? Current(IReadOnlyList<MonthSignRulePB> rules, int resetDay)
    {
        var today = GameDay.Today;
        var month = BaseMonthOf(today, resetDay);
        var clock = DateUtil.GetTodayDt();
        var isLastMonth = (month.Year, month.Month) != (clock.Year, clock.Month);
        var length = DateTime.DaysInMonth(month.Year, month.Month);
        if (resetDay < 1 || resetDay > length || resetDay > rules.Count)
            return null;

        var days = Enumerable.Range(resetDay - 1, length).Select(position => rules[position % rules.Count]);
        var start = new DateTime(month.Year, month.Month, resetDay);
        return new MonthSignCycle(month.Month, [.. days], (today - start).Days, isLastMonth);
    }

    /// <summary>The number of the month in which the running cycle began, as of now.</summary>
    public static int BaseMonth(int resetDay) => BaseMonthOf(GameDay.Today, resetDay).Month;

    /// <summary>The day of the month on which a cycle begins, as the config gives it.</summary>
    public static int ResetDay => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MONTH_SIGN_RESET_DAY);

    private static DateTime BaseMonthOf(DateTime today, int resetDay) =>
        today.Day < resetDay ? today.AddMonths(-1) : today;
}
