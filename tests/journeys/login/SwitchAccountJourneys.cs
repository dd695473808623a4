/*
 * Covers the screen on which a player changes between accounts remembered on the device. Each test
 * starts as a veteran guest and registers a second account, so two entries are remembered with the
 * newer on top. The tests then pick, remove or log in to an entry and compare the account id or
 * the remembered list with what was expected. Index 1 in the list is the account that was not used
 * last, so which account it means changes after each login.
 */
using Encore.Sdk.Account;

namespace Encore.Tests.Journeys.Login;

public sealed class SwitchAccountJourneys
{
    private const string Name = "robin2026";
    private const string Password = "secret99";
    /// <summary>
    /// The chosen account and the rows of the open list share the node name AccountItemWithTime.
    /// The path in front tells them apart: this one is the chosen account, and "Content/" leads to
    /// the rows.
    /// </summary>
    private const string Header = "SwitchAccount/childView/AccountItemWithTime";

    [Fact]
    public void The_user_centre_changes_to_another_remembered_account_and_forgets_one()
    {
        using var player = Player.Veteran();
        // Read before logging out, since it is the id that the later switches have to bring back.
        var guest = player.Read(() => SdkHelper.AccountAgent.AccountId);
        player.LogOut().TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn").Register(Name, Password);
        player.WaitForGame();

        player.Tap("UserInfoView").Tap("UserCenterBtn").WaitFor("VeskUserCenter").Shot("account/user-centre");
        Assert.Equal(
            ["Account: " + Name, "Phone: not bound", "[not bound]"],
            [player.Text("VeskIDText"), player.Text("VeskPhoneText"), player.Text("PhoneBingBtn/State")]
        );
        player.Tap("ChangeUserBtn").WaitFor("SwitchAccount").Shot("account/switch");
        // Opening the switch screen already ends the current login, before another account has
        // been chosen.
        Assert.False(player.Read(() => VeskAccountManager.Instance.IsLogin));
        Assert.EndsWith(Name, player.Text($"{Header}/AccountText"));

        player.Tap($"{Header}/SelectImage").Shot("account/switch-list");
        Assert.Equal(2, player.Count("Content/AccountItemWithTime"));
        // A tap on the sheet beside the list closes it.
        player.Tap("SwitchAccount/bg");
        Assert.False(player.Sees("AccountChoosePopup"));
        player.Tap($"{Header}/SelectImage");
        // Robin was registered last and is at index 0, so index 1 is the guest.
        player.Tap("Content/AccountItemWithTime[1]");
        Assert.Contains("Guest", player.Text($"{Header}/AccountText"));
        // The game has dropped to its title behind the switch screen, whose login it takes up.
        player.WaitFor("OnClickGotoGame").Tap("SwitchAccount/childView/LoginBtn").WaitForGame();
        Assert.Equal(guest, player.Read(() => SdkHelper.AccountAgent.AccountId));

        // A guest's user centre puts a notice in front that has to be confirmed first. The guest
        // has now logged in last, so index 1 in the list below is Robin, and that is the entry
        // deleted.
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton").Tap("ChangeUserBtn");
        player
            .Tap($"{Header}/SelectImage")
            .Tap("Content/AccountItemWithTime[1]/DeleteBtn")
            .Shot("account/switch-remove");
        player.Tap("DeletePopup/DeleteWindow/YesBtn");
        Assert.Equal(1, player.Read(() => DataManager.Instance.accountCacheDataList!.Count));
        // With one account left there is nothing to choose from, and the button that opens the
        // list is gone.
        Assert.False(player.Sees($"{Header}/SelectImage"));

        // Backing out of adding an account must leave the switch screen usable, with the guest
        // still able to log in.
        player.Tap("AddAcountBtn").WaitFor("LoginWithPhone/BackBtn").Tap("LoginWithPhone/BackBtn");
        player.WaitFor("OnClickGotoGame").Tap("SwitchAccount/childView/LoginBtn").WaitForGame();
        Assert.Equal(guest, player.Read(() => SdkHelper.AccountAgent.AccountId));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_account_whose_token_has_expired_leads_to_the_login_and_stays_remembered_on_top()
    {
        using var player = Player.Veteran();
        player.LogOut().TapToStart().Tap("AccountLoginBtn").Tap("AccountRegisterBtn").Register(Name, Password);
        player.WaitForGame();
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("ChangeUserBtn").WaitFor("SwitchAccount");
        // The tokens are spoiled in the client's remembered entries for both accounts, so the
        // login fails whichever is picked.
        player.Do(() => DataManager.Instance.accountCacheDataList!.ForEach(entry => entry.UserData.Token = "stale"));

        player.Tap($"{Header}/SelectImage").Tap("Content/AccountItemWithTime[1]");
        player.WaitFor("OnClickGotoGame").Tap("SwitchAccount/childView/LoginBtn").WaitForText("has expired");
        Assert.True(player.Sees("LoginWithPhone/childView/NextBtn"));
        var history = player.Read(() =>
            DataManager.Instance.accountCacheDataList!.Select(entry => entry.IsTour).ToArray()
        );
        // The guest was second before this attempt. It now comes first although its login failed,
        // and neither entry was dropped.
        Assert.Equal([true, false], history);
    }
}
