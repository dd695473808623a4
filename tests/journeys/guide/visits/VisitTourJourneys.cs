using Encore.Game.Modules.Guide.Scripts;
using Encore.Tests.Journeys.Guide.Cards;

namespace Encore.Tests.Journeys.Guide.Visits;

public sealed class VisitTourJourneys
{
    private const string Tour = "VisitGuideView";
    private const string BlessTour = "VisitGuideBlessView";
    private const string Calvex = "VisitView/BgImage/VisitSelectItem3";

    private static readonly PlayerOptions Touring = new() { Tours = true };

    /// <summary>The visit tour done on this device, so that the blessing's may come.</summary>
    private static readonly PlayerOptions BlessTouring = Touring with
    {
        Prepare = () => GuideManager.SetStepState(GuideStae.Close, ModuleConfig.MODULE_VISIT),
    };

    private static Player OpenHub(Player player) => player.Tap("StartBtn").Tap("VisitBanner").Wait(1);

    /// <summary>How far, in stage pixels, the copy lies off the control that it stands for.</summary>
    private static float Misplacement(Player player, string copy, string original) =>
        player.Read(() => GuideFrame.Misplacement(Target.Shown(copy)[0], Target.Shown(original)[0]));

    private static float ArrowAngle(Player player, string tour) =>
        player.Read(() => Target.Shown($"{tour}/Arrow")[0].Rotation);

    private static int BlessStep(Player player) =>
        player.Read(() => Scene.FindAll<VisitGuideBlessView>()[0].CurrentStep);

