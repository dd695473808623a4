/*
 * Keeps the problems and suggestions that players send, and answers the posted paths that file,
 * list, read, close, delete, rate and continue them. Each handler settles the account through
 * Desk, stops at the first broken rule through Refusal, and changes stored data only after its
 * checks. Existing tickets are reached through Of or Find, which let Staff.CatchUp add a due
 * answer first, so handlers see the conversation as it stands now. StaffDue ties the two sides
 * together: filing and replying set it, answering and closing clear it. Suggestions are stored and
 * get no answer.
 */
using net.dravenor.csc.bean.protocol;
using RetMsg = net.dravenor.csc.bean.protocol.RetMsg;

namespace Encore.Server.Service;

/// <summary>A problem that a player filed, kept whole with its conversation for the player's records.</summary>
public sealed class ServiceTicket
{
    /// <summary>
    /// The state from filing until the first staff answer; a reply by the player doesn't change it.
    /// </summary>
    public const int Waiting = 0;
    /// <summary>
    /// Set by Staff.CatchUp with each answer.
    /// </summary>
    public const int InProgress = 1;
    /// <summary>
    /// Set by Deal. It ends replies and staff answers, and only then can the ticket be rated.
    /// </summary>
    public const int Closed = 2;

    /// <summary>
    /// The values of CreatorType. Staff.CatchUp looks for FromStaff to tell a first answer from a
    /// later one.
    /// </summary>
    public const int FromPlayer = 1;
    public const int FromStaff = 3;

    /// <summary>
    /// Equals both the key in the store and the Id of the ticket message.
    /// </summary>
    public long Id { get; init; }
    /// <summary>
    /// The account as Desk.Filer gave it at filing. Of looks tickets up by this property, and Find
    /// checks it against the request.
    /// </summary>
    public string Owner { get; init; } = "";
    /// <summary>
    /// Show sends this message to the client as it is, so whatever must stay on the server belongs
    /// in the properties beside it.
    /// </summary>
    public TicketCreateRes Ticket { get; init; } = new();

    /// <summary>What the ticket's kind asked for besides what the listed ticket carries.</summary>
    public string ErrorInfo { get; init; } = "";
    /// <summary>
    /// Kept for kinds 2 and 3 only, and empty for the others.
    /// </summary>
    public string ActiveName { get; init; } = "";

    /// <summary>When the staff answer next; 0 while they wait for the player.</summary>
    public long StaffDue { get; set; }

    /// <summary>The name that the staff's answers are signed with, chosen at the first.</summary>
    public string Staffer { get; set; } = "";

    /// <summary>
    /// Waiting and InProgress both count as open.
    /// </summary>
    public bool IsOpen => Ticket.State != Closed;

    /// <summary>The message with the greatest time, the first of equals.</summary>
    public SimpleContentRes? Newest =>
        Ticket.SimpleContents.Aggregate((SimpleContentRes?)null, (newest, next) =>
            newest is null || next.CreateTime > newest.CreateTime ? next : newest
        );

    /// <summary>
    /// Only the newest message counts. An unread staff answer at 120,000 makes this true; a reply
    /// by the player at 130,000, stored with Read = 1, makes it false again. A ticket without
    /// messages has none.
    /// </summary>
    public bool HasUnread => Newest is { Read: 0 };

    /// <summary>An account's tickets of one game, newest first, after the staff have done what was due by now.</summary>
    public static List<ServiceTicket> Of(Call call, string owner)
    {
        // The list is fixed here because it is walked for the staff's answers and then reversed in
        // place.
        var tickets = call
            .Data.With<ServiceTicket>(nameof(Owner), owner)
            .Where(ticket => ticket.Owner == owner)
            .ToList();
        foreach (var ticket in tickets)
            Staff.CatchUp(call, ticket);
        // The store lists the oldest first; of tickets filed in the same moment, the later one is the newer.
        tickets.Reverse();
        // OrderByDescending is stable, so the reversed order survives among equal times. For A and
        // B filed in the same moment and C later, the store gives A, B, C and the result is C, B,
        // A; without the reversal it would be C, A, B.
        return [.. tickets.OrderByDescending(ticket => ticket.Ticket.CreateTime)];
    }

