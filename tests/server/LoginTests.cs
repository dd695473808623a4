/*
 * Follows a player from account login to a role and checks when the session cookie stops working:
 * after a logout, a login elsewhere or too long without requests. Callers made by NewPlayer
 * already have a role, while those from Stranger start without a cookie and go through LogIn and
 * Play as the test needs. The tests set Cookie and Account by hand to act as a second client, and
 * compare Cookie with OfferedCookie to see whether a login opened a new session. RestartServer
 * shows what survives in the store.
 */
using Encore.Server;
using Encore.Server.Hosting;
using Encore.Server.Login;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Tests.Server;

public sealed class LoginTests : ServerTest
{
    private const string LoginLoad = """
        gameConfigC/rules departmentC/departmentRules departmentC/myDepartments cardC/cards cardC/cardRule careerC/levels
        careerC/myLevels missionC/missionRules missionC/userMissions appointmentC/rules appointmentC/userAppointments
        rechargeC/rechargeRule mallC/mallRule mallC/mallInfo itemC/items userC/UserRule itemC/myItem cardC/myCard npcC/npcs
        npcC/userNpcs cardMemoriesC/cardMemoriesRule musicGameC/rules elementC/elements elementC/userElements
        phoneC/userPhoneData favorabilityC/favorabilityRule favorabilityC/favorabilityInfo cardC/mySignatures cardC/myPuzzle
        activityC/activityRules activityStencilC/activityRuleList mallC/triggerGift activityC/activityList
        """;

    [Fact]
    public void A_new_player_gets_through_the_login_load_and_finds_everything_again_after_a_restart()
    {
        var player = NewPlayer();
        player.Send<UpdateUserBirthdayRes>(
            "userC/updateUserBirthday",
            new UpdateUserBirthdayReq { Month = 2, Day = 29 }
        );
        player.Send<ChallengeRes>("careerC/challenge", new ChallengeReq { LevelId = 101 });
        var paths = LoginLoad.Split([' ', '\n']);
        // ToList sends the requests now. Left lazy, they would run only after the restart, and the
        // comparison below would prove nothing.
        var (snapshot, replies) = (player.Snapshot(), paths.Select(path => player.Post(path, [])).ToList());

        RestartServer();
        // Without a cookie, Play has to open a new session, so what is found again comes from the
        // stored role.
        player.Cookie = null;
        player.Play();

        Assert.All(replies, reply => Assert.Equal(-1, Wire.Parse<SimpleRes>(reply).Ret));
        Assert.Equal(replies, paths.Select(path => player.Post(path, [])));
        Assert.Equal(snapshot, player.Snapshot());
        Assert.Contains(snapshot.UserGuide, record => record is { GuideType: GuideTypePB.MainGuide, GuideId: 1000 });
        Assert.Matches("^[a-z]+=[0-9a-f]+$", player.Cookie);
    }

    [Fact]
    public void Game_paths_need_a_live_session_and_a_role()
    {
        var (stranger, forger, roleless) = (Stranger(), Stranger(), Stranger().AsGuest());
        forger.Cookie = "session=made-up";
        roleless.LogIn();

        // A caller with no cookie gets NotLoggedIn, while one whose cookie matches no session gets
        // NoRoleLoggedIn. The login without a role is tried only on paths that need a role, since
        // the others may accept it.
        foreach (var route in Route.All.Values.Where(route => route.Access != Access.Anyone))
        {
            stranger.Refused(GameError.NotLoggedIn, route.Path);
            forger.Refused(GameError.NoRoleLoggedIn, route.Path);
            if (route.Access == Access.Role)
                roleless.Refused(GameError.NoRoleLoggedIn, route.Path);
        }
    }

    [Fact]
    public void A_login_on_a_cookie_of_another_account_gets_a_session_of_its_own()
    {
        var robin = NewPlayer("Robin");
        var planted = robin.Cookie;

        var sam = Stranger().AsGuest();
        sam.Cookie = planted;
        sam.LogIn();
        var own = sam.OfferedCookie;

        Assert.NotNull(own);
        Assert.NotEqual(planted, own);
        // The login also ended Robin's session, so the planted cookie now serves neither player.
        // Sam gets on only with the cookie he was offered.
        robin.Refused(GameError.NoRoleLoggedIn, "itemC/myItem");
        sam.Refused(GameError.NoRoleLoggedIn, "userC/createUser", new CreateUserReq { Name = "Sam" });
        sam.Cookie = own;
        Assert.Equal("Sam", sam.Play("Sam").Snapshot().User.UserName);
    }

