/*
 * Sets, changes and uses a guest's password through the user centre. The first test goes through
 * the refusals one by one and counts requests to tell those made by the client from those made by
 * the server. The second logs out and comes back by typing the guest's name, which must lead to
 * the same account.
 */
using Encore.Sdk.Account;

namespace Encore.Tests.Journeys.Login;

public sealed class PasswordJourneys
{
    private const string Set = "SettingPassWord/childView";
    private const string Change = "ChangePassWord/childView";

    [Fact]
    public void A_guest_sets_a_password_in_the_user_centre_and_changes_it_only_with_the_old_one()
    {
        using var player = Player.Veteran();
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton").Tap("PasSettingBtn");

        player.Type($"{Set}/PasswordInput1", "abc-de!f").Shot("account/password-set");
        // The field drops the dash and the exclamation mark, so "abc-de!f" becomes "abcdef", which
        // is just long enough at six characters.
        Assert.Equal("abcdef", player.Read($"{Set}/PasswordInput1", (InputField f) => f.Value));
        player.Tap($"{Set}/SubmitBtn").WaitForText("fill in every field");
        player.Type($"{Set}/PasswordInput2", "abcdeg").Tap($"{Set}/SubmitBtn").WaitForText("differ");
        // Both entries match, so only their length of five can be at fault.
        player.Type($"{Set}/PasswordInput1", "abcde").Type($"{Set}/PasswordInput2", "abcde");
        player.Tap($"{Set}/SubmitBtn").WaitForText("at least 6");
        // The three refusals so far came from the client, before anything was sent.
        Assert.Equal(0, player.Server.Requests.Count("account/userC/upPwd"));
        player.Type($"{Set}/PasswordInput1", "first1").Type($"{Set}/PasswordInput2", "first1");
        player.Tap($"{Set}/SubmitBtn").WaitForText("password is set").WaitFor("VeskUserCenter");
        Assert.True(player.Read(() => DataManager.Instance.hasSetPass && !DataManager.Instance.IsTour));
        Assert.Equal("Change password", player.Text("PasSettingBtn/Text"));

        player.Tap("PasSettingBtn").Shot("account/password-change");
        Fill(player, "wrong1", "second2", "second2").WaitForText("old password");
        Assert.True(player.Sees($"{Change}/SubmitBtn"));
        // The 19 characters are cut to 18, and the entry still differs from the new password, so
        // nothing is sent.
        Fill(player, "first1", "second2", new string('x', 19)).WaitForText("differ");
        Assert.Equal(18, player.Read($"{Change}/PasswordInput3", (InputField f) => f.Value.Length));
        Fill(player, "first1", "second2", "second2").WaitForText("has been reset").WaitFor("VeskUserCenter");

        player.Tap("PasSettingBtn");
        Fill(player, "first1", "third3", "third3").WaitForText("old password");
        Fill(player, "second2", "third3", "third3").WaitForText("has been reset").WaitFor("VeskUserCenter");
        // The five are the first setting, the attempt with "wrong1", the change to "second2", the
        // attempt with the outdated "first1" and the change to "third3". The entries that differed
        // are not among them.
        Assert.Equal(5, player.Server.Requests.Count("account/userC/upPwd"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_guest_with_a_password_logs_in_by_typing_its_name()
    {
        using var player = Player.Veteran();
        // Read while still logged in, as the name is typed and the id compared after the logout.
        var (id, name) = player.Read(() => (DataManager.Instance.accountId, DataManager.Instance.account));
        Assert.Matches("^Guest[0-9]+$", name);
        player.Tap("UserInfoView").Tap("UserCenterBtn").Tap("TouristWindow/Bg/OKButton").Tap("PasSettingBtn");
        player.Type($"{Set}/PasswordInput1", "first1").Type($"{Set}/PasswordInput2", "first1");
        player.Tap($"{Set}/SubmitBtn").WaitForText("password is set").Tap("VeskUserCenter/BackBtn");

        player.LogOut().TapToStart().Tap("AccountLoginBtn");
        player.Type("LoginWithAccount/AccountInputField", name).Type("LoginWithAccount/PasswordInputField", "first1");
        player.Shot("account/login-guest-name").Tap("LoginBtn").WaitForGame();

        // An equal id shows that the typed name reached the guest's account and did not create a
        // new one.
        Assert.Equal(id, player.Read(() => SdkHelper.AccountAgent.AccountId));
        Assert.Equal(1, player.Server.Requests.Count("account/userC/login"));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Needs the change screen to be open. It fills all three fields anew, so nothing from a
    /// refused attempt is left, and returns the player so that the caller can wait for the outcome.
    /// </summary>
    private static Player Fill(Player player, string old, string password, string again) =>
        player
            .Type($"{Change}/PasswordInput1", old)
            .Type($"{Change}/PasswordInput2", password)
            .Type($"{Change}/PasswordInput3", again)
            .Tap($"{Change}/SubmitBtn");
}