    /// <summary>
    /// The ticket of an id, after the staff have done what was due by now. The request must prove that it comes from the
    /// ticket's account; another account's ticket is as unknown as one that does not exist.
    /// </summary>
    public static ServiceTicket Find(Call call, long id)
    {
        // Comes before the lookup, so an unproven request gets the same refusal whether or not the
        // id exists.
        Refusal.If(Desk.Proven(call) is null, ServiceError.NoAccount);
        var ticket = id > 0 ? call.Data.Find<ServiceTicket>(id) : null;
        Refusal.Unless(ticket is not null && Desk.IsOwn(call, ticket.Owner), ServiceError.UnknownTicket);
        // Runs only once the ticket is known to be the caller's, and before it is returned, so
        // that callers judge its state and messages with the due answer included.
        Staff.CatchUp(call, ticket);
        return ticket;
    }

    /// <summary>
    /// Files a ticket: checks the form, counts the filing, takes the pictures, stores the ticket
    /// and sets the first answer's due time. A form that breaks a rule is refused before
    /// Filing.Count and before any picture is taken.
    /// </summary>
    [ServicePath("/ticketC/create")]
    internal static RetMsg Create(Call call, TicketCreateReq request)
    {
        var owner = Desk.Filer(call, request.GameType, request.UserAccount);
        Refusal.Unless(Desk.Fits(request.Title, 1, 50), ServiceError.TitleLength);
        // The same range as the keys of the staff's texts and articles; a new kind needs entries
        // there to get words of its own.
        Refusal.Unless(request.TitleType is >= 0 and <= 5, ServiceError.UnknownKind);
        Refusal.Unless(Desk.Fits(request.Question, 10, 1000), ServiceError.QuestionLength);
        if (request.TitleType == 0)
        {
            // Kind 0 must say which account, error and server are meant, and needs no time; the
            // other kinds need only the time.
            Refusal.Unless(request.AccountId is >= 1 and <= 3, ServiceError.AccountKind);
            Refusal.Unless(Desk.Fits(request.AccountInfo, 1, 30), ServiceError.AccountText);
            Refusal.If(string.IsNullOrWhiteSpace(request.ErrorInfo), ServiceError.NoErrorChosen);
            Refusal.If(string.IsNullOrWhiteSpace(request.ServerId), ServiceError.NoServerChosen);
        }
        else
        {
            // Zero or less counts as no time chosen. With now at 1,000,000, times up to 1,060,000
            // pass.
            Refusal.If(request.HappenTime <= 0, ServiceError.NoTime);
            // The wheels pick a minute, which may be the one under way.
            Refusal.If(request.HappenTime > call.Now + 60_000, ServiceError.FutureTime);
        }
        Filing.Check(
            Filing.LongestShortText,
            request.ServerId,
            request.TeamName,
            request.AppVersion,
            request.DeviceType,
            request.Os,
            request.Channel,
            request.UserCodeStr,
            request.VipLevelStr,
            request.TotalRechargeStr,
            request.TeamLevelStr
        );
        // Checked for every kind, even where the value is dropped below, such as ErrorInfo outside
        // kind 0.
        Filing.Check(Filing.LongestText, request.Extra, request.ErrorInfo, request.ActiveName);
        Filing.Count(call, owner);

        // One id serves as store key, ticket id and ForeignId of the pictures. What the kind
        // doesn't ask for is blanked when the ticket is built: a HappenTime sent with kind 0 is
        // stored as 0, and an AccountId of 2 sent with kind 3 becomes 0. The address and both
        // times come from the call, not from the request.
        var id = Desk.NewId(call);
        var ticket = new TicketCreateRes
        {
            Id = id,
            Title = request.Title,
            UserAccount = request.UserAccount,
            CreatorId = request.UserAccount,
            State = Waiting,
            GameType = request.GameType,
            ServerId = request.ServerId,
            TeamName = request.TeamName,
            Question = request.Question,
            AppVersion = request.AppVersion,
            Ip = call.Address,
            DeviceType = request.DeviceType,
            Os = request.Os,
            LabelId = HelpLabels.Kind(request.TitleType)?.Id ?? 0,
            TitleType = request.TitleType,
            Channel = request.Channel,
            Extra = request.Extra,
            AccountId = request.TitleType == 0 ? request.AccountId : 0,
            AccountInfo = request.TitleType == 0 ? request.AccountInfo : "",
            HappenTime = request.TitleType == 0 ? 0 : request.HappenTime,
            Attachments = { ServicePicture.Take(call, owner, request.Attachments) },
            CreateTime = call.Now,
            ModifyTime = call.Now,
            UserCodeStr = request.UserCodeStr,
            VipLevelStr = request.VipLevelStr,
            TotalRechargeStr = request.TotalRechargeStr,
            TeamLevelStr = request.TeamLevelStr,
        };
        // ServicePicture.Take isn't given the ticket's id, so the pictures are tied to the ticket
        // here.
        foreach (var attachment in ticket.Attachments)
            attachment.ForeignId = id;
        call.Data.Put(
            id,
            new ServiceTicket
            {
                Id = id,
                Owner = owner,
                Ticket = ticket,
                ErrorInfo = request.TitleType == 0 ? request.ErrorInfo : "",
                ActiveName = request.TitleType is 2 or 3 ? request.ActiveName : "",
                StaffDue = call.Now + (long)Staff.AnswerAfter.TotalMilliseconds,
            }
        );
        Filing.Kept(call, id);
        return new RetMsg();
    }

