/*
 * Covers the home screen itself: touching the lead, energy and the daily turn, the full view, the
 * hub, the event pop-up and the reminders for unverified players. Clock-bound tests fix a start
 * time or skip ahead, and some step a named ClientTimer by hand to place a check at an exact
 * moment. The touch tests share the Touch route, which they count, hold or fault, and they wait
 * out the greeting first because a tap during it sends nothing. The banner helpers keep pictures
 * steady by waiting for the carousel's turns.
 */
using Encore.Game.Modules.MainScreen.Popup;
using Encore.Game.Modules.MainScreen.RealName;
using Encore.Server;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.MainScreen;

public sealed class MainScreenJourneys
{
    private const string Touch = "npcC/stageInteract";
    private const string Energy = "PowerBar/Text";

    [Fact]
    public void The_lead_greets_and_a_touch_brings_voice_mouth_movement_and_affection()
    {
        using var player = Player.Veteran();
        var affection = Affection(player);
        Assert.True(player.Read(() => AudioManager.Instance.IsPlayingDubbing));
        // The lead is still speaking his greeting, so this touch must not reach the server.
        player.Tap("Live2dGraphic/Head");
        Assert.Equal(0, player.Server.Requests.Count(Touch));

        // The six-second wait lets the greeting end; the touch after it is the first one that
        // counts.
        BannersAtRest(player.Wait(6)).Shot("main/home", 0).Tap("Live2dGraphic/Head").WaitFor("FlyText/Num");
        player.WaitUntil(() => AudioManager.Instance.IsPlayingDubbing);
        // Plays one frame for each of ten samples. ToHashSet runs the lazy query at once, while
        // the voice is playing, and keeps the distinct openings.
        var mouths = Enumerable.Range(0, 10).Select(_ => MouthOpening(player.Frames(1))).ToHashSet();
        // Pictured while the gain stands whole, before it fades.
        BannersAtRest(player)
            .WaitUntil(() => Target.Shown("FlyText/Num")[0].Children.First().GetComponent<Image>().Alpha > 0.95f)
            .Shot("main/touch", 0);

        // A still mouth gives one value and one that merely flaps open and shut gives two, so more
        // than two are needed to show it following the voice.
        Assert.True(mouths.Count > 2, "The mouth should follow the voice.");
        // Affection is read from the server, so the gain must have been recorded there and not
        // merely shown.
        Assert.Equal(affection + GameConfig.MAIN_STAGE_INTERACT_ADD_FAVOR, Affection(player));
    }

    [Fact]
    public void The_lead_can_be_touched_again_after_a_failed_request()
    {
        using var player = Player.Veteran();
        // The client repeats a dropped request once, so two drops are needed to make the first
        // touch fail.
        player.Server.Faults.Next(Fault.Drop, Touch, times: 2);

        player.Wait(6).Tap("Live2dGraphic/Head").Wait(6).Tap("Live2dGraphic/Head").WaitFor("FlyText/Num");

        // Two tries for the first touch and one for the second: 2 + 1 = 3.
        Assert.Equal(3, player.Server.Requests.Count(Touch));
    }

    [Fact]
    public void A_touch_answered_after_a_switch_of_account_is_taken_without_records()
    {
        using var player = Player.Veteran();
        // The reply is let go when the block ends, by which time the account has been left and
        // MainPanel is gone.
        using (player.HoldReply(Touch))
        {
            player.Wait(6).Tap("Live2dGraphic/Head");
            player.Tap("UserInfoView").Tap("UserCenterBtn").WaitFor("TouristWindow").TapAt(new(540, 100));
            player.Tap("SwitchAccountBtn").Tap("OkBtn").WaitUntilGone("MainPanel");
        }

        // Gives the late answer time to arrive with no player records to put it in; the count
        // below shows that the touch was not sent again.
        player.Wait(3);
        Assert.Equal(1, player.Server.Requests.Count(Touch));
    }

