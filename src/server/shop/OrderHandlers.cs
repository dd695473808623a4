using System.Text.Json;
using System.Text.Json.Nodes;
using Encore.Server.Login;
using Encore.Server.Storage;

namespace Encore.Server.Shop;

/// <summary>Creates real-money orders and answers for them once the store has settled them.</summary>
public static class OrderHandlers
{
    /// <summary>The key of the pay token in a new order's extra information.</summary>
    public const string PayToken = "payToken";

    /// <summary>How many orders of a role may wait for the store at once; a new one past them ends the oldest.</summary>
    public const int UnpaidPerRole = 10;

    /// <summary>
    /// How many orders one check may name: all that a client can be waiting for, its unpaid ones and as many that the
    /// store has paid since.
    /// </summary>
    public const int MostChecked = 2 * UnpaidPerRole;

    [Handles("rechargeC/createOrder")]
    internal static CreateOrderRes Create(Role role, CreateOrderReq request)
    {
        var good = Goods.RmbGood(request.CommodityId) ?? throw new Refusal(GameError.NotFound);
        var offer = request.TriggerGiftId?.Id ?? 0;
        CheckDeliverable(role, good, offer);
        // An order that waits this long behind newer ones has been given up; its store, if it is still asked, refuses.
        var open = Open(role).ToList();
        // The store has paid these, and the client checks each at once: a role that never checks makes no more.
        Refusal.If(open.Count(order => order.State == Order.OrderState.Paid) >= UnpaidPerRole, GameError.TooManyOrders);
        var unpaid = open.Where(order => order.State == Order.OrderState.Created).ToList();
        foreach (var stale in unpaid.Take(unpaid.Count - UnpaidPerRole + 1))
            stale.GiveUp(role.Call);

        var token = Secrets.Create();
        var order = new Order
        {
            Id = $"EN{role.Call.Data.NextNumber<Order>():D8}",
            RoleId = role.Id,
            MallId = good.MallId,
            Price = good.RealPrice,
            TriggerId = offer,
            Origin = request.Origin,
            CreateTime = role.Now,
            TokenFingerprint = Secrets.Fingerprint(token),
        };
        role.Call.Data.Put(order.Id, order);
        return new CreateOrderRes
        {
            OrderId = order.Id,
            Time = role.Now,
            ExtraInfo = { [PayToken] = token },
        };
    }

    /// <summary>A check with a store's signed purchase in its params answers only when the signature holds.</summary>
    [Handles("rechargeC/checkOrder")]
    internal static CheckOrderRess Check(Role role, CheckOrderReqs request)
    {
        Refusal.If(request.CheckOrderReqs_.Count > MostChecked, GameError.TooManyOrders);
        var proofs = StoreProofs.Of(role.Call);
        bool IsProven(CheckOrderReq check) =>
            check.Params == ""
            || proofs.Read(check.Params, "signedData", "signature")?["orderId"]?.GetValue<string>() == check.OrderId;

        var checks = request.CheckOrderReqs_.Where(IsProven).ToList();
        var reply = Answer(role, checks.Select(check => check.OrderId));
        foreach (var element in reply.CheckOrderRess_)
            element.Extra = checks.First(check => check.OrderId == element.OrderId).Params;
        return reply;
    }

    /// <summary>
    /// Answers for the transactions of a signed receipt, and names those delivered, now or before, so that the App
    /// Store's agent ends them.
    /// </summary>
    [Handles("rechargeC/checkAppleOrder")]
    internal static CheckOrderRess CheckReceipt(Role role, CheckOrderReq request)
    {
        var proofs = StoreProofs.Of(role.Call);
        var receipt = ReceiptOf(request.Params) is { } text ? proofs.Read(text, "data", "signature") : null;
        var listed = receipt?["transactions"]?.AsArray().Select(id => id?.GetValue<string>()).ToHashSet() ?? [];
        var asked = request.CheckTransactions.Select(transaction => transaction.TransactionId).Where(listed.Contains);
        var reply = Answer(role, asked);
        foreach (var element in reply.CheckOrderRess_)
            element.TransactionId = element.OrderId;
        reply.TransactionId.AddRange(
            reply.CheckOrderRess_.Where(element => element.Status == OrderStatusPB.StatusFiish).Select(e => e.OrderId)
        );
        return reply;
    }

    /// <summary>
    /// Names the role's settled orders among those asked for: a paid one with its awards the first time only, a
    /// cancelled one with nothing. Orders still with the store, and those of other roles, are left out.
    /// </summary>
    public static CheckOrderRess Answer(Role role, IEnumerable<string> orderIds)
    {
        var reply = new CheckOrderRess();
        var changed = new HashSet<RmbMallRulePB>();
        foreach (var id in orderIds.Distinct())
        {
            if (role.Call.Data.Find<Order>(id) is not { } order || order.RoleId != role.Id)
                continue;
            var good = Goods.RmbGood(order.MallId)!;
            if (order.State == Order.OrderState.Created && !ChannelBalance.TrySettle(role, order))
                continue;
            if (order.State == Order.OrderState.Paid)
            {
                order.Deliver(role.Call);
                reply.Awards.AddRange(role.Deliver(good));
                changed.Add(good);
                if (order.TriggerId != 0)
                {
                    TriggerGifts.Bought(role, order.TriggerId);
                    reply.TriggerId.Add(order.TriggerId);
                }
            }
            reply.CheckOrderRess_.Add(
                new CheckOrderRes
                {
                    OrderId = order.Id,
                    CommodityId = order.MallId,
                    Amount = order.Price,
                    Status =
                        order.State == Order.OrderState.Cancelled
                            ? OrderStatusPB.StatusBack
                            : OrderStatusPB.StatusFiish,
                }
            );
        }
        reply.FirstRecharges.AddRange(role.Recharges.FirstRecharges);
        reply.UserBuyRmbMall.AddRange(changed.Select(role.BuyRecord));
        reply.UserExtraInfo = role.ExtraInfo();
        reply.UserMonthCard = role.MonthCardRecord();
        return reply;
    }

    private static string? ReceiptOf(string proof)
    {
        try
        {
            return JsonNode.Parse(proof)?["receiptData"]?.GetValue<string>();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Refuses a good that this role may not buy now, or an offer that is not the role's live one. Orders that the store
    /// has paid and no check has delivered yet count as bought.
    /// </summary>
    public static void CheckDeliverable(Role role, RmbMallRulePB good, long offer)
    {
        Refusal.Unless(
            good.MallLabel == MallLabelPB.LabelTriggerGift ? TriggerGifts.IsLive(role, offer, good.MallId) : offer == 0,
            GameError.NotFound
        );
        role.CheckOrderable(good, PaidAwaitingCheck(role, good.MallId));
    }

    /// <summary>Orders of a good that the store has paid and no check has delivered yet; each will count once.</summary>
    private static int PaidAwaitingCheck(Role role, int mallId) =>
        Open(role).Count(order => order.MallId == mallId && order.State == Order.OrderState.Paid);

    /// <summary>
    /// The role's orders that wait for the store or for their delivery, oldest first, found by the index. An order
    /// settled earlier in this transaction is still in the index, so each is looked at again.
    /// </summary>
    private static IEnumerable<Order> Open(Role role)
    {
        role.Call.Data.IndexOlder<Order, OpenOrdersIndexed>();
        return role.Call.Data.With<Order>(nameof(Order.OpenFor), role.Id).Where(order => order.OpenFor == role.Id);
    }

    /// <summary>Orders stored before they named their role while open have been stored again with it.</summary>
    private sealed class OpenOrdersIndexed : Reindexed;
}
