namespace Encore.Server.Card;

/// <summary>The gem prices of the day's purchases of memories energy and of resets.</summary>
public static class MemoriesRules
{
    public static IReadOnlyList<CardMemoriesConsumeRulePB> Prices { get; } =
    [
        .. Steps(MemoriesConsumeTypePB.MemoriesBuyPower, 30, 40, 60, 80, 100),
        .. Steps(MemoriesConsumeTypePB.MemoriesReselatNum, 20, 40, 60),
    ];

    [RuleTable("cardMemoriesC/cardMemoriesRule")]
    internal static CardMemoriesRuleRes Table() => new() { CardMemoriesConsumeRule = { Prices } };

    private static IEnumerable<CardMemoriesConsumeRulePB> Steps(MemoriesConsumeTypePB type, params int[] gems) =>
        gems.Select(
            (gem, made) =>
                new CardMemoriesConsumeRulePB
                {
                    Type = type,
                    Num = made + 1,
                    Gem = gem,
                }
        );
}