    /// <summary>
    /// Lists the tickets newest first. Only the ticket messages go out; ErrorInfo, ActiveName and
    /// StaffDue stay behind.
    /// </summary>
    [ServicePath("/ticketC/show")]
    internal static TicketListRes Show(Call call, TicketReq request) =>
        new()
        {
            TicketList =
            {
                Of(call, Desk.Account(call, request.GameType, request.UserAccount)).Select(ticket => ticket.Ticket),
            },
        };

    /// <summary>
    /// Marks the whole conversation, which turns HasUnread off until the staff write again. An
    /// answer due by now was added by Find and is marked too.
    /// </summary>
    [ServicePath("/ticketC/read")]
    internal static RetMsg Read(Call call, TicketReq request)
    {
        foreach (var message in Find(call, request.Id).Ticket.SimpleContents)
            message.Read = 1;
        return new RetMsg();
    }

    /// <summary>
    /// Closes a ticket for its player. An answer already due is still added by Find before the
    /// ticket closes.
    /// </summary>
    [ServicePath("/ticketC/deal")]
    internal static RetMsg Deal(Call call, TicketReq request)
    {
        var ticket = Find(call, request.Id);
        Refusal.Unless(ticket.IsOpen, ServiceError.TicketClosed);
        ticket.Ticket.State = Closed;
        ticket.Ticket.ModifyTime = call.Now;
        // Drops an answer still to come: a ticket filed at 0 and closed at 60,000 never gets the
        // one due at 120,000.
        ticket.StaffDue = 0;
        return new RetMsg();
    }

    /// <summary>
    /// Deletes a ticket, open or closed, with its conversation.
    /// </summary>
    [ServicePath("/ticketC/del")]
    internal static RetMsg Delete(Call call, TicketReq request)
    {
        var ticket = Find(call, request.Id);
        // The ticket holds the only list of its attachments used here, so they are removed before
        // it is. The list covers those of the filing and of every message, including the article
        // links in staff answers.
        ServicePicture.Remove(
            call,
            ticket.Ticket.Attachments.Concat(ticket.Ticket.SimpleContents.SelectMany(message => message.Attachments))
        );
        call.Data.Remove<ServiceTicket>(ticket.Id);
        return new RetMsg();
    }

