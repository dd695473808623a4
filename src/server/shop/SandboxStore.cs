using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Encore.Server.Login;

namespace Encore.Server.Shop;

/// <summary>
/// The store that takes the money for an order, standing in for a platform's payment. An order that exists is paid
/// without a session: its pay token, handed out once at its creation, is the proof; or, for a store that is given no
/// token, the session of the order's role. A sale that creates its own order
/// is taken only for the role that the caller's session has in play. Each payment comes with proofs in the forms of
/// the phone stores, which their agents have the game server check.
/// </summary>
public static class SandboxStore
{
    /// <summary>The origin of the orders that App Store sales make, which no client creates.</summary>
    public const string AppStore = "APPLE";

    /// <summary>A signed purchase is JSON without escapes, as the stores write it, since readers take out backslashes.</summary>
    private static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    [Handles("storeC/pay", Access.Anyone)]
    internal static StorePayRes Pay(Call call, StorePayReq request)
    {
        var order = request.OrderId == "" ? Sell(call, request) : Held(call, request);
        var role = call.FindRole(order.RoleId) ?? throw new Refusal(GameError.NotFound);
        // Money is taken only for what can still be delivered.
        OrderHandlers.CheckDeliverable(role, Goods.RmbGood(order.MallId)!, order.TriggerId);
        order.State = Order.OrderState.Paid;

        var proofs = StoreProofs.Of(call);
        var purchase = new JsonObject
        {
            ["orderId"] = order.Id,
            ["productId"] = request.ProductId,
            ["purchaseToken"] = Secrets.Create(),
            ["developerPayload"] = request.Payload,
            ["purchaseTime"] = call.Now,
        }.ToJsonString(Plain);
        var receipt = new JsonObject { ["transactions"] = new JsonArray(order.Id) }.ToJsonString();
        return new StorePayRes
        {
            Amount = order.Price,
            SignedData = purchase,
            Signature = proofs.Sign(purchase),
            TransactionId = order.Id,
            Receipt = new JsonObject { ["data"] = receipt, ["signature"] = proofs.Sign(receipt) }.ToJsonString(),
        };
    }

    /// <summary>The store's own list of what it sells, which a phone store gives its app when payment starts.</summary>
    [Handles("storeC/prices", Access.Anyone)]
    internal static StorePricesRes Prices(StorePricesReq request)
    {
        var reply = new StorePricesRes { Currency = "CNY" };
        var asked = request.ProductIds.ToHashSet();
        foreach (var product in Goods.Products.Where(product => asked.Contains(product.ProductId)))
        {
            reply.Prices[product.ProductId] = product.Price.ToString(CultureInfo.InvariantCulture);
            reply.Names[product.ProductId] = Goods.RmbGood(product.CommodityId)?.MallName ?? product.ProductId;
        }
        return reply;
    }

    [Handles("storeC/cancel", Access.Anyone)]
    internal static StorePayRes Cancel(Call call, StorePayReq request)
    {
        var order = Held(call, request);
        order.GiveUp(call);
        return new StorePayRes { Amount = order.Price };
    }

    /// <summary>
    /// The order that the token opens, while it waits for the store. Google Play's store is given no token, only the
    /// order's id in the payload, so without one the order must be that of the role that the caller's session plays.
    /// </summary>
    private static Order Held(Call call, StorePayReq request)
    {
        var order = call.Data.Find<Order>(request.OrderId);
        if (request.PayToken == "")
            Refusal.Unless(order != null && Session.Of(call)?.RoleId == order.RoleId, GameError.BadToken);
        else
            Refusal.Unless(
                order is not null && Secrets.Same(order.TokenFingerprint, Secrets.Fingerprint(request.PayToken)),
                GameError.BadToken
            );
        Refusal.Unless(order.State == Order.OrderState.Created, GameError.AlreadyDone);
        return order;
    }

    /// <summary>
    /// A sale of the App Store's kind, which creates no order first: the payload "server@_role_commodity&amp;offer"
    /// says what is bought and for whom, and a transaction stands in for the order. Nothing but the session proves who
    /// buys, so the role must be the one in play.
    /// </summary>
    private static Order Sell(Call call, StorePayReq request)
    {
        var session = Session.Admit(call, Access.Role);
        var at = request.Payload.IndexOf("@_", StringComparison.Ordinal);
        Refusal.If(at < 0, GameError.BadRequest);
        var fields = request.Payload[(at + 2)..].Split('&');
        var parts = fields[0].Split('_');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var roleId) || !int.TryParse(parts[1], out var mallId))
            throw new Refusal(GameError.BadRequest);
        var offer = fields.Length > 1 && long.TryParse(fields[1], out var id) ? id : 0;
        var good = Goods.RmbGood(mallId) ?? throw new Refusal(GameError.NotFound);
        Refusal.Unless(roleId == session.RoleId && call.FindRole(roleId) is not null, GameError.NotFound);
        var transaction = $"TX{call.Data.NextNumber<Order>():D8}";
        return call.Data.Put(
            transaction,
            new Order
            {
                Id = transaction,
                RoleId = roleId,
                MallId = good.MallId,
                Price = good.RealPrice,
                TriggerId = offer,
                Origin = AppStore,
                CreateTime = call.Now,
            }
        );
    }
}
