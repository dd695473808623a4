/*
 * Checks the data the payment code hands on: the SDK's pay info, the extra text of an order, the
 * codes per pay method and the player state after a check reply. The helpers are called directly
 * on small hand-made inputs, so no purchase is started.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Shop;

public sealed class PayAgentTests : DataTest
{
    [Theory]
    [InlineData(6, "600")]
    [InlineData(0.99, "99")]
    [InlineData(648, "64800")]
    public void The_sdk_is_offered_the_price_in_cents_and_the_orders_own_entries_last(double price, string cents)
    {
        var product = new ProductVo
        {
            ProductId = "encore.1001",
            Name = "60 gems",
            Price = price,
        };
        // ExtraInfo repeats the key orderId; the order's own OrderId has to win, and only the new
        // key payToken is appended.
        var order = new CreateOrderRes { OrderId = "EN1", ExtraInfo = { ["payToken"] = "t", ["orderId"] = "forged" } };

        var info = PayAgent.PayInfo(product, order);

        Assert.Equal(
            ["orderId", "paySandbox", "currencyAmount", "productName", "productDesc", "productId", "payToken"],
            info.Keys
        );
        // A price of 0.99 becomes 99: cents as text, with no decimal point.
        Assert.Equal((cents, "EN1", "t"), (info["currencyAmount"], info["orderId"], info["payToken"]));
    }

    /// <summary>
    /// Numbers become texts, so level 7 is written as "7"; input that is empty or not JSON adds
    /// nothing and raises no error.
    /// </summary>
    [Theory]
    [InlineData("", """{"productName":"Pack","productDesc":"Pack"}""")]
    [InlineData("""{"zone":"3","level":7}""", """{"productName":"Pack","productDesc":"Pack","zone":"3","level":"7"}""")]
    [InlineData("not json", """{"productName":"Pack","productDesc":"Pack"}""")]
    public void The_order_carries_the_name_and_then_the_sdks_parameters_as_texts(string sdk, string extra) =>
        Assert.Equal(extra, PayAgent.OrderExtra(new ProductVo { Name = "Pack" }, sdk));

    /// <summary>
    /// Of these four only AliPay has SDK version 101, and GooglePlay shares its channel with None,
    /// so the pay way tells those two apart.
    /// </summary>
    [Theory]
    [InlineData(PayType.None, "desktop", "100", VeskSDKType.Vesk)]
    [InlineData(PayType.AliPay, "ALIPAY", "101", VeskSDKType.Alipay)]
    [InlineData(PayType.WechatPay, "WX", "100", VeskSDKType.WeChat)]
    [InlineData(PayType.GooglePlay, "desktop", "100", VeskSDKType.Google)]
    public void Each_pay_method_has_its_channel_sdk_version_and_pay_way(
        PayType payType,
        string channel,
        string sdkVersion,
        VeskSDKType way
    ) =>
        Assert.Equal(
            (channel, "100", sdkVersion, way),
            (
                PayAgent.GetPaySdk(payType),
                PayVersion.GetPayVersion(payType),
                PayVersion.GetPaySdkVersion(payType),
                PayVersion.GetVeskSdkPayType(payType)
            )
        );

    [Fact]
    public void A_reply_with_an_empty_first_recharge_list_empties_the_players()
    {
        Player.FirstRecharges = [new FirstRechargePB { Amount = 6 }];
        var card = new UserMonthCardPB { EndTime = 1 };
        Player.UserMonthCard = card;

        // A protobuf list cannot be absent, only empty, so it replaces the player's list; the
        // month card is a message that can be missing, and then the held one stays.
        PayHelper.SetGlobal(new CheckOrderRess());

        Assert.Empty(Player.FirstRecharges);
        Assert.Same(card, Player.UserMonthCard);
    }
}
