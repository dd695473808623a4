/*
 * Answers a purchase by logging the product and opening a window with two pay methods, where a
 * choice only closes the window and no order is sent. InitPay hands PayModel a fixed table of
 * sample prices. Subclasses can override the interface's methods, while ShowProduct is shared and
 * fixed.
 */
using System.Text.Json.Nodes;

namespace Encore.Game.Modules.Shop;

/// <summary>The purchase agent of platforms without a store: it offers the pay methods and buys nothing.</summary>
public class PayAgentEditor : IPayAgent
{
    /// <summary>
    /// The interface's default for payType does not carry over: callers holding an IPayAgent may
    /// omit it, callers holding this class have to pass it.
    /// </summary>
    public virtual void Pay(ProductVo product, PayType payType) => ShowProduct(product);

    public virtual void PayMonthCard(PayType payType) => ShowProduct(GlobalData.PayModel.GetMonthCardProduct());

    public virtual void PayGrowthFund(PayType payType) => ShowProduct(GlobalData.PayModel.GetGrowthCapitalProduct());

    public virtual void PayGift(ProductVo product, PayType payType) => ShowProduct(product);

    public virtual void CheckPayWhenLogin() { }

    public virtual void InitPay()
    {
        var prices = new JsonObject { ["storeCountry"] = "CN", ["currency"] = Constants.CHINACURRENCY };
        string[] sampleGiftPrices =
        [
            "1.48",
            "1.48",
            "1.48",
            "4.48",
            "6.98",
            "14.98",
            "28.98",
            "68.98",
            "148.98",
            "2.98",
            "8.98",
            "1.48",
            "17.98",
            "21.98",
            "36.98",
            "44.98",
            "60.98",
            "65.98",
            "5.98",
            "5.98",
            "10.98",
            "16.98",
            "22.98",
            "64.98",
            "88.98",
        ];
        // Keys come from the position, counted from 1 with two digits: the first price becomes
        // CN_gift_01 and the 25th, 88.98, CN_gift_25. Inserting a price shifts the keys after it.
        foreach (var (index, price) in sampleGiftPrices.Index())
            prices[$"CN_gift_{index + 1:D2}"] = price;
        GlobalData.PayModel.SetAreaPrice(prices);
    }

    public void ShowProduct(ProductVo? vo)
    {
        // A null product logs an empty line, and the window still opens.
        Log.Info($"{vo}");
        var window = PopupManager.ShowWindow<IconSelectWindow>(Constants.IconSelectWindowPath);
        window.SetData("", IconType.Alipay, IconType.WeChatFriend);
        window.clickCallback = _ => window.Close();
    }
}
