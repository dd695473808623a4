using net.dravenor.csc.bean.protocol;

namespace Encore.Server.Service;

/// <summary>
/// How much the help centre takes: the length of every text that it keeps, and how many tickets and suggestions each
/// account, each device and, for the devices together, each address may file, and how many replies a ticket takes. A device proves nothing and its names
/// cost nothing, so its filings are counted by address too; every player of a loopback server has the same one, which
/// is why that quota is the largest.
/// </summary>
public sealed class Filing
{
    /// <summary>Names, versions, ids and the other short facts that the client fills in by itself.</summary>
    public const int LongestShortText = 128;

    /// <summary>What the player writes or picks at length: the question, a suggestion and the extra facts of the game.</summary>
    public const int LongestText = 1000;

    public const int PerAccount = 20;
    public const int PerDevice = 5;
    public const int PerAddress = 30;

    /// <summary>
    /// What the accounts of one address file together: guests cost an address little to make, so their filings count
    /// by it too, though more of them than a device's.
    /// </summary>
    public const int AccountsPerAddress = 200;

    public static readonly TimeSpan Window = TimeSpan.FromHours(1);

    /// <summary>How many tickets and suggestions the help centre keeps of one address; a newer one removes the oldest.</summary>
    public const int KeptPerAddress = 1000;

    /// <summary>
    /// A conversation with the staff takes a few replies a day: a ticket holds this many of its player's, and an account
    /// sends this many a day over all of its tickets.
    /// </summary>
    public const int RepliesPerTicket = 100;
    public const int RepliesPerDay = 100;
    public const int RepliesPerAddress = 1000;
    public static readonly TimeSpan ReplyWindow = TimeSpan.FromDays(1);

    private readonly Quota _accounts = new(PerAccount, Window);
    private readonly Quota _replies = new(RepliesPerDay, ReplyWindow);
    private readonly Quota _devices = new(PerDevice, Window);
    private readonly Quota _addresses = new(PerAddress, Window);
    private readonly Quota _accountAddresses = new(AccountsPerAddress, Window);
    private readonly Quota _replyAddresses = new(RepliesPerAddress, ReplyWindow);

    /// <summary>Counts one more filing of the owner, or refuses once it has filed enough for now.</summary>
    public static void Count(Call call, string owner)
    {
        var filing = call.Server.InMemory<Filing>();
        if (!Desk.IsDeviceOwner(owner))
        {
            filing._accountAddresses.RefuseWhileSpent(call.Now, call.AddressBlock, ServiceError.TooOften);
            filing._accounts.Take(call.Now, owner, ServiceError.TooOften);
            filing._accountAddresses.Take(call.Now, call.AddressBlock, ServiceError.TooOften);
            return;
        }
        filing._devices.RefuseWhileSpent(call.Now, owner, ServiceError.TooOften);
        filing._addresses.Take(call.Now, call.AddressBlock, ServiceError.TooOften);
        filing._devices.Take(call.Now, owner, ServiceError.TooOften);
    }

    /// <summary>Counts one more reply of an account to its ticket, or refuses once the ticket or the day is full.</summary>
    public static void CountReply(Call call, string owner, ServiceTicket ticket)
    {
        Refusal.If(
            ticket.Ticket.SimpleContents.Count(message => message.CreatorType == ServiceTicket.FromPlayer)
                >= RepliesPerTicket,
            ServiceError.TicketFull
        );
        var filing = call.Server.InMemory<Filing>();
        filing._replyAddresses.RefuseWhileSpent(call.Now, call.AddressBlock, ServiceError.TooManyRepliesToday);
        filing._replies.Take(call.Now, owner, ServiceError.TooManyRepliesToday);
        filing._replyAddresses.Take(call.Now, call.AddressBlock, ServiceError.TooManyRepliesToday);
    }

    /// <summary>
    /// Keeps a new ticket or suggestion among its address's, and removes the oldest of them, with their pictures, past
    /// the most that are kept.
    /// </summary>
    public static void Kept(Call call, long id)
    {
        var kept = call.Data.Get<KeptFrom>(call.AddressBlock);
        kept.Ids.Add(id);
        foreach (var oldest in kept.Ids.Take(kept.Ids.Count - KeptPerAddress).ToList())
        {
            kept.Ids.Remove(oldest);
            Remove(call, oldest);
        }
    }

    /// <summary>Removes every ticket and suggestion of the owner, with their pictures.</summary>
    public static void RemoveAll(Call call, string owner)
    {
        foreach (var id in call.Data.KeysWith<ServiceTicket>(nameof(ServiceTicket.Owner), owner))
            Remove(call, long.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
        foreach (var id in call.Data.KeysWith<ServiceSuggestion>(nameof(ServiceSuggestion.Owner), owner))
            Remove(call, long.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Removes a ticket or a suggestion with its pictures.</summary>
    private static void Remove(Call call, long id)
    {
        if (call.Data.Find<ServiceTicket>(id) is { } ticket)
        {
            ServicePicture.Remove(
                call,
                ticket.Ticket.Attachments.Concat(ticket.Ticket.SimpleContents.SelectMany(reply => reply.Attachments))
            );
            call.Data.Remove<ServiceTicket>(id);
        }
        else if (call.Data.Find<ServiceSuggestion>(id) is { } suggestion)
        {
            ServicePicture.Remove(
                call,
                suggestion.Advice.Attachments.Select(picture => new AttachmentRes { Name = picture.Name })
            );
            call.Data.Remove<ServiceSuggestion>(id);
        }
    }

    /// <summary>Refuses a kept text longer than its bound with the generic error: the client never sends one.</summary>
    public static void Check(int longest, params string[] texts) =>
        Refusal.If(texts.Any(text => text.Length > longest), GameError.BadRequest);

    /// <summary>The ids of the tickets and suggestions of one address that are kept, oldest first.</summary>
    private sealed class KeptFrom
    {
        public List<long> Ids { get; init; } = [];
    }
}
