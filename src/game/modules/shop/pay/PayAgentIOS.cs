/*
 * Sells through the App Store in one step and settles afterwards. The Pay methods hand the store a
 * product id and a payload, and the store's events, subscribed in the constructor, bring back a
 * receipt with a list of transactions. OnPaySuccess sends both in a single check request, with
 * Describe matching each transaction to a catalogue product through its payload. The success
 * handler then updates the player, shows the awards and ends the transactions that the reply
 * names. A failed check ends none, so they remain with the store.
 */
using System.Text.Json.Nodes;

namespace Encore.Game.Modules.Shop.Pay;

/// <summary>
/// Buys in the App Store, which creates no order first: the store sells the product with a payload naming the player,
/// and the server checks the store's receipt of its transactions. Transactions stay unfinished until they are ended.
/// </summary>
public class PayAgentIOS : IPayAgent
{
    /// <summary>
    /// Subscribes to a shared callback instance without removing the handlers here, so one agent
    /// should serve the whole run; a second would send each check twice.
    /// </summary>
    public PayAgentIOS()
    {
        PayAgent.PayChannel = "APPLE";
        var events = VeskSDKBaseCallBack.Instance;
        events.VESKSDKPayInitSuccessEvent += data => OnPayInit(data ?? "");
        events.VESKSDKPaySuccessEvent += data => OnPaySuccess(data ?? "");
        events.VESKSDKPayFailEvent += data => OnPayFail(data ?? "");
    }

    /// <summary>
    /// The pay type has no effect here: the App Store is the only way to pay, so the callers'
    /// choice is dropped.
    /// </summary>
    public virtual void Pay(ProductVo product, PayType payType) =>
        VeskSDKBaseFunction.Pay(VeskSDKType.Apple, GetPayInfo(product));

    public virtual void PayMonthCard(PayType payType) => Buy(GlobalData.PayModel.GetMonthCardProduct());

    public virtual void PayGrowthFund(PayType payType) => Buy(GlobalData.PayModel.GetGrowthCapitalProduct());

    public virtual void PayGift(ProductVo product, PayType payType) => Pay(product, payType);

    public virtual void CheckPayWhenLogin() => VeskSDKBaseFunction.CheckPayWhenLogin();

    public virtual void InitPay() =>
        VeskSDKBaseFunction.InitPay(VeskSDKType.Apple, GlobalData.PayModel.GetProductIds());

    public void OnPayInit(string json)
    {
        Log.Info(json);
        // Runs whether or not the price text can be read; only SetAreaPrice depends on that.
        CheckPayWhenLogin();
        if (StorePurchases.ReadObject(json) is { } prices)
            GlobalData.PayModel.SetAreaPrice(prices);
    }

    /// <summary>
    /// Describe reads these same two keys, productId and dataInfo, from the store's transactions,
    /// so the payload written here is what later identifies the product.
    /// </summary>
    public Dictionary<string, string?> GetPayInfo(ProductVo product)
    {
        Log.Info($"{product}");
        return new() { ["productId"] = product.ProductId, ["dataInfo"] = Payload.GetApplePayLoad(product) };
    }

    public void OnPayFail(string json) => Log.Info($"PayAgentIOS.OnPayFail {json}");

