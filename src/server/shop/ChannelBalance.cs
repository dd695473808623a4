namespace Encore.Server.Shop;

/// <summary>
/// What the Tencent channel holds for a role. An order of that channel that a check finds unpaid is settled from it
/// when it covers the price, as the client asks only after seeing that it does.
/// </summary>
public sealed class ChannelBalance
{
    /// <summary>The origin of the channel's orders.</summary>
    public const string Channel = "TENCENT";

    public double Balance { get; set; }

    [Handles("rechargeC/checkTxBalances")]
    internal static TxBalanceRes Report(Role role) => new() { Balance = role.State<ChannelBalance>().Balance };

    /// <summary>Pays for an unpaid order of the channel from the balance, when it covers the price and can be delivered.</summary>
    public static bool TrySettle(Role role, Order order)
    {
        var held = role.State<ChannelBalance>();
        if (order.Origin != Channel || held.Balance < order.Price)
            return false;
        try
        {
            OrderHandlers.CheckDeliverable(role, Goods.RmbGood(order.MallId)!, order.TriggerId);
        }
        catch (Refusal)
        {
            return false;
        }
        held.Balance -= order.Price;
        order.State = Order.OrderState.Paid;
        return true;
    }
}
