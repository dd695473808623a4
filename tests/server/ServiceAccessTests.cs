/*
 * Checks that the customer service acts on tickets, pictures and votes only with proof of the
 * account concerned: a signed service token or the cookie of a game session. The constructor
 * stores a record for Robin with the fingerprint of RobinLogin, and LoginOf gives the same token
 * in plain text, so the two must agree. Token issues a service token directly, while ServiceToken
 * asks the account service for one. Code reduces a reply to its result number, where 0 is success.
 * Several tests set Speaker to null before they pass proof of their own.
 */
using Encore.Server;
using Encore.Server.Account;
using Encore.Server.Hosting;
using Encore.Server.Service;
using Google.Protobuf;
using net.dravenor.account.bean.protocol;
using net.dravenor.csc.bean.protocol;
using IMessage = Google.Protobuf.IMessage;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;
using RetMsg = net.dravenor.csc.bean.protocol.RetMsg;

namespace Encore.Tests.Server;

/// <summary>The customer service acts only for the account that a request proves it comes from.</summary>
public sealed class ServiceAccessTests : ServiceTest
{
    private const string Kim = "acc-kim";

    private const string RobinLogin = "robin's login token";

    // The account is one that the account service knows, so that no device may file in its name, and no guest.
    public ServiceAccessTests() =>
        Server.Transact(call =>
            call.Data.Put(
                Robin,
                new AccountRecord
                {
                    Id = Robin,
                    Mail = "robin@example.com",
                    TokenFingerprints = { Secrets.Fingerprint(RobinLogin) },
                }
            )
        );

    /// <summary>The login tokens of the guests that a test makes.</summary>
    private readonly Dictionary<string, string> _guests = [];

    /// <summary>
    /// Gives the login token that a service token is issued with: the fixed one for Robin, the
    /// remembered one for a guest from Guest, and null for a name without either, such as Kim.
    /// </summary>
    protected override string? LoginOf(string account) =>
        account == Robin ? RobinLogin : _guests.GetValueOrDefault(account);

    private string Guest()
    {
        // The pattern with var matches whatever Create returns, so the default branch is never
        // taken. It only names the record inside the expression, so that its id and its new token
        // come back together.
        var (id, token) = Server.Transact(call =>
            AccountRecord.Create(call) is var guest ? (guest.Id, guest.IssueToken()) : default
        );
        _guests[id] = token;
        return id;
    }

    /// <summary>
    /// Issues a service token without asking the account service. By default it is dated now and
    /// uses the options of the running server; a test passes an earlier time for an expired token,
    /// or options with another key for a foreign one.
    /// </summary>
    private string Token(string account, long? at = null, ServerOptions? options = null) =>
        ServiceTokens.Issue(options ?? Server.Options, account, at ?? Server.Clock.Now, LoginOf(account));

    /// <summary>
    /// Returns the result number instead of insisting on success, so a test can expect a refusal.
    /// Replies differ in type by path, so the type to parse with is looked up in Route.All under
    /// the service root. A null token goes out as the empty string, which stands for no proof.
    /// </summary>
    private int Code(string? token, string path, IMessage request) =>
        Wire.ResultCode(
            Wire.Parse(Route.All[LocalServer.ServiceRoot + path].ReplyType, Post(path, request, token ?? ""))
        );

