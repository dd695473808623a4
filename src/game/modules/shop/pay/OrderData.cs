namespace Encore.Game.Modules.Shop.Pay;

/// <summary>An order that waits on the device until the server has answered for it. Stored under these names.</summary>
[Stored(nameof(OrderData))]
public sealed class OrderData
{
    public string userId = "";
    public string serverId = "";
    public PayType payType;
    public DateTime CreatOrderTime;
    public string orderId = "";
    public ProductVo? productVo;
}
