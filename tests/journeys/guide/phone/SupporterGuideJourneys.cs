/*
 * Covers two tours of the supporters' club: the one of the club itself, shown once on a device,
 * and the one of its acts, whose progress the server keeps for the role. For the acts,
 * BeforeTheActTour or ForgetActTour clears the saved progress, OpenActs goes from the main screen
 * to the first line, and ToTheGoButton continues to the last step. The tests then start the act,
 * or let the server refuse a save, the rules or the start, and see whether the guide stays or
 * ends. StartedActs and ActStep read the outcome from the server.
 */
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
    /// <summary>
    /// A tap within a second of the last one runs no step, so 1.1 seconds is just long enough for
    /// the next tap to count.
    /// </summary>
    private const float TapPause = 1.1f;
    /// <summary>
    /// The bubble of the tour's line. On steps that want a certain button tapped, a tap here is a
    /// tap beside the mark.
    /// </summary>
    private const string ActLine = $"{Acts}/GuideView/DialogFrame";
    private const string Act = "ActivityChooseView/Viewport/Content/Card0/NotSupport";
    private const string Go = "FansDetailView/GoBtn";

    /// <summary>A new role past the main tutorial, at the level that opens the acts, that has not been shown them.</summary>
    internal static Player BeforeTheActTour(PlayerOptions? options = null)
    {
        var player = Player.New(options);
        ForgetActTour(player);
        return player.Restart();
    }

    /// <summary>
    /// Changes the role on the server only, so the caller must restart the client afterwards. It
    /// does not restart by itself, which lets a test arrange more before a single restart.
    /// </summary>
    private static void ForgetActTour(Player player, int? roleId = null) =>
        player.Server.Arrange(
            role =>
            {
                role.State<GuideProgress>().Steps.Remove(GuideTypePB.EncourageActGuide);
                // The role receives the experience at which level 6 starts, which opens the acts.
                role.Grant(Award.Exp(ClubRules.Experience.Start(ActsLevel)));
            },
            roleId
        );

    [Fact]
    public void The_club_is_shown_once_for_the_device_in_three_marked_places()
    {
        using var player = Player.New(new PlayerOptions { Tours = true });

        // Each step goes on at a tap anywhere: the player taps the line's bubble.
        const string Line = $"{Club}/GuideView/DialogFrame";
        player.Tap("SupporterBtn").WaitFor(Line).Wait(1).Shot("guide/club-welcome").Tap(Line);
        // After this pause the first of the next two taps counts and leads to the third step. The
        // second follows at once and must be ignored.
        player.SeeGuidePointAt("SupporterView/List/TopLayout/Title", "guide/club-name").Wait(TapPause);
        player.Tap(Line).Tap(Line).WaitFor($"{Club}/Step3");
        Assert.False(player.Sees($"{Club}/Step4"), "A second tap within a second runs no step.");
        player.SeeGuidePointAt("SupporterView/List/TopLayout/Active", "guide/club-department").Wait(TapPause);
        player.AssertLiesOver(($"{Club}/List/TopLayout/Active/Step3", "SupporterView/List/TopLayout/Active"));
        player.Tap(Line).SeeGuidePointAt("SupporterView/List/TopLayout/Active/Item", "guide/club-item");
        player.AssertLiesOver(($"{Club}/List/TopLayout/Active/Step4", "SupporterView/List/TopLayout/Active/Item"));
        player.Wait(TapPause).Tap(Line).WaitUntilGone(Club);

        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_SUPPORTER)));
        // The restart makes the client read the closed state back from what the device keeps.
        player.Tap("BackLayer/BackBtn").Restart().Tap("SupporterBtn").WaitFor("SupporterView").Wait(1);
        Assert.False(player.Sees(Club), "The club's tour shows once on a device.");
    }

    [Fact]
    public void A_new_player_picks_the_first_act_looks_at_its_fans_props_and_go_button_and_starts_it()
    {
        using var player = BeforeTheActTour();

        OpenActs(player).Shot("guide/acts-welcome").Tap(ActLine).WaitFor($"{Acts}/Step2").Wait(TapPause);
        Assert.True(player.Tap(ActLine).Sees($"{Acts}/Step2"), "A tap beside the act shows the act again.");
        player.Wait(TapPause).FollowGuide(Act, "guide/acts-pick").WaitFor($"{Acts}/Step3");
        // The pick alone saves the step, before any act has been started.
        Assert.Equal(1020, ActStep(player));
        player.Wait(TapPause).SeeGuidePointAt("FansDetailView/TopLayout/FansList", "guide/acts-fans").Tap(ActLine);
        player.SeeGuidePointAt("FansDetailView/SupporterPropList/Prop0", "guide/acts-props").Wait(TapPause);
        // The first tap leaves the props for the go button. The second falls beside that button
        // and must not move the guide on.
        player.Tap(ActLine).Wait(TapPause).Tap(ActLine).Wait(TapPause);
        Assert.True(player.Sees($"{Acts}/Step5"), "A tap beside the go button repeats its step.");
        player.FollowGuide(Go, "guide/acts-go").WaitUntilGone(Acts);
        Assert.Equal(1, StartedActs(player));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void An_unsaved_pick_opens_the_act_without_its_fans_step_and_the_next_tap_marks_the_props()
    {
        using var player = BeforeTheActTour();
        OpenActs(player).Tap(ActLine).WaitFor($"{Acts}/Step2").Wait(TapPause);

        // The refusal is set right before the pick, so that it meets the save of this pick and no
        // earlier request.
        player.Server.Faults.Next(Fault.Refuse(), "userC/guide");
        player.FollowGuide(Act).WaitFor(Go).Wait(TapPause);
        Assert.False(player.Sees($"{Acts}/Step3"), "No fans step follows an unsaved pick.");
        // ContainsKey is asked because ActStep would throw here: the refused save has left no
        // entry.
        Assert.False(
            player.Server.Read(role => role.State<GuideProgress>().Steps.ContainsKey(GuideTypePB.EncourageActGuide))
        );

        // The guide has no line about the fans in this case, so a single tap on the open act goes
        // straight to the props.
        player.Tap(ActLine).SeeGuidePointAt("FansDetailView/SupporterPropList/Prop0");
        Assert.False(player.Sees($"{Acts}/Step3"));
        player.Wait(TapPause).Tap(ActLine).Wait(TapPause).FollowGuide(Go).WaitUntilGone(Acts);
        Assert.Equal(1, StartedActs(player));
    }

    [Fact]
    public void A_refused_start_keeps_the_go_button_marked_and_a_second_tap_starts_the_act()
    {
        using var player = BeforeTheActTour();
        ToTheGoButton(player);

        // Set only now, at the go button, so the way there runs undisturbed and just the first
        // start is refused.
        player.Server.Faults.Next(Fault.Refuse(), "encourageActC/start");
        // The second's wait lets the refusal arrive. The fifth step must still be there after it,
        // or the player would have no mark to tap again.
        player.FollowGuide(Go).Wait(1).WaitFor($"{Acts}/Step5");
        Assert.Equal(0, StartedActs(player));

        player.Wait(TapPause).FollowGuide(Go).WaitUntilGone(Acts);
        Assert.Equal(1, StartedActs(player));
    }

    [Fact]
    public void Without_the_acts_rules_the_go_button_ends_the_guide_and_the_back_button_leaves_the_club_acts()
    {
        using var player = BeforeTheActTour();
        // The refusal must be in place before the acts are opened, since the client needs the
        // rules to show them.
        player.Server.Faults.Next(Fault.Refuse(), "encourageActC/rules");
        // Without the rules no act and no act's detail show: the player taps the frames that the hand points at.
        OpenActs(player).Tap(ActLine).Wait(TapPause).Tap($"{Acts}/Step2Listener").WaitFor($"{Acts}/Step3");
        player.Wait(TapPause).Tap(ActLine).Wait(TapPause).Tap(ActLine).WaitFor($"{Acts}/Step5").Wait(TapPause);

        player.Tap($"{Acts}/Step5Listener").WaitUntilGone(Acts);
        player.Tap("BackBtn").WaitFor("GamePlayView");
        Assert.Equal(0, StartedActs(player));
    }

    [Fact]
    public void A_start_refused_for_want_of_the_acts_items_ends_the_guide_and_leaves_the_player_on_the_act()
    {
        using var player = Player.New();
        ForgetActTour(player);
        // Whatever the acts in the role's slots consume is taken out of the purse, so whichever
        // act the guide marks cannot be paid for.
        player.Server.Arrange(role =>
        {
            foreach (var slot in ClubActs.Of(role).Slots)
            foreach (var item in EncourageActRules.Of(slot.ActId).Consume.Keys)
                role.Purse.Items.Remove(item);
        });
        ToTheGoButton(player.Restart());

        // Unlike the plain refusal above, which keeps the fifth step, a start that lacks its items
        // closes the guide. Otherwise its mark would hold the player at a button that cannot
        // succeed.
        player.FollowGuide(Go).WaitUntilGone(Acts);

        Assert.Equal(0, StartedActs(player));
        Assert.Equal(1020, ActStep(player));
        Assert.True(player.CanTap("FansDetailView/GoBtn"), "The act stays open, to change it or find its items.");
        player.Tap("BackBtn").WaitFor("ActivityChooseView/Viewport/Content/Card0");
    }

    /// <summary>
    /// Starts from the main screen. The closing wait lets the caller's first tap on the line count.
    /// </summary>
    private static Player OpenActs(Player player) =>
        player.Tap("StartBtn").Tap("SupporterActivityBanner").WaitFor(ActLine).Wait(1);

    /// <summary>Picks the marked act, and goes on from its fans and goods to the go button, as a player does.</summary>
    private static void ToTheGoButton(Player player)
    {
        // Works only when the pick is saved, because it waits for the third step, which an unsaved
        // pick leaves out.
        OpenActs(player).Tap(ActLine).Wait(TapPause).FollowGuide(Act).WaitFor($"{Acts}/Step3").Wait(TapPause);
        // One tap goes from the fans to the props and the next to the go button. The last pause
        // means the caller can tap at once.
        player.Tap(ActLine).Wait(TapPause).Tap(ActLine).WaitFor($"{Acts}/Step5").Wait(TapPause);
    }

    /// <summary>
    /// Counts on the server, so an act that only looks started on the client does not pass.
    /// </summary>
    private static int StartedActs(Player player) =>
        player.Server.Read(role => ClubActs.Of(role).Slots.Count(slot => slot.Started));

    /// <summary>
    /// Throws while no step is saved, so it may be asked only after a pick that the server has
    /// kept.
    /// </summary>
    private static int ActStep(Player player) =>
        player.Server.Read(role => role.State<GuideProgress>().Steps[GuideTypePB.EncourageActGuide]);
}