    [Fact]
    public void The_first_visit_is_toured_once_from_the_hub_to_the_first_level_of_the_third_leads_map()
    {
        using var player = Player.Veteran(Touring);
        OpenHub(player).WaitFor($"{Tour}/GuideView/DialogFrame/Text").Shot("guide/visits/visit-welcome");
        Assert.False(player.CanTap($"{Calvex}/Visit/Button"));
        Assert.False(player.Sees($"{Tour}/Arrow"));

        player.Tap($"{Tour}/BgImage").WaitFor($"{Tour}/{VisitGuideView.VisitButtonPath}").Wait(0.5f);
        Assert.True(Misplacement(player, $"{Tour}/{VisitGuideView.VisitButtonPath}", $"{Calvex}/Visit/Button") < 0.5f);
        Assert.False(player.CanTap("VisitView/BgImage/VisitSelectItem1/Visit/Button"));
        Assert.Equal(0, ArrowAngle(player, Tour));
        player.Shot("guide/visits/visit-lead");

        player.Tap($"{Tour}/{VisitGuideView.VisitButtonPath}").WaitFor($"{Tour}/{VisitGuideView.MapItemPath}").Wait(1);
        Assert.True(Misplacement(player, $"{Tour}/{VisitGuideView.MapItemPath}", "VisitLevelView/MapBg/1-1") < 0.5f);
        player.Shot("guide/visits/visit-first-level");

        player.Tap($"{Tour}/{VisitGuideView.MapItemPath}").WaitFor("StartWorkBtn").Wait(0.6f);
        Assert.False(player.Sees(Tour));
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_VISIT)));

        player.Restart();
        OpenHub(player).WaitFor($"{Calvex}/Visit/Button");
        Assert.False(player.Sees(Tour));
        Assert.True(player.CanTap($"{Calvex}/Visit/Button"));
    }

    [Fact]
    public void A_tour_cut_short_by_a_restart_comes_back()
    {
        using var player = Player.Veteran(Touring);
        OpenHub(player).Tap($"{Tour}/BgImage").WaitFor($"{Tour}/{VisitGuideView.VisitButtonPath}");

        player.Restart();
        Assert.Equal(GuideStae.None, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_VISIT)));
        OpenHub(player).WaitFor($"{Tour}/GuideView/DialogFrame/Text");
    }

    [Fact]
    public void A_replica_tapped_too_soon_takes_the_player_on_and_the_tour_moves_on_at_its_next_tap()
    {
        using var player = Player.Veteran(Touring);
        OpenHub(player).Tap($"{Tour}/BgImage").Tap($"{Tour}/{VisitGuideView.VisitButtonPath}");

        player.WaitFor("VisitLevelView/MapBg/1-1").Wait(1);
        Assert.Equal(2, player.Read(() => Scene.FindAll<VisitGuideView>()[0].CurrentStep));
        Assert.False(player.Sees($"{Tour}/{VisitGuideView.MapItemPath}"));

        player.Tap($"{Tour}/{VisitGuideView.VisitButtonPath}");
        player.AssertLiesOver(($"{Tour}/{VisitGuideView.MapItemPath}", "VisitLevelView/MapBg/1-1"));
    }

    [Fact]
    public void The_blessing_is_toured_on_a_map_whose_first_level_is_passed_and_begins_again_on_the_next_such_map()
    {
        using var player = Player.Veteran(BlessTouring);
        OpenHub(player)
            .Tap("VisitView/BgImage/VisitSelectItem3/Visit/Button")
            .WaitFor("VisitLevelView/MapBg/1-1")
            .Wait(1);
        Assert.False(player.Sees(BlessTour));

        player.Tap("BackLayer/BackBtn").Tap("VisitView/BgImage/VisitSelectItem2/Visit/Button");
        player.WaitFor($"{BlessTour}/{VisitGuideBlessView.WeatherBtnPath}").Wait(1).Shot("guide/visits/bless-weather");
        Assert.Equal(260, ArrowAngle(player, BlessTour));
        Assert.True(
            Misplacement(player, $"{BlessTour}/{VisitGuideBlessView.WeatherBtnPath}", "VisitLevelView/Weather/Button")
                < 0.5f
        );

        // Back at the hub the tour stands where it was, and the next map whose first level is passed begins it anew.
        player.Tap("BackLayer/BackBtn").WaitFor($"{Calvex}/Visit/Button").Wait(1).Shot("guide/visits/bless-hub");
        Assert.True(player.Sees($"{BlessTour}/{VisitGuideBlessView.WeatherBtnPath}"));
        Assert.Equal(GuideStae.None, player.Read(() => GuideManager.GetStepState("VISIT_BLESS")));

        player.Tap("VisitView/BgImage/VisitSelectItem2/Visit/Button");
        player.WaitFor($"{BlessTour}/{VisitGuideBlessView.WeatherBtnPath}").Wait(1);
        player.Tap($"{BlessTour}/{VisitGuideBlessView.WeatherBtnPath}").WaitFor("WeatherView/Blessing");
        player.Wait(1).Shot("guide/visits/bless-blessing");
        Assert.Equal(180, ArrowAngle(player, BlessTour));
        Assert.True(
            Misplacement(player, $"{BlessTour}/{VisitGuideBlessView.BlessingPath}", "WeatherView/Blessing") < 0.5f
        );
        Assert.False(player.CanTap("WeatherView/Blessing"));
        // The bless button's copy does nothing, on the way there and on the way back.
        player.Tap($"{BlessTour}/{VisitGuideBlessView.BlessingPath}").Wait(1.5f);
        Assert.Equal(2, BlessStep(player));
        Assert.Equal(180, ArrowAngle(player, BlessTour));

        player.Tap($"{BlessTour}/BgImage").Wait(0.5f);
        Assert.True(Misplacement(player, $"{BlessTour}/{VisitGuideBlessView.JumpPath}", "WeatherView/Jump") < 0.5f);
        Assert.Equal(260, ArrowAngle(player, BlessTour));
        player.Shot("guide/visits/bless-jump");
        player.Tap($"{BlessTour}/{VisitGuideBlessView.BlessingPath}").Wait(0.5f);
        Assert.Equal(3, BlessStep(player));

        player.Tap($"{BlessTour}/BgImage").Wait(0.5f);
        Assert.False(player.Sees(BlessTour));
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState("VISIT_BLESS")));
        Assert.True(player.CanTap("WeatherView/Blessing"));
    }
}
