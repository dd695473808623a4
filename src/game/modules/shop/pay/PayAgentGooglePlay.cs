/*
 * Runs a purchase as a chain of callbacks. Pay, PayGift and the two catalogue shortcuts lead to
 * CreateOrder, whose reply handler stamps the order id on the product and opens the store's
 * purchase. The store answers through events subscribed in the constructor: OnPaySuccess turns a
 * reported list into one check request, and OnCheckOrdersSuccess ends the purchases and hands out
 * awards. InitPay comes first, since its success event loads the local prices and starts the check
 * for unfinished purchases. Between the order request and its reply, the product waits in a field.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Encore.Game.Modules.Shop.Pay;

/// <summary>
/// Buys in Google Play: the server creates the order, the store sells it with a payload naming the player, and the
/// server checks the store's signed purchase. A purchase stays unfinished in the store until it is ended, after a
/// successful check; the store reports unfinished ones again at each check for them.
/// </summary>
public class PayAgentGooglePlay : IPayAgent
{
    [SuppressMessage("Style", "IDE0052", Justification = "The last purchase's pay type, kept; nothing reads it.")]
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private PayType payType;
    /// <summary>
    /// CreateOrder sets this before it sends the request, and OnGetOrderSuccess reads it without a
    /// null check, so that handler must only run after CreateOrder. It holds one product at a time.
    /// </summary>
    private ProductVo? _product;

    /// <summary>
    /// The handlers are added to a shared callback instance and not removed here, so a second agent
    /// would answer the same events again. Missing data becomes an empty text, which StorePurchases
    /// reads as nothing.
    /// </summary>
    public PayAgentGooglePlay()
    {
        PayAgent.PayChannel = "GOOGLE";
        var events = VeskSDKBaseCallBack.Instance;
        events.VESKSDKPayInitSuccessEvent += data => OnPayInit(data ?? "");
        events.VESKSDKPaySuccessEvent += data => OnPaySuccess(data ?? "");
        events.VESKSDKPayFailEvent += data => OnPayFail(data ?? "");
    }

    public virtual void Pay(ProductVo product, PayType payType)
    {
        this.payType = payType;
        CreateOrder(product);
    }

    public virtual void PayMonthCard(PayType payType) => Buy(GlobalData.PayModel.GetMonthCardProduct(), payType);

    public virtual void PayGrowthFund(PayType payType) => Buy(GlobalData.PayModel.GetGrowthCapitalProduct(), payType);

    public virtual void PayGift(ProductVo product, PayType payType)
    {
        this.payType = payType;
        // Only a product of the gift type gets as far as an order; for another type the player
        // sees a message and no request is sent.
        if (product.ProductType != CommodityTypePB.Gift)
        {
            FlowText.ShowMessage(I18NManager.Get("Pay_NotAGift"), 0.5f);
            return;
        }
        CreateOrder(product);
    }

    public virtual void CheckPayWhenLogin() => VeskSDKBaseFunction.CheckPayWhenLogin();

    public virtual void InitPay() =>
        VeskSDKBaseFunction.InitPay(VeskSDKType.Google, GlobalData.PayModel.GetProductIds());

    public void OnPayInit(string json)
    {
        Log.Info(json);
        // The check comes before the prices are read and does not depend on them: an unreadable
        // price text only skips SetAreaPrice.
        CheckPayWhenLogin();
        if (StorePurchases.ReadObject(json) is { } prices)
            GlobalData.PayModel.SetAreaPrice(prices);
    }

    public virtual void CreateOrder(ProductVo product)
    {
        _product = product;
        var request = new CreateOrderReq
        {
            Channel = PayAgent.PayChannel ?? "",
            Origin = PayAgent.PayChannel ?? "",
            CommodityId = product.CommodityId,
            Type = product.ProductType,
            Version = "100",
            Environment = 0,
            PayType = (int)PayType.GooglePlay,
            SdkVersion = "100",
            Tag = AppConfig.Instance.payKey ?? "",
            TriggerGiftId = new TriggerGiftIdPb { Id = product.ExtInt },
        };
        // Shown before the request goes out; OnGetOrderSuccess hides it once the order exists.
        LoadingOverlay.Instance.Show();
        Requests.Send<CreateOrderRes>(
            Owners.NoScreen,
            CMD.RECHARGEC_CREATEORDER,
            request,
            OnGetOrderSuccess,
            null,
            OnGetOrderError
        );
    }

    /// <summary>The store is told the product and the payload; the order's extra entries are not used.</summary>
    public void OnGetOrderSuccess(CreateOrderRes res)
    {
        LoadingOverlay.Instance.Hide();
        var product = _product!;
        // The order id has to be on the product before the payload is built, because OnPaySuccess
        // later reads the order id back out of the payload the store returns.
        product.OrderId = res.OrderId;
        var info = new Dictionary<string, string?>
        {
            ["productId"] = product.ProductId,
            ["dataInfo"] = Payload.GetGooglePlayPayLoad(product),
        };
        VeskSDKBaseFunction.Pay(VeskSDKType.Google, info);
        SdkHelper.StatisticsAgent.OnStartPay(res.OrderId, PayAgent.PayChannel, product);
    }

    public void OnGetOrderError(HttpErrorVo err) =>
        FlowText.ShowMessage(I18NManager.Get("Shop_Hint2", err.ErrorCode), 0.5f);

    public void OnPayFail(string data) => Log.Info($"PayAgentGooglePlay.OnPayFail {data}");

    /// <summary>Has the server check each of the player's purchases; those of other players are left in the store.</summary>
    public void OnPaySuccess(string data)
    {
        var request = new CheckOrderReqs();
        foreach (var purchase in StorePurchases.ReadList(data))
        {
            var signedData = StorePurchases.Text(purchase, "signedData") ?? "";
            // Backslashes are stripped only from the copy that is parsed: {\"a\":1} becomes
            // {"a":1}. The request carries signedData as it was received, because the signature
            // belongs to that exact text.
            var payload = StorePurchases.Text(
                StorePurchases.ReadObject(signedData.Replace("\\", "")),
                "developerPayload"
            );
            // The payload is null when signedData is missing, is no JSON object or has no
            // developerPayload. Such an entry is skipped like another player's, so it is neither
            // checked nor ended here.
            if (payload == null || !Payload.IsCurrentUser(payload))
            {
                // Another player's: its payload tells whose, and its token and signature stay out of the log.
                Log.Info($"Another player's purchase is left in the store: {payload}");
                continue;
            }
            // The order id and the gift id both come from the payload and not from the product
            // field, so a purchase begun in an earlier session can be checked too.
            request.CheckOrderReqs_.Add(
                new CheckOrderReq
                {
                    Channel = PayAgent.PayChannel ?? "",
                    Environment = 0,
                    ExtInfo = "",
                    Origin = PayAgent.PayChannel ?? "",
                    Params = new JsonObject
                    {
                        ["signedData"] = signedData,
                        ["signature"] = StorePurchases.Text(purchase, "signature") ?? "",
                    }.ToJsonString(),
                    OrderId = Payload.GetGooglePlayOrderId(payload),
                    PayType = (int)PayType.GooglePlay,
                    Tag = AppConfig.Instance.payKey ?? "",
                    SdkVersion = "100",
                    Version = "100",
                    TriggerGiftId = new TriggerGiftIdPb { Id = Payload.GetGooglePlayExtInt(payload) },
                }
            );
        }
        Requests.Send<CheckOrderRess>(
            Owners.NoScreen,
            CMD.RECHARGEC_CHECKORDER,
            request,
            OnCheckOrdersSuccess,
            null,
            OnCheckOrdersFail
        );
    }

    /// <summary>The purchases stay unfinished in the store, to be checked again.</summary>
    public void OnCheckOrdersFail(HttpErrorVo err) => Log.Info($"OnCheckOrdersFail===>{err}");

    public void OnCheckOrdersSuccess(CheckOrderRess resList)
    {
        // The player's records are updated first, so the award window and the listeners told by
        // Announce already see the new state.
        PayHelper.SetGlobal(resList);
        var tokens = new List<string>();
        foreach (var element in resList.CheckOrderRess_)
        {
            // Extra is expected to hold signedData in the same form that OnPaySuccess sent. If any
            // step of the reading fails, no token is added, and EndPay is not told of that
            // purchase.
            var signedData = StorePurchases.Text(StorePurchases.ReadObject(element.Extra), "signedData") ?? "";
            if (
                StorePurchases.Text(StorePurchases.ReadObject(signedData.Replace("\\", "")), "purchaseToken") is
                { } token
            )
                tokens.Add(token);
            if (GlobalData.PayModel.GetProduct(element.CommodityId) is { } product)
                SdkHelper.StatisticsAgent.OnPayEnd(element.OrderId, PayAgent.PayChannel, product);
            // This only reports: an element with amount 0 and order id "A1" is logged as odd, yet
            // its token stays in the list and its awards are still shown.
            if (element.Amount <= 0 || element.OrderId.Length == 0)
                CrashReporter.Report("GooglePlay_Pay", $"Amount:{element.Amount}  OrderId:{element.OrderId}", "none");
        }
        // Called once after the loop with the tokens gathered from the whole reply. Until a
        // purchase is ended, the store keeps reporting it.
        VeskSDKBaseFunction.EndPay(VeskSDKType.Google, [.. tokens]);
        PayHelper.ShowAwards(resList, null);
        PayHelper.Announce(resList);
    }

    private void Buy(ProductVo? product, PayType payType)
    {
        // The catalogue may have no such product; then nothing happens and the player sees no
        // message.
        if (product != null)
            Pay(product, payType);
    }
}
