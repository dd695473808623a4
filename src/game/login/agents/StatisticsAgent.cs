/*
 * Offers one method per game event, each of which names its values and passes them to Trace. Trace
 * turns the values into text and sends them to all statistics back ends in one native call. Role
 * and payment events share TraceRole and TracePay, so that their paired traces carry the same
 * fields.
 */
using System.Globalization;

namespace Encore.Game.Login.Agents;

/// <summary>Turns game events into traces for the native layer's statistics back ends.</summary>
public sealed class StatisticsAgent
{
    private static PlayerVo Player => GlobalData.PlayerModel.PlayerVo;

    public void OnRegister() => TraceRole(VeskTraceType.OnRegister);

    public void OnLogin()
    {
        TraceRole(VeskTraceType.OnLogin);
        // Also ties crash reports to the player, as id and name joined by an underscore, so the
        // player's record must be loaded by now.
        CrashReporter.UserId = $"{Player.UserId}_{Player.UserName}";
    }

    public void SetLevel(int level) => Trace(VeskTraceType.OnSetLevel, ("level", level));

    public void OnStartPay(string orderId, string? payType, ProductVo product) =>
        TracePay(VeskTraceType.OnStartPay, orderId, payType, product);

    public void OnPayEnd(string orderId, string? payType, ProductVo product) =>
        TracePay(VeskTraceType.OnPay, orderId, payType, product);

    /// <summary>That store tells of a purchase only when it is over, so both of its traces are sent from here.</summary>
    public void IOSPay(CheckOrderRes res, ProductVo vo)
    {
        // An amount of zero or less, or an empty order id, is reported but does not stop the two
        // traces below.
        if (res.Amount <= 0 || res.OrderId.Length == 0)
            CrashReporter.Report("iOS_Pay", $"Amount:{res.Amount}  OrderId:{res.OrderId}", "none");
        OnStartPay(res.OrderId, PayAgent.PayChannel, vo);
        // The end trace follows after a random delay between 5 and 10, so that it does not
        // coincide with the start trace.
        ClientTimer.Instance.DelayCall(() => OnPayEnd(res.OrderId, PayAgent.PayChannel, vo), Rng.Range(5f, 10f));
    }

    public void OnPurchase(string name, int num, float price) =>
        Trace(VeskTraceType.OnPurchase, ("item", name), ("num", num), ("priceInVirtualCurrency", price));

    public void OnReward(int num, string reason) => Trace(VeskTraceType.OnReward, ("num", num), ("reason", reason));

    public void OnUse(string name, int num) => Trace(VeskTraceType.OnUse, ("item", name), ("num", num));

    public void OnMissionBegin(string name) => Trace(VeskTraceType.OnMissionBegin, ("missionId", name));

    public void OnMissionCompleted(string name) => Trace(VeskTraceType.OnMissionCompleted, ("missionId", name));

    public void OnMissionFail(string name, string reason) =>
        Trace(VeskTraceType.OnMissionFail, ("missionId", name), ("reason", reason));

    public void OnEvent(string eventId, int count) =>
        Trace(VeskTraceType.OnEvent, ("eventID", eventId), ("count", count));

    private static void TraceRole(VeskTraceType type) =>
        Trace(
            type,
            ("roleId", Player.UserId),
            ("roleName", Player.UserName),
            ("zoneId", AppConfig.Instance.serverId),
            ("zoneName", AppConfig.Instance.serverName)
        );

    /// <summary>
    /// Derives both amounts from AmountRmb: a product at 6 sends a currencyAmount of 600 and a
    /// virtualCurrencyAmount of 60. The payment type may be null and is then sent as null.
    /// </summary>
    private static void TracePay(VeskTraceType type, string orderId, string? payType, ProductVo product) =>
        Trace(
            type,
            ("orderID", orderId),
            ("iapID", product.CommodityId),
            ("productName", product.Name),
            ("currencyAmount", product.AmountRmb * 100),
            ("currencyType", Constants.CHINACURRENCY),
            ("virtualCurrencyAmount", product.AmountRmb * 10),
            ("paymentType", payType)
        );

    /// <summary>
    /// Member names must differ within one call, because ToDictionary throws on a repeated key.
    /// </summary>
    private static void Trace(VeskTraceType type, params (string Name, object? Value)[] members) =>
        VeskSDKBaseFunction.Trace(
            VeskTraceSDKType.ALL,
            type,
            members.ToDictionary(member => member.Name, member => Print(member.Value))
        );

    /// <summary>
    /// The invariant culture keeps the decimal separator a point on every device, and the limited
    /// digits hide binary rounding: the double sum of 0.1 and 0.2 prints as 0.3. Null stays null
    /// and does not become an empty text.
    /// </summary>
    private static string? Print(object? value) =>
        value switch
        {
            double amount => amount.ToString("G15", CultureInfo.InvariantCulture),
            float price => price.ToString("G7", CultureInfo.InvariantCulture),
            _ => value?.ToString(),
        };
}
