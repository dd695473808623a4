namespace Encore.Server.Login;

/// <summary>What a cookie stands for: a logged-in account and, once chosen, its role.</summary>
public sealed class Session
{
    /// <summary>The cookie's fingerprint; the cookie itself is not stored.</summary>
    public string Key { get; init; } = "";
    public string AccountId { get; init; } = "";
    public int RoleId { get; set; }

    /// <summary>The account has since logged in with another cookie.</summary>
    public bool Displaced { get; set; }

    /// <summary>The caller's session, or a refusal when it has not logged in as far as the path needs.</summary>
    public static Session Admit(Call call, Access access)
    {
        var session = Presented(call) ?? throw new Refusal(GameError.NotLoggedIn);
        Refusal.If(session.Displaced, GameError.LoggedInElsewhere);
        Refusal.If(access == Access.Role && session.RoleId == 0, GameError.NoRoleLoggedIn);
        return session;
    }

    /// <summary>Logs the account in, and ends its other sessions.</summary>
    public static void Open(Call call, string accountId)
    {
        // A client keeps its first cookie, so one that we issued is bound anew instead of being replaced.
        var cookie = call.NewCookie = Presented(call) is null ? Secrets.Create() : call.Cookie!;
        foreach (var earlier in call.Data.With<Session>(nameof(AccountId), accountId))
        {
            if (earlier.Displaced)
                call.Data.Remove<Session>(earlier.Key);
            earlier.Displaced = true;
        }
        var key = Secrets.Fingerprint(cookie);
        call.Data.Put(key, new Session { Key = key, AccountId = accountId });
    }

    private static Session? Presented(Call call) =>
        call.Cookie is null ? null : call.Data.Find<Session>(Secrets.Fingerprint(call.Cookie));
}
