/*
 * Copies the terms of one good from the protocol object into read-only properties when it is
 * built, without checking or converting them.
 */
namespace Encore.Game.Modules.Shop;

/// <summary>A good that is sold for gold or gems.</summary>
public sealed class GameMallVo(GameMallRulePB pb)
{
    public int MallId { get; } = pb.MallId;
    /// <summary>
    /// MallEntries.ReplaceGoldStock looks goods up by mall id and drops the player's entries whose
    /// good is MallGold here, before it adds the new stock.
    /// </summary>
    public MallTypePB MallType { get; } = pb.MallType;
    public MallSortPB MallSortPb { get; } = pb.MallSort;
    public MoneyTypePB MoneyTypePb { get; } = pb.MoneyType;
    public string MallName { get; } = pb.MallName;
    public string MallDesc { get; } = pb.MallDesc;
    public string GiftImage { get; } = pb.GiftImage;
    public int Slot { get; } = pb.Slot;
    public MallLabelPB MallLabelPb { get; } = pb.MallLabel;

    /// <summary>The badge: "0" none, "1" discount, "2" limited, "3" VIP, "4" hot.</summary>
    public string LabelImage { get; } = pb.LabelImage;
    public int RealPrice { get; } = pb.RealPrice;
    public int OriginalPrice { get; } = pb.OriginalPrice;
    public int BuyMax { get; } = pb.BuyMax;
    /// <summary>
    /// Keeps the list that pb returns and makes no copy of its own.
    /// </summary>
    public IReadOnlyList<AwardPB> Award { get; } = pb.Award;
    public long Starttime { get; } = pb.StartTime;
    public long EndTime { get; } = pb.EndTime;
}
