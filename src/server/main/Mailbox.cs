/*
 * A role's mails live in one stored list, which Send appends to and the handlers read through
 * Current, so that expired mails are gone before anything looks at them. A mail's status moves
 * from unread to Read and not back. For a mail with awards, Take makes that step as it grants
 * them, so HoldsAwards can tell from the status whether they are still to be taken.
 */
namespace Encore.Server.MainScreen;

/// <summary>A role's mail. A mail counts as read once it has been opened or, if it carries awards, once they are taken.</summary>
public sealed class Mailbox
{
    private const int Read = 1;
    /// <summary>
    /// In milliseconds, 2,592,000,000 for the 30 days, which is more than an int can hold.
    /// </summary>
    private const long KeptFor = 30 * TimeSpan.MillisecondsPerDay;

    public List<UserMailPB> Mails { get; init; } = [];
    /// <summary>
    /// Raised before use, so the first mail gets 1, and not lowered when mails go, so an id is not
    /// given out twice.
    /// </summary>
    public int LastId { get; set; }

    public static UserMailPB Send(Role to, string sender, string title, string text, params IEnumerable<AwardPB> awards)
    {
        var mailbox = to.State<Mailbox>();
        var mail = new UserMailPB
        {
            Id = ++mailbox.LastId,
            Sender = sender,
            Title = title,
            Content = text,
            Awards = { awards },
            CreateTime = to.Now,
            OutDateTime = to.Now + KeptFor,
        };
        // Turns the count into a flag: 0 awards give 0, and 3 give 1. It stays 1 once they are
        // taken, as the awards remain in the mail.
        mail.HasAttachment = Math.Sign(mail.Awards.Count);
        mailbox.Mails.Add(mail);
        return mail;
    }

    [Notice("MAIL_MSG_KEY")]
    internal static bool HasUnread(Role role) => Current(role).Any(mail => mail.MailStatus != Read);

    [Handles("mailC/userMails")]
    internal static UserMailRes List(Role role) => new() { UserMails = { Current(role) } };

    [Handles("mailC/read")]
    internal static MailReadRes Open(Role role, MailReadReq request)
    {
        var mail = Find(role, request.Id);
        // A mail whose awards are untaken stays unread when opened, which keeps the red point lit
        // and protects it from DeleteRead.
        if (!HoldsAwards(mail))
            mail.MailStatus = Read;
        return new MailReadRes { UserMail = mail };
    }

    [Handles("mailC/gotten")]
    internal static MailGottenRes TakeOne(Role role, MailGottenReq request)
    {
        var mail = Find(role, request.Id);
        Refusal.Unless(HoldsAwards(mail), GameError.AlreadyDone);
        Take(role, mail);
        return new MailGottenRes { UserMail = mail };
    }

    [Handles("mailC/getAll")]
    internal static MailGetAllRes TakeAll(Role role)
    {
        // FindAll copies the matches into a new list, so they can still be reported after Take has
        // changed their status. With nothing to take, the answer is empty, not a refusal.
        var mails = Current(role).FindAll(HoldsAwards);
        mails.ForEach(mail => Take(role, mail));
        return new MailGetAllRes { UserMails = { mails }, Awards = { mails.SelectMany(mail => mail.Awards) } };
    }

    [Handles("mailC/clearOne")]
    internal static ClearOneRes DeleteOne(Role role, ClearOneReq request)
    {
        var mail = Find(role, request.Id);
        // Only untaken awards prevent deletion; a plain mail may go unread.
        Refusal.If(HoldsAwards(mail), GameError.MailHoldsAwards);
        Current(role).Remove(mail);
        return new ClearOneRes { UserMail = mail };
    }

    [Handles("mailC/clear")]
    internal static MailClearRes DeleteRead(Role role)
    {
        var mails = Current(role);
        // Collected before the removal, because the client is told which mails went.
        var read = mails.FindAll(mail => mail.MailStatus == Read);
        mails.RemoveAll(read.Contains);
        return new MailClearRes { UserMails = { read } };
    }

    /// <summary>The stored list itself, rid of the expired mails.</summary>
    private static List<UserMailPB> Current(Role role)
    {
        var mails = role.State<Mailbox>().Mails;
        // A mail expires at the very millisecond of OutDateTime, and untaken awards go with it.
        // Callers remove from the returned list to delete a mail for good.
        mails.RemoveAll(mail => mail.OutDateTime <= role.Now);
        return mails;
    }

    private static UserMailPB Find(Role role, int id) =>
        Current(role).Find(mail => mail.Id == id) ?? throw new Refusal(GameError.NotFound);

    private static bool HoldsAwards(UserMailPB mail) => mail.Awards.Count > 0 && mail.MailStatus != Read;

    private static void Take(Role role, UserMailPB mail)
    {
        role.Grant(mail.Awards);
        mail.MailStatus = Read;
    }
}
