/*
 * Plays the visit hub, the weather view and the level map through taps, as a player would, and
 * checks what the screen shows against what the server holds. Each test starts a veteran of its
 * own, goes by OpenHub or OpenMap to its place and uses Climb for the levels further up the map.
 * The tests of late replies hold one back in a using block: leaving the block lets it go, and
 * Settle must follow before anything is checked. Blessings rely on StopOnBest, which stops the
 * game's clock, so its caller has to start the clock again.
 */
using Encore.Game.Modules.Visit.Map;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Visit;
using Encore.Tests.Journeys.Guide.Cards;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Visit;

/// <summary>
/// The expected texts count on the veteran's starting state: Vardel's sky is Fine with 4 of 5
/// visits left, Brisko's is Rain with 2 of 2, and Vardel's level 1-3 is played out while 1-5 still
/// has its award. A change to that state breaks the numbers here.
/// </summary>
public sealed class VisitJourneys
{
    private const string Hub = "VisitView";

    /// <summary>
    /// The item is found by the lead's number in the enum, so Dromel, who is 4, gives
    /// VisitView/BgImage/VisitSelectItem4. Renumbering the enum would send the taps to another
    /// lead.
    /// </summary>
    private static string Lead(PlayerPB lead) => $"{Hub}/BgImage/VisitSelectItem{(int)lead}";

    /// <summary>
    /// The second at the end gives the visits time to arrive, since a lead's buttons open nothing
    /// before that. Dromel's button stands for the whole hub here, whichever lead is tapped next.
    /// </summary>
    private static Player OpenHub(Player player) =>
        player.Tap("StartBtn").Tap("VisitBanner").WaitFor($"{Lead(PlayerPB.Dromel)}/Weather/Button").Wait(1);

    /// <summary>
    /// Goes through the hub and leaves the map at its lower end, where the first levels are. Later
    /// levels need Climb before they can be tapped.
    /// </summary>
    private static Player OpenMap(Player player, PlayerPB lead) =>
        OpenHub(player).Tap($"{Lead(lead)}/Visit/Button").WaitFor("VisitLevelView/Weather/Button").Wait(1);

    /// <summary>
    /// Gives the name of the sprite now drawn, or null if the image has none, which then fails the
    /// comparison with a weather's name.
    /// </summary>
    private static string? WeatherPicture(Player player) =>
        player.Read("WeatherView/Weather/Image", (Image image) => image.Sprite?.Name);

