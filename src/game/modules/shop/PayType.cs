namespace Encore.Game.Modules.Shop;

/// <summary>The pay method, by the numbers that the payment SDK and the server use. Pending orders store it by this name.</summary>
[Stored("PayAgent+PayType")]
public enum PayType
{
    NoDefined = 999999,
    None = 0,
    AliPay = 1004,
    WechatPay = 1009,
    MyCard = 1010,
    GooglePlay = 888,
    ApplePay = 889,
}
