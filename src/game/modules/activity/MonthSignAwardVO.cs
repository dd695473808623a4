namespace Encore.Game.Modules.Activity;

/// <summary>One day of the sign-in cycle.</summary>
public sealed class MonthSignAwardVO(MonthSignRulePB pB, int id)
{
    public int ActivityId { get; } =
        GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivityMonthSignin)?.ActivityId ?? 0;

    /// <summary>The rule's number, by which the server records the day.</summary>
    public int DayId { get; } = pB.Date;

    /// <summary>The day's number in the cycle, from 1.</summary>
    public int Id { get; } = id;
    public List<RewardVo> Awards { get; } = [.. pB.Awards.Select(award => new RewardVo(award))];

    /// <summary>A month card doubles this day's award.</summary>
    public bool IsShowVipImage { get; } = pB.VipDouble == 1;
    public EveryDaySignState State { get; set; } = EveryDaySignState.NotGet;
}