    [Fact]
    public void A_second_login_on_the_same_cookie_or_token_keeps_the_role_and_a_login_elsewhere_ends_it()
    {
        var player = Stranger().Register("robin01").Play("Robin");

        player.LogIn();
        player.Send<ItemsRes>("itemC/myItem");
        Assert.Null(player.OfferedCookie);

        // The same account login sent to the game again before its first answer came, with no cookie yet.
        var again = Stranger();
        // Sharing the account login makes this the same login seen twice, so both callers keep the
        // role.
        again.Account = player.Account;
        again.Play();
        player.Send<ItemsRes>("itemC/myItem");
        again.Send<ItemsRes>("itemC/myItem");

        var elsewhere = Stranger();
        // A fresh account login for the same name counts as another place, and playing with it
        // pushes out both earlier callers.
        elsewhere.Account = elsewhere.Send<UserRes>(
            "account/userC/login",
            new LoginReq { Account = "robin01", Pwd = Caller.Digest }
        );
        elsewhere.Play();
        player.Refused(GameError.LoggedInElsewhere, "itemC/myItem");
        again.Refused(GameError.LoggedInElsewhere, "itemC/myItem");
        // Logging in once more offers a new cookie and ends the other place's hold, but gives no
        // role until Play is called.
        player.LogIn();
        Assert.NotNull(player.OfferedCookie);
        player.Refused(GameError.NoRoleLoggedIn, "itemC/myItem");
        elsewhere.Refused(GameError.LoggedInElsewhere, "itemC/myItem");
    }

    [Fact]
    public void A_session_ends_with_a_logout_or_after_a_day_without_requests()
    {
        var (leaving, resting) = (NewPlayer("Robin"), NewPlayer("Sam"));
        var left = leaving.Cookie;

        leaving.Send<SimpleRes>("loginC/logout");
        leaving.Refused(GameError.NoRoleLoggedIn, "itemC/myItem");
        leaving.Cookie = null;
        leaving.Play();
        Assert.NotEqual(left, leaving.Cookie);

        // The limit runs from the last request, not from the login: two waits, each a minute short
        // of it, pass because a request lies between them.
        Server.Clock.Advance(Session.IdleLimit - TimeSpan.FromMinutes(1));
        resting.Send<ItemsRes>("itemC/myItem");
        Server.Clock.Advance(Session.IdleLimit - TimeSpan.FromMinutes(1));
        resting.Send<ItemsRes>("itemC/myItem");
        Server.Clock.Advance(Session.IdleLimit + TimeSpan.FromMinutes(1));
        RestartServer();
        resting.Refused(GameError.NoRoleLoggedIn, "itemC/myItem");
        // The cookie that logged out and the one that lapsed must both be gone from the store, not
        // just refused.
        Assert.All([left!, resting.Cookie!], cookie => Assert.DoesNotContain(StoredSession(cookie), Stored()));
    }

    /// <summary>
    /// A lone no-break space and a name of 15 characters both fail on length, and ROBIN collides
    /// with Robin because case is ignored.
    /// </summary>
    [Theory]
    [InlineData("\u00a0", GameError.NameLength)]
    [InlineData("FifteenLetters!", GameError.NameLength)]
    [InlineData("<b>Sam", GameError.NameInvalid)]
    [InlineData("ROBIN", GameError.NameTaken)]
    public void An_unfit_name_creates_no_role(string name, GameError error)
    {
        NewPlayer("Robin");
        var second = Stranger().AsGuest();
        second.LogIn();

        second.Refused(error, "userC/createUser", new CreateUserReq { Name = name });

        Assert.Empty(second.LogIn().Users);
    }

    /// <summary>
    /// Builds the text a stored session is found by: the type name followed by the fingerprint of
    /// the cookie's value. The cookie must have the form name=value, or the index fails.
    /// </summary>
    private static string StoredSession(string cookie) =>
        typeof(Session).FullName + Secrets.Fingerprint(cookie.Split('=')[1]);
}
