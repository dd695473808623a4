/*
 * Follows a support ticket after it is filed: answers, replies, solving, rating and deletion, over
 * HTTP against a test server whose clock the tests move by hand. Small helpers here build the
 * requests, and Send or Refused from the base class post them for Robin unless told otherwise.
 * Staff answers fall due by the clock, so a test files a ticket, advances the time and asks again.
 * The second class runs on prepared records and stores its new player's login before asking for
 * that player's tickets.
 */
using System.Net;
using Encore.Server.Service;
using net.dravenor.csc.bean.protocol;
using RetMsg = net.dravenor.csc.bean.protocol.RetMsg;

namespace Encore.Tests.Server;

/// <summary>The conversation on a ticket: the staff's answers, the player's replies, solving, rating and deleting.</summary>
public sealed class ServiceRecordTests : ServiceTest
{
    /// <summary>
    /// Takes the first entry because the service lists tickets from newest to oldest, even those
    /// filed at the same clock time. In any other order this would hand back an older ticket.
    /// </summary>
    private TicketCreateRes Filed(TicketCreateReq? request = null)
    {
        Send<RetMsg>("/ticketC/create", request ?? Ticket());
        return Tickets()[0];
    }

    private ReplyStateRes State() =>
        Send<ReplyStateRes>("/apiC/getReplyState", new ReplyStateReq { Account = Robin, GameType = Game });

    /// <summary>
    /// The account goes only into the body, while the token still speaks for Robin. Passing another
    /// account therefore builds a reply that is refused with OtherAccount.
    /// </summary>
    private SimpleContentReq Reply(long ticket, string text = "Here is more.", string account = Robin) =>
        new()
        {
            TicketId = ticket,
            Content = text,
            CreatorId = account,
            Game = Game,
        };

    private TicketReq Rating(long ticket, int stars, params long[] labels) =>
        new()
        {
            Id = ticket,
            ReplyLevel = stars,
            LabelIdList = { labels },
            GameType = Game,
            UserAccount = Robin,
        };

    [Fact]
    public void The_staff_answer_two_minutes_after_filing_with_the_time_it_was_due_and_a_link_to_the_fitting_answer()
    {
        var filed = Filed(Ticket(question: "The game won't start and shows a black screen."));
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal((1, 0), (State().Proccess, State().IsNewReply));
        Server.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal((1, 1), (State().Proccess, State().IsNewReply));
        var ticket = Tickets().Single();
        var answer = Assert.Single(ticket.SimpleContents);
        // State 1 is an answered ticket, creator type 3 the staff, and Read 0 a message the player
        // has not opened.
        Assert.Equal((1, 3, 0), (ticket.State, answer.CreatorType, answer.Read));
        // The answer bears its due time, 120,000 ms after filing, although the clock stands at six
        // minutes when the list is read.
        Assert.Equal(filed.CreateTime + 120_000, answer.CreateTime);
        Assert.Contains(", Encore support", answer.Content);
        var link = Assert.Single(answer.Attachments);
        Assert.Equal((2L, $"{Server.ServiceAddress}/articles/30"), (link.Type, link.Url));
        using var page = Get(link.Url);
        Assert.Equal(HttpStatusCode.OK, page.StatusCode);
        Assert.Contains("Tap Repair on the title screen", System.Text.Encoding.UTF8.GetString(Bytes(page)));

        Send<RetMsg>("/ticketC/read", new TicketReq { Id = ticket.Id });
        // Reading clears the flag for new replies only; the ticket still counts as open.
        Assert.Equal((1, 0), (State().Proccess, State().IsNewReply));
        Assert.Equal(1, Tickets().Single().SimpleContents.Single().Read);
    }

