namespace Encore.Server.Card;

/// <summary>The gem prices of the day's purchases of memories energy and of resets, from the card feature's rules file.</summary>
public static class MemoriesRules
{
    public static IReadOnlyList<CardMemoriesConsumeRulePB> Prices { get; } =
    [
        .. Steps(MemoriesConsumeTypePB.MemoriesBuyPower, CardTables.Current.Memories.EnergyPrices),
        .. Steps(MemoriesConsumeTypePB.MemoriesReselatNum, CardTables.Current.Memories.ResetPrices),
    ];

    [RuleTable("cardMemoriesC/cardMemoriesRule")]
    internal static CardMemoriesRuleRes Table() => new() { CardMemoriesConsumeRule = { Prices } };

    private static IEnumerable<CardMemoriesConsumeRulePB> Steps(MemoriesConsumeTypePB type, int[] gems) =>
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
