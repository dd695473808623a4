/*
 * Writes the help desk's side of a ticket's conversation without a timer. ServiceTicket.Create and
 * Reply set a due time on the ticket, and the ticket lookups call CatchUp, which adds one message
 * once that time has passed and then clears it. The first answer takes its words from the ticket's
 * kind and links an article chosen by Fitting; later ones draw a general text at random.
 */
using net.dravenor.csc.bean.protocol;

namespace Encore.Server.Service;

/// <summary>
/// The help desk's staff, played by the server: each open ticket gets an answer two minutes after it is filed and after
/// each reply of the player. They answer when the account's next request arrives, with the time the answer was due.
/// </summary>
public static class Staff
{
    /// <summary>
    /// Create and Reply add this to call.Now in milliseconds: a ticket filed at 1,000,000 is due at
    /// 1,120,000.
    /// </summary>
    public static readonly TimeSpan AnswerAfter = TimeSpan.FromMinutes(2);

    /// <summary>
    /// One is drawn at a ticket's first answer and kept in Staffer, so the same person signs the
    /// whole conversation.
    /// </summary>
    private static readonly string[] Names = ["Mira", "Jonah", "Ilse", "Tomas", "Priya", "Wren", "Ansel", "Dana"];

    /// <summary>The article that answers each kind of ticket when its words point to none better.</summary>
    private static readonly Dictionary<int, long> KindArticles = new()
    {
        [0] = 2,
        [1] = 27,
        [2] = 14,
        [3] = 14,
        [4] = 24,
        [5] = 30,
    };

    /// <summary>
    /// Keyed by TitleType, 0 to 5 as Create accepts it. Key 5 must stay: Words reads it as the
    /// fallback at each first answer, even when the kind has its own text.
    /// </summary>
    private static readonly Dictionary<int, string> FirstWords = new()
    {
        [0] =
            "Thank you for writing to us, and sorry that you can't get in. We have checked the account you gave and it is safe and unchanged. Please try the steps in the article below; if the message still appears, reply here with the exact words you see and we will look again.",
        [1] =
            "Thank you for telling us about your purchase. We have found the order you describe and are checking what it should have given you. Anything still due will reach your mail; the article below explains where purchases arrive.",
        [2] =
            "Thank you for your report about the event. We have passed it on to the team that runs it and will tell you what they find. Meanwhile the article below may answer part of it.",
        [3] =
            "Thank you for your report. We have noted the game and the time you gave and are looking into it. The article below may already help.",
        [4] =
            "Thank you for letting us know about this player. We take reports like yours seriously and are looking into what happened. Never share your account or password with anyone, and see the article below for what you can do in the meantime.",
        [5] =
            "Thank you for getting in touch. We have read your message and are looking into it. The article below may help straight away; if it doesn't, reply here and we will keep going.",
    };

    /// <summary>
    /// Drawn without regard to the ticket or to earlier draws, so each text must suit any reply and
    /// may come twice in a row.
    /// </summary>
    private static readonly string[] LaterWords =
    [
        "Thank you for the extra details, they help a lot. We are looking into it with them and will write again as soon as we know more.",
        "Thanks for your reply. We have added it to your ticket. If the problem is gone now, you can mark the ticket solved below.",
        "Got it, thank you. We have checked again with what you sent. If anything is still not right, just reply here.",
    ];

    /// <summary>Gives an open ticket the answer that was due by now.</summary>
    public static void CatchUp(Call call, ServiceTicket ticket)
    {
        // A due time equal to now counts as due; 0 means that nothing is owed.
        if (!ticket.IsOpen || ticket.StaffDue <= 0 || ticket.StaffDue > call.Now)
            return;
        // Judged before the new message is added, since that message would itself count as an
        // earlier answer.
        var first = !ticket.Ticket.SimpleContents.Any(message => message.CreatorType == ServiceTicket.FromStaff);
        if (ticket.Staffer.Length == 0)
            ticket.Staffer = Names[call.Random.Next(Names.Length)];
        // Dated when it was due, so a player who returns an hour later still sees it two minutes
        // after filing. Read stays 0, which lets HasUnread report it.
        var message = new SimpleContentRes
        {
            Content = $"{Words(ticket, first, call.Random)}\n\n{ticket.Staffer}, Encore support",
            CreateTime = ticket.StaffDue,
            CreatorType = ServiceTicket.FromStaff,
        };
        // Only the first answer links an article; if none is found, the message goes out without a
        // link.
        if (first && Article.Find(Fitting(ticket.Ticket)) is { } article)
        {
            message.Attachments.Add(
                new AttachmentRes
                {
                    Id = Desk.NewId(call),
                    ForeignId = ticket.Id,
                    Name = article.Question,
                    Desc = article.Question,
                    Url = $"{call.Server.ServiceAddress}/articles/{article.Id}",
                    Type = 2,
                    CreateTime = ticket.StaffDue,
                    ModifyTime = ticket.StaffDue,
                }
            );
        }
        ticket.Ticket.SimpleContents.Add(message);
        ticket.Ticket.State = ServiceTicket.InProgress;
        ticket.Ticket.ModifyTime = ticket.StaffDue;
        // Without this reset every later lookup would add the same answer again. The player's next
        // reply sets a new due time.
        ticket.StaffDue = 0;
    }

    /// <summary>The article whose key words the ticket uses most, or the one for its kind.</summary>
    public static long Fitting(TicketCreateRes ticket)
    {
        // Title and question are searched as one text, so a key word counts in either.
        var text = $"{ticket.Title} {ticket.Question}";
        // Each listed key word scores one if it occurs anywhere, whatever its case, even inside a
        // longer word, and however often. Of equal scores MaxBy keeps the first, so the order of
        // Article.All decides.
        var best = Article
            .All.Select(article =>
                (
                    article.Id,
                    Score: article
                        .KeyWords.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                        .Count(word => text.Contains(word, StringComparison.OrdinalIgnoreCase))
                )
            )
            .MaxBy(found => found.Score);
        // With no key word found the score proves nothing and the kind decides: kind 1 gives
        // article 27, an unlisted kind gives 30.
        return best.Score > 0 ? best.Id : KindArticles.GetValueOrDefault(ticket.TitleType, KindArticles[5]);
    }

    private static string Words(ServiceTicket ticket, bool first, Random random) =>
        first
            ? FirstWords.GetValueOrDefault(ticket.Ticket.TitleType, FirstWords[5])
            : LaterWords[random.Next(LaterWords.Length)];
}