    [Fact]
    public void A_reply_is_answered_again_until_the_ticket_is_solved()
    {
        var ticket = Filed();
        var picture = Uploaded();
        Server.Clock.Advance(TimeSpan.FromMinutes(3));
        Send<RetMsg>("/contentC/create", new SimpleContentReq(Reply(ticket.Id, "a")) { Attachments = { picture } });
        // The reply went out at minute 3, so its answer is due at minute 5. At minute 4 the list
        // still ends with the player's message; at exactly minute 5 the answer is there.
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal([3, 1], Tickets().Single().SimpleContents.Select(message => message.CreatorType));
        Server.Clock.Advance(TimeSpan.FromMinutes(1));

        var messages = Tickets().Single().SimpleContents;
        Assert.Equal([3, 1, 3], messages.Select(message => message.CreatorType));
        Assert.Equal((1, picture.Url), (messages[1].Read, messages[1].Attachments.Single().Url));
        Assert.Empty(messages[2].Attachments);
        Assert.Equal(messages[1].CreateTime + 120_000, messages[2].CreateTime);

        Send<RetMsg>("/ticketC/deal", new TicketReq { Id = ticket.Id });
        Refused(ServiceError.TicketClosed, "/contentC/create", Reply(ticket.Id));
        Refused(ServiceError.TicketClosed, "/ticketC/deal", new TicketReq { Id = ticket.Id });
        // Ten minutes would be enough for another answer, so a count of 3 shows that the refused
        // reply was neither stored nor answered.
        Server.Clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal((2, 3), (Tickets().Single().State, Tickets().Single().SimpleContents.Count));
        Assert.Equal(0, State().Proccess);
    }

    [Fact]
    public void A_ticket_holds_so_many_replies_and_an_account_sends_so_many_a_day()
    {
        var full = Filed();
        var other = Filed();
        for (var sent = 0; sent < Filing.RepliesPerTicket; sent++)
            Send<RetMsg>("/contentC/create", Reply(full.Id));
        // Both limits are reached here, yet the code is TicketFull, so the ticket's limit is
        // checked before the day's.
        Refused(ServiceError.TicketFull, "/contentC/create", Reply(full.Id));
        // The staff's answers are not the player's to count.
        Server.Clock.Advance(TimeSpan.FromMinutes(5));
        Refused(ServiceError.TicketFull, "/contentC/create", Reply(full.Id));

        // The next refusal rests on this equality: filling one ticket has to use up the day's
        // allowance before the other ticket gets its first reply.
        Assert.Equal(Filing.RepliesPerTicket, Filing.RepliesPerDay);
        Refused(ServiceError.TooManyRepliesToday, "/contentC/create", Reply(other.Id));
        Server.Clock.Advance(Filing.ReplyWindow);
        Send<RetMsg>("/contentC/create", Reply(other.Id));
        Assert.Equal(
            Filing.RepliesPerTicket,
            Tickets()
                .Single(ticket => ticket.Id == full.Id)
                .SimpleContents.Count(message => message.CreatorType == ServiceTicket.FromPlayer)
        );
    }

    [Fact]
    public void Replies_and_ratings_are_checked_and_refused_with_their_own_codes()
    {
        var open = Filed();
        var closed = Filed();
        Send<RetMsg>("/ticketC/deal", new TicketReq { Id = closed.Id });
        // Building the array already uploads the other account's picture; the requests go out in
        // the loop below. The lengths and labels sit just past what is accepted afterwards: 1,001
        // characters against 1,000, and label 61 twice against 63 and 61 once each.
        var cases = new (ServiceError Error, string Path, Google.Protobuf.IMessage Request)[]
        {
            (ServiceError.UnknownTicket, "/contentC/create", Reply(12345)),
            (ServiceError.OtherAccount, "/contentC/create", Reply(open.Id, account: "acc-kim")),
            (ServiceError.ReplyLength, "/contentC/create", Reply(open.Id, "")),
            (ServiceError.ReplyLength, "/contentC/create", Reply(open.Id, new string('r', 1001))),
            (
                ServiceError.UnknownPicture,
                "/contentC/create",
                new SimpleContentReq(Reply(open.Id)) { Attachments = { Uploaded("acc-kim") } }
            ),
            (ServiceError.UnknownTicket, "/ticketC/read", new TicketReq { Id = 12345 }),
            (ServiceError.UnknownTicket, "/ticketC/del", new TicketReq()),
            (ServiceError.TicketOpen, "/ticketC/addEvaluation", Rating(open.Id, 5)),
            (
                ServiceError.OtherAccount,
                "/ticketC/addEvaluation",
                new TicketReq(Rating(closed.Id, 5)) { UserAccount = "acc-kim" }
            ),
            (ServiceError.UnknownStars, "/ticketC/addEvaluation", Rating(closed.Id, 0)),
            (ServiceError.UnknownStars, "/ticketC/addEvaluation", Rating(closed.Id, 6)),
            (ServiceError.UnknownRatingLabel, "/ticketC/addEvaluation", Rating(closed.Id, 4, 71)),
            (ServiceError.UnknownRatingLabel, "/ticketC/addEvaluation", Rating(closed.Id, 4, 61, 61)),
            (
                ServiceError.CommentLength,
                "/ticketC/addEvaluation",
                new TicketReq(Rating(closed.Id, 4)) { ReplyContent = new string('c', 301) }
            ),
        };
        foreach (var (error, path, request) in cases)
            Refused(error, path, request);

        Send<RetMsg>("/contentC/create", Reply(open.Id, new string('r', 1000)));
        // This succeeds only if none of the refused ratings was stored, or it would fail as
        // AlreadyRated. The spaces around the comment are trimmed before it is kept.
        Send<RetMsg>(
            "/ticketC/addEvaluation",
            new TicketReq(Rating(closed.Id, 4, 63, 61)) { ReplyContent = "  Thanks!  " }
        );
        Refused(ServiceError.AlreadyRated, "/ticketC/addEvaluation", Rating(closed.Id, 5));
        var rated = Tickets().Single(ticket => ticket.Id == closed.Id);
        Assert.Equal((4, "Thanks!"), (rated.ReplyLevel, rated.ReplyContent));
        Assert.Equal([63, 61], rated.Labels.Select(label => label.Id));
    }

