namespace Encore.Server.Activity;

/// <summary>A role's part in the welfare activities that lasts beyond a day.</summary>
public sealed class WelfareRecord
{
    public Dictionary<int, UserSevenDaySigninInfoPB> SignIns { get; init; } = [];

    /// <summary>The month of <see cref="Month"/>, as year × 100 + month.</summary>
    public int MonthCycle { get; set; }
    public UserMonthSignPB Month { get; set; } = new();
    public UserGrowthFundPB Fund { get; set; } = new();

    /// <summary>Yuan paid since the cumulative recharge began, and the tiers claimed.</summary>
    public UserActivityAccumulativeRechargeInfoPB Cumulative { get; set; } = new();

    /// <summary>Month cards bought while the month-card recharge runs.</summary>
    public int MonthCardBuys { get; set; }

    /// <summary>What a role has taken today; it starts anew at 06:00.</summary>
    public sealed class Day
    {
        public SortedSet<int> PowerGotten { get; init; } = [];
    }
}
