namespace Encore.Server.Login;

/// <summary>What a cookie stands for: a logged-in account and, once chosen, its role.</summary>
public sealed class Session
{
    /// <summary>A session that hears nothing for this long ends.</summary>
    public static readonly TimeSpan IdleLimit = TimeSpan.FromDays(1);

    // Noting a request is a write, so it is done once a minute at most.
    private const long NotedEvery = 60_000;

    /// <summary>The cookie's fingerprint; the cookie itself is not stored.</summary>
    public string Key { get; init; } = "";
    public string AccountId { get; init; } = "";
    public int RoleId { get; set; }

    /// <summary>
    /// The fingerprint of the account's token that the session was opened with, so that what ends that login ends the
    /// session too; empty in sessions stored before this was kept.
    /// </summary>
    public string LoginFingerprint { get; set; } = "";

    /// <summary>The account has since logged in with another cookie.</summary>
    public bool Displaced { get; set; }

    /// <summary>When the latest request came; 0 in sessions stored before this was kept, which count from their next one.</summary>
    public long LastRequestTime { get; set; }

    /// <summary>The caller's session, or a refusal when it has not logged in as far as the path needs.</summary>
    public static Session Admit(Call call, Access access)
    {
        Refusal.If(call.Cookie is null, GameError.NotLoggedIn);
        // A cookie that stands for nothing is one whose session has ended: the client logs in again.
        var session = Presented(call) ?? throw new Refusal(GameError.NoRoleLoggedIn);
        Refusal.If(session.Displaced, GameError.LoggedInElsewhere);
        Refusal.If(access == Access.Role && session.RoleId == 0, GameError.NoRoleLoggedIn);
        return session;
    }

    /// <summary>The caller's session, when it has one that has not been displaced.</summary>
    public static Session? Of(Call call) => Presented(call) is { Displaced: false } session ? session : null;

    /// <summary>
    /// Logs the account in with one of its tokens and ends its sessions elsewhere. A cookie that already stands for this
    /// account keeps its session, role and all: the client holds on to its first cookie, and may log in twice. So does a
    /// session opened with the same token, which is the same login of the account: a client that logs in again before
    /// the first answer has come keeps the cookie of that answer. Any other cookie's session ends, so that no cookie
    /// handed to a client beforehand ever stands for the account that logs in with it.
    /// </summary>
    public static void Open(Call call, string accountId, string token)
    {
        var kept = Presented(call);
        if (kept is not null && (kept.AccountId != accountId || kept.Displaced))
        {
            call.Data.Remove<Session>(kept.Key);
            kept = null;
        }

        var login = Secrets.Fingerprint(token);
        foreach (var earlier in call.Data.With<Session>(nameof(AccountId), accountId).Where(other => other != kept))
        {
            if (earlier.Displaced)
                call.Data.Remove<Session>(earlier.Key);
            else if (!Secrets.Same(earlier.LoginFingerprint ?? "", login))
                earlier.Displaced = true;
        }

        if (kept is null)
        {
            var cookie = call.NewCookie = Secrets.Create();
            var key = Secrets.Fingerprint(cookie);
            kept = call.Data.Put(key, new Session { Key = key, AccountId = accountId });
        }
        kept.LastRequestTime = call.Now;
        kept.LoginFingerprint = login;
    }

    /// <summary>
    /// Ends the account's sessions, but for those opened with the token that is kept: a new password ends every login
    /// of the account but the one that chose it, and with them the sessions that they opened.
    /// </summary>
    public static void EndLogins(Call call, string accountId, string? keptFingerprint)
    {
        foreach (var session in call.Data.With<Session>(nameof(AccountId), accountId))
            if (
                session.AccountId == accountId
                && (keptFingerprint is null || !Secrets.Same(session.LoginFingerprint ?? "", keptFingerprint))
            )
                call.Data.Remove<Session>(session.Key);
    }

    /// <summary>Ends the caller's session, if it has one.</summary>
    [Handles("loginC/logout", Access.Anyone)]
    internal static SimpleRes Close(Call call)
    {
        if (Presented(call) is { } session)
            call.Data.Remove<Session>(session.Key);
        return new SimpleRes();
    }

    /// <summary>Ends the sessions that have been idle for too long.</summary>
    internal static void EndIdle(Call call)
    {
        foreach (var session in call.Data.All<Session>().Where(session => session.IsIdle(call.Now)))
            call.Data.Remove<Session>(session.Key);
    }

    /// <summary>The live session that the caller's cookie stands for, noting the request.</summary>
    private static Session? Presented(Call call)
    {
        if (call.Cookie is null || call.Data.Find<Session>(Secrets.Fingerprint(call.Cookie)) is not { } session)
            return null;
        if (session.IsIdle(call.Now))
        {
            call.Data.Remove<Session>(session.Key);
            return null;
        }
        if (call.Now - session.LastRequestTime >= NotedEvery)
            session.LastRequestTime = call.Now;
        return session;
    }

    private bool IsIdle(long now) => LastRequestTime != 0 && now - LastRequestTime > IdleLimit.TotalMilliseconds;
}
