using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Encore.Game.Modules.Shop.Pay;

/// <summary>
/// Buys through a channel's payment SDK: the server creates the order, which is kept on the device before any money is
/// asked for; the SDK takes the money; the server verifies the order and sends the awards.
/// </summary>
public class PayAgent : IPayAgent
{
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

    /// <summary>The channel of the running agent, the origin of every order request.</summary>
    public static string? PayChannel;

    protected ProductVo? _product;
    protected PayType payType;
    protected readonly PayChecker payChecker = new();

    public PayAgent()
    {
        PayChannel = AppConfig.Instance.payChannel;
        VeskSDKBaseCallBack.Instance.VESKSDKPaySuccessEvent += data => OnPaySuccess(data ?? "");
        VeskSDKBaseCallBack.Instance.VESKSDKPayFailEvent += data => OnPayFail(data ?? "");
    }

    internal PayChecker Checker => payChecker;

    public virtual void Pay(ProductVo product, PayType payType)
    {
        if (!ShowAlipayWechatChooser(product, payType))
            Start(product, payType);
    }

    public virtual void PayMonthCard(PayType payType) => Buy(GlobalData.PayModel.GetMonthCardProduct(), payType);

    public virtual void PayGrowthFund(PayType payType) => Buy(GlobalData.PayModel.GetGrowthCapitalProduct(), payType);

    public virtual void PayGift(ProductVo product, PayType payType)
    {
        if (product.ProductType != CommodityTypePB.Gift)
        {
            FlowText.ShowMessage(I18NManager.Get("Pay_NotAGift"), 0.5f);
            return;
        }
        Pay(product, payType);
    }

    public virtual void CheckPayWhenLogin() => payChecker.CheckPayWhenLogin();

    public virtual void InitPay() { }

    public virtual void OnCheckOrdersSuccess(CheckOrderRess resList)
    {
        PayHelper.SetGlobal(resList);
        foreach (var element in resList.CheckOrderRess_)
        {
            if (GlobalData.PayModel.GetProduct(element.CommodityId) is { } product)
                SdkHelper.StatisticsAgent.OnPayEnd(element.OrderId, PayChannel, product);
            if (element.Amount <= 0 || element.OrderId.Length == 0)
                CrashReporter.Report(nameof(PayAgent), $"Amount:{element.Amount}  OrderId:{element.OrderId}", "none");
            payChecker.RemoveOrder(element.OrderId);
        }
        PayHelper.ShowAwards(resList, I18NManager.Get("Common_RechargeSuccess"));
        PayHelper.Announce(resList);
    }

    public virtual void CreateOrder(ProductVo product)
    {
        LoadingOverlay.Instance.Show();
        _product = product;
        var request = new CreateOrderReq
        {
            Channel = GetPaySdk(payType),
            Origin = PayChannel ?? "",
            CommodityId = product.CommodityId,
            Type = product.ProductType,
            Version = PayVersion.GetPayVersion(payType),
            SdkVersion = PayVersion.GetPaySdkVersion(payType),
            Environment = 0,
            PayType = (int)payType,
            Tag = AppConfig.Instance.payKey ?? "",
            TriggerGiftId = new TriggerGiftIdPb { Id = product.ExtInt },
            Extra = OrderExtra(product, VeskSDKBaseFunction.PayCreateOrderParameter()),
        };
        Requests.Send<CreateOrderRes>(
            Owners.NoScreen,
            CMD.RECHARGEC_CREATEORDER,
            request,
            OnGetOrderSuccess,
            null,
            OnGetOrderError
        );
    }

    public virtual void OnGetOrderSuccess(CreateOrderRes res)
    {
        LoadingOverlay.Instance.Hide();
        var product = _product!;
        product.OrderId = res.OrderId;
        payChecker.AddOrder(product, payType);
        VeskSDKBaseFunction.Pay(PayVersion.GetVeskSdkPayType(payType), PayInfo(product, res));
        SdkHelper.StatisticsAgent.OnStartPay(res.OrderId, PayChannel, product);
    }

    public static string GetPaySdk(PayType payType) =>
        payType switch
        {
            PayType.AliPay => "ALIPAY",
            PayType.WechatPay => "WX",
            _ => AppConfig.Instance.payChannel ?? "",
        };

