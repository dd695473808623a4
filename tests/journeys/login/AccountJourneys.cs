/*
 * Drives the account screens of the login from the title screen into the game and checks what the
 * player is told, what the device keeps and what reaches the server. Journeys that need a quiet,
 * slow or broken service set it up through the player's server, then act only by taps and typing.
 * The two helpers at the end run in order: the account login screen has to be open before a name
 * and password can be typed into it.
 */
using Encore.Sdk.Account;
using Encore.Server;

namespace Encore.Tests.Journeys.Login;

public sealed class AccountJourneys
{
    private const string Name = "robin2026";
    private const string Password = "secret99";
    private const string AccountField = "LoginWithAccount/AccountInputField";
    private const string Busy = "VeskSDKLoadingView";

    [Fact]
    public void A_taken_name_and_a_wrong_password_are_told_and_leave_a_way_on()
    {
        using var player = Player.Start(Player.WithRole());
        player.TapToStart().Shot("account/hub").Tap("AccountLoginBtn").Shot("account/login").Tap("AccountRegisterBtn");
        // This first registration makes the name taken; the same call after logging out is then
        // the one refused.
        player.Register(Name, Password).WaitForGame();

        OpenAccountLogin(player.LogOut()).Tap("AccountRegisterBtn");
        player.Register(Name, Password).WaitForText("That account name is taken.").Shot("account/name-taken");
        // Seventeen characters are typed and sixteen stay, so the registration field cuts the text
        // at its limit.
        player.Type("AccountRegister/PasswordInputField", "seventeen17letter");
        Assert.Equal(16, player.Read("AccountRegister/PasswordInputField", (InputField field) => field.Value.Length));

        // Once opened, the agreement stays among the popup's screens and hears the login too.
        player.Tap("UserAgreement/Button").WaitForText("Welcome to Encore.").Shot("account/agreement");
        player.Tap("UserAgreement/BackBtn").Shot("account/register").Tap("AccountRegister/BackBtn");
        LogIn(player, Name, "eighteen18letters1").WaitForText("Wrong account name or password.");
        // The login field has no such cut at sixteen: all eighteen characters stay and are sent,
        // and the answer is a wrong password.
        Assert.Equal(18, player.Read("PasswordInputField", (InputField field) => field.Value.Length));

        LogIn(player, Name, Password).WaitForGame();
        Assert.False(player.Sees("TouristLoginBtn"));
    }

    [Fact]
    public void The_device_remembers_its_accounts_until_they_are_removed()
    {
        using var player = Player.Veteran();
        // Kept to prove below that the guest button returns to the same account and does not make
        // a new one.
        var guest = player.Read(() => SdkHelper.AccountAgent.AccountId);
        OpenAccountLogin(player.LogOut()).Tap("AccountRegisterBtn").Register(Name, Password).WaitForGame();

        player.LogOut().TapToStart().Tap("TouristLoginBtn").WaitForGame();
        Assert.Equal(guest, player.Read(() => SdkHelper.AccountAgent.AccountId));

        OpenAccountLogin(player.LogOut()).Tap($"{AccountField}/Toggle").Shot("account/history");
        // The guest logged in last, so its row comes first and bears the mark. Picking the second
        // row moves the mark but not the rows, hence the reversed pair below.
        Assert.Equal([true, false], Marks(player));
        player.Tap("AccountItem[1]");
        Assert.Equal(Name, player.Read(AccountField, (InputField field) => field.Value));
        Assert.Equal([false, true], Marks(player.Tap($"{AccountField}/Toggle")));
        player.Tap("CloseListBg");

        // Removing the picked account makes the field fall back to the one left, the guest. The
        // relaunch then shows that the removal was stored, with one account remaining.
        player.Tap($"{AccountField}/Toggle").Tap("AccountItem[1]/DeleteBtn").Shot("account/remove").Tap("YesBtn");
        Assert.StartsWith("Guest", player.Read(AccountField, (InputField field) => field.Value));
        Assert.Equal(1, player.Relaunch().TapToStart().Read(() => DataManager.Instance.accountCacheDataList!.Count));
    }

