using Encore.Server.Economy;
using Encore.Server.Storage;

namespace Encore.Server.Games;

/// <summary>
/// The little games' rule tables, written in the games feature's "rules.json" of the content and read once, when the
/// server first needs them. Awards are written as <see cref="AwardText"/> reads them.
/// </summary>
internal sealed record GamesRules(GamesRules.TrainingRow Training, GamesRules.PhotoRow Photo)
{
    public static GamesRules Current { get; } = RulesFile.Read<GamesRules>("games");

    /// <summary>
    /// The training room: what each practice slot asks and pays, the gems of the n-th change of a requirement and of
    /// the n-th refresh of the shop, and the shop's goods priced in integral.
    /// </summary>
    public sealed record TrainingRow(
        PracticeSlot[] Slots,
        int[] RequirementChanges,
        int[] ShopRefreshes,
        TrainingGood[] Goods
    );

    /// <summary>A practice slot: the cards it asks for, the value each must reach, and the integral it pays.</summary>
    public sealed record PracticeSlot(int Slot, int Cards, int Threshold, int Integral);

    public sealed record TrainingGood(int Id, string Name, int Price, string Award);

    /// <summary>
    /// The photo game: each target, the card whose picture it is, where it stands and what it gains; the sharpness
    /// that every target asks; and the gems of the n-th play bought in a day.
    /// </summary>
    public sealed record PhotoRow(PhotoTarget[] Targets, double Sharpness, Purchase[] Purchases);

    public sealed record PhotoTarget(int Id, PlayerPB Lead, int Card, int X, int Y, double Gain, bool Evolved = false);

    public sealed record Purchase(int Count, int Gems);
}
