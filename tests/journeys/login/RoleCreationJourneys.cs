/*
 * Follows new accounts from the entrance through the prologue to the window that creates a role,
 * and on into the game. The tests look at the name and birthday that end up stored, at names
 * already taken, and at failed or doubled logins, where request counts show that no second role
 * was made. SkipToCreation passes the prologue and stops when the window's Ok button can be
 * tapped, so it needs a player whose prologue is running. Turn moves one birthday wheel by whole
 * rows.
 */
using Encore.Server;

namespace Encore.Tests.Journeys.Login;

public sealed class RoleCreationJourneys
{
    private const string NameField = "CreateUserWindow/InputField";
    private const string Ok = "CreateUserWindow/OkBtn";
    private const string FirstLevelPointer = "MainLineGuideView/Calendar/OnClick";

    [Fact]
    public void A_guest_sees_the_prologue_gives_a_name_and_a_birthday_and_enters_the_game()
    {
        using var player = Player.Start().Shot("login/splash", 1);
        player
            .LogInAsGuest()
            .Shot("login/opening", 3)
            .Shot("login/opening-logo", 2.3f)
            .WaitUntilGone("SkipOpening")
            .TapUntil(Ok);
        player.Tap(Ok).WaitForText("Please enter your name.");

        // Turn drags 100 a row plus 45 in the same direction, so -1 becomes -145 and 1 becomes
        // 145. Going back one row lands on 31, the far end of the wheel.
        Turn(player, "Day", -1);
        Assert.Equal("31", player.Text("DayText"));
        Turn(player, "Month", 1);
        // The day is not held at the end of the shorter month: 31 becomes 2, which is two on from
        // 29.
        Assert.Equal(("2", "2"), (player.Text("MonthText"), player.Text("DayText")));
        // On the desktop the mouse wheel turns them too, a value a notch.
        player.Wheel("Day/Content", -1).Wait(1);
        Assert.Equal("3", player.Text("DayText"));
        player.Wheel("Day/Content", 1).Wait(1);
        Assert.Equal(("2", "2"), (player.Text("MonthText"), player.Text("DayText")));

        player.Type(NameField, "Jo Ann🎤").Shot("login/creation").Tap(Ok).WaitForGame().WaitFor(FirstLevelPointer);
        Assert.Equal(ModuleConfig.MODULE_MAIN_LINE, player.Shot("login/tutorial").Read(CurrentModule));
        player.Restart().WaitFor(FirstLevelPointer);

        Assert.Equal(ModuleConfig.MODULE_MAIN_LINE, player.Read(CurrentModule));
        // The stored name differs from the typed one: the microphone sign is gone and the plain
        // space has become a no-break space. It is read after a restart, so the client has loaded
        // it anew.
        Assert.Equal("Jo\u00A0Ann", player.Read(() => GlobalData.PlayerModel.PlayerVo.UserName));
        Assert.Equal([2, 2], player.Read(() => GlobalData.PlayerModel.PlayerVo.Birthday.Values.ToArray()));
    }

    [Fact]
    public void A_taken_name_can_be_changed_and_a_role_whose_login_failed_is_not_made_twice()
    {
        using var player = Player.Start().LogInAsGuest();
        // The guest takes the name "Vardel" first, so that the account registered next finds it
        // taken. The double tap on Ok must still lead into the game.
        SkipToCreation(player).Type(NameField, "Vardel").DoubleTap(Ok).WaitForGame().LogOut();
        player.TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn").Register("robin2026", "secret99");
        Assert.Contains("同意协议True", player.LogLines);
        // Clearing the requests here leaves the guest's own creation and login out of the counts
        // below.
        SkipToCreation(player).Server.Requests.Clear();
        player.Server.Faults.Next(Fault.Drop, "userC/userLogin", times: 2);

        player.Type(NameField, "Vardel").Tap(Ok).WaitForText("taken").Shot("login/name-taken", 0.3f);
        player.Type(NameField, Player.RoleName).Tap(Ok).Tap(Ok).WaitForGame();

        // Two creations are the refused "Vardel" and the accepted name. Three logins are the two
        // dropped ones and the one that got through, so retrying a login did not create the role
        // again.
        Assert.Equal(2, player.Server.Requests.Count("userC/createUser"));
        Assert.Equal(3, player.Server.Requests.Count("userC/userLogin"));
    }

    // Two taps on the entrance, five seconds apart, bring two answers that the account has no role yet.
    [Fact]
    public void A_new_account_answered_twice_makes_one_role_and_enters_the_game_once()
    {
        using var player = Player.Start();
        // The first answer is held back while the entrance is tapped again, and is let go when the
        // block ends. That leaves two login answers for one player.
        using (player.HoldReply("loginC/login"))
            player.LogInAsGuest().Wait(1).TapToStart().Wait(1);

        SkipToCreation(player).Type(NameField, Player.RoleName).Tap(Ok).WaitForGame().Wait(3);

        Assert.Equal(2, player.Server.Requests.Count("loginC/login"));
        Assert.Equal(1, player.Server.Requests.Count("userC/createUser"));
        // The department request and the enterServer log line stand for entering the game, so one
        // of each means that the second answer did not start another entry.
        Assert.Equal(1, player.Server.Requests.Count("departmentC/myDepartments"));
        Assert.Single(player.LogLines, line => line.Contains("SetSdkData--->enterServer"));
    }

    private static string CurrentModule() => ModuleManager.Instance.CurrentModule;

    private static Player SkipToCreation(Player player) => player.Tap("SkipOpening").TapUntil(Ok);

    // A value gives way to the next once it has been dragged more than a whole row.
    private static void Turn(Player player, string wheel, int rows) =>
        player.Drag($"{wheel}/Content", 0, rows * 100 + Math.Sign(rows) * 45).Wait(1);
}
