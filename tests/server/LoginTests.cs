using Encore.Server;
using Encore.Server.Hosting;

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
        var (snapshot, replies) = (player.Snapshot(), paths.Select(path => player.Post(path, [])).ToList());

        RestartServer();
        player.Cookie = null;
        player.Play();

        Assert.All(replies, reply => Assert.Equal(-1, Wire.Parse<SimpleRes>(reply).Ret));
        Assert.Equal(replies, paths.Select(path => player.Post(path, [])));
        Assert.Equal(snapshot, player.Snapshot());
        Assert.Equal(1000, Assert.Single(snapshot.UserGuide).GuideId);
        Assert.Matches("^[a-z]+=[0-9a-f]+$", player.Cookie);
    }

    [Fact]
    public void Game_paths_need_a_session_and_a_role()
    {
        var (stranger, roleless) = (Stranger(), Stranger().AsGuest());
        stranger.Cookie = "session=made-up";
        roleless.LogIn();

        foreach (var route in Route.All.Values.Where(route => route.Access != Access.Anyone))
        {
            stranger.Refused(GameError.NotLoggedIn, route.Path);
            if (route.Access == Access.Role)
                roleless.Refused(GameError.NoRoleLoggedIn, route.Path);
        }
    }

    [Fact]
    public void A_player_reaches_only_their_own_account_and_role()
    {
        var (robin, sam) = (NewPlayer("Robin"), NewPlayer("Sam"));

        sam.Refused(
            GameError.BadToken,
            "loginC/login",
            new LoginReq { Account = robin.Account.AccountId, Pwd = sam.Account.Token }
        );
        sam.Refused(GameError.NotFound, "userC/userLogin", new UserLoginReq { UserId = robin.RoleId });
        sam.Refused(GameError.RoleExists, "userC/createUser", new CreateUserReq { Name = "Second" });
    }

    [Fact]
    public void A_repeated_login_rebinds_the_cookie_and_a_login_elsewhere_ends_it()
    {
        var player = NewPlayer("Robin");

        player.AsGuest().LogIn();
        player.Refused(GameError.NoRoleLoggedIn, "itemC/myItem");
        Assert.Equal("Sam", player.Play("Sam").Snapshot().User.UserName);

        var elsewhere = Stranger();
        elsewhere.Account = player.Account;
        elsewhere.Play();
        player.Refused(GameError.LoggedInElsewhere, "itemC/myItem");
    }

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
}
