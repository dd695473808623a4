namespace Encore.Game.Modules.Shop;

/// <summary>A real-money good on offer to the player, and how often it was bought.</summary>
public sealed class UserBuyRmbMallVo(UserBuyRmbMallPB pb)
{
    public int UserId { get; set; } = pb.UserId;
    public int MallId { get; } = pb.MallId;
    public int BuyNum { get; set; } = pb.BuyNum;
    public long RefreshTime { get; set; } = pb.RefreshTime;
}