    [Fact]
    public void A_touch_answered_without_an_affection_record_leaves_the_records_and_frees_the_lead()
    {
        using var player = Player.Veteran();
        // Adds up the experience of all the records, so a gain booked to another character would
        // be noticed too.
        var affection = player.Read(() => GlobalData.FavorabilityMainModel.UserFavorabilityList.Sum(vo => vo.Exp));
        // The reply is well formed but empty, so the client has no affection record to apply.
        player.Server.Faults.Next(Fault.Answer(new NpcMainStageInteractRes()), Touch);

        player.Wait(6).Tap("Live2dGraphic/Head").Wait(4);
        Assert.Equal(
            affection,
            player.Read(() => GlobalData.FavorabilityMainModel.UserFavorabilityList.Sum(vo => vo.Exp))
        );

        // A second request proves that the empty answer did not leave the lead blocked.
        player.Tap("Live2dGraphic/Head").Wait(4);
        Assert.Equal(2, player.Server.Requests.Count(Touch));
    }

    [Fact]
    public void The_lead_stays_touchable_when_his_voice_is_missing()
    {
        using var player = Player.Veteran();
        // Leaves the lead one single expression, whose voice has no recording, so the touch is
        // bound to meet the missing voice. The change is made after the greeting has ended.
        player
            .Wait(6)
            .Do(() =>
                ClientData.ExpressionInfoDict[(int)PlayerPB.Vardel] = [
                    new("0,smile,,0,3,100,unrecorded,1,,,,,,,".Split(',')),
                ]
            );

        player.Tap("Live2dGraphic/Head").Wait(3).Tap("Live2dGraphic/Head");

        // If the lead waited for the end of a voice that never starts, the second touch would not
        // be sent and the count would stay at 1.
        Assert.Equal(2, player.Server.Requests.Count(Touch));
    }

    [Fact]
    public void The_day_turns_when_the_check_falls_on_a_whole_second()
    {
        using var player = Player.Veteran(new() { StartTime = new(2026, 3, 10, 5, 40, 0, TimeSpan.FromHours(8)) });

        var turns = player.Read(() =>
        {
            var count = 0;
            EventDispatcher.AddEventListener(EventConst.DailyRefresh6, () => count++);
            // Sets the clock to 06:00:00.000 exactly, the edge at which a comparison could miss
            // the turn or count it twice.
            ClientTimer.Instance.InitTimeStamp(
                DateTimeOffset.Parse("2026-03-10 06:00 +08:00").ToUnixTimeMilliseconds()
            );
            // Runs the daily check by hand in the same call, before the clock can move off the
            // whole second.
            ClientTimer.Instance.GetTimer("DailyRefresh")!.StepFunction!(0);
            return count;
        });

        Assert.Equal(1, turns);
    }

    [Fact]
    public void Energy_refills_and_the_day_turns_once_at_six()
    {
        using var player = Player.Veteran(new() { StartTime = new(2026, 3, 10, 5, 40, 0, TimeSpan.FromHours(8)) });
        player.Server.Arrange(role => Energies.Meter(role, ResourcePB.Power).Value = 10);
        player.Restart();
        // Writes a line for each daily event, which NewDays counts in the player's log.
        player.Do(() => EventDispatcher.AddEventListener(EventConst.DailyRefresh6, () => Log.Info("A new day")));
        Assert.StartsWith("10/", player.Text(Energy));

        // Three steps of five minutes bring 5:40 to about 5:55 and the energy from 10 to 13, still
        // short of six o'clock.
        for (var point = 0; point < 3; point++)
            player.Skip(TimeSpan.FromMinutes(5)).Wait(6);
        Assert.StartsWith("13/", player.Text(Energy));
        Assert.Equal(0, NewDays());

        // The fourth step passes six. The longer wait leaves room for a second event, which would
        // make the count 2.
        player.Skip(TimeSpan.FromMinutes(5)).Wait(12);
        Assert.Equal(1, NewDays());
        player.AssertHoldingsMatchServer();

        int NewDays() => player.LogLines.Count(line => line.Contains("A new day"));
    }

