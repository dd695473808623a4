using Encore.Server.Login;
using Encore.Server.MainScreen;
using Encore.Server.Service;
using Encore.Server.Shop;

namespace Encore.Server.Account;

/// <summary>
/// Guests that do not come back go, with their roles, their sessions, and what they filed with the help centre: an
/// address makes twenty guests a minute, and each would be kept for ever. A guest that has a way in is no guest, and
/// one whose role has paid for an order that it has not been given yet stays until it has.
/// </summary>
public static class Guests
{
    /// <summary>A guest that has not logged in again after the hour it was made goes a week after it last did.</summary>
    public static readonly TimeSpan CameBackAfter = TimeSpan.FromHours(1);

    public static readonly TimeSpan KeptNew = TimeSpan.FromDays(7);

    /// <summary>A guest that came back goes once it has been away this long.</summary>
    public static readonly TimeSpan KeptAway = TimeSpan.FromDays(30);

    /// <summary>Notes a login of the account, which a guest keeps for so long again.</summary>
    public static void Seen(Call call, AccountRecord account)
    {
        if (!account.IsGuest)
        {
            account.Expires = null;
            return;
        }
        account.LastSeen = Math.Max(account.LastSeen, call.Now);
        account.Expires = Until(account);
    }

    /// <summary>Removes the guests that have been away for longer than they are kept, as the index finds them.</summary>
    internal static void Sweep(Call call)
    {
        DateOlder(call);
        var due = call.Data.Below<AccountRecord>(nameof(AccountRecord.Expires), call.Now);
        if (due.Count == 0)
            return;
        var kinds = call.Data.Kinds();
        foreach (var account in due)
        {
            if (!account.IsGuest)
            {
                account.Expires = null;
                continue;
            }
            // A session that is still in use is the guest coming back, though it has not logged in again.
            foreach (var session in call.Data.With<Session>(nameof(Session.AccountId), account.Id))
                if (session.AccountId == account.Id)
                    account.LastSeen = Math.Max(account.LastSeen, session.LastRequestTime);
            account.Expires = Until(account);
            if (account.Expires >= call.Now)
                continue;
            var role = Roles.OfAccount(call, account.Id);
            var orders = role is null ? [] : OpenOrders(call, role.Id);
            // What the store has taken money for waits for its check: the guest is looked at again a week later.
            if (orders.Any(order => order.State == Order.OrderState.Paid))
                account.Expires = call.Now + (long)KeptNew.TotalMilliseconds;
            else
                Remove(call, account, role, orders, kinds);
        }
    }

    private static List<Order> OpenOrders(Call call, int role) =>
        [.. call.Data.With<Order>(nameof(Order.OpenFor), role).Where(order => order.OpenFor == role)];

    private static long Until(AccountRecord account) =>
        account.LastSeen
        + (long)
            (
                account.LastSeen - account.SignupTime >= CameBackAfter.TotalMilliseconds ? KeptAway : KeptNew
            ).TotalMilliseconds;

    private static void Remove(
        Call call,
        AccountRecord account,
        Role? role,
        List<Order> orders,
        IReadOnlyList<string> kinds
    )
    {
        foreach (var session in call.Data.With<Session>(nameof(Session.AccountId), account.Id))
            if (session.AccountId == account.Id)
                call.Data.Remove<Session>(session.Key);
        if (role is not null)
        {
            Friendships.Forget(role);
            orders.ForEach(order => call.Data.Remove<Order>(order.Id));
            call.Data.RemoveUnder(role.Id, kinds);
        }
        var owner = Desk.Owner(Desk.GameType, account.Id);
        Filing.RemoveAll(call, owner);
        ServicePicture.RemoveAll(call, owner);
        KnowledgeVotes.Forget(call, account.Id);
        call.Data.Remove<AccountRecord>(account.Id);
    }

    /// <summary>
    /// Gives the guests stored before they knew when they go what they would have had, once: their latest login is
    /// their role's, or their making.
    /// </summary>
    private static void DateOlder(Call call)
    {
        var dated = call.Data.Shared<Dated>();
        if (dated.Done)
            return;
        foreach (var account in call.Data.All<AccountRecord>().Where(account => account.IsGuest))
        {
            account.LastSeen = Math.Max(
                account.SignupTime,
                Roles.OfAccount(call, account.Id)?.Profile.LastLoginTime ?? 0
            );
            account.Expires = Until(account);
            // Stored at once, so that the sweep's index finds it in this transaction already.
            call.Data.Put(account.Id, account);
        }
        dated.Done = true;
    }

    private sealed class Dated
    {
        public bool Done { get; set; }
    }
}
