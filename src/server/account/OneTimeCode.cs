using System.Globalization;
using System.Security.Cryptography;

namespace Encore.Server.Account;

/// <summary>
/// A six-digit code sent to a phone or a mail address, for one purpose: valid ten minutes, used once, and void after
/// five wrong tries. Only its fingerprint is stored, and a new one for the same purpose replaces it.
/// </summary>
public sealed class OneTimeCode
{
    private const long Lifetime = 10 * 60_000;
    private const int Tries = 5;

    /// <summary>The phone number or mail address that the code went to.</summary>
    public string Target { get; init; } = "";
    public string Fingerprint { get; init; } = "";
    public long Expires { get; init; }

    /// <summary>Sends a new code for the purpose, such as logging in with one phone, or binding a phone to one account.</summary>
    public static void Send(Call call, string purpose, string target)
    {
        var code = RandomNumberGenerator.GetInt32(1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        var fingerprint = FingerprintOf(purpose, code);
        call.Data.Put(
            purpose,
            new OneTimeCode
            {
                Target = target,
                Fingerprint = fingerprint,
                Expires = call.Now + Lifetime,
            }
        );
        call.Server.InMemory<WrongTries>().Forget(fingerprint);
        call.Server.InMemory<Outbox>().Deliver(call, target, code);
    }

    /// <summary>Uses up the code of the purpose and tells where it went, or refuses a wrong, spent or expired one.</summary>
    public static string Use(Call call, string purpose, string code)
    {
        var sent = call.Data.Find<OneTimeCode>(purpose);
        Refusal.If(sent is null || call.Now >= sent.Expires, AccountError.WrongCode);
        var tries = call.Server.InMemory<WrongTries>();
        // A wrong try is counted outside the store, since the refusal undoes whatever the request stored.
        if (
            !CryptographicOperations.FixedTimeEquals(
                Convert.FromHexString(sent.Fingerprint),
                Convert.FromHexString(FingerprintOf(purpose, code))
            ) || tries.Exhausted(sent.Fingerprint)
        )
        {
            tries.Count(sent.Fingerprint);
            throw new Refusal(AccountError.WrongCode);
        }
        call.Data.Remove<OneTimeCode>(purpose);
        tries.Forget(sent.Fingerprint);
        return sent.Target;
    }

    private static string FingerprintOf(string purpose, string code) => Secrets.Fingerprint($"{purpose}\n{code}");

    /// <summary>The wrong tries of each code, which a restart forgets.</summary>
    private sealed class WrongTries
    {
        private readonly Lock _gate = new();
        private readonly Dictionary<string, int> _counts = [];

        public bool Exhausted(string fingerprint)
        {
            lock (_gate)
                return _counts.GetValueOrDefault(fingerprint) >= Tries;
        }

        public void Count(string fingerprint)
        {
            lock (_gate)
                _counts[fingerprint] = _counts.GetValueOrDefault(fingerprint) + 1;
        }

        public void Forget(string fingerprint)
        {
            lock (_gate)
                _counts.Remove(fingerprint);
        }
    }
}