    private static bool[] Marks(Player player) =>
        [.. Enumerable.Range(0, 2).Select(row => player.Sees($"AccountItem[{row}]/SelectImage"))];

    [Fact]
    public void A_real_name_is_asked_once_and_kept_only_masked()
    {
        const string card = "110101199003071234";
        using var player = Player.Start(
            Player.WithRole(new() { Arrange = p => p.Server.Bulletin.NeedRealName = true })
        );
        OpenAccountLogin(player).Tap("AccountRegisterBtn").Register(Name, Password).WaitForGame();

        player.Shot("account/real-name").Type("NameInputField", "Robin Aldous").Type("IdentityCardInputField", "12345");
        player.Tap("SubmitBtn").WaitForText("is not valid");
        player.Type("IdentityCardInputField", card).Tap("SubmitBtn").WaitForText("you are verified");

        Assert.False(player.Restart().Sees("SubmitBtn"));
        Assert.Equal("1101**************1234", player.Read(() => DataManager.Instance.userCardId));
        // The full card number, the surname and the password must all be missing from the record;
        // only the masked number, with its first and last four digits, is kept.
        Assert.False(player.HasOnRecord(card) || player.HasOnRecord("Aldous") || player.HasOnRecord(Password));
    }

    [Fact]
    public void A_phone_number_is_checked_before_a_code_goes_to_it_and_the_hub_can_be_left()
    {
        using var player = Player.Start().TapToStart();

        // Eleven digits are not enough: this number has the right length and is still refused. The
        // next one is accepted although it is typed with dashes.
        player.Type("AccountInputField", "12345678901").Tap("NextBtn").WaitForText("not a valid mobile number");
        player.Type("AccountInputField", "138-1234-5678").Tap("NextBtn").WaitFor("PhoneCodeLoginView/CodeInPut");

        // Two numbers were entered but one request was made, so the refused number never left the
        // device.
        Assert.Equal(1, player.Server.Requests.Count("account/userC/sendPhoneCode"));
        player.Tap("PhoneCodeLoginView/BackBtn").Tap("LoginWithPhone/BackBtn").TapToStart().WaitFor("TouristLoginBtn");
    }

    [Fact]
    public void A_slow_service_shows_the_busy_screen_which_takes_a_second_tap_and_gives_up()
    {
        using var player = Player.Start(Player.WithRole()).TapToStart();

        using (player.HoldReply("/userC/regRanAccount"))
        {
            // The reply is held for the whole block, so the busy screen can only go by giving up
            // on its own.
            player.DoubleTap("TouristLoginBtn").Shot("account/busy").WaitUntilGone(Busy);
            Assert.True(player.CanTap("TouristLoginBtn"));
        }

        // No further tap is made: once the reply is let go, the first request still brings the
        // player into the game. The count of one shows that the double tap's second half was
        // swallowed.
        player.WaitForGame();
        Assert.Equal(1, player.Server.Requests.Count("account/userC/regRanAccount"));
    }

    [Fact]
    public void A_garbled_reply_is_told_and_the_next_try_goes_through()
    {
        using var player = Player.Start(Player.WithRole());
        // The fault is spent on the next matching request alone, which is why the second tap on
        // the guest button succeeds.
        player.Server.Faults.Next(Fault.Corrupt, "/userC/regRanAccount");

        player.LogInAsGuest().WaitFor("MessagePopUp");

        Assert.False(player.Sees(Busy));
        player.Tap("TouristLoginBtn").WaitForGame();
    }

    private static Player OpenAccountLogin(Player player) => player.TapToStart().Tap("AccountLoginBtn");

    private static Player LogIn(Player player, string account, string password) =>
        player.Type(AccountField, account).Type("LoginWithAccount/PasswordInputField", password).Tap("LoginBtn");
}