    [Fact]
    public void Another_account_or_no_proof_reaches_none_of_an_accounts_tickets_and_pictures_and_changes_nothing()
    {
        // One ticket stays open and the other is dealt with, since the calls below are tried on
        // both. All of this is stored before the snapshot is taken, or the comparison at the end
        // would fail.
        var open = As(Robin, () => Filed(Ticket()));
        var closed = As(Robin, () => Filed(Ticket(kind: 1)));
        As(Robin, () => Send<RetMsg>("/ticketC/deal", new TicketReq { Id = closed.Id }));
        var loose = Uploaded();
        Speaker = null;
        var robin = Token(Robin);
        var kim = Token(Kim);
        // Changes the last character and nothing else: a final 0 becomes 1, and any other
        // character becomes 0. The length stays right, so only a check of the whole token can
        // refuse it.
        var forged = robin[..^1] + (robin[^1] == '0' ? '1' : '0');
        // Dated one millisecond more than a full life ago, so it is past its end.
        var stale = Token(Robin, Server.Clock.Now - (long)ServiceTokens.Life.TotalMilliseconds - 1);
        var foreign = Token(Robin, options: Server.Options with { ServiceKey = "another server's key" });
        var show = new TicketReq { GameType = Game, UserAccount = Robin };
        var before = Stored();

        // The expected error follows from the request. Without valid proof it is NoAccount. With
        // Kim's valid token it is OtherAccount when the request names Robin, and UnknownTicket or
        // UnknownPicture when it only points to something of Robin's. The two contentC/create
        // cases show the order: with CreatorId Kim the ticket is unknown, with CreatorId Robin the
        // name is refused first.
        var cases = new (string? Token, string Path, IMessage Request, ServiceError Error)[]
        {
            (null, "/ticketC/show", show, ServiceError.NoAccount),
            (forged, "/ticketC/show", show, ServiceError.NoAccount),
            (stale, "/ticketC/show", show, ServiceError.NoAccount),
            (foreign, "/ticketC/show", show, ServiceError.NoAccount),
            ("robin", "/ticketC/show", show, ServiceError.NoAccount),
            (kim, "/ticketC/show", show, ServiceError.OtherAccount),
            (
                kim,
                "/apiC/getReplyState",
                new ReplyStateReq { Account = Robin, GameType = Game },
                ServiceError.OtherAccount
            ),
            (null, "/ticketC/read", new TicketReq { Id = open.Id }, ServiceError.NoAccount),
            (kim, "/ticketC/read", new TicketReq { Id = open.Id }, ServiceError.UnknownTicket),
            (kim, "/ticketC/deal", new TicketReq { Id = open.Id }, ServiceError.UnknownTicket),
            (kim, "/ticketC/del", new TicketReq { Id = open.Id }, ServiceError.UnknownTicket),
            (null, "/ticketC/del", new TicketReq { Id = closed.Id }, ServiceError.NoAccount),
            (
                kim,
                "/ticketC/addEvaluation",
                new TicketReq
                {
                    Id = closed.Id,
                    ReplyLevel = 5,
                    GameType = Game,
                    UserAccount = Kim,
                },
                ServiceError.UnknownTicket
            ),
            (
                kim,
                "/contentC/create",
                new SimpleContentReq
                {
                    TicketId = open.Id,
                    Content = "Mine now.",
                    CreatorId = Kim,
                    Game = Game,
                },
                ServiceError.UnknownTicket
            ),
            (
                kim,
                "/contentC/create",
                new SimpleContentReq
                {
                    TicketId = open.Id,
                    Content = "Mine now.",
                    CreatorId = Robin,
                    Game = Game,
                },
                ServiceError.OtherAccount
            ),
            (null, "/ticketC/create", Ticket(), ServiceError.NoAccount),
            (kim, "/ticketC/create", Ticket(), ServiceError.OtherAccount),
            (
                kim,
                "/adviceC/create",
                new SimpleAdviceReq
                {
                    UserAccount = Robin,
                    GameType = Game,
                    Content = "More songs, please!",
                },
                ServiceError.OtherAccount
            ),
            (kim, "/OssC/getUrl", new OssReq { Account = Robin, Game = Game }, ServiceError.OtherAccount),
            (kim, "/OssC/getUrl", new OssReq { Game = Game, FileName = loose.Name }, ServiceError.UnknownPicture),
            (null, "/OssC/getUrl", new OssReq { Game = Game, FileName = loose.Name }, ServiceError.NoAccount),
            (
                null,
                "/knowledgeC/grade",
                new Grade
                {
                    KnowledgeId = 6,
                    Grade_ = 2,
                    UserAccount = Robin,
                },
                ServiceError.NoAccount
            ),
            (
                kim,
                "/knowledgeC/grade",
                new Grade
                {
                    KnowledgeId = 6,
                    Grade_ = 2,
                    UserAccount = Robin,
                },
                ServiceError.OtherAccount
            ),
        };

        // The requests go out only while this comparison walks the second sequence. The path
        // stands beside each code so that a failure shows which call gave the wrong answer.
        Assert.Equal(
            cases.Select(c => (c.Path, (int)c.Error)),
            cases.Select(c => (c.Path, Code(c.Token, c.Path, c.Request)))
        );
        // Kept out of the table because the content of the reply is what counts here: without
        // proof both fields are 0, although Robin has two tickets.
        var unproven = Wire.Parse<ReplyStateRes>(
            Post("/apiC/getReplyState", new ReplyStateReq { Account = Robin, GameType = Game }, "")
        );
        Assert.Equal((0, 0), (unproven.Proccess, unproven.IsNewReply));
        // One comparison covers all the calls above, so a refused create, delete or grade that
        // still wrote something shows here.
        Assert.Equal(before, Stored());
        Assert.Equal(2, Tickets().Length);
    }

