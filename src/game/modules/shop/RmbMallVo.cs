namespace Encore.Game.Modules.Shop;

/// <summary>A good that is sold for real money, as the product with the same id.</summary>
public sealed class RmbMallVo(RmbMallRulePB pb)
{
    public int MallId { get; } = pb.MallId;
    public MallSortPB MallSortPb { get; } = pb.MallSort;
    public string MallName { get; } = pb.MallName;
    public string MallDesc { get; } = pb.MallDesc;
    public string GiftImage { get; } = pb.GiftImage;
    public int Slot { get; } = pb.Slot;
    public MallLabelPB MallLabelPb { get; } = pb.MallLabel;

    /// <inheritdoc cref="GameMallVo.LabelImage"/>
    public string LabelImage { get; } = pb.LabelImage;
    public int RealPrice { get; } = pb.RealPrice;
    public int OriginalPrice { get; } = pb.OriginalPrice;
    public int BuyMax { get; } = pb.BuyMax;

    /// <summary>The days after which the server lets it be bought again.</summary>
    public int BuyRefreshDay { get; } = pb.BuyRefreshDay;
    public IReadOnlyList<AwardPB> Award { get; } = pb.Award;
    public long Starttime { get; } = pb.StartTime;
    public long EndTime { get; } = pb.EndTime;
    public bool Special { get; } = pb.Special;
}
