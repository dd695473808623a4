using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Supporter;
using Encore.Tests.Journeys.Guide.Cards;

namespace Encore.Tests.Journeys.Guide.Phone;

public sealed class SupporterGuideJourneys
{
    private const string Club = "SupporterGuideView";
    private const string Acts = "SupporterActGuideView";
    private const int ActsLevel = 6;
    private const float TapPause = 1.1f;

    /// <summary>A new role past the main tutorial, at the level that opens the acts, that has not been shown them.</summary>
    internal static Player BeforeTheActTour(PlayerOptions? options = null)
    {
        var player = Player.New(options);
        ForgetActTour(player);
        return player.Restart();
    }

    private static void ForgetActTour(Player player, int? roleId = null) =>
        player.Server.Arrange(
            role =>
            {
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.EncourageActGuide);
                role.Grant(Award.Exp(ClubRules.Experience.Start(ActsLevel)));
            },
            roleId
        );

    [Fact]
    public void The_club_is_shown_once_for_the_device_in_three_marked_places()
    {
        using var player = Player.New(new PlayerOptions { Tours = true });

        player.Tap("SupporterBtn").WaitFor($"{Club}/GuideView").Wait(1).Shot("guide/club-welcome");
        player.Tap(Club).WaitFor($"{Club}/Step2").Wait(TapPause).Shot("guide/club-name");
        AssertLiesOver(player, $"{Club}/Step2", "SupporterView/List/TopLayout/Title");
        player.Tap(Club).Tap(Club).WaitFor($"{Club}/Step3");
        Assert.False(player.Sees($"{Club}/Step4"), "A second tap within a second runs no step.");
        player.Wait(TapPause).Shot("guide/club-department");
        AssertLiesOver(player, $"{Club}/Step3", "SupporterView/List/TopLayout/Active");
        player.Tap(Club).WaitFor($"{Club}/Step4").Wait(TapPause).Shot("guide/club-item");
        AssertLiesOver(player, $"{Club}/Step4", "SupporterView/List/TopLayout/Active/Item");
        player.Tap(Club).WaitUntilGone(Club);

        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_SUPPORTER)));
        player.Tap("BackLayer/BackBtn").Restart().Tap("SupporterBtn").WaitFor("SupporterView").Wait(1);
        Assert.False(player.Sees(Club), "The club's tour shows once on a device.");
    }

    [Fact]
    public void A_new_player_picks_the_first_act_looks_at_its_fans_props_and_go_button_and_starts_it()
    {
        using var player = BeforeTheActTour();

        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor($"{Acts}/GuideView").Wait(1);
        player.Shot("guide/acts-welcome").Tap(Acts).WaitFor($"{Acts}/Step2").Wait(TapPause).Shot("guide/acts-pick");
        AssertLiesOver(player, $"{Acts}/Step2", "ActivityChooseView/Viewport/Content/Card0/NotSupport");
        AssertLiesOver(player, $"{Acts}/Step2Listener", "ActivityChooseView/Viewport/Content/Card0/NotSupport");
        Assert.True(player.Tap(Acts).Sees($"{Acts}/Step2"), "A tap beside the act shows the act again.");

        player.Wait(TapPause).Tap($"{Acts}/Step2Listener").WaitFor($"{Acts}/Step3").Wait(TapPause);
        Assert.Equal(1020, ActStep(player));
        player.Shot("guide/acts-fans");
        AssertLiesOver(player, $"{Acts}/Step3", "FansDetailView/TopLayout/FansList");
        player.Tap(Acts).WaitFor($"{Acts}/Step4").Wait(TapPause).Shot("guide/acts-props");
        AssertLiesOver(player, $"{Acts}/Step4", "FansDetailView/SupporterPropList/Prop0");
        player.Tap(Acts).WaitFor($"{Acts}/Step5").Wait(TapPause).Shot("guide/acts-go");
        AssertLiesOver(player, $"{Acts}/Step5", "FansDetailView/GoBtn");
        AssertLiesOver(player, $"{Acts}/Step5Listener", "FansDetailView/GoBtn");
        player.Tap(Acts).Wait(TapPause);
        Assert.True(player.Sees($"{Acts}/Step5"), "A tap beside the go button repeats its step.");

        player.Tap($"{Acts}/Step5Listener").WaitUntilGone(Acts);
        Assert.Equal(1, StartedActs(player));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_unsaved_pick_opens_the_act_without_its_fans_step_and_the_next_tap_marks_the_props()
    {
        using var player = BeforeTheActTour();
        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor($"{Acts}/GuideView").Wait(1);
        player.Tap(Acts).WaitFor($"{Acts}/Step2Listener").Wait(TapPause);

        player.Server.Faults.Next(Fault.Refuse(), "userC/guide");
        player.Tap($"{Acts}/Step2Listener").WaitFor("FansDetailView/GoBtn").Wait(TapPause);
        Assert.False(player.Sees($"{Acts}/Step3"), "No fans step follows an unsaved pick.");
        Assert.False(
            player.Server.Read(role => role.State<GuideProgress>().Steps.ContainsKey(GuideTypePB.EncourageActGuide))
        );

        player.Tap(Acts).WaitFor($"{Acts}/Step4");
        AssertLiesOver(player, $"{Acts}/Step4", "FansDetailView/SupporterPropList/Prop0");
        Assert.False(player.Sees($"{Acts}/Step3"));
        player.Wait(TapPause).Tap(Acts).Wait(TapPause).Tap($"{Acts}/Step5Listener").WaitUntilGone(Acts);
        Assert.Equal(1, StartedActs(player));
    }

    [Fact]
    public void A_refused_start_keeps_the_go_button_marked_and_a_second_tap_starts_the_act()
    {
        using var player = BeforeTheActTour();
        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor($"{Acts}/GuideView").Wait(1);
        player.Tap(Acts).Wait(TapPause).Tap($"{Acts}/Step2Listener").WaitFor($"{Acts}/Step3").Wait(TapPause);
        player.Tap(Acts).Wait(TapPause).Tap(Acts).WaitFor($"{Acts}/Step5Listener").Wait(TapPause);

        player.Server.Faults.Next(Fault.Refuse(), "encourageActC/start");
        player.Tap($"{Acts}/Step5Listener").Wait(1).WaitFor($"{Acts}/Step5Listener");
        Assert.Equal(0, StartedActs(player));
        Assert.True(player.Sees($"{Acts}/Step5"));

        player.Tap($"{Acts}/Step5Listener").WaitUntilGone(Acts);
        Assert.Equal(1, StartedActs(player));
    }

    [Fact]
    public void Without_the_acts_rules_the_go_button_ends_the_guide_and_the_back_button_leaves_the_club_acts()
    {
        using var player = BeforeTheActTour();
        player.Server.Faults.Next(Fault.Refuse(), "encourageActC/rules");
        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor($"{Acts}/GuideView").Wait(1);
        player.Tap(Acts).Wait(TapPause).Tap($"{Acts}/Step2Listener").WaitFor($"{Acts}/Step3").Wait(TapPause);
        player.Tap(Acts).Wait(TapPause).Tap(Acts).WaitFor($"{Acts}/Step5Listener").Wait(TapPause);

        player.Tap($"{Acts}/Step5Listener").WaitUntilGone(Acts);
        player.Tap("BackBtn").WaitFor("GamePlayView");
        Assert.Equal(0, StartedActs(player));
    }

    [Fact]
    public void A_start_refused_for_want_of_the_acts_items_ends_the_guide_and_leaves_the_player_on_the_act()
    {
        using var player = Player.New();
        ForgetActTour(player);
        player.Server.Arrange(role =>
        {
            foreach (var slot in ClubActs.Of(role).Slots)
            foreach (var item in EncourageActRules.Of(slot.ActId).Consume.Keys)
                role.Purse.Items.Remove(item);
        });
        player.Restart().Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor($"{Acts}/GuideView").Wait(1);
        player.Tap(Acts).Wait(TapPause).Tap($"{Acts}/Step2Listener").WaitFor($"{Acts}/Step3").Wait(TapPause);
        player.Tap(Acts).Wait(TapPause).Tap(Acts).WaitFor($"{Acts}/Step5Listener").Wait(TapPause);

        player.Tap($"{Acts}/Step5Listener").WaitUntilGone(Acts);

        Assert.Equal(0, StartedActs(player));
        Assert.Equal(1020, ActStep(player));
        Assert.True(player.CanTap("FansDetailView/GoBtn"), "The act stays open, to change it or find its items.");
        player.Tap("BackBtn").WaitFor("ActivityChooseView/Viewport/Content/Card0");
    }

    private static int StartedActs(Player player) =>
        player.Server.Read(role => ClubActs.Of(role).Slots.Count(slot => slot.Started));

    private static int ActStep(Player player) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.EncourageActGuide]);

    private static void AssertLiesOver(Player player, string copy, string original) =>
        player.AssertLiesOver((copy, original));
}
