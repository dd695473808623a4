using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Encore.Server.Account;

/// <summary>
/// The tickets by which the sandbox platform vouches for one of its users: signed with a key that only the server
/// holds, good for ten minutes and for one login, link or unlink. A ticket that was used is remembered until it
/// expires, and forgotten after: the used tickets are swept at most once in <see cref="SweepEvery"/>.
/// </summary>
public sealed class PlatformTickets
{
    /// <summary>The key in the channel arguments of a platform login that carries the ticket.</summary>
    public const string ArgumentKey = "ticket";

    public const int LongestTicket = 512;
    public const int LongestField = 64;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    /// <summary>The world's own key, made at the first ticket, unless the server is given one.</summary>
    public string Key { get; set; } = "";

    public static (string Ticket, long Expires) Issue(Call call, string channel, string user)
    {
        var expires = call.Now + (long)Lifetime.TotalMilliseconds;
        var body = Encoding.UTF8.GetBytes(
            string.Join('\n', channel, user, expires.ToString(CultureInfo.InvariantCulture), Secrets.Create())
        );
        return ($"{Base64Url.EncodeToString(body)}.{Base64Url.EncodeToString(Sign(call, body))}", expires);
    }

    /// <summary>Uses the ticket up, provided that the platform signed it for this user of this channel and it holds.</summary>
    public static void Redeem(Call call, string ticket, string channel, string user)
    {
        Refusal.Unless(ticket.Length <= LongestTicket, AccountError.PlatformTicketInvalid);
        var parts = ticket.Split('.');
        Refusal.Unless(parts.Length == 2, AccountError.PlatformTicketInvalid);
        var (body, signature) = (Decode(parts[0]), Decode(parts[1]));
        Refusal.Unless(
            body is not null
                && signature is not null
                && CryptographicOperations.FixedTimeEquals(Sign(call, body), signature),
            AccountError.PlatformTicketInvalid
        );
        var fields = Encoding.UTF8.GetString(body).Split('\n');
        Refusal.Unless(
            fields.Length == 4 && fields[0] == channel && fields[1] == user,
            AccountError.PlatformTicketInvalid
        );
        Refusal.Unless(
            long.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out var expires)
                && call.Now < expires,
            AccountError.PlatformTicketExpired
        );
        var key = Secrets.Fingerprint(fields[3]);
        Refusal.Unless(call.Data.Find<UsedTicket>(key) is null, AccountError.PlatformTicketUsed);
        Sweep(call);
        call.Data.Put(key, new UsedTicket { Expires = expires });
    }

    /// <summary>Forgets the used tickets that have expired, which no longer need telling from unused ones.</summary>
    private static void Sweep(Call call)
    {
        if (!call.Server.InMemory<Sweeps>().Due(call.Now, (long)SweepEvery.TotalMilliseconds))
            return;
        foreach (var (key, _) in call.Data.Keyed<UsedTicket>().Where(used => call.Now >= used.Value.Expires))
            call.Data.Remove<UsedTicket>(key);
    }

    private static byte[] Sign(Call call, byte[] body) => HMACSHA256.HashData(KeyOf(call), body);

    private static byte[] KeyOf(Call call)
    {
        if (call.Server.Options.PlatformKey is { Length: > 0 } given)
            return Encoding.UTF8.GetBytes(given);
        var tickets = call.Data.Shared<PlatformTickets>();
        if (tickets.Key == "")
            tickets.Key = Secrets.Create();
        return Encoding.UTF8.GetBytes(tickets.Key);
    }

    private static byte[]? Decode(string text)
    {
        try
        {
            return Base64Url.DecodeFromChars(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>When the used tickets were last swept.</summary>
    private sealed class Sweeps
    {
        private long _last;

        public bool Due(long now, long every)
        {
            var last = Interlocked.Read(ref _last);
            return now - last >= every && Interlocked.CompareExchange(ref _last, now, last) == last;
        }
    }

    /// <summary>A ticket that was used, by the fingerprint of its nonce.</summary>
    public sealed class UsedTicket
    {
        public long Expires { get; init; }
    }
}