    /// <summary>
    /// Article 6 gets three votes: a helpful one from Robin, an unhelpful one that a guest sends
    /// through the service, and an unhelpful one of an earlier guest, written straight into the
    /// shared record.
    /// </summary>
    [Fact]
    public void A_guests_vote_counts_for_the_guest_alone()
    {
        var (guest, earlier) = (Guest(), Guest());
        // A guest's vote stored among everyone's before they were kept apart.
        Server.Transact(call =>
            call.Data.Put(6L, new KnowledgeVotes { Votes = { [earlier] = KnowledgeVotes.Unhelpful } })
        );
        As(guest, () => Send<RetMsg>("/knowledgeC/grade", Vote(guest, KnowledgeVotes.Unhelpful)));
        Send<RetMsg>("/knowledgeC/grade", Vote(Robin, KnowledgeVotes.Helpful));

        (int Good, int Bad, int Own) Seen(string account)
        {
            // Searches as the account whose view is wanted, since the counts depend on who asks.
            // Single also fails if article 6 is missing or listed twice.
            var article = As(account, () => Send<AccKnowledgeRes>(
                    "/knowledgeC/searchNormal",
                    new SimpleKnowledge
                    {
                        LabelId = 12,
                        GameType = Game,
                        UserAccount = account,
                    }
                ))
                .SimpleKnowLedge.Single(article => article.Id == 6);
            return (article.Good, article.Bad, article.UserState);
        }
        // Robin sees 1 helpful and 0 unhelpful: neither guest's vote reaches him, not even the one
        // in the shared record. Each guest sees Robin's vote plus its own, so 1 and 1; the other
        // guest's vote would make it 2 unhelpful.
        Assert.Equal((1, 0, KnowledgeVotes.Helpful), Seen(Robin));
        Assert.Equal((1, 1, KnowledgeVotes.Unhelpful), Seen(guest));
        Assert.Equal((1, 1, KnowledgeVotes.Unhelpful), Seen(earlier));

        static Grade Vote(string account, int grade) =>
            new()
            {
                KnowledgeId = 6,
                Grade_ = grade,
                UserAccount = account,
            };
    }

    /// <summary>
    /// Filing a ticket is what opens pictures and votes to a device, so the same requests are tried
    /// before and after the create.
    /// </summary>
    [Fact]
    public void Before_a_login_a_device_files_in_its_own_name_and_reads_nothing_back()
    {
        Speaker = null;
        var device = new TicketCreateReq(Ticket()) { UserAccount = "a-device" };
        var vote = new Grade
        {
            KnowledgeId = 6,
            Grade_ = KnowledgeVotes.Unhelpful,
            UserAccount = "a-device",
        };
        Refused<OssRes>(
            ServiceError.PicturesNeedLogin,
            "/OssC/getUrl",
            new OssReq { Account = "a-device", Game = Game }
        );
        // A made-up name has no vote that every player would see.
        Refused(ServiceError.VotesNeedLogin, "/knowledgeC/grade", vote);
        Refused(ServiceError.VotesNeedLogin, "/knowledgeC/grade", new Grade(vote) { UserAccount = "made-up" });
        Assert.Null(Server.Transact(call => call.Data.Find<KnowledgeVotes>(6L)));

        Send<RetMsg>("/ticketC/create", device);
        Send<RetMsg>("/knowledgeC/grade", vote);
        // The votes are kept by voter, so the repeated vote replaces the first, and the list below
        // holds one value and not two.
        Send<RetMsg>("/knowledgeC/grade", vote);
        Assert.Equal(
            [KnowledgeVotes.Unhelpful],
            Server.Transact(call => call.Data.Find<KnowledgeVotes>(6L)!.Votes.Values.ToList())
        );
        var upload = Send<OssRes>("/OssC/getUrl", new OssReq { Account = "a-device", Game = Game });
        Send<OssRes>("/OssC/getUrl", new OssReq { Game = Game, FileName = upload.ObjectName });
        // A device name proves nothing, so the list is refused even to the name that filed the
        // ticket.
        Refused<TicketListRes>(
            ServiceError.NoAccount,
            "/ticketC/show",
            new TicketReq { GameType = Game, UserAccount = "a-device" }
        );
        Assert.Single(Server.Transact(call => call.Data.All<ServiceTicket>().ToList()));
    }