    /// <summary>
    /// Stores one rating for a closed ticket. Everything is checked before the first field is
    /// written, so a refused rating leaves the ticket as it was.
    /// </summary>
    [ServicePath("/ticketC/addEvaluation")]
    internal static RetMsg Rate(Call call, TicketReq request)
    {
        var owner = Desk.Account(call, request.GameType, request.UserAccount);
        var ticket = Find(call, request.Id);
        // Find accepts a ticket that belongs to the caller; this also requires it to belong to the
        // account and game named in the request.
        Refusal.Unless(ticket.Owner == owner, ServiceError.UnknownTicket);
        Refusal.If(ticket.IsOpen, ServiceError.TicketOpen);
        // Zero means not yet rated. As only 1 to 5 are stored, a rating can't be given twice.
        Refusal.If(ticket.Ticket.ReplyLevel != 0, ServiceError.AlreadyRated);
        Refusal.Unless(request.ReplyLevel is >= 1 and <= 5, ServiceError.UnknownStars);
        // A label must match both the id and the stars given. One that belongs to another number
        // of stars becomes null here and is refused below.
        var labels = request
            .LabelIdList.Select(id =>
                HelpLabels.Ratings.FirstOrDefault(label => label.Id == id && label.Level == request.ReplyLevel)
            )
            .ToList();
        // No labels at all is fine, and six is the most. Ids 3 and 3 give two labels but one
        // distinct, so they are refused.
        Refusal.If(
            labels.Count > 6 || labels.Contains(null) || labels.Distinct().Count() < labels.Count,
            ServiceError.UnknownRatingLabel
        );
        // Trimmed before it is measured, so blanks at the ends don't use up the 300 characters. An
        // empty comment is allowed.
        var comment = request.ReplyContent.Trim();
        Refusal.If(comment.Length > 300, ServiceError.CommentLength);
        ticket.Ticket.ReplyLevel = request.ReplyLevel;
        ticket.Ticket.ReplyContent = comment;
        // Cloned so that the ticket holds labels of its own, not the objects that
        // HelpLabels.Ratings shares among all ratings.
        ticket.Ticket.Labels.Add(labels.Select(label => label!.Clone()));
        ticket.Ticket.ModifyTime = call.Now;
        return new RetMsg();
    }

    /// <summary>
    /// Adds the player's message to an open ticket and asks the staff for another answer.
    /// </summary>
    [ServicePath("/contentC/create")]
    internal static RetMsg Reply(Call call, SimpleContentReq request)
    {
        var owner = Desk.Account(call, request.Game, request.CreatorId);
        var ticket = Find(call, request.TicketId);
        Refusal.Unless(ticket.Owner == owner, ServiceError.UnknownTicket);
        Refusal.Unless(ticket.IsOpen, ServiceError.TicketClosed);
        Refusal.Unless(Desk.Fits(request.Content, 1, 1000), ServiceError.ReplyLength);
        // Counted after the checks above, so a refused reply doesn't use up the player's
        // allowance.
        Filing.CountReply(call, owner, ticket);
        // Stored as read, since the player wrote it; otherwise HasUnread would announce the
        // player's own message.
        var message = new SimpleContentRes
        {
            Content = request.Content,
            CreateTime = call.Now,
            Read = 1,
            CreatorType = FromPlayer,
            Attachments = { ServicePicture.Take(call, owner, request.Attachments) },
        };
        foreach (var attachment in message.Attachments)
            attachment.ForeignId = ticket.Id;
        ticket.Ticket.SimpleContents.Add(message);
        ticket.Ticket.ModifyTime = call.Now;
        // Replaces a due time still pending. A ticket filed at 0 is due at 120,000; a reply at
        // 60,000 moves that to 180,000, and one answer then serves both messages.
        ticket.StaffDue = call.Now + (long)Staff.AnswerAfter.TotalMilliseconds;
        return new RetMsg();
    }