    /// <summary>On the channel that offers a choice of pay methods, asks for one first; true when it did.</summary>
    public bool ShowAlipayWechatChooser(ProductVo product, PayType payType)
    {
        if (payType != PayType.None || !Channel.CheckShowPayChooser())
            return false;
        var window = PopupManager.ShowWindow<IconSelectWindow>(Constants.IconSelectWindowPath);
        window.SetData("", IconType.Alipay, IconType.WeChatFriend);
        window.clickCallback = icon =>
        {
            Start(product, icon == IconType.Alipay ? PayType.AliPay : PayType.WechatPay);
            window.Close();
        };
        return true;
    }

    /// <summary>A failure that names its order is verified like a success: the server knows whether it was paid.</summary>
    public void OnPayFail(string data)
    {
        Log.Info($"PayAgent.OnPayFail {data}");
        if (Channel.IsTencent)
            return;
        if (data.Length == 0)
        {
            CrashReporter.Report("PayAgent.OnPayFail", "SDK_支付失败", "");
            return;
        }
        OnPaySuccess(data);
    }

    public void OnPaySuccess(string data)
    {
        var request = new CheckOrderReq
        {
            Channel = GetPaySdk(payType),
            Origin = PayChannel ?? "",
            Environment = 0,
            Params = "",
            OrderId = data,
            PayType = (int)payType,
            Tag = AppConfig.Instance.payKey ?? "",
            SdkVersion = PayVersion.GetPayVersion(payType),
            Version = PayVersion.GetPaySdkVersion(payType),
            TriggerGiftId = new TriggerGiftIdPb { Id = _product?.ExtInt ?? 0 },
            ExtInfo = VeskSDKBaseFunction.SdkFetchTokenWithType(""),
        };
        payChecker.AddToCheckList(data);
        Requests.Send<CheckOrderRess>(
            Owners.NoScreen,
            CMD.RECHARGEC_CHECKORDER,
            new CheckOrderReqs { CheckOrderReqs_ = { request } },
            OnCheckOrdersSuccess,
            null,
            OnCheckOrdersFail
        );
    }

    /// <summary>The order stays pending, and the checker asks again.</summary>
    public void OnCheckOrdersFail(HttpErrorVo err) => Log.Info(err.ToString());

    public void OnGetOrderError(HttpErrorVo err)
    {
        LoadingOverlay.Instance.Hide();
        FlowText.ShowMessage(I18NManager.Get("Shop_Hint2", err.ErrorCode), 0.5f);
    }

    /// <summary>The pay information handed to the native SDK; the order reply's own entries, such as its pay token, last.</summary>
    internal static Dictionary<string, string?> PayInfo(ProductVo product, CreateOrderRes res)
    {
        var info = new Dictionary<string, string?>
        {
            ["orderId"] = res.OrderId,
            ["paySandbox"] = AppConfig.Instance.paySandbox ? "true" : "false",
            ["currencyAmount"] = (product.Price * 100).ToString("G15", CultureInfo.InvariantCulture),
            ["productName"] = product.Name,
            ["productDesc"] = product.Name,
            ["productId"] = product.ProductId,
        };
        foreach (var (key, value) in res.ExtraInfo)
            info.TryAdd(key, value);
        return info;
    }

    /// <summary>The product's name, then each of the SDK's own order parameters, as a JSON object.</summary>
    internal static string OrderExtra(ProductVo product, string sdkParameters)
    {
        var extra = new JsonObject { ["productName"] = product.Name, ["productDesc"] = product.Name };
        if (ReadObject(sdkParameters) is { } parameters)
            foreach (var (key, value) in parameters)
                extra[key] =
                    value is JsonValue text && text.TryGetValue<string>(out var word) ? word : value?.ToJsonString();
        return extra.ToJsonString();
    }

    private static JsonObject? ReadObject(string text)
    {
        if (text.Length == 0)
            return null;
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            // Text that is no JSON adds nothing: the order goes on with the product's name.
            return null;
        }
    }

    private void Buy(ProductVo? product, PayType payType)
    {
        if (product == null)
        {
            Log.Warning("The catalogue has no such product.");
            return;
        }
        Pay(product, payType);
    }

    private void Start(ProductVo product, PayType chosen)
    {
        payType = chosen;
        CreateOrder(product);
    }
}