    [Fact]
    public void The_full_view_ends_with_a_tap_and_a_missing_feature_leaves_the_screen_usable()
    {
        using var player = Player.Veteran(new() { StartTime = new(2026, 3, 10, 18, 0, 0, TimeSpan.FromHours(8)) });

        BannersAtRest(player.Wait(6)).Shot("main/home-evening", 0).Tap("FullViewBtn").Shot("main/full-view");
        // The full view must take the buttons away as well as show the picture, or a tap meant to
        // end it could start something.
        Assert.False(player.CanTap("StartBtn"));

        player.TapAt(new(40, 1500)).Wait(1);
        // Entering an unknown module throws. The steps after it show that the failed entry does
        // not leave the screen blocked.
        Assert.Throws<InvalidOperationException>(() => player.Do(() => ModuleManager.Instance.EnterModule("Nowhere")));
        player.Wait(1).Tap("StartBtn").Shot("main/hub", 3).Tap("BackBtn").WaitFor("MailBtn");
    }

    [Fact]
    public void The_hub_opens_its_ways_by_level()
    {
        using var player = Player.New();

        player
            .Shot("main/home-new")
            .Tap("StartBtn")
            .Shot("main/hub-locked")
            .Tap("GoWindowShoppingBanner")
            .WaitForText("Reach Lv.");

        // The levels gained pay energy over the cap; a player who has played since holds less.
        player.Server.Arrange(role =>
        {
            role.Grant(Award.Exp(30_000));
            Energies.Meter(role, ResourcePB.Power).Value = 96;
        });
        player.Restart().Tap("StartBtn").Tap("GoWindowShoppingBanner").Shot("main/shopping");
        player.Tap("BackBtn").WaitFor("StoryBanner").Tap("BackBtn").WaitFor("StartBtn");
    }

    [Fact]
    public void The_pop_up_pages_through_current_activities_and_stays_away_until_the_next_morning()
    {
        using var player = Player.Veteran();
        // The pop-up data holds its times in milliseconds, so both values are in that unit.
        var (now, day) = (player.Now.ToUnixTimeMilliseconds(), TimeSpan.MillisecondsPerDay);
        // Soon starts in 28 days but is announced 30 days ahead, so it shows already. Running has
        // no start and 9 days left, and Over ends at this very moment and is left out. That makes
        // two pages, with Running first by its Sort of 1.
        player.Do(() =>
            WritePopUps(
                $$"""
                [
                  { "Name": "Soon", "Sort": 2, "Group": 1, "Path": "Card/Image/2201", "PopupType": "DrawCard", "ModuleName": "DrawCard",
                    "StarTimeStamp": {{now + 28 * day}}, "EndTimeStamp": {{now + 40 * day}}, "AdvanceDay": 30 },
                  { "Name": "Running", "Sort": 1, "Group": 2, "Path": "Card/Image/1201", "PopupType": "DrawCard", "ModuleName": "GamePlay",
                    "EndTimeStamp": {{now + 9 * day}} },
                  { "Name": "Over", "Group": 3, "PopupType": "DrawCard", "EndTimeStamp": {{now}} }
                ]
                """
            )
        );

        player.Restart().WaitFor("PropWindow").WaitOutPhoneNotices().Shot("main/pop-up");
        Assert.Equal(2, player.Count("Pages/ActivityPropWindowPageItem"));
        // The toggle keeps the pop-up away until the next morning. The second page is Soon, which
        // answers a tap with its start and opens nothing.
        player.Tap("PropWindow/Toggle").Tap("RightBtn").Wait(1).Tap("Soon").WaitForText("This event begins");

        // After 17 hours the morning has not come yet; the hour added next carries the clock past
        // it, and the pop-up is back.
        Assert.False(player.Skip(TimeSpan.FromHours(17)).Restart().Sees("PropWindow"));
        player.Skip(TimeSpan.FromHours(1)).Restart().Tap("Running").WaitFor("StoryBanner").WaitUntilGone("PropWindow");
    }