    // The map asks for the visits again when a battle left during its call has ended; the visits may be gone by then.
    [Fact]
    public void Visits_asked_for_again_after_the_map_has_closed_show_nothing()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Dromel);

        // The hold begins only now, after the map has had its first visits, so it catches the
        // request that the event below brings about.
        using (player.HoldReply("visitingC/myVisitings"))
        {
            // Stands in for the end of a battle by sending its event. The half second lets the
            // request go out while the map still exists; without it there might be no late reply
            // to test.
            player.Do(() => EventDispatcher.TriggerEvent(EventConst.VisitBattleEndedUnseen)).Wait(0.5f);
            player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
        }
        // The reply has been let go by now and reaches a client without its map. Settling comes
        // before the count below, which would otherwise be taken too early.
        player.Settle().Wait(1).WaitFor("MailBtn");

        Assert.Equal(0, player.Read(() => ModuleManager.Instance.ModuleCount));
    }

    // The hub shows its leads while their visits are still on the way, and their buttons wait for them.
    [Fact]
    public void A_lead_tapped_before_the_visits_have_come_opens_nothing()
    {
        using var player = Player.Veteran();
        var lead = Lead(PlayerPB.Dromel);
        // Held before the hub is opened, so that the hub's own first request is the one that
        // waits.
        using (player.HoldReply("visitingC/myVisitings"))
        {
            player.Tap("StartBtn").Tap("VisitBanner").WaitFor($"{lead}/Visit/Button").Wait(1);
            player.Tap($"{lead}/Visit/Button").Tap($"{lead}/Weather/Button").Wait(1);
            Assert.False(player.Sees("VisitLevelView") || player.Sees("WeatherView"));
        }
        // The same tap works once the reply is in, which shows that the button was waiting and not
        // broken.
        player.Settle().Wait(0.5f).Tap($"{lead}/Visit/Button").WaitFor("VisitLevelView/Weather/Button");
    }

    [Fact]
    public void The_hub_tells_each_leads_weather_and_a_blessing_stopped_in_the_best_zone_clears_the_sky()
    {
        using var player = Player.Veteran();
        OpenHub(player).Shot("visit/hub");
        Assert.Equal("Fine · 4/5 left here", player.Text($"{Lead(PlayerPB.Vardel)}/Weather/Button/Text"));
        Assert.Equal("Rain · 2/2 left here", player.Text($"{Lead(PlayerPB.Brisko)}/Weather/Button/Text"));

        player.Tap($"{Lead(PlayerPB.Brisko)}/Weather/Button").WaitFor("Blessing").Wait(1).Shot("visit/weather");
        Assert.Equal("40", player.Text("Blessing/Image/Text"));
        Assert.Equal("Rain", WeatherPicture(player));
        player.Tap("DescriptionBtn").Wait(0.5f).Shot("visit/weather-descriptions");
        Assert.Equal("Fine: up to 5 a day", player.Text("Description/Bg/1/Text"));
        player.Tap("Description").Wait(0.3f);
        Assert.False(player.Sees("Description"));
        // Read before the first tap, so the comparison further down covers the whole blessing,
        // whichever of the two taps pays for it.
        var gems = player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem);

        // The first tap only sets the cursor running; a second one stops it. While it runs, the
        // way on to the map is hidden.
        player.Tap("Blessing").Wait(0.2f).Shot("visit/blessing");
        Assert.False(player.Sees("Jump"));
        player.Do(StopOnBest).Tap("Blessing").Do(() => GameTime.Scale = 1);
        // Rain allows 2 visits a day and Fine 5, hence +3. None of Brisko's were used, so the hub
        // goes from 2/2 to 5/5 at the end.
        player.WaitForText("The weather turned! Visits today: +3");
        player.Shot("visit/blessed", afterSeconds: 0.2f);
        // The title names the new weather at once and its picture comes a second later; until then the old one is
        // hidden under the mist.
        Assert.Equal("Brisko's sky today: Fine", player.Text("CurWeather/Text"));
        Assert.Equal("Rain", WeatherPicture(player));
        Assert.True(player.Sees("Result/Mist"));
        Assert.Equal(gems - 40, player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem));
        player.Wait(1.2f).Shot("visit/fine");
        Assert.True(player.Sees("BestWeather"));
        Assert.False(player.Sees("Blessing"));
        Assert.Equal("Fine", WeatherPicture(player));
        player.AssertHoldingsMatchServer();

        // Fine weather goes straight on; back from the map is the hub, which shows the new weather.
        player.Tap("Jump").WaitFor("VisitLevelView/Weather/Button").Wait(1);
        player.Tap("BackLayer/BackBtn").WaitFor($"{Lead(PlayerPB.Brisko)}/Weather/Button").Wait(1);
        Assert.Equal("Fine · 5/5 left here", player.Text($"{Lead(PlayerPB.Brisko)}/Weather/Button/Text"));
    }

    [Fact]
    public void A_refused_blessing_keeps_the_gems_and_brings_the_buttons_back()
    {
        using var player = Player.Veteran();
        OpenHub(player).Tap($"{Lead(PlayerPB.Dromel)}/Weather/Button").WaitFor("Blessing").Wait(1);
        // Changes the weather on the server alone. The client still shows the old sky and offers a
        // blessing, which the server then has to refuse.
        player.Server.Arrange(role => role.Today<VisitDay>().Weather[(int)PlayerPB.Dromel] = Weathers.Fine);
        var gems = player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem);

        // One tap starts the cursor and the next stops it. It isn't placed on the best zone, as
        // the refusal is expected wherever it stops.
        player.Tap("Blessing").Wait(0.3f).Tap("Blessing").WaitForText("That is already at its maximum.");

        player.WaitFor("Jump").Shot("visit/refused");
        Assert.Equal(gems, player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem));
        Assert.True(player.Sees("Blessing"));
        player.AssertHoldingsMatchServer();

        // The client still holds the weather from before the refusal, so Jump asks first, where
        // under a Fine sky it would go straight to the map.
        player
            .Tap("Jump")
            .WaitForText("A blessing could bring better weather and more visits. Go to his visits anyway?");
        Assert.Equal("Confirm", player.Text("ConfirmWindow/Title"));
        player.Shot("visit/jump-question").Tap("ConfirmWindow/OkBtn").WaitFor("VisitLevelView/Weather/Button");
    }

    [Fact]
    public void The_map_is_dragged_to_both_ends_and_its_weather_leads_to_the_blessing()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Shot("visit/map");
        var bottom = player.Read(() => MapOf().MapY);

        // Dragged again after it may have reached its end, so that the limit itself is tested.
        // MapY falls on the way to the later levels and must not pass -960; the other end is 960.
        player.Drag("VisitLevelView", 0, -900).Drag("VisitLevelView", 0, -900).Drag("VisitLevelView", 0, -900);
        player.Wait(0.5f).Shot("visit/map-top");
        var top = player.Read(() => MapOf().MapY);
        Assert.True(top < bottom, $"{top} < {bottom}");
        Assert.True(top >= -960, $"{top}");
        player.Drag("VisitLevelView", 0, 3000).Drag("VisitLevelView", 0, 900).Drag("VisitLevelView", 0, 900);
        Assert.True(player.Read(() => MapOf().MapY) <= 960);

        // Vardel's sky is already the best, so the view has no Blessing button to wait for, and
        // Jump is awaited instead.
        player.Tap("VisitLevelView/Weather/Button").WaitFor("Jump").Wait(1);
        Assert.True(player.Sees("BestWeather"));
    }

    [Fact]
    public void On_a_notched_phone_the_map_reaches_over_the_notch_that_the_module_leaves_free()
    {
        using var player = Player.Veteran(new() { Prepare = DrawCardGuideJourneys.PoseAsANotchedPhone });
        OpenMap(player, PlayerPB.Vardel).Shot("visit/map notched");

        Assert.Equal(88, player.Read(() => ModuleManager.OffY));
        var view = player.Read("VisitLevelView", (VisitLevelView v) => v.SceneObject.WorldRect);
        var map = player.Read("VisitLevelView/Scroll View", (ClipMask m) => m.SceneObject.WorldRect);
        // The map's top lies 88 above the view's while the bottoms agree: it is stretched over the
        // notch, not shifted. The shade must follow the map's top edge, not the view's. Half a
        // unit is allowed for rounding.
        Assert.Equal(view.Max.Y + 88, map.Max.Y, 0.5f);
        Assert.Equal(view.Min.Y, map.Min.Y, 0.5f);
        var shade = player.Read(() => Target.Shown("VisitLevelView/TopShade")[0].WorldRect);
        Assert.Equal(map.Max.Y, shade.Max.Y, 0.5f);
    }

    [Fact]
    public void A_first_pass_award_tapped_twice_pays_once_and_its_box_goes()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel);
        // A role without an entry for this card has no fragments, so a missing key counts as 0
        // both here and after the award.
        var fragments = player.Server.Read(role => role.Collection.Fragments.GetValueOrDefault(1102));

        Climb(player).Tap("MapBg/1-5/Extra").WaitFor("GetBtn").Wait(0.6f).Shot("visit/first-pass");
        player.DoubleTap("GetBtn").Wait(1);

        // Two payments would give 10 more, so exactly 5 more shows that the second tap paid
        // nothing.
        Assert.Equal(fragments + 5, player.Server.Read(role => role.Collection.Fragments.GetValueOrDefault(1102)));
        Assert.False(player.Sees("MapBg/1-5/Extra"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_played_out_level_is_reset_for_the_shown_price_and_swept_and_its_introduction_comes_back()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Tap("MapBg/1-3/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        player.Shot("visit/introduction");
        var gems = player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem);

        player
            .Tap("Tips/AddBtn")
            .WaitForText("All of today's plays of this visit are used. Play it again today for 40 gems?");
        player.Shot("visit/reset").TapText("Confirm").WaitFor("PlayTimesBtn").Wait(0.5f);
        Assert.Equal(gems - 40, player.Read(() => GlobalData.PlayerModel.PlayerVo.Gem));
        // The reset gives back all three plays of the level, and the button offers to sweep them
        // in one go.
        Assert.Equal("Sweep ×3", player.Text("PlayTimesBtn/Text"));

        player
            .Tap("PlayTimesBtn")
            .WaitFor("VisitBattleSweepWindow(Clone)")
            .AcceptLevelUps()
            .Wait(0.5f)
            .Shot("visit/sweep");
        Assert.True(player.SeesText("Vardel's Crystal") && player.SeesText("Gold"), "gold and crystal stand apart");
        player.AssertHoldingsMatchServer();
        // Taps a bare spot of the screen to close the sweep window, under which the introduction
        // appears again.
        player.TapAt(new(540, 120)).WaitFor("StartWorkBtn").Wait(0.5f);
        // Vardel had 4 visits left and the sweep used 3, so 1 remains. The reset cost gems but no
        // visit.
        Assert.Equal("Fine · 1/5 left here", player.Text("VisitLevelView/Weather/Button/Text"));
    }

    [Fact]
    public void A_story_opens_the_next_level_which_asks_for_affection_and_its_go_leads_to_the_gifts()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Brisko);
        Climb(player).Tap("MapBg/1-5/Button").WaitFor("SkipBtn").Tap("SkipBtn");
        // Skipping ends the story, but the next level opens only when its pass has been handled,
        // so the test waits for the module to go and for the client to settle.
        player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)).Settle();
        player.WaitFor("MapBg/1-6/Button").Wait(1);
        Assert.False(player.Sees("MapBg/1-6/Lock"));

        // Climbs again because the map may have moved while the story was over it.
        Climb(player)
            .Tap("MapBg/1-6/Button")
            .WaitForText("This visit needs affection level 5 with him. Spend some time together first?");
        player.Shot("visit/affection").TapText("Go");
        player.WaitUntil(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_FAVORABILITYMAIN)).Wait(1);
        player.Shot("visit/affection-gifts");
    }

    [Fact]
    public void A_level_whose_card_is_missing_shows_the_card_and_a_lead_without_visits_offers_his_weather()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Dromel);
        Climb(player).Tap("MapBg/1-8/Button").WaitFor("Puzzle/NameText").Wait(0.6f).Shot("visit/needs-card");
        Assert.Equal("Clear Skies", player.Text("Puzzle/NameText"));
        // Closes the card's window by its background, as it would otherwise cover the level tapped
        // next.
        player.Tap("PopupLayer/windowBg").Wait(0.5f);

        // Dromel's one visit of the day is used, so a passed level offers the weather.
        player.Tap("MapBg/1-6/Button").WaitFor("StartWorkBtn").Wait(0.6f).Tap("StartWorkBtn");
        player.WaitForText("He has no time for more visits today. Bless the weather for more?").TapText("Confirm");
        player.WaitFor("Blessing").Wait(1).Shot("visit/weather-offered");
    }

    // The offer stays open while another module is entered over the map, as a jump from a window above it would.
    [Fact]
    public void The_weather_offered_after_the_map_was_left_behind_changes_nothing_there()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Dromel);
        Climb(player).Tap("MapBg/1-6/Button").WaitFor("StartWorkBtn").Wait(0.6f).Tap("StartWorkBtn");
        player.WaitForText("He has no time for more visits today. Bless the weather for more?");
        player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_MISSION, false, true)).Wait(1);

        // Confirms an offer whose map is no longer in front. The weather must not open over the
        // module that has taken its place.
        player.TapText("Confirm").Wait(1);
        Assert.Equal(ModuleConfig.MODULE_MISSION, player.Read(() => ModuleManager.Instance.CurrentModule));
        // Going back and opening the weather by hand shows that the map survived the stale answer
        // and still works.
        player.Tap("BackLayer/BackBtn").WaitFor("VisitLevelView/Weather/Button").Wait(1);
        player.Tap("VisitLevelView/Weather/Button").WaitFor("Blessing").Wait(1);
        player.AssertHoldingsMatchServer();
    }

    /// <summary>Drags the map up to its top, where the later levels are.</summary>
    private static Player Climb(Player player) =>
        player
            .Drag("VisitLevelView", 0, -900)
            .Drag("VisitLevelView", 0, -900)
            .Drag("VisitLevelView", 0, -900)
            .Wait(0.3f);

    /// <summary>
    /// Has to run inside the client, through Read, and only while the map is shown: with no such
    /// view the index fails.
    /// </summary>
    private static VisitLevelView MapOf() => Target.Shown("VisitLevelView")[0].GetComponent<VisitLevelView>();

    /// <summary>Stands the running cursor on the best zone's centre, and the clock still, as a well-timed tap would.</summary>
    private static void StopOnBest()
    {
        // The clock stops first, or the cursor could run on between being placed and the tap. The
        // caller sets the scale back to 1 after tapping.
        GameTime.Scale = 0;
        var best = Target.Shown("WeatherView/Bar/Best")[0].Box;
        var cursor = Target.Shown("WeatherView/Bar/Cursor")[0].Box;
        // Only X is taken over, so the cursor keeps its own height on the bar. Both are children
        // of the bar.
        cursor.AnchoredPosition = cursor.AnchoredPosition with { X = best.AnchoredPosition.X };
    }

    // The sweep window credits the awards as it lists them; with the map gone, the awards land all the same.
    [Fact]
    public void A_sweep_answered_after_the_map_has_closed_brings_its_awards()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Tap("MapBg/1-3/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        // Level 1-3 has no plays left, so it must be reset before there is anything to sweep.
        player.Tap("Tips/AddBtn").WaitFor("'Confirm'").TapText("Confirm").WaitFor("PlayTimesBtn").Wait(0.5f);

        using (player.HoldReply("visitingC/sweepRes"))
        {
            // The second lets the sweep reach the server before the modules and then the windows
            // are closed, which leaves its reply nothing to return to.
            player.Tap("PlayTimesBtn").Wait(1);
            player.Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());
            player.Do(PopupManager.CloseAllWindow).Wait(1);
        }
        player.Settle().Wait(1).AcceptLevelUps().WaitFor("MailBtn");

        Assert.False(player.Sees("VisitBattleSweepWindow(Clone)"));
        // With no window to list the awards, equal holdings are the proof that the client credited
        // them by itself.
        player.AssertHoldingsMatchServer();
    }
}