    /// <summary>Sends the receipt with every transaction that it reports, whether or not it names a product.</summary>
    public void OnPaySuccess(string json)
    {
        var answer = StorePurchases.ReadObject(json);
        // One request covers the whole receipt: the order id is empty because none was created,
        // and the details of each purchase go into CheckTransactions. The store's key is
        // "receptdata" and the server's is "receiptData"; the spellings differ, so neither can be
        // copied from the other. An unreadable answer gives an empty receipt and no transactions.
        var request = new CheckOrderReq
        {
            OrderId = "",
            Origin = PayAgent.PayChannel ?? "",
            PayType = -1,
            SdkVersion = "100",
            Version = "100",
            Environment = 0,
            Type = CommodityTypePB.Recharge,
            Channel = PayAgent.PayChannel ?? "",
            Tag = AppConfig.Instance.payKey ?? "",
            Params = new JsonObject
            {
                ["receiptData"] = StorePurchases.Text(answer, "receptdata") ?? "",
            }.ToJsonString(),
        };
        // A missing or differently shaped dataInfos counts as an empty list, and entries that are
        // no JSON objects are passed over.
        foreach (var transaction in (answer?["dataInfos"] as JsonArray)?.OfType<JsonObject>() ?? [])
            request.CheckTransactions.Add(Describe(transaction));
        Requests.Send<CheckOrderRess>(
            Owners.NoScreen,
            CMD.RECHARGEC_CHECKAPPLEORDER,
            request,
            OnCheckPayListSuccess,
            null,
            OnCheckPayListFail
        );
    }

    public void OnCheckPayListFail(HttpErrorVo err)
    {
        Log.Info($"{err}");
        FlowText.ShowMessage(I18NManager.Get("Pay_Failed", err.ErrorString, err.ErrorCode), 0.5f);
    }

    public void OnCheckPayListSuccess(CheckOrderRess resList)
    {
        // Comes before the awards and the event, so that whatever they open or wake reads the
        // updated player.
        PayHelper.SetGlobal(resList);
        PayHelper.ShowAwards(resList, null);
        EventDispatcher.TriggerEvent(EventConst.GetPayInfoSuccess, resList.UserBuyRmbMall);
        foreach (var element in resList.CheckOrderRess_)
        {
            Log.Info($"{element.Status} {element.TransactionId}");
            if (GlobalData.PayModel.GetProduct(element.CommodityId) is { } product)
                SdkHelper.StatisticsAgent.IOSPay(element, product);
        }
        // The ids to end are taken from the reply's own TransactionId list, not gathered from the
        // elements above, so the server decides which transactions are finished.
        VeskSDKBaseFunction.EndPay(VeskSDKType.Apple, [.. resList.TransactionId]);
        if (resList.TriggerId.Count > 0)
            EventDispatcher.TriggerEvent(EventConst.TriggerGiftPaySuccess, resList.TriggerId);
    }

    /// <summary>A transaction whose payload names no product of the catalogue is sent as one without a payload.</summary>
    private static CheckTransactionIdPB Describe(JsonObject transaction)
    {
        // Starts as a transaction without a known product: commodity 0, no payload, plain
        // recharge. A beginTime of "250" gives 250, while a missing one or "12.5" gives 0.
        var described = new CheckTransactionIdPB
        {
            OrderCreateTime = long.TryParse(StorePurchases.Text(transaction, "beginTime"), out var time) ? time : 0,
            PayStatus = StorePurchases.Text(transaction, "payState") ?? "",
            ProductId = StorePurchases.Text(transaction, "productId") ?? "",
            TransactionId = StorePurchases.Text(transaction, "transactionId") ?? "",
            CommodityId = 0,
            Extra = "",
            Type = CommodityTypePB.Recharge,
        };
        var payload = StorePurchases.Text(transaction, "dataInfo") ?? "";
        // All three tests must pass before any field is replaced. If the payload yields "7" but
        // the catalogue has no product 7, the commodity id stays 0 and the payload is left out,
        // while the store's product and transaction ids are still sent.
        if (
            payload.Length > 0
            && int.TryParse(Payload.GetAppleCommodityIdByPayLoad(payload), out var commodityId)
            && GlobalData.PayModel.GetProduct(commodityId) is { } product
        )
        {
            described.CommodityId = product.CommodityId;
            described.Extra = payload;
            described.Type = product.ProductType;
            described.TriggerGiftId = new TriggerGiftIdPb { Id = Payload.GetAppleExtIntByPayLoad(payload) };
        }
        return described;
    }

    private void Buy(ProductVo? product)
    {
        // A product missing from the catalogue makes the call do nothing. PayType.None is enough,
        // as Pay ignores the value.
        if (product != null)
            Pay(product, PayType.None);
    }
}
