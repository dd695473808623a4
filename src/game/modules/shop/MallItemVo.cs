namespace Encore.Game.Modules.Shop;

/// <summary>The terms on which a single item is sold.</summary>
public sealed class MallItemVo(MallItemRulePB pb)
{
    public int MallId => pb.MallId;
    public int ItemId => pb.ItemId;
    public MoneyTypePB MoneyTypePb => pb.MoneyType;
    public string ItemDesc => pb.IteamDes;
    public string UseDesc => pb.UseDes;
    public int Num => pb.Num;
    public int Price => pb.Price;
    public int MaxNum => pb.MaxNum;
}
