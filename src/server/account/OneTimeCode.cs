using System.Globalization;
using System.Security.Cryptography;

namespace Encore.Server.Account;

/// <summary>
/// A six-digit code sent to a phone or a mail address, for one purpose: valid ten minutes, used once, and void after
/// five wrong tries. Only its fingerprint is stored, and a new one for the same purpose replaces it. The wrong tries
/// belong to the purpose, not to the code, so that asking for a new code gives a guesser no new tries; and a phone or
/// address is sent a code for one purpose at most once in <see cref="SendsApart"/>, as often as the code screens let a
/// player ask, and at most <see cref="SendsPerHour"/> codes in an hour.
/// </summary>
public sealed class OneTimeCode
{
    private const long Lifetime = 10 * 60_000;
    internal const int Tries = 5;

    /// <summary>How long wrong tries are kept: longer than a code lives, so that the code they voided has expired.</summary>
    internal static readonly TimeSpan TriesKept = TimeSpan.FromMinutes(15);

    /// <summary>A little less than the minute that the code screens count down before they offer a new code.</summary>
    internal static readonly TimeSpan SendsApart = TimeSpan.FromSeconds(50);

    internal const int SendsPerHour = 10;

    /// <summary>The phone number or mail address that the code went to.</summary>
    public string Target { get; init; } = "";
    public string Fingerprint { get; init; } = "";
    public long Expires { get; init; }

    /// <summary>Sends a new code for the purpose, such as logging in with one phone, or binding a phone to one account.</summary>
    public static void Send(Call call, string purpose, string target)
    {
        var limits = call.Server.InMemory<Limits>();
        limits.WrongTries.RefuseWhileSpent(call.Now, purpose, AccountError.TooOften);
        var to = target.ToUpperInvariant();
        limits.Hourly.RefuseWhileSpent(call.Now, to, AccountError.TooOften);
        limits.Apart.Take(call.Now, $"{purpose} {to}", AccountError.TooOften);
        limits.Hourly.Take(call.Now, to, AccountError.TooOften);
        var code = RandomNumberGenerator.GetInt32(1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        call.Data.Put(
            purpose,
            new OneTimeCode
            {
                Target = target,
                Fingerprint = FingerprintOf(purpose, code),
                Expires = call.Now + Lifetime,
            }
        );
        call.Server.InMemory<Outbox>().Deliver(call, target, code);
    }

    /// <summary>
    /// Whether the code is the one sent for the purpose and has not expired, without using it up or counting a wrong
    /// try: <see cref="Use"/> still decides.
    /// </summary>
    public static bool Holds(Call call, string purpose, string code) =>
        call.Data.Find<OneTimeCode>(purpose) is { } sent && call.Now < sent.Expires && sent.Is(purpose, code);

    /// <summary>Uses up the code of the purpose and tells where it went, or refuses a wrong, spent or expired one.</summary>
    public static string Use(Call call, string purpose, string code)
    {
        var sent = call.Data.Find<OneTimeCode>(purpose);
        Refusal.If(sent is null || call.Now >= sent.Expires, AccountError.WrongCode);
        var tries = call.Server.InMemory<Limits>().WrongTries;
        // A code is void once its purpose has had its wrong tries, even the right one.
        tries.RefuseWhileSpent(call.Now, purpose, AccountError.WrongCode);
        // A wrong try is counted outside the store, since the refusal undoes whatever the request stored.
        if (!sent.Is(purpose, code))
        {
            tries.Take(call.Now, purpose, AccountError.WrongCode);
            throw new Refusal(AccountError.WrongCode);
        }
        call.Data.Remove<OneTimeCode>(purpose);
        tries.Forget(purpose);
        return sent.Target;
    }

    private bool Is(string purpose, string code) =>
        CryptographicOperations.FixedTimeEquals(
            Convert.FromHexString(Fingerprint),
            Convert.FromHexString(FingerprintOf(purpose, code))
        );

    private static string FingerprintOf(string purpose, string code) => Secrets.Fingerprint($"{purpose}\n{code}");

    /// <summary>The wrong tries of each purpose and the codes sent to each target, which a restart forgets.</summary>
    private sealed class Limits
    {
        public Quota WrongTries { get; } = new(Tries, TriesKept);
        public Quota Apart { get; } = new(1, SendsApart);
        public Quota Hourly { get; } = new(SendsPerHour, TimeSpan.FromHours(1));
    }
}
