/*
 * Drives the client through logins with users of a sandbox sign-in platform and compares what the
 * screen shows with what the local server has stored. Each test starts its own player, opens the
 * platform's sheet from a login row or from the user centre's links, and there makes a new user or
 * picks a listed one. Linked reads the platform user from the server's account record; that id is
 * the expected value in the assertions and also the name of the user's button in the sheet. Tests
 * that need the Twitter row call OfferTwitter before opening the screen that lists it.
 */
using System.Text.Json;
using Encore.Sdk.Account;
using Encore.Server.Account;
using Encore.Tests.Server;
using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;
using VeskLoginChanelType = Encore.Sdk.Account.VeskAccountManager.VeskLoginChanelType;

namespace Encore.Tests.Journeys.Login;

/// <summary>Logging in with, linking and unlinking users of the local server's sandbox platform, overseas.</summary>
public sealed class PlatformJourneys
{
    /// <summary>
    /// Two branches below this path matter to the tests: Buttons/NewUserBtn makes a user and goes
    /// on with it, while Users/Content/User_{id} picks one that already exists.
    /// </summary>
    public const string Sheet = "PlatformSheet/Sheet";

    private const string Rows = OverseasJourneys.Rows;
    private const string Password = "secret99";

    [Fact]
    public void A_new_facebook_user_logs_in_to_a_new_account_and_is_that_account_again_after_a_restart()
    {
        using var player = Player.Start(OverseasJourneys.Overseas());
        player.TapToStart().Tap($"{Rows}/FaceBook").WaitFor($"{Sheet}/Buttons/NewUserBtn");
        player.Tap($"{Sheet}/Buttons/NewUserBtn").WaitForGame();
        var account = AccountId(player);
        var user = Linked(player, account, "FaceBook");
        // Two different ids are checked here. The client's channel account is the platform user's
        // id behind a lower-case prefix, whereas the user centre further down shows the game
        // account's id behind "Facebook_".
        Assert.Equal("facebook_" + user, player.Read(() => DataManager.Instance.channel_account));
        player.Tap("UserInfoView").Tap("UserCenterBtn").WaitFor("VeskUserCenter/childView/Account");
        player.Shot("account/platform-account");
        Assert.Equal("Account: Facebook_" + account, player.Text("VeskUserCenter/childView/Account"));
        Assert.Equal(
            "VeskAccountOverSeasSprite_FaceBook",
            player.Read("VeskUserCenter/childView/ChannelIcon", (Image icon) => icon.Sprite?.Name)
        );
        player.Tap("VeskUserCenter/BackBtn").WaitUntilGone("VeskUserCenter");

        player.Restart();
        Assert.Equal(account, AccountId(player));
        Assert.False(player.Sees(Sheet));
        // A restart has to bring the same account back without the sheet, so the platform login
        // request is counted as well: one, not a second for the return.
        Assert.Equal(1, player.Server.Requests.Count("account/userC/login"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_account_links_and_unlinks_a_twitter_user_who_then_logs_in_to_an_account_of_its_own()
    {
        using var player = Registered("robin2026");
        var account = AccountId(player);
        OpenLinks(player);
        player.Tap($"{Rows}/Twitter").WaitFor($"{Sheet}/Buttons/NewUserBtn").Tap($"{Sheet}/Buttons/NewUserBtn");
        player.WaitForText("Bound.").WaitFor($"{Rows}/Twitter/'Unlink'");
        player.Shot("account/platform-linked");
        // The id has to be read while the link exists, because the unlinking below needs it to
        // find the user's button and the server returns null for the channel afterwards.
        var user = Linked(player, account, "Twitter");

        // Unlinking takes two steps after the row: a confirmation, then picking the linked user in
        // the platform's sheet. Only then does the row go back to 'Link'.
        player.Tap($"{Rows}/Twitter").Tap("ConfirmWindow/YesBtn").WaitFor($"{Sheet}/Users/Content/User_{user}");
        player.Shot("account/platform-sheet-users").Tap($"{Sheet}/Users/Content/User_{user}");
        player.WaitForText("Unbound.").WaitFor($"{Rows}/Twitter/'Link'");
        Assert.Null(Linked(player, account, "Twitter"));

        player.Tap("LoginFirst/BackBtn").TapText("Switch account").WaitFor("AddAcountBtn");
        // Twitter is put on offer again before the login screen opens, so that MoreButton has it
        // to show.
        player.Do(OfferTwitter).Tap("AddAcountBtn");
        player.Tap("LoginFirst/childView/MoreButton").Tap("Twitter");
        player.Tap($"{Sheet}/Users/Content/User_{user}").WaitForGame();
        // Once unlinked, the user no longer leads to the first account. Logging in with it must
        // give a different account id, and the server must hold the link on that new account.
        Assert.NotEqual(account, AccountId(player));
        Assert.Equal(user, Linked(player, AccountId(player), "Twitter"));
    }

    [Fact]
    public void A_platform_user_linked_to_one_account_is_refused_to_another_and_both_stay_as_they_were()
    {
        using var player = Player.Start(OverseasJourneys.Overseas());
        player.TapToStart().Tap($"{Rows}/FaceBook").WaitFor($"{Sheet}/Buttons/NewUserBtn");
        player.Tap($"{Sheet}/Buttons/NewUserBtn").WaitForGame();
        var first = AccountId(player);
        var user = Linked(player, first, "FaceBook");

        // The second account is registered with a password, so it starts with no platform link.
        // The Facebook user made above still exists on the platform, which is why it is picked
        // from the list below and not made anew.
        player.LogOut().TapToStart().Tap($"{Rows}/VeskAccount").Tap("AccountRegisterBtn");
        player.Register("robin2027", Password).WaitForGame();
        var second = AccountId(player);
        OpenLinks(player);
        player.Tap($"{Rows}/FaceBook").WaitFor($"{Sheet}/Users/Content/User_{user}").Shot("account/platform-sheet");
        player.Tap($"{Sheet}/Users/Content/User_{user}").WaitForText("linked to another account");
        player.Shot("account/platform-taken");

        // The refusal is checked on both sides: the row still offers 'Link', and the server keeps
        // the user on the first account with null on the second.
        Assert.Equal("Link", player.Text($"{Rows}/FaceBook/BindText"));
        Assert.Equal((user, null), (Linked(player, first, "FaceBook"), Linked(player, second, "FaceBook")));
    }

    [Fact]
    public void The_platform_keeps_a_fresh_login_for_a_fetch_and_its_own_page_signs_the_user_out()
    {
        using var player = Player.Start(OverseasJourneys.Overseas());
        player.TapToStart().Tap($"{Rows}/FaceBook").WaitFor($"{Sheet}/Buttons/NewUserBtn");
        player.Tap($"{Sheet}/Buttons/NewUserBtn").WaitForGame();
        var account = AccountId(player);

        // A fetch gives either a JSON object of strings or the bare word "false". Fetching uses
        // the ticket up, so a second fetch with no wait gets "false", and one made half a second
        // later gets a different ticket.
        var fetched = JsonSerializer.Deserialize<Dictionary<string, string>>(Fetch(player))!;
        Assert.Equal("false", Fetch(player, waiting: false));
        // The fetched values go to the server in a request made here, outside the client's own
        // login flow. Getting the same account id back proves that the ticket is a working login
        // for this user.
        var login = new Caller(() => player.Server.GameAddress).Send<UserRes>(
            "account/userC/login",
            new LoginReq
            {
                ChannelAccount = fetched["veskChannelId"],
                ChannelArgs = { ["ticket"] = fetched["ticket"] },
                FullChannel = "KQ@@@" + fetched["sdkChannelName"],
            }
        );
        Assert.Equal(account, login.AccountId);
        Assert.NotEqual(
            fetched["ticket"],
            JsonSerializer.Deserialize<Dictionary<string, string>>(Fetch(player))!["ticket"]
        );

        // The platform's page is opened through the SDK call itself, with the game still running
        // behind it.
        player.Do(() => VeskSDKBaseFunction.SdkShowUserCenterWithType(VeskSDKType.FaceBook)).WaitFor($"{Sheet}/Users");
        player.Shot("account/platform-centre");
        Assert.Equal(
            ("Your Facebook account", "Player 1"),
            (player.Text($"{Sheet}/Platform/Title"), player.Text("Name"))
        );
        player.Tap($"{Sheet}/Buttons/SignOutBtn").WaitFor("OnClickGotoGame");
        Assert.False(player.Read(() => VeskAccountManager.Instance.IsLogin));
        // Fetch waits its usual half second here, long enough for a new ticket in the steps above,
        // so "false" means that no user is signed in and not that the ticket is late.
        Assert.Equal("false", Fetch(player));
    }

    /// <summary>What the platform hands out at once for its signed-in user, by default once its next ticket has come.</summary>
    private static string Fetch(Player player, bool waiting = true) =>
        player
            .Wait(waiting ? 0.5f : 0)
            .Read(() => VeskSDKBaseFunction.SdkFetchTokenWithType(nameof(VeskSDKType.FaceBook)));

    /// <summary>An overseas player who registered an account with a password, on the main screen.</summary>
    private static Player Registered(string name)
    {
        var player = Player.Start(OverseasJourneys.Overseas());
        player.TapToStart().Tap($"{Rows}/VeskAccount").Tap("AccountRegisterBtn");
        return player.Register(name, Password).WaitForGame();
    }

    /// <summary>The user centre's list of links, with Twitter among the ways.</summary>
    private static void OpenLinks(Player player)
    {
        // Offering Twitter comes first so that the list is opened with it. The wait for the EMail
        // row in the next step makes sure the list is up before a caller taps a row in it.
        player.Do(OfferTwitter).Tap("UserInfoView").Tap("UserCenterBtn").WaitFor("VeskUserCenter/childView/Account");
        player.TapText("Linked logins").WaitFor($"{Rows}/EMail");
    }

    /// <summary>The game offers Twitter among the further ways in, as a build for a market where it counts does.</summary>
    private static void OfferTwitter() => DataManager.Instance.veskLoginMoreChanelTypes = [VeskLoginChanelType.Twitter];

    private static string AccountId(Player player) => player.Read(() => DataManager.Instance.accountId);

    /// <summary>The platform user that the server links to the account on the channel.</summary>
    private static string? Linked(Player player, string account, string channel) =>
        player.Server.Transact(call => call.Data.Find<AccountRecord>(account)!.Platforms.GetValueOrDefault(channel));
}
