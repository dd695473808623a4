namespace Encore.Server.Account;

/// <summary>
/// Makes password guessers wait, by account and by address, and limits how many guests an address makes. It is kept in
/// memory: a restart forgets it.
/// </summary>
internal sealed class Throttle
{
    private const int FreeFailures = 5;
    internal const int FreeAddressFailures = 50;
    private const long FirstWait = 1_000;
    private const long LongestWait = 60_000;
    private const long Forgotten = 15 * 60_000;
    internal const int GuestsPerMinute = 20;
    private const long Minute = 60_000;
    private const int KeptBeforePruning = 10_000;

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Tally> _failures = [];
    private readonly Dictionary<string, Tally> _guests = [];

    /// <summary>Refuses while the account, or the address at that account, has failed too often lately.</summary>
    public void RefuseWhileLocked(long now, string account, string address)
    {
        lock (_gate)
            Refusal.If(Guessers(account, address).Any(guesser => IsLocked(guesser, now)), AccountError.TooOften);
    }

    /// <summary>
    /// After the first few failures, each one makes the account wait twice as long as the one before, up to a minute.
    /// An address is counted across the accounts that it tries as well, but it is given many more: every player of a
    /// server that listens on loopback has the same address, and one guesser must not lock them all out.
    /// </summary>
    public void Failed(long now, string account, string address)
    {
        lock (_gate)
        {
            foreach (var (key, _) in Guessers(account, address))
            {
                var tally = _failures.GetValueOrDefault(key);
                _failures[key] = Counted(tally, now, afresh: now - tally?.Last >= Forgotten);
            }
            Prune(_failures, tally => now - tally.Last >= Forgotten);
        }
    }

    /// <summary>
    /// Forgets the account's failures. The address's stay counted, or a guesser could clear them with an account of their
    /// own.
    /// </summary>
    public void Succeeded(string account)
    {
        lock (_gate)
            _failures.Remove(AccountKey(account));
    }

    /// <summary>Counts a new guest of the address, or refuses when it has made enough in the last minute.</summary>
    public void CountGuest(long now, string address)
    {
        lock (_gate)
        {
            var tally = _guests.GetValueOrDefault(address);
            tally = Counted(tally, now, afresh: now - tally?.First >= Minute);
            Refusal.If(tally.Count > GuestsPerMinute, AccountError.TooOften);
            _guests[address] = tally;
            Prune(_guests, kept => now - kept.First >= Minute);
        }
    }

    private bool IsLocked((string Key, int Free) guesser, long now) =>
        _failures.GetValueOrDefault(guesser.Key) is { } tally && now < Unlocked(tally, guesser.Free);

    private static long Unlocked(Tally tally, int free) =>
        tally.Count < free ? 0 : tally.Last + Math.Min(LongestWait, FirstWait << Math.Min(tally.Count - free, 16));

    private static (string Key, int Free)[] Guessers(string account, string address) =>
        [(AccountKey(account), FreeFailures), ($"address {address}", FreeAddressFailures)];

    // Account names are told apart without regard to case.
    private static string AccountKey(string account) => $"account {account.ToUpperInvariant()}";

    private static Tally Counted(Tally? tally, long now, bool afresh) =>
        tally is null || afresh ? new Tally(1, now, now) : tally with { Count = tally.Count + 1, Last = now };

    /// <summary>Forgets the tallies that no longer count, once there are many.</summary>
    private static void Prune(Dictionary<string, Tally> tallies, Func<Tally, bool> expired)
    {
        if (tallies.Count <= KeptBeforePruning)
            return;
        foreach (var key in tallies.Where(pair => expired(pair.Value)).Select(pair => pair.Key).ToList())
            tallies.Remove(key);
    }

    private sealed record Tally(int Count, long First, long Last);
}
