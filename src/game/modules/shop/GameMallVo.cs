namespace Encore.Game.Modules.Shop;

/// <summary>A good that is sold for gold or gems.</summary>
public sealed class GameMallVo(GameMallRulePB pb)
{
    public int MallId => pb.MallId;
    public MallTypePB MallType => pb.MallType;
    public MoneyTypePB MoneyTypePb => pb.MoneyType;
    public MallSortPB MallSortPb => pb.MallSort;
    public MallLabelPB MallLabelPb => pb.MallLabel;
    public int Slot => pb.Slot;
    public string MallName => pb.MallName;
    public string MallDesc => pb.MallDesc;
    public string GiftImage => pb.GiftImage;

    /// <summary>The badge: "0" none, "1" discount, "2" limited, "3" VIP, "4" hot.</summary>
    public string LabelImage => pb.LabelImage;
    public int RealPrice => pb.RealPrice;
    public int OriginalPrice => pb.OriginalPrice;
    public int BuyMax => pb.BuyMax;
    public IReadOnlyList<AwardPB> Award => pb.Award;
    public long Starttime => pb.StartTime;
    public long EndTime => pb.EndTime;
}
