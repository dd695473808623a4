namespace Encore.Server.Shop;

/// <summary>
/// The store that takes the money for an order, standing in for a platform's payment. It is reached without a
/// session: the order's pay token, handed out once at its creation, is the proof.
/// </summary>
public static class SandboxStore
{
    [Handles("storeC/pay", Access.Anyone)]
    private static StorePayRes Pay(Call call, StorePayReq request)
    {
        var order = Held(call, request);
        var role = call.FindRole(order.RoleId) ?? throw new Refusal(GameError.NotFound);
        // Money is taken only for what can still be delivered.
        OrderHandlers.CheckDeliverable(role, Goods.RmbGood(order.MallId)!, order.TriggerId);
        order.State = Order.OrderState.Paid;
        return new StorePayRes { Amount = order.Price };
    }

    [Handles("storeC/cancel", Access.Anyone)]
    private static StorePayRes Cancel(Call call, StorePayReq request)
    {
        var order = Held(call, request);
        order.State = Order.OrderState.Cancelled;
        return new StorePayRes { Amount = order.Price };
    }

    /// <summary>The order that the token opens, while it waits for the store.</summary>
    private static Order Held(Call call, StorePayReq request)
    {
        var order = call.Data.Find<Order>(request.OrderId);
        Refusal.Unless(order?.TokenFingerprint == Secrets.Fingerprint(request.PayToken), GameError.BadToken);
        Refusal.Unless(order.State == Order.OrderState.Created, GameError.AlreadyDone);
        return order;
    }
}
