/*
 * Drives a client through the settings, gift code, rating and head windows of the main screen, and
 * compares what the player sees with what the server holds. Each test starts its own player and
 * disposes of it at the end, so the tests hand nothing on to each other. Steps are chained taps,
 * typed texts and waits; where no tap leads to a window, the test opens it itself through Read or
 * Do. AssertHoldingsMatchServer closes the tests in which something is spent or paid.
 */
using Encore.Game.Modules.MainScreen.Heads;
using Encore.Game.Modules.MainScreen.Settings;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.MainScreen;

public sealed class SettingsJourneys
{
    [Fact]
    public void A_new_name_and_a_volume_survive_a_restart()
    {
        using var player = Player.Veteran();

        // The home behind a window stands still as it was when the window opened: with its banner at rest, not mid-turn.
        MainScreenJourneys.BannersJustTurned(player.WaitOutPhoneNotices().Tap("UserInfoView").Shot("main/settings"));
        player.Tap("ModificationBtn").Shot("main/rename");
        // The refused name is the first of the three rename requests counted below; the double tap
        // on the good one sends the other two.
        player.Type("InputField", "Juniper").Tap("okBtn").WaitForText("That name is taken");
        // The emoji does not survive: typed as Ada😀line, the name is shown as Adaline.
        player.Type("InputField", "Ada😀line").DoubleTap("okBtn").WaitUntilGone("ModificationNameWindow").Wait(1);
        Assert.Equal("Adaline", player.Text("NameText"));
        // The second tap asks again, and the name is by then the player's own.
        Assert.Equal(3, player.Server.Requests.Count("userC/userModifyName"));
        player.AssertHoldingsMatchServer();

        // The game is killed while the window is still open.
        player.Tap("SetVolumeBtn").Wait(3).Tap("Slider1").Shot("main/volume").Restart();

        Assert.Equal("Adaline", player.Text("UserInfoView/NameTxt"));
        player.Tap("UserInfoView").Tap("SetVolumeBtn").Wait(1);
        // The tap on Slider1 left the middle handle at 90%. The other two were not touched and
        // read 50%, so a volume stored under the wrong slider would show here.
        Assert.Equal(["50%", "90%", "50%"], player.Texts("SetVolumeWindow/Handle"));
    }

    [Fact]
    public void A_gift_code_pays_once()
    {
        using var player = Player.Veteran();

        // The double tap sends the code twice: the first answer opens the award window, the second
        // says that the code is used.
        player
            .Tap("UserInfoView")
            .Tap("CDkeyBtn")
            .Shot("main/gift-code")
            .Type("InputField", "encore")
            .DoubleTap("okBtn");
        // The second tap's answer passes first, so that the picture shows the awards alone.
        player
            .WaitFor("ExchangeAwardWindow")
            .WaitForText("already used")
            .Wait(1.5f)
            .Shot("main/gift-code-awards")
            .Tap("ExchangeAwardWindow/okBtn");
        // The same code in capitals is refused too, so a change of case does not pay again.
        player.Tap("CDkeyBtn").Type("InputField", "ENCORE").Tap("okBtn").WaitForText("already used");

        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The last value is whatever must appear once the answer lands: a window's name in the first
    /// row, a message in the second.
    /// </summary>
    [Theory]
    [InlineData("CDkeyBtn", "encore", "ExchangeAwardWindow")]
    [InlineData("ModificationBtn", "Adaline", "Your name has been changed.")]
    public void An_answer_after_the_window_closed_lands_its_data_and_says_so(string button, string typed, string says)
    {
        using var player = Player.Veteran();
        player.WaitOutPhoneNotices().Tap("UserInfoView").Tap(button).Type("InputField", typed);
        // The route is empty because the taps above have already opened the window; only the okBtn
        // tap is left to the check.
        LateAnswers.CheckSaid(player, "", "okBtn", says);
    }

    [Fact]
    public void A_guest_is_warned_before_the_user_centre_and_can_switch_account()
    {
        using var player = Player.Veteran();

        player
            .Tap("UserInfoView")
            .Tap("UserCenterBtn")
            .WaitFor("TouristWindow")
            .Shot("main/guest")
            .TapAt(new(540, 100));
        player.Tap("SwitchAccountBtn").Shot("main/switch-account").Tap("OkBtn").WaitUntilGone("MainPanel");

        Assert.False(player.Sees("SetPanel"));
        // Leaving the main panel is not enough: the stored cookie has to be gone as well.
        Assert.Null(player.Read(() => NetWorkManager.CookieStr));
    }

    [Fact]
    public void A_low_score_asks_for_advice_of_some_length_and_pays_gems()
    {
        using var player = Player.Veteran();
        // Read is used here for its effect, which is to open the window. IsAlive merely gives it a
        // value to return, and the result is dropped.
        player.Read("MainPanel", (View home) => home.ShowWindow<StoreScoreWindow>(StoreScoreWindow.Path).IsAlive());

        // The last heart tapped decides. Heart1 after Heart4 leads to the advice field, while
        // Heart3 in the next test leads to the store.
        player.Tap("Heart4").Shot("main/rating").Tap("Heart1").Tap("GetBtn").Shot("main/rating-advice");
        // Both sides of the limit: 19 letters are refused, 20 are accepted and paid.
        player.Type("InputField", new string('a', 19)).Tap("GotoStoreBtn").WaitForText("at least 20");
        player.Type("InputField", new string('a', 20)).Tap("GotoStoreBtn").WaitFor("AwardWindow");

        player.AssertHoldingsMatchServer();
    }

    [Theory]
    [InlineData("https://store.example/encore", 1)]
    [InlineData("file:///bin/sh", 0)]
    public void A_high_score_leads_to_the_store_if_the_server_names_a_page(string address, int opened)
    {
        using var player = Player.Veteran();
        // The address must be in place before the score is sent, as it decides whether a page is
        // opened.
        player.Do(() => GlobalData.VersionData.ForceUpdateAddr = address);
        player.Read("MainPanel", (View home) => home.ShowWindow<StoreScoreWindow>(StoreScoreWindow.Path).IsAlive());

        player.Tap("Heart3").Tap("GetBtn").Shot("main/rating-store").Tap("okBtn").WaitFor("AwardWindow");

        // The award comes in both rows, so only the count of opened addresses tells them apart: 1
        // for the https page, 0 for the file address.
        Assert.Equal(opened, player.Read(() => ((HeadlessHost)App.Host).OpenedAddresses.Count));
    }

    [Fact]
    public void Choosing_a_head_marks_only_that_one_and_OK_leaves_nothing_in_the_way()
    {
        using var player = Player.Veteran();
        // The window is shown without the server and filled with six heads, 1001 to 1006, so there
        // are enough to move the mark from one to another.
        player.Do(() =>
            PopupManager
                .ShowWindow<SetHeadWindow>(SetHeadWindow.Path)
                .SetData(
                    Enumerable.Range(1001, 6).Select(id => new HeadVo { HeadId = id, Path = $"FansTexture/Head/{id}" })
                )
        );

        player.Wait(1).Tap("HeadItem[0]").Tap("HeadItem[2]").Shot("main/heads");
        // Two heads were tapped, so a count of 1 means that the first lost its mark when the third
        // took it.
        Assert.Equal(1, player.Count("HeadItem/Bottom"));

        player.Tap("FrameTog").WaitUntilGone("HeadItem").Tap("OkBtn").Tap("StartBtn", seconds: 1);
    }
}
