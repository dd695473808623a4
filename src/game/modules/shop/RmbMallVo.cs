namespace Encore.Game.Modules.Shop;

/// <summary>A good that is sold for real money, as the product with the same id.</summary>
public sealed class RmbMallVo(RmbMallRulePB pb)
{
    public int MallId => pb.MallId;
    public MallSortPB MallSortPb => pb.MallSort;
    public string MallName => pb.MallName;
    public string MallDesc => pb.MallDesc;
    public string GiftImage => pb.GiftImage;
    public int Slot => pb.Slot;
    public MallLabelPB MallLabelPb => pb.MallLabel;

    /// <inheritdoc cref="GameMallVo.LabelImage"/>
    public string LabelImage => pb.LabelImage;
    public int RealPrice => pb.RealPrice;
    public int OriginalPrice => pb.OriginalPrice;
    public int BuyMax => pb.BuyMax;

    /// <summary>The days after which the server lets it be bought again.</summary>
    public int BuyRefreshDay => pb.BuyRefreshDay;
    public IReadOnlyList<AwardPB> Award => pb.Award;
    public long Starttime => pb.StartTime;
    public long EndTime => pb.EndTime;
    public bool Special => pb.Special;
}
