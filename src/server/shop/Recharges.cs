namespace Encore.Server.Shop;

/// <summary>What a role has bought for real money: purchase counts, first recharges, the month card and the total.</summary>
public sealed class Recharges
{
    public List<FirstRechargePB> FirstRecharges { get; init; } = [];
    public Dictionary<int, Purchases> Bought { get; init; } = [];
    public UserMonthCardPB? MonthCard { get; set; }

    /// <summary>Yuan paid in all, which the cumulative recharge counts.</summary>
    public int Total { get; set; }

    public sealed class Purchases
    {
        public int Count { get; set; }
        public long RefreshTime { get; set; }
    }
}