    [Fact]
    public void An_events_rules_are_paged_under_their_own_title_and_lead_nowhere()
    {
        using var player = Player.Veteran();
        player.Do(() =>
            PopupManager
                .ShowWindow<PopupWindow>(PopupWindow.Path)
                .SetPlayRuleData(
                    new()
                    {
                        Key = "SongbookRules",
                        TitleName = "Summer Songbook",
                        Paths = ["ActivityMusicTemplate/Rule_1", "ActivityMusicTemplate/Rule_2"],
                    }
                )
        );

        // A tap on a rules page must open nothing, so RightBtn can still be pressed right after
        // it.
        player.WaitForText("Summer Songbook").Shot("main/rules").TapOver("PropWindow/Content").Tap("RightBtn").Wait(1);
        Assert.False(player.Sees("PropWindow/Toggle"));

        player.TapAt(new(540, 60)).WaitUntilGone("PropWindow");
        // The window leaves a mark in the preferences under the Key it was given.
        Assert.True(player.Read(() => Preferences.Has("SongbookRules")));
    }

    [Fact]
    public void An_unverified_player_is_told_of_each_full_hour_once()
    {
        // The rule is switched on in the server's bulletin while the player is being arranged,
        // ahead of play.
        using var player = Player.Veteran(new() { Arrange = player => player.Server.Bulletin.AntiAddiction = true });

        Poll(player.Skip(TimeSpan.FromMinutes(59)));
        Assert.False(player.Sees("ConfirmBindIdCard"));

        // 59 + 2 = 61 minutes, so the first full hour has passed.
        Poll(player.Skip(TimeSpan.FromMinutes(2))).WaitForText("online for 1 h").Shot("main/time-online");
        // Checks again within the same hour, which must not bring the reminder a second time.
        Poll(player.Tap("CancleBtn").WaitUntilGone("ConfirmBindIdCard"));
        Assert.False(player.Sees("ConfirmBindIdCard"));

        // Two more hours make 3 h 1 min, where the window offers to quit.
        Poll(player.Skip(TimeSpan.FromHours(2)))
            .WaitForText("Quit")
            .Tap("CancleBtn")
            .WaitUntilGone("ConfirmBindIdCard");
        player.Do(() => PopupManager.ShowWindow<BindIdCardWindow>(BindIdCardWindow.Path)).Shot("main/identity-card");
        player.Type("PasswordInput", "12345").Tap("OkBtn").WaitForText("18 characters");

        // Runs the timer's check straight away, so the test need not wait for its next turn after
        // a skip.
        static Player Poll(Player player) =>
            player.Do(() => ClientTimer.Instance.GetTimer("CheckAntiAddition")!.StepFunction!(0));
    }

    /// <summary>Plays on while the activity banners turn, so that a picture taken at once shows one whole banner.</summary>
    private static Player BannersAtRest(Player player) => player.WaitUntil(() => !BannersTurning());

    /// <summary>
    /// Plays on until the activity banners have just come to rest after a turn, so that a window opened at once
    /// freezes the home behind it with one whole banner, a whole pause before the next turn.
    /// </summary>
    internal static Player BannersJustTurned(Player player) =>
        player.WaitUntil(BannersTurning).WaitUntil(() => !BannersTurning());

    /// <summary>
    /// Needs the activity bar on the screen, since taking the first of an empty list throws.
    /// </summary>
    private static bool BannersTurning() =>
        Target.Shown("ActivityBar/Panel")[0].GetComponent<LoopCarouselImage>().IsTurning;

    private static long Affection(Player player) =>
        player.Server.Read(role => role.Count(ResourcePB.Favorability, (int)PlayerPB.Vardel));

    /// <summary>
    /// Reads the value that drives the model's lips, so the main Live2D view must be loaded.
    /// </summary>
    private static float MouthOpening(Player player) =>
        player.Read("Live2dGraphic", (Live2dGraphic lead) => lead.GetMainLive2DView!.Model.LipSyncValue);

    /// <summary>
    /// Puts the data in the external hotfix folder; the test restarts the player afterwards so that
    /// it is read.
    /// </summary>
    private static void WritePopUps(string json) =>
        AtomicFile.Write(
            Path.Join(AssetLoader.ExternalHotfixPath, "ActivityPopWindowData/activitypopwindowdata.json"),
            System.Text.Encoding.UTF8.GetBytes(json)
        );
}
