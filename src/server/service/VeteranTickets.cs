/*
 * Plants four help-desk tickets for a role when the veteran seed runs, so that the desk has a
 * history to show. Plant calls File once per ticket, from the oldest to the newest; File stores a
 * backdated ticket and then hands it to a callback that moves it to its final state. Answer, Reply
 * and Close are the steps those callbacks combine, all changing the same ticket in place. StaffDue
 * drives the staff's side: it is set from the ticket's or reply's own time, and Staff.CatchUp is
 * run against it.
 */
using net.dravenor.csc.bean.protocol;

namespace Encore.Server.Service;

/// <summary>A played-in account has written to the help desk before: one ticket waits, one has an unread answer, two are closed.</summary>
internal static class VeteranTickets
{
    private const long Day = 24 * 3_600_000L;

    [Seeds(Seed.Veteran)]
    internal static void Plant(Role role)
    {
        // The account id makes up the owner and creator of each ticket, so a role without one gets
        // none.
        if (role.Profile.AccountId.Length == 0)
            return;
        var call = role.Call;
        var owner = Desk.Owner(Desk.GameType, role.Profile.AccountId);

        File(
            call,
            owner,
            role,
            9 * Day,
            0,
            "I can't log in",
            "Password refused after the update, though I typed it just as always.",
            ticket =>
            {
                Answer(call, ticket);
                // Dated 774,000,000 ms ago, an hour after the ticket's creation at 777,600,000 ms
                // ago.
                Reply(call, ticket, "Thank you, the reset by mail worked and I am back in.", 9 * Day - 3_600_000);
                Close(ticket, 4, [61, 62], "Quick and kind, thanks!");
            }
        );
        File(
            call,
            owner,
            role,
            5 * Day,
            4,
            "Another player",
            "Requests with rude names keep coming from a player whom I refused.",
            ticket =>
            {
                Answer(call, ticket);
                // Closed without a rating: no stars, labels or comment.
                Close(ticket, 0, [], "");
            }
        );
        // Calls Staff.CatchUp directly, since Answer would also mark the messages as read.
        File(
            call,
            owner,
            role,
            2 * Day,
            1,
            "A purchase went wrong",
            "Paid for the month card yesterday evening, but today's gems did not arrive.",
            ticket => Staff.CatchUp(call, ticket)
        );
        // With an age of 0 the staff's answer falls due only after now, and the empty callback
        // leaves the ticket waiting.
        File(
            call,
            owner,
            role,
            0,
            5,
            "Something else",
            "Stickers I put on yesterday's diary page are gone when I open it again.",
            _ => { }
        );
    }

    private static void File(
        Call call,
        string owner,
        Role role,
        long ago,
        int kind,
        string title,
        string question,
        Action<ServiceTicket> then
    )
    {
        var created = call.Now - ago;
        var id = Desk.NewId(call);
        var ticket = call.Data.Put(
            id,
            new ServiceTicket
            {
                Id = id,
                Owner = owner,
                Ticket = new TicketCreateRes
                {
                    Id = id,
                    Title = title,
                    TitleType = kind,
                    Question = question,
                    UserAccount = role.Profile.AccountId,
                    CreatorId = role.Profile.AccountId,
                    GameType = Desk.GameType,
                    ServerId = "1",
                    TeamName = role.Profile.Name,
                    LabelId = HelpLabels.Kind(kind)?.Id ?? 0,
                    AccountId = kind == 0 ? 1 : 0,
                    AccountInfo = kind == 0 ? role.Profile.Name : "",
                    HappenTime = kind == 0 ? 0 : created - 3_600_000,
                    CreateTime = created,
                    ModifyTime = created,
                },
                StaffDue = created + (long)Staff.AnswerAfter.TotalMilliseconds,
            }
        );
        // Runs last, on the ticket that Put returned, as the callbacks need its StaffDue and
        // contents in place.
        then(ticket);
    }

    /// <summary>The staff's answer, due some time ago.</summary>
    private static void Answer(Call call, ServiceTicket ticket)
    {
        Staff.CatchUp(call, ticket);
        foreach (var message in ticket.Ticket.SimpleContents)
            message.Read = 1;
    }

    private static void Reply(Call call, ServiceTicket ticket, string text, long ago)
    {
        ticket.Ticket.SimpleContents.Add(
            new SimpleContentRes
            {
                Content = text,
                CreateTime = call.Now - ago,
                Read = 1,
                CreatorType = ServiceTicket.FromPlayer,
            }
        );
        // Counted from the backdated reply rather than from now, and set before Answer, which
        // catches up on it.
        ticket.StaffDue = call.Now - ago + (long)Staff.AnswerAfter.TotalMilliseconds;
        Answer(call, ticket);
    }

    /// <summary>
    /// Clears StaffDue, so no answer stays scheduled. Each label id must match exactly one rating,
    /// or Single throws; the clone keeps the ticket's labels apart from the shared list.
    /// </summary>
    private static void Close(ServiceTicket ticket, int stars, long[] labels, string comment)
    {
        (ticket.Ticket.State, ticket.StaffDue) = (ServiceTicket.Closed, 0);
        ticket.Ticket.ReplyLevel = stars;
        ticket.Ticket.ReplyContent = comment;
        ticket.Ticket.Labels.Add(labels.Select(id => HelpLabels.Ratings.Single(label => label.Id == id).Clone()));
    }
}
