/*
 * Plays the two guided tours of the visit module through the screen and checks what each step
 * points at, which taps it lets through and what state it stores. A journey opens the hub, follows
 * the tour's hand or strays from it, then reads the guide state, which is None while a tour is
 * unfinished and Close once it is done. The blessing's tour comes only after the visit tour is
 * closed, so its journey starts from options that store that state beforehand.
 */
using Encore.Game.Modules.Guide.Scripts;

namespace Encore.Tests.Journeys.Guide.Visits;

public sealed class VisitTourJourneys
{
    private const string Tour = "VisitGuideView";
    private const string BlessTour = "VisitGuideBlessView";
    private const string Calvex = "VisitView/BgImage/VisitSelectItem3";
    /// <summary>
    /// Unlike the path above, this one already ends at the button and is tapped as it stands; the
    /// other needs /Visit/Button appended.
    /// </summary>
    private const string Brisko = "VisitView/BgImage/VisitSelectItem2/Visit/Button";
    private const string FirstLevel = "VisitLevelView/MapBg/1-1";
    private const string Weather = "VisitLevelView/Weather/Button";

    /// <summary>The tours' lines, which go on at a tap anywhere: the player taps their bubble, over the tours' catcher.</summary>
    private const string Line = $"{Tour}/GuideView/DialogFrame";
    private const string BlessLine = $"{BlessTour}/GuideView/DialogFrame";

    private static readonly PlayerOptions Touring = new() { Tours = true };

    /// <summary>The visit tour done on this device, so that the blessing's may come.</summary>
    private static readonly PlayerOptions BlessTouring = Touring with
    {
        Prepare = () => GuideManager.SetStepState(GuideStae.Close, ModuleConfig.MODULE_VISIT),
    };

    /// <summary>
    /// Expects the main screen. The second's wait gives a tour time to come up, so that a check for
    /// its absence right afterwards means something.
    /// </summary>
    private static Player OpenHub(Player player) => player.Tap("StartBtn").Tap("VisitBanner").Wait(1);

    private static float ArrowAngle(Player player, string tour) =>
        player.Read(() => Target.Shown($"{tour}/Arrow")[0].Rotation);

    /// <summary>
    /// Steps count from 1: here 1 points at the weather button, 2 at the blessing and 3 at the
    /// jump. The view must be in the scene, or the index fails.
    /// </summary>
    private static int BlessStep(Player player) =>
        player.Read(() => Scene.FindAll<VisitGuideBlessView>()[0].CurrentStep);

    [Fact]
    public void The_first_visit_is_toured_once_from_the_hub_to_the_first_level_of_the_third_leads_map()
    {
        using var player = Player.Veteran(Touring);
        OpenHub(player).WaitFor(Line).Shot("guide/visits/visit-welcome");
        Assert.False(player.CanTap($"{Calvex}/Visit/Button"));
        Assert.False(player.Sees($"{Tour}/Arrow"));

        player.TapOver(Line).FollowGuide($"{Calvex}/Visit/Button", "guide/visits/visit-lead");
        Assert.Equal(0, ArrowAngle(player, Tour));
        player.FollowGuide(FirstLevel, "guide/visits/visit-first-level").WaitFor("StartWorkBtn").Wait(0.6f);
        Assert.False(player.Sees(Tour));
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_VISIT)));

        // The restart shows that the Close state outlives the session: the same way into the hub
        // now meets a lead's button that can be tapped at once.
        player.Restart();
        OpenHub(player).WaitFor($"{Calvex}/Visit/Button");
        Assert.False(player.Sees(Tour));
        Assert.True(player.CanTap($"{Calvex}/Visit/Button"));
    }

    [Fact]
    public void A_tour_cut_short_by_a_restart_comes_back()
    {
        using var player = Player.Veteran(Touring);
        OpenHub(player).TapOver(Line).WaitFor($"{Tour}/{VisitGuideView.VisitButtonPath}");

        // Only a finished tour is stored. Left at its second step, this one reads None after the
        // restart and begins again from its first line.
        player.Restart();
        Assert.Equal(GuideStae.None, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_VISIT)));
        OpenHub(player).WaitFor(Line);
    }

    [Fact]
    public void A_replica_tapped_too_soon_takes_the_player_on_and_the_tour_moves_on_at_its_next_tap()
    {
        using var player = Player.Veteran(Touring);
        // There is no wait between the two taps, so the second lands before the tour has set up
        // its pointer and reaches the lead's button beneath.
        OpenHub(player).TapOver(Line).TapOver($"{Calvex}/Visit/Button");

        player.WaitFor(FirstLevel).Wait(1);
        // The map is open, yet the tour is still at step 2 and has not put up its copy of the map
        // item.
        Assert.Equal(2, player.Read(() => Scene.FindAll<VisitGuideView>()[0].CurrentStep));
        Assert.False(player.Sees($"{Tour}/{VisitGuideView.MapItemPath}"));

        // The hub has gone, its button's copy and the hand stand over the map: the player taps where the hand points.
        player.Tap($"{Tour}/{VisitGuideView.VisitButtonPath}").FollowGuide(FirstLevel);
        Assert.False(player.Sees(Tour));
    }

    [Fact]
    public void The_blessing_is_toured_on_a_map_whose_first_level_is_passed_and_stays_when_the_player_goes_back_to_the_hub()
    {
        using var player = Player.Veteran(BlessTouring);
        // This lead's map does not bring the blessing's tour, while the next one's does, so the
        // tour depends on the map and not merely on the stored state.
        OpenHub(player).Tap($"{Calvex}/Visit/Button").WaitFor(FirstLevel).Wait(1);
        Assert.False(player.Sees(BlessTour));

        player.Tap("BackLayer/BackBtn").Tap(Brisko);
        player.SeeGuidePointAt(Weather, "guide/visits/bless-weather");
        Assert.Equal(260, ArrowAngle(player, BlessTour));

        // Back at the hub before the weather, the tour stays at its first step, and goes on from the next map's weather.
        player.Tap("BackLayer/BackBtn").WaitFor($"{Calvex}/Visit/Button").Wait(1).Shot("guide/visits/bless-hub");
        Assert.True(player.Sees($"{BlessTour}/WeatherBtn"));
        Assert.Equal(1, BlessStep(player));
        Assert.Equal(GuideStae.None, player.Read(() => GuideManager.GetStepState("VISIT_BLESS")));

        player.Tap(Brisko).FollowGuide(Weather).WaitFor("WeatherView/Blessing");
        player.SeeGuidePointAt("WeatherView/Blessing", "guide/visits/bless-blessing");
        Assert.Equal(180, ArrowAngle(player, BlessTour));
        Assert.False(player.CanTap("WeatherView/Blessing"));
        // A tap on the bless button reaches its copy, which does nothing, on the way there and on the way back.
        player.TapOver("WeatherView/Blessing").Wait(1.5f);
        Assert.Equal(2, BlessStep(player));
        Assert.Equal(180, ArrowAngle(player, BlessTour));

        // Only a tap on the bubble moves the tour on, here from step 2 to step 3; the arrow turns
        // from 180 to 260 with it.
        player.TapOver(BlessLine).SeeGuidePointAt("WeatherView/Jump", "guide/visits/bless-jump");
        Assert.Equal(260, ArrowAngle(player, BlessTour));
        player.TapOver("WeatherView/Blessing").Wait(0.5f);
        Assert.Equal(3, BlessStep(player));

        player.TapOver(BlessLine).Wait(0.5f);
        Assert.False(player.Sees(BlessTour));
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState("VISIT_BLESS")));
        Assert.True(player.CanTap("WeatherView/Blessing"));
    }
}
