namespace Encore.Server.Shop;

/// <summary>
/// A real-money order, stored under its id. It keeps the role, good, price and offer of its creation, which a later
/// check never changes, and the fingerprint of the pay token with which the store may take the money.
/// </summary>
public sealed class Order
{
    public string Id { get; init; } = "";
    public int RoleId { get; init; }
    public int MallId { get; init; }
    public int Price { get; init; }
    public long TriggerId { get; init; }
    public string Origin { get; init; } = "";
    public long CreateTime { get; init; }
    public string TokenFingerprint { get; init; } = "";
    public OrderState State { get; set; }

    /// <summary>When a settled order is swept, by the index: a while after it was given up or delivered; null until then.</summary>
    public long? Expires { get; set; }

    /// <summary>How long a check still names a given-up order as cancelled, or a delivered one as done.</summary>
    public static readonly TimeSpan GivenUpLife = TimeSpan.FromDays(1);

    /// <summary>How many given-up orders of a role are kept at once, and how many delivered; a newer one sweeps the oldest.</summary>
    public const int GivenUpPerRole = 10;

    /// <summary>
    /// Ends the order: the store refuses it from now on, and a check names it as cancelled until it is swept, a while
    /// later or once the role has given up more than a few newer ones.
    /// </summary>
    public void GiveUp(Call call)
    {
        State = OrderState.Cancelled;
        Keep<GivenUp>(call);
    }

    /// <summary>The awards are the role's: a check names the order as done until it is swept, as a given-up one is.</summary>
    public void Deliver(Call call)
    {
        State = OrderState.Delivered;
        Keep<DeliveredOrders>(call);
    }

    private void Keep<T>(Call call)
        where T : SettledOrders, new()
    {
        Expires = call.Now + (long)GivenUpLife.TotalMilliseconds;
        var kept = call.Data.Get<T>(RoleId);
        kept.Ids.Add(Id);
        foreach (var oldest in kept.Ids.Take(kept.Ids.Count - GivenUpPerRole).ToList())
        {
            call.Data.Remove<Order>(oldest);
            kept.Ids.Remove(oldest);
        }
    }

    /// <summary>Removes the settled orders whose while has passed, as the index finds them.</summary>
    public static void Sweep(Call call)
    {
        foreach (var order in call.Data.Below<Order>(nameof(Expires), call.Now))
            if (
                order is { State: OrderState.Cancelled or OrderState.Delivered, Expires: { } expires }
                && expires < call.Now
            )
            {
                call.Data.Remove<Order>(order.Id);
                if (order.State == OrderState.Cancelled)
                    call.Data.Find<GivenUp>(order.RoleId)?.Ids.Remove(order.Id);
                else
                    call.Data.Find<DeliveredOrders>(order.RoleId)?.Ids.Remove(order.Id);
            }
    }

    /// <summary>
    /// The role, while the order waits for the store or for its delivery; null once settled. It is stored only for the
    /// index, by which a role's open orders are found without its settled ones, and follows the state.
    /// </summary>
    public int? OpenFor
    {
        get => State is OrderState.Created or OrderState.Paid ? RoleId : null;
        init { }
    }

    public enum OrderState
    {
        /// <summary>Waiting for the store.</summary>
        Created,

        /// <summary>The store took the money; the next check delivers.</summary>
        Paid,
        Delivered,
        Cancelled,
    }

    /// <summary>A role's settled orders of one kind that are still kept, oldest first.</summary>
    private abstract class SettledOrders
    {
        public List<string> Ids { get; init; } = [];
    }

    private sealed class GivenUp : SettledOrders;

    private sealed class DeliveredOrders : SettledOrders;
}
