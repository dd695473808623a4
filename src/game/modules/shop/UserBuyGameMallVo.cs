namespace Encore.Game.Modules.Shop;

/// <summary>A gold or gem good on offer to the player, and how often it was bought.</summary>
public sealed class UserBuyGameMallVo(UserBuyGameMallPB pb)
{
    public int UserId { get; set; } = pb.UserId;
    public int MallId { get; } = pb.MallId;
    public MallTypePB MallTypePb { get; set; } = pb.MallType;
    public int BuyNum { get; set; } = pb.BuyNum;
}