    [Fact]
    public void Every_star_count_offers_three_to_six_rating_labels()
    {
        var labels = Send<LabelListRes>("/labelC/evaluation", new LabelReq { GameType = Game }).Labels;

        Assert.Equal([1, 2, 3, 4, 5], labels.Select(label => label.Level).Distinct().Order());
        Assert.All(labels.GroupBy(label => label.Level), stars => Assert.InRange(stars.Count(), 3, 6));
        // Ids have to differ across the star counts too, because a rating request lists its labels
        // as bare ids.
        Assert.Equal(labels.Count, labels.Select(label => label.Id).Distinct().Count());
    }

    [Fact]
    public void Deleting_a_ticket_takes_its_conversation_and_pictures_along()
    {
        var question = Uploaded();
        var reply = Uploaded();
        // One picture hangs on the ticket and one on a message, so the deletion has to follow both
        // ways of holding a picture.
        var ticket = Filed(new TicketCreateReq(Ticket()) { Attachments = { question } });
        Send<RetMsg>("/contentC/create", new SimpleContentReq(Reply(ticket.Id)) { Attachments = { reply } });
        var other = Filed();

        Send<RetMsg>("/ticketC/del", new TicketReq { Id = ticket.Id });

        Assert.Equal([other.Id], Tickets().Select(left => left.Id));
        Assert.All(new[] { question, reply }, picture =>
            Assert.Equal(HttpStatusCode.NotFound, Get(picture.Url).StatusCode)
        );
        // The other ticket has no pictures, so the folder must be empty and not merely lack these
        // two.
        Assert.Empty(Directory.GetFiles(ServicePicture.Folder(Server)));
    }
}

/// <summary>What a played-in account finds in its records.</summary>
public sealed class ServiceVeteranTests() : ServiceTest(veteran: true)
{
    /// <summary>
    /// Null until the test has its player. Post asks LoginOf for each token it issues, so this must
    /// be set before the first request for that account.
    /// </summary>
    private string? _login;

    protected override string? LoginOf(string account) => _login;

    [Fact]
    public void A_veteran_has_a_waiting_an_answered_and_two_closed_tickets()
    {
        var player = NewPlayer();
        (_login, var account) = (player.Account.Token, player.Account.AccountId);

        var tickets = Tickets(account);

        // Newest first: one waiting (0), one answered (1) and two closed (2), of which only the
        // oldest is rated.
        Assert.Equal([0, 1, 2, 2], tickets.Select(ticket => ticket.State));
        Assert.Equal([0, 0, 0, 4], tickets.Select(ticket => ticket.ReplyLevel));
        Assert.Empty(tickets[0].SimpleContents);
        var unread = Assert.Single(tickets[1].SimpleContents);
        Assert.Equal((0, 2L), (unread.Read, unread.Attachments.Single().Type));
        Assert.All(tickets[2..], ticket => Assert.All(ticket.SimpleContents, message => Assert.Equal(1, message.Read)));
        Assert.Equal(2, tickets[3].Labels.Count);
        var state = As(account, () =>
            Send<ReplyStateRes>("/apiC/getReplyState", new ReplyStateReq { Account = account, GameType = Game })
        );
        // The waiting and the answered ticket both count as open, which makes 2; the one unread
        // answer sets the flag.
        Assert.Equal((2, 1), (state.Proccess, state.IsNewReply));
    }
}
