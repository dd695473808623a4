namespace Encore.Game.Modules.Shop.Pay;

/// <summary>The version texts of order requests, and the native layer's pay way, by pay method.</summary>
public static class PayVersion
{
    public static string GetPayVersion(PayType payType) => "100";

    public static string GetPaySdkVersion(PayType payType) => payType == PayType.AliPay ? "101" : "100";

    public static VeskSDKType GetVeskSdkPayType(PayType payType) =>
        payType switch
        {
            PayType.ApplePay => VeskSDKType.Apple,
            PayType.GooglePlay => VeskSDKType.Google,
            PayType.AliPay => VeskSDKType.Alipay,
            PayType.WechatPay => VeskSDKType.WeChat,
            _ => VeskSDKType.Vesk,
        };
}
