/*
 * Takes one item's terms from the protocol object when built and offers them read-only; ItemDesc
 * and UseDesc are filled from IteamDes and UseDes.
 */
namespace Encore.Game.Modules.Shop;

/// <summary>The terms on which a single item is sold.</summary>
public sealed class MallItemVo(MallItemRulePB pb)
{
    public int MallId { get; } = pb.MallId;
    public int ItemId { get; } = pb.ItemId;
    public MoneyTypePB MoneyTypePb { get; } = pb.MoneyType;
    public string ItemDesc { get; } = pb.IteamDes;
    public string UseDesc { get; } = pb.UseDes;
    public int Num { get; } = pb.Num;
    public int Price { get; } = pb.Price;
    public int MaxNum { get; } = pb.MaxNum;
}
