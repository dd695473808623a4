namespace Encore.Server.Supporter;

/// <summary>The acts on which the club sends its fans out, and the prices of changing, hurrying and buying them.</summary>
public static class EncourageActRules
{
    /// <summary>How many acts the club is offered at a time.</summary>
    public const int Slots = 3;

    /// <summary>Acts that can be started in a day before any are bought.</summary>
    public const int DailyStarts = 3;

    private static ActRules Rules => ActRules.Current;

    /// <summary>From this change on, every change of the day costs the same.</summary>
    public static int LastPricedChange => Rules.LastPricedChange;

    public static IReadOnlyList<EncourageActRulePB> Acts { get; } = [.. Rules.Acts.Select(act => act.ToRule())];

    /// <summary>The gold of the n-th change of the day, up to the sixteenth.</summary>
    public static IReadOnlyList<EncourageActRefreshRulePB> Changes { get; } =
    [
        .. Enumerable
            .Range(1, LastPricedChange)
            .Select(count => new EncourageActRefreshRulePB
            {
                Count = count,
                Gold = Math.Min(Rules.ChangeStep * count, Rules.ChangeMost),
            }),
    ];

    /// <summary>Gems that finish an act at once, by the hours left; the last row covers the longest act and an hour.</summary>
    public static IReadOnlyList<EncourageActDoneRulePB> Hurries { get; } =
    [.. Rules.Hurries.Select(row => new EncourageActDoneRulePB { Time = row.Minutes, Gem = row.Gems })];

    /// <summary>Gems for the n-th start bought in a day; each buys one start.</summary>
    public static IReadOnlyList<EncourageActBuyRulePB> Purchases { get; } =
    [.. Rules.Purchases.Select(row => new EncourageActBuyRulePB { Count = row.Count, Gem = row.Gems })];

    public static EncourageActRulePB Of(int actId) =>
        Acts.FirstOrDefault(act => act.Id == actId) ?? throw new Refusal(GameError.NotFound);

    /// <summary>The price of the n-th change, as the client reckons it: from the sixteenth on, the sixteenth's.</summary>
    public static int ChangePrice(int count) =>
        Changes.First(row => row.Count == Math.Min(count, LastPricedChange)).Gold;

    /// <summary>Hours are started hours, so a minute left costs as much as the first hour; null past the table.</summary>
    public static int? HurryPrice(long millisecondsLeft)
    {
        var hours = millisecondsLeft / TimeSpan.MillisecondsPerHour + 1;
        return Hurries.FirstOrDefault(row => row.Time / 60 >= hours)?.Gem;
    }

    [RuleTable("encourageActC/rules")]
    internal static EncourageActRulesRes Table() =>
        new()
        {
            EncourageActivityRules = { Acts },
            EncourageActivityRefreshRules = { Changes },
            EncourageActivityDoneRules = { Hurries },
            EncourageActivityBuyRules = { Purchases },
        };
}
