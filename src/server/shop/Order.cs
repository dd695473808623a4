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
}