    /// <summary>
    /// Tells the client how many tickets are open and whether any has news. A closed ticket with an
    /// unread answer still counts as news.
    /// </summary>
    [ServicePath("/apiC/getReplyState")]
    internal static ReplyStateRes ReplyState(Call call, ReplyStateReq request)
    {
        // Before a login the help centre speaks for the device, which proves nothing and so has nothing to hear of.
        if (string.IsNullOrWhiteSpace(request.Account) || Desk.Proven(call) is null)
            return new ReplyStateRes();
        // Of adds the answers due by now, so asking for this state is enough to make a new answer
        // show up.
        var tickets = Of(call, Desk.Account(call, request.GameType, request.Account));
        return new ReplyStateRes
        {
            Proccess = tickets.Count(ticket => ticket.IsOpen),
            IsNewReply = tickets.Any(ticket => ticket.HasUnread) ? 1 : 0,
        };
    }
}

/// <summary>A suggestion, kept as it came.</summary>
public sealed class ServiceSuggestion
{
    /// <summary>
    /// The account as Desk.Filer gave it, kept beside the UserAccount that the request named.
    /// </summary>
    public string Owner { get; init; } = "";
    public SimpleAdviceReq Advice { get; init; } = new();

    /// <summary>
    /// Stores a suggestion in the same order as a ticket: checks, count, pictures, then the record.
    /// No due time is set, so the staff never answer it.
    /// </summary>
    [ServicePath("/adviceC/create")]
    internal static RetMsg Create(Call call, SimpleAdviceReq request)
    {
        var owner = Desk.Filer(call, request.GameType, request.UserAccount);
        Refusal.Unless(Desk.Fits(request.Content, 10, 1000), ServiceError.SuggestionLength);
        Filing.Check(
            Filing.LongestShortText,
            request.ServerId,
            request.TeamName,
            request.AppVersion,
            request.Os,
            request.Channel,
            request.DeviceType,
            request.UserCodeStr,
            request.VipLevelStr,
            request.TotalRechargeStr,
            request.TeamLevelStr
        );
        Filing.Check(Filing.LongestText, request.Extra);
        Filing.Count(call, owner);
        // Taken only after the checks and the count, so a refused suggestion takes no pictures.
        var taken = ServicePicture.Take(call, owner, request.Attachments).ToList();
        // The id, address and both times are set by the server, whatever the request says of them.
        var id = Desk.NewId(call);
        // Only what the request is known to carry is kept: a copy would keep the fields it does not know, too.
        var advice = new SimpleAdviceReq
        {
            Id = id,
            LabelId = request.LabelId,
            Content = request.Content,
            GameType = request.GameType,
            UserAccount = request.UserAccount,
            ServerId = request.ServerId,
            UserCode = request.UserCode,
            TeamName = request.TeamName,
            VipLevel = request.VipLevel,
            TotalRecharge = request.TotalRecharge,
            AppVersion = request.AppVersion,
            Ip = call.Address,
            Os = request.Os,
            Channel = request.Channel,
            Extra = request.Extra,
            State = request.State,
            Level = request.Level,
            DeviceType = request.DeviceType,
            CreateTime = call.Now,
            ModifyTime = call.Now,
            RegisTime = request.RegisTime,
            TeamLevel = request.TeamLevel,
            UserCodeStr = request.UserCodeStr,
            VipLevelStr = request.VipLevelStr,
            TotalRechargeStr = request.TotalRechargeStr,
            TeamLevelStr = request.TeamLevelStr,
        };
        // Built from what Take returned, not from the request's own list, and turned into the
        // attachment type that a SimpleAdviceReq holds.
        advice.Attachments.Add(
            taken.Select(picture => new AttachmentReq
            {
                Id = picture.Id,
                Name = picture.Name,
                Desc = picture.Desc,
                Url = picture.Url,
            })
        );
        call.Data.Put(id, new ServiceSuggestion { Owner = owner, Advice = advice });
        // Called once the record is in the store under this id, as for tickets.
        Filing.Kept(call, id);
        return new RetMsg();
    }
}
