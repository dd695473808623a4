namespace Encore.Server.Account;

/// <summary>
/// Makes password guessers wait, by account and where they guess from, and limits how many guests and registered
/// accounts an address makes. It is kept in memory: a restart forgets it.
/// </summary>
/// <remarks>
/// Failures are not counted by address alone: every player of a server that listens on loopback has the same one, and
/// a guesser must never keep a player out of an account that he did not guess at. Nor do they count for the account as
/// a whole: a device on which the account has logged in before waits only for its own failures, so that a guesser
/// elsewhere never keeps the owner out; all other devices of an address wait together, however many names they give.
/// </remarks>
internal sealed class Throttle
{
    private const int FreeFailures = 5;
    private const long FirstWait = 1_000;
    private const long LongestWait = 60_000;
    private const long Forgotten = 15 * 60_000;
    internal const int GuestsPerMinute = 20;
    private const int KeptBeforePruning = 10_000;

    /// <summary>Far more than the players of one machine register, far fewer than a flood would.</summary>
    internal const int RegistrationsPerHour = 30;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Tally> _failures = [];
    private readonly Quota _guests = new(GuestsPerMinute, TimeSpan.FromMinutes(1));
    private readonly Quota _registrations = new(RegistrationsPerHour, TimeSpan.FromHours(1));
    private int _pruneAt = KeptBeforePruning;

    /// <summary>Where a login comes from: a device on which the account has logged in before, or else the address.</summary>
    public static string From(Call call, AccountRecord? account, string device) =>
        account is not null && device != "" && DeviceAccounts.Knows(call, device, account)
            ? $"device {device}"
            : $"address {call.AddressBlock}";

    /// <summary>Refuses while the account has failed too often lately from where the login comes.</summary>
    public void RefuseWhileLocked(long now, string account, string from)
    {
        lock (_gate)
            Refusal.If(IsLocked(AccountKey(account, from), now), AccountError.TooOften);
    }

    /// <summary>
    /// After the first few failures, each one makes the account wait twice as long as the one before, up to a minute,
    /// where the failures come from.
    /// </summary>
    public void Failed(long now, string account, string from)
    {
        lock (_gate)
        {
            var key = AccountKey(account, from);
            var tally = _failures.GetValueOrDefault(key);
            _failures[key] = Counted(tally, now, afresh: now - tally?.Last >= Forgotten);
            Prune(now);
        }
    }

    /// <summary>Forgets the account's failures from where it has now logged in.</summary>
    public void Succeeded(string account, string from)
    {
        lock (_gate)
            _failures.Remove(AccountKey(account, from));
    }

    /// <summary>Counts a new guest of the address, or refuses when it has made enough in the last minute.</summary>
    public void CountGuest(long now, string address) => _guests.Take(now, address, AccountError.TooOften);

    /// <summary>Refuses, counting nothing, while the address has registered enough accounts for now.</summary>
    public void RefuseWhileRegistering(long now, string address) =>
        _registrations.RefuseWhileSpent(now, address, AccountError.TooOften);

    /// <summary>Counts an account that the address registers, or refuses once it has registered enough for now.</summary>
    public void CountRegistration(long now, string address) => _registrations.Take(now, address, AccountError.TooOften);

    private bool IsLocked(string key, long now) =>
        _failures.GetValueOrDefault(key) is { } tally && now < Unlocked(tally);

    private static long Unlocked(Tally tally) =>
        tally.Count < FreeFailures
            ? 0
            : tally.Last + Math.Min(LongestWait, FirstWait << Math.Min(tally.Count - FreeFailures, 16));

    // Account names are told apart without regard to case.
    private static string AccountKey(string account, string from) => $"account {account.ToUpperInvariant()} {from}";

    private static Tally Counted(Tally? tally, long now, bool afresh) =>
        tally is null || afresh ? new Tally(1, now, now) : tally with { Count = tally.Count + 1, Last = now };

    /// <summary>
    /// Forgets the tallies that no longer count, once there are many; and next only when twice as many as were left are
    /// kept, so that a guesser at ever new names does not make every failure read them all.
    /// </summary>
    private void Prune(long now)
    {
        if (_failures.Count <= _pruneAt)
            return;
        foreach (
            var key in _failures.Where(pair => now - pair.Value.Last >= Forgotten).Select(pair => pair.Key).ToList()
        )
            _failures.Remove(key);
        _pruneAt = Math.Max(KeptBeforePruning, 2 * _failures.Count);
    }

    private sealed record Tally(int Count, long First, long Last);
}