    [Fact]
    public void The_account_service_signs_the_token_and_the_games_session_proves_the_account_too()
    {
        var player = NewPlayer();
        var account = player.Account.AccountId;
        player.Refused(
            AccountError.BadToken,
            "account/userC/serviceToken",
            new CheckTokenReq { AccountId = account, Token = "guess" }
        );
        var signed = player.Send<ServiceTokenRes>(
            "account/userC/serviceToken",
            new CheckTokenReq { AccountId = account, Token = player.Account.Token }
        );
        Speaker = null;
        var filed = new TicketCreateReq(Ticket()) { UserAccount = account };

        Assert.Equal(0, Code(signed.Token, "/ticketC/create", filed));
        Assert.Equal(0, Code(signed.Token, "/ticketC/show", new TicketReq { GameType = Game, UserAccount = account }));
        // Ticket names Robin unless changed, so the player's valid token does not cover it.
        Assert.Equal((int)ServiceError.OtherAccount, Code(signed.Token, "/ticketC/create", Ticket()));
        // The clock stands still otherwise, so this is exactly one life after the issue. The token
        // has already ended at that moment.
        Server.Clock.Advance(ServiceTokens.Life);
        Assert.Equal((int)ServiceError.NoAccount, Code(signed.Token, "/ticketC/create", filed));

        // The game's own session cookie, which the local server shares with the service, speaks for the account too.
        var shown = Wire.Parse<TicketListRes>(
            player.Post(
                LocalServer.ServiceRoot + "/ticketC/show",
                new TicketReq { GameType = Game, UserAccount = account }.ToByteArray()
            )
        );
        // The service token has expired by now, so the cookie proved the account. The one ticket
        // is from the create that was accepted; the two refused ones left nothing.
        Assert.Equal(0, shown.Ret);
        Assert.Single(shown.TicketList);
    }

    [Fact]
    public void A_server_that_rolls_the_same_dice_after_a_restart_gives_new_tickets_new_ids()
    {
        Send<RetMsg>("/ticketC/create", Ticket());
        // Restarts with the same options and folder, so the seed is again 1 and the random numbers
        // begin anew while the first ticket is still stored. An id taken from them alone would
        // repeat, and the count of distinct ids would not be 2.
        RestartServer();
        Send<RetMsg>("/ticketC/create", Ticket());

        Assert.Equal(2, Tickets().Select(ticket => ticket.Id).Distinct().Count());
    }

    /// <summary>
    /// The id 500001 is the one that the first registered account gets on this server. A device can
    /// use it as its name beforehand because no account has it yet.
    /// </summary>
    [Fact]
    public void What_a_device_files_under_the_id_of_an_account_to_come_never_becomes_that_accounts()
    {
        Speaker = null;
        var planted = new TicketCreateReq(Ticket()) { UserAccount = "500001", Title = "Planted" };
        Send<RetMsg>("/ticketC/create", planted);
        Send<RetMsg>(
            "/adviceC/create",
            new SimpleAdviceReq
            {
                Content = "Planted before the account was made.",
                GameType = Game,
                UserAccount = "500001",
            }
        );

        var robin = Stranger().Register("robin01");
        // Guards the premise: if the account had another id, the empty list below would prove
        // nothing.
        Assert.Equal("500001", robin.Account.AccountId);
        var token = ServiceToken(robin.Account);
        var shown = Wire.Parse<TicketListRes>(
            Post("/ticketC/show", new TicketReq { GameType = Game, UserAccount = "500001" }, token)
        );
        Assert.Equal((0, 0), (shown.Ret, shown.TicketList.Count));
    }

    /// <summary>
    /// One account has two logins, each with a login token and a service token of its own. The
    /// later login changes the password, so its tokens must outlive the change and the earlier ones
    /// must not.
    /// </summary>
    [Fact]
    public void A_new_password_ends_the_other_logins_and_the_help_centre_tokens_given_for_them()
    {
        var robin = Stranger().Register("robin01");
        var earlier = robin.Account;
        var earlierService = ServiceToken(earlier);
        var current = robin.Send<UserRes>(
            "account/userC/login",
            new LoginReq { Account = "robin01", Pwd = Caller.Digest }
        );
        var currentService = ServiceToken(current);
        var show = new TicketReq { GameType = Game, UserAccount = current.AccountId };

        robin.Send<net.dravenor.account.bean.protocol.RetMsg>(
            "account/userC/upPwd",
            new UpPwdReq
            {
                AccountId = current.AccountId,
                Token = current.Token,
                Pwd = Caller.Digest,
                Npwd = "FEDCBA9876543210FEDCBA9876543210",
            }
        );

        // The earlier login token is tried in three places: the check, the issue of a service
        // token and the login to the game.
        robin.Refused(
            AccountError.BadToken,
            "account/userC/checkToken",
            new CheckTokenReq { AccountId = earlier.AccountId, Token = earlier.Token }
        );
        robin.Refused(
            AccountError.BadToken,
            "account/userC/serviceToken",
            new CheckTokenReq { AccountId = earlier.AccountId, Token = earlier.Token }
        );
        robin.Refused(
            GameError.BadToken,
            "loginC/login",
            new Com.Proto.LoginReq { Account = earlier.AccountId, Pwd = earlier.Token }
        );
        // This token is still within its life, so it is refused because the login behind it has
        // ended.
        Assert.Equal((int)ServiceError.NoAccount, Code(earlierService, "/ticketC/show", show));
        Assert.Equal(0, Code(currentService, "/ticketC/show", show));
        robin.Send<net.dravenor.account.bean.protocol.RetMsg>(
            "account/userC/checkToken",
            new CheckTokenReq { AccountId = current.AccountId, Token = current.Token }
        );
    }

