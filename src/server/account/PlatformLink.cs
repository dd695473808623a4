namespace Encore.Server.Account;

/// <summary>Which account a user of the sandbox platform is linked to. Each user is linked to one account at most.</summary>
public sealed class PlatformLink
{
    public string AccountId { get; init; } = "";

    public static AccountRecord? Holder(Call call, string channel, string user) =>
        call.Data.Find<PlatformLink>(Key(channel, user)) is { } link
            ? call.Data.Find<AccountRecord>(link.AccountId)
            : null;

    /// <summary>Links the user to the account in place of the channel's user linked before, unless another account holds it.</summary>
    public static void Link(Call call, AccountRecord account, string channel, string user)
    {
        var holder = Holder(call, channel, user);
        Refusal.Unless(holder is null || holder.Id == account.Id, AccountError.PlatformTaken);
        if (account.Platforms.TryGetValue(channel, out var before))
            call.Data.Remove<PlatformLink>(Key(channel, before));
        call.Data.Put(Key(channel, user), new PlatformLink { AccountId = account.Id });
        account.Platforms[channel] = user;
    }

    /// <summary>Frees the user, who must be the one linked to the account, unless it is the account's last way in.</summary>
    public static void Unlink(Call call, AccountRecord account, string channel, string user)
    {
        Refusal.Unless(account.Platforms.GetValueOrDefault(channel) == user, AccountError.PlatformNotLinked);
        Refusal.If(account.WaysIn == 1, AccountError.LastWayIn);
        call.Data.Remove<PlatformLink>(Key(channel, user));
        account.Platforms.Remove(channel);
    }

    private static string Key(string channel, string user) => $"{channel} {user}";
}
