using Encore.Server.Storage;

namespace Encore.Server.Activity;

/// <summary>
/// The awards and prices of the welfare activities, written in the activity feature's "rules.json" of the content
/// and read once, when the server first needs them. Awards are written as <see cref="AwardText"/> reads them.
/// </summary>
internal sealed record WelfareRules(
    WelfareRules.Prize FirstPrize,
    string[][] SevenDays,
    string[][] SeasonDays,
    WelfareRules.MealBreak[] MealBreaks,
    WelfareRules.MonthSignRow MonthSign,
    WelfareRules.FundLevel[] FundLevels,
    WelfareRules.Tier[] RechargeTiers
)
{
    public static WelfareRules Current { get; } = RulesFile.Read<WelfareRules>("activity");

    /// <summary>The first recharge's awards, and the cards of which the player chooses one.</summary>
    public sealed record Prize(string[] Awards, string[] Choices);

    /// <summary>A time of day in which energy can be fetched, or bought for gems once it has passed.</summary>
    public sealed record MealBreak(int Id, string Start, string End, int Gems, string[] Awards);

    /// <summary>
    /// The monthly sign-in: day d gives entry d mod the cycle's length, doubled for a patron on every
    /// <see cref="VipDoubleEvery"/>-th day; the prices of the signed-in days bought after, and the extra awards.
    /// </summary>
    public sealed record MonthSignRow(int Days, string[] Cycle, int VipDoubleEvery, Purchase[] Purchases, Extra Extra);

    public sealed record Purchase(int Count, int Gems);

    /// <summary>The extra award of every month of the years from the first, once that many days are signed.</summary>
    public sealed record Extra(int FirstYear, int Years, int SignedDays, string[] OddMonths, string[] EvenMonths);

    public sealed record FundLevel(int Id, int Level, string[] Awards);

    /// <summary>A tier of the top-up rewards: the yuan spent in all, and what it gives.</summary>
    public sealed record Tier(int Id, int Amount, string[] Awards);

    public static AwardPB[] Awards(string[] awards) => [.. awards.Select(award => AwardText.Parse(award))];
}