    [Fact]
    public void A_new_password_ends_the_game_sessions_of_the_other_logins_but_not_that_of_the_one_that_chose_it()
    {
        var robin = Stranger().Register("robin01").Play();
        var changer = Stranger();
        changer.Account = changer.Send<UserRes>(
            "account/userC/login",
            new LoginReq { Account = "robin01", Pwd = Caller.Digest }
        );
        var buy = new BuyGameGoodsReq
        {
            MallId = 3002,
            MallType = MallTypePB.MallGem,
            Num = 1,
        };
        // Succeeds while the session lives, so the refusal of the same purchase below comes from
        // the password change.
        robin.Send<BuyGameGoodsRes>("mallC/buyGameGoods", buy);

        ChangePassword(changer.Account, Caller.Digest, NewDigest);

        var account = robin.Account.AccountId;
        // Sends no service token, so the caller's session cookie is the only proof.
        static int ByCookie(Caller caller, string path, IMessage request) =>
            Wire.ResultCode(
                Wire.Parse(
                    Route.All[LocalServer.ServiceRoot + path].ReplyType,
                    caller.Post(LocalServer.ServiceRoot + path, request.ToByteArray())
                )
            );
        var show = new TicketReq { GameType = Game, UserAccount = account };
        robin.Refused(GameError.NoRoleLoggedIn, "mallC/buyGameGoods", buy);
        Assert.Equal(
            [(int)ServiceError.NoAccount, (int)ServiceError.NoAccount],
            [
                ByCookie(robin, "/ticketC/create", new TicketCreateReq(Ticket()) { UserAccount = account }),
                ByCookie(robin, "/ticketC/show", show),
            ]
        );
        // The session of the login that chose the password goes on, through a second change too.
        changer.Play();
        // Puts the first password back, now with a session of changer open. The old password is
        // NewDigest here, since the first change set it.
        ChangePassword(changer.Account, NewDigest, Caller.Digest);
        changer.Send<BuyGameGoodsRes>("mallC/buyGameGoods", buy);
        Assert.Equal(0, ByCookie(changer, "/ticketC/show", show));
        // A logout ends its own session.
        changer.Send<SimpleRes>("loginC/logout");
        Assert.Equal((int)ServiceError.NoAccount, ByCookie(changer, "/ticketC/show", show));
        // Takes the value after the equals sign of the cookie. Its fingerprint must be absent from
        // the database, so nothing stored still matches the ended session.
        Assert.DoesNotContain(Secrets.Fingerprint(robin.Cookie!.Split('=')[1]), Stored());
    }

    private const string NewDigest = "FEDCBA9876543210FEDCBA9876543210";

    /// <summary>
    /// Sends from a new caller that has no session, so the login token in the request tells which
    /// login chose the password and is to stay.
    /// </summary>
    private void ChangePassword(UserRes account, string old, string digest) =>
        Stranger()
            .Send<net.dravenor.account.bean.protocol.RetMsg>(
                "account/userC/upPwd",
                new UpPwdReq
                {
                    AccountId = account.AccountId,
                    Token = account.Token,
                    Pwd = old,
                    Npwd = digest,
                }
            );

    /// <summary>
    /// Trades the login token for a service token at the account service, so it works only while
    /// that login is valid. Token issues one without that check.
    /// </summary>
    private string ServiceToken(UserRes account) =>
        Stranger()
            .Send<ServiceTokenRes>(
                "account/userC/serviceToken",
                new CheckTokenReq { AccountId = account.AccountId, Token = account.Token }
            )
            .Token;

    /// <summary>
    /// Returns the first ticket of the list as the one just filed. That holds only if the newest
    /// comes first; otherwise a test's second call would get its first ticket again.
    /// </summary>
    private TicketCreateRes Filed(TicketCreateReq request)
    {
        Send<RetMsg>("/ticketC/create", request);
        return Tickets()[0];
    }
}
