/*
 * Plays the capsule event through a simulated player and checks three things against each other:
 * what the screen shows, what the client holds and what the local server has recorded. Each test
 * makes its own player, so no state passes between tests. Where a test changes the server's role,
 * it does so before the event is opened. Open leads from the main screen to the level page and
 * OpenMachine goes on from there to the machine, while DrawnCards and OnlyTheCardLeft decide
 * beforehand what a draw can bring. Tests about timing hold a reply or queue a fault, then act
 * while the answer is outstanding.
 */
using System.Reflection;
using Encore.Game.Modules.Event.Capsule;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Event;
using Encore.Server.Mainline;
using Encore.Server.Supporter;
using Encore.Tests.Journeys.Framework;
using Encore.Tests.Journeys.Guide.Mainline;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Event;

/// <summary>The capsule event, from the main screen's button.</summary>
public sealed class CapsuleEventJourneys
{
    /// <summary>
    /// Route of the draw request. Tests count its requests to prove how many draws were sent, and
    /// one holds its reply back.
    /// </summary>
    private const string Draw = "activityCapsuleC/drawAward";

    [Fact]
    public void A_won_level_opens_the_next_and_brings_tokens()
    {
        using var player = Player.Veteran();
        // Read before the event opens, so that the later comparison covers the whole win.
        var tokens = player.Server.Read(role => role.Count(ResourcePB.Item, EventItems.LanternToken));
        Open(player).Shot("event/capsule");

        player.Tap("CopyList/1/OnClick").WaitFor("CapsuleBattleIntroductionPopup").Wait(1).Perform(cards: 3);
        player.Tap("NextBtn").Wait(3).Tap("FinishBtn").WaitUntilGone("CapsuleBattleView").WaitFor("CopyList/2/Open");

        player.AssertHoldingsMatchServer();
        // Checks for a rise and not for an amount, so a change to the level's token reward does
        // not break this test. The label must then equal the server's count exactly, as plain
        // digits.
        Assert.True(player.Server.Read(role => role.Count(ResourcePB.Item, EventItems.LanternToken)) > tokens);
        Assert.Equal(
            $"{player.Server.Read(role => role.Count(ResourcePB.Item, EventItems.LanternToken))}",
            player.Text("Bottom/HaveNum/Num")
        );
    }

    /// <summary>
    /// Three answers fail here: the activity list, queued through the player's options, then the
    /// capsule info and the level list, queued on the finished player. The button is bypassed and
    /// the module entered directly.
    /// </summary>
    [Fact]
    public void With_no_capsule_activity_listed_the_screen_still_asks_for_the_levels_of_activity_0()
    {
        const string levels = "activityStencilC/activityLists";
        using var player = Player.Veteran(
            new()
            {
                Arrange = player =>
                    player.Server.Faults.Next(Fault.Answer(new ActivityRes { Ret = -1 }), "activityC/activityList"),
            }
        );
        // The local server knows no activity 0; a server that answers for it is what this screen must cope with.
        player.Server.Faults.Next(
            Fault.Answer(new GetUserActivityCapsuleRes { Ret = -1, UserActivityCapsuleInfoPB = new() }),
            "activityCapsuleC/getActivityInfo"
        );
        player.Server.Faults.Next(Fault.Answer(new ActivityListRes { Ret = -1 }), levels);

        // With no end time the screen's clock has run out at once, and the screen leaves again.
        player
            .Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE, false, true))
            .Wait(2)
            .WaitFor("Buttons/StartBtn");

        // The request counts although its answer was a failure. Exactly one is expected, so a
        // screen that skips the levels fails here, and so does one that asks twice.
        Assert.Equal(1, player.Server.Requests.Count(levels));
    }

    /// <summary>
    /// The machine's button is tapped twice in quick succession, yet one request is expected: the
    /// second tap must not start another draw. The veils are counted after the prize window has
    /// been closed.
    /// </summary>
    [Fact]
    public void A_draw_lights_the_slots_shows_its_prize_and_greys_its_slot()
    {
        using var player = Player.Veteran();
        DrawnCards(player);
        OpenMachine(player)
            .Shot("event/capsule-machine")
            .DoubleTap("BtnLottery")
            .Wait(0.5f)
            .Shot("event/capsule-light");

        player.WaitFor("CommonAwardWindow", 6).Shot("event/capsule-prize");
        Assert.Equal(1, player.Server.Requests.Count(Draw));
        player.AssertHoldingsMatchServer();
        player.Tap("PopupLayer/windowBg").Wait(1);
        Assert.Equal(5, player.Count("disable"));
    }

    /// <summary>
    /// With ids 2 to 9 marked as drawn, id 1 is the one left, so the draw must bring card 3001. The
    /// card is looked up in the client's own model, and the holdings are then compared with the
    /// server.
    /// </summary>
    [Fact]
    public void A_card_prize_plays_the_card_show_and_joins_the_collection()
    {
        using var player = Player.Veteran();
        OnlyTheCardLeft(player);

        OpenMachine(player).Tap("BtnLottery").WaitFor("DrawView2", 6).Wait(2.6f).Shot("event/capsule-card");

        Assert.True(player.Read(() => GlobalData.CardModel.GetUserCardById(3001) != null));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void After_a_card_show_the_machine_stays_in_front_and_the_page_behind_it_shows_the_tokens_left()
    {
        using var player = Player.Veteran();
        OnlyTheCardLeft(player);
        OpenMachine(player).Tap("BtnLottery").WatchCardShow().Wait(1);

        // Taken once, after the draw is paid, and compared with both labels, so the machine and
        // the page behind it must agree on the same number.
        var held = $"{player.Server.Read(role => role.Count(ResourcePB.Item, EventItems.LanternToken))}";
        // A larger sibling index means a view lies in front. Both views must be on screen, since
        // the first match of each is taken by index.
        int Place(string view) => player.Read(() => Target.Shown(view)[0].SiblingIndex);
        Assert.True(Place("ActivityCapsuleTemplateDrawView(Clone)") > Place("ActivityCapsuleTemplateView(Clone)"));
        // Both pages have a HaveNum/Num, so the path names the machine's view to keep the page
        // behind it from answering.
        Assert.Equal(held, player.Text("ActivityCapsuleTemplateDrawView(Clone)/HaveNum/Num"));

        player.Tap("BackBtn").WaitFor("Bottom/HaveNum").Wait(0.6f);
        Assert.Equal(held, player.Text("Bottom/HaveNum/Num"));
    }

    // The card show ends by telling the event's screen to show its back button again, which is gone by then.
    [Fact]
    public void A_card_show_that_ends_after_the_event_has_closed_tells_nothing_to_its_screen()
    {
        using var player = Player.Veteran();
        OnlyTheCardLeft(player);
        // Waits just until the card show is up and leaves it running, because the helper below
        // must end it itself in the frame that removes the event.
        OpenMachine(player).Tap("BtnLottery").WaitFor("DrawView2", 6);

        CardShows.EndAfterClosing(player, ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE);

        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// The back button is tapped 0.4 seconds into the light, before the prize window has come up.
    /// The prize must still be shown and paid, and the draw must not be sent again.
    /// </summary>
    [Fact]
    public void Leaving_during_the_light_keeps_the_prize()
    {
        using var player = Player.Veteran();
        DrawnCards(player);
        OpenMachine(player).Tap("BtnLottery").Wait(0.4f).Tap("BackBtn").WaitFor("CommonAwardWindow");
        player.Tap("PopupLayer/windowBg").Wait(1);

        player.AssertHoldingsMatchServer();
        Assert.Equal(1, player.Server.Requests.Count(Draw));
        // A second draw shows that the interrupted light has not left the machine blocked. The
        // count runs from the player's start: one draw before leaving and one now make 2.
        player.Tap("LotteryBtn").Wait(1).Tap("BtnLottery").Wait(4);
        Assert.Equal(2, player.Server.Requests.Count(Draw));
    }

    // The machine was left before its draw was answered: the light waits for the machine to show again.
    [Fact]
    public void A_draw_answered_after_the_machine_was_left_runs_its_light_when_the_machine_shows_again()
    {
        using var player = Player.Veteran();
        DrawnCards(player);
        // Kept as a starting number because DrawnCards adds to whatever was drawn already. The
        // test later expects exactly one more.
        var drawn = player.Server.Read(role => role.State<CapsuleEvent>().Drawn.Count);
        // The reply is held until this using statement ends. By then the back button has been
        // tapped and the level page is in view, so the answer arrives with the machine out of
        // sight.
        using (player.HoldReply(Draw))
            OpenMachine(player).Tap("BtnLottery").Tap("BackBtn").WaitFor("LotteryBtn").Wait(1);
        // Gives the released answer a second to arrive. No prize window may open while the machine
        // is hidden.
        player.Wait(1);
        Assert.False(player.Sees("CommonAwardWindow"));

        player.Tap("LotteryBtn").WaitFor("CommonAwardWindow", 6);
        player.Tap("PopupLayer/windowBg").Wait(1);

        player.AssertHoldingsMatchServer();
        Assert.Equal(drawn + 1, player.Server.Read(role => role.State<CapsuleEvent>().Drawn.Count));
        // The same number of veils as after a draw watched in place, so the delayed light leaves
        // the pool looking no different.
        Assert.Equal(5, player.Count("disable"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_tapped_in_the_machine_tells_what_it_is_drawn_or_not(bool drawn)
    {
        using var player = Player.Veteran();
        if (drawn)
            DrawnCards(player);
        OpenMachine(player);
        // Reads the slot's prize from the private field _rewardData by reflection. If that field
        // is renamed this still compiles, but GetField returns null and the test fails when it
        // runs.
        RewardVo Prize(int slot) =>
            player.Read($"LotteryPool/{slot}", (ActivityCapsuleTemplateDrawPoolItem item) =>
                (RewardVo)
                    typeof(ActivityCapsuleTemplateDrawPoolItem)
                        .GetField("_rewardData", BindingFlags.NonPublic | BindingFlags.Instance)!
                        .GetValue(item)!
            );
        // A drawn prize lies under its veil, which the tap goes through.
        var slot = drawn
            ? Enumerable
                .Range(0, 12)
                .First(i => player.Sees($"LotteryPool/{i}/disable") && Prize(i).Resource == ResourcePB.Item)
            : 5;
        var prize = Prize(slot);
        var description = player.Read(() => ClientData.GetItemDescById(prize.Id, prize.Resource)?.ItemDesc);

        // The undrawn case always takes slot 5, so this catches a pool in which that slot no
        // longer holds an item. The drawn case has already looked through slots 0 to 11 for a
        // veiled item.
        Assert.Equal(ResourcePB.Item, prize.Resource);
        player.Tap($"LotteryPool/{slot}/Bg").WaitForText(description!);
    }

    [Fact]
    public void Too_few_tokens_give_the_alert_and_send_nothing()
    {
        using var player = Player.Veteran();
        // Pays away exactly as many tokens as the role holds, which leaves the server's count at
        // zero.
        player.Server.Arrange(role =>
            role.Pay(Award.Item(EventItems.LanternToken, (int)role.Count(ResourcePB.Item, EventItems.LanternToken)))
        );
        // The client's own record is emptied too. The entry sets just the item's id and leaves its
        // amount at the default.
        player.Do(() =>
            GlobalData.PropModel.UpdateProps(new[] { new UserItemPB { ItemId = EventItems.LanternToken } })
        );

        OpenMachine(player).Tap("BtnLottery").WaitFor("AlertWindow").Shot("event/capsule-short");

        // No request at all means that the client stops the draw itself, without asking the
        // server.
        Assert.Equal(0, player.Server.Requests.Count(Draw));
    }

    [Fact]
    public void A_story_watched_to_its_end_lights_the_next_and_the_last_shows_its_date()
    {
        using var player = Player.Veteran();
        // With nothing watched, finishing the first story is what must unlock the second. The
        // third still shows its opening date.
        player.Server.Arrange(role => role.State<CapsuleEvent>().Watched.Clear());
        Open(player)
            .Tap("StoryBtn")
            .WaitFor("ActivityCapsuleTemplateStoryWindow")
            .Wait(1)
            .Shot("event/capsule-stories");
        Assert.StartsWith("Opens on", player.Text("ActivityCapsuleTemplateStoryItem[2]/LockObj/Des"));

        player.Tap("ActivityCapsuleTemplateStoryItem[0]/Bg").WaitFor("SkipBtn").Wait(1).Tap("SkipBtn");
        player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)).Settle();

        player.Tap("StoryBtn").WaitFor("ActivityCapsuleTemplateStoryWindow").Wait(1);
        Assert.True(player.Sees("ActivityCapsuleTemplateStoryItem[1]/OpenObj/RedPoint"));
        // Compares the whole list, so a story recorded twice, or another one recorded with it,
        // fails as well.
        Assert.Equal(["e12-1"], player.Server.Read(role => role.State<CapsuleEvent>().Watched.ToList()));
    }

    /// <summary>
    /// The path string spells out the steps that the other story tests chain as calls: a bare name
    /// is tapped, @ waits for a view and ~ waits some seconds. SkipBtn is the tap whose answer
    /// comes too late.
    /// </summary>
    [Fact]
    public void A_story_end_answered_after_the_screen_closed_lands_its_data()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.State<CapsuleEvent>().Watched.Clear());
        LateAnswers.Check(
            Open(player),
            "StoryBtn > @ActivityCapsuleTemplateStoryWindow > ~1 > ActivityCapsuleTemplateStoryItem[0]/Bg > @SkipBtn > ~1",
            "SkipBtn"
        );
        Assert.Equal(["e12-1"], player.Server.Read(role => role.State<CapsuleEvent>().Watched.ToList()));
    }

    [Fact]
    public void A_refused_end_of_story_keeps_the_story_open_until_the_player_goes_back()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.State<CapsuleEvent>().Watched.Clear());
        Open(player).Tap("StoryBtn").WaitFor("ActivityCapsuleTemplateStoryWindow").Wait(1);
        player.Tap("ActivityCapsuleTemplateStoryItem[0]/Bg").WaitFor("SkipBtn").Wait(1);
        // Refuses the request that SkipBtn sends at the end of the story. It is queued for that
        // route, so the requests that opened the story are not touched.
        player.Server.Faults.Next(Fault.Refuse(), "activityCapsuleC/watchOverDrama");

        // The story goes on where it was: its line types out to the end.
        player
            .Tap("SkipBtn")
            .WaitForText("the stage is two crates and a rug.", 15)
            .Shot("event/capsule-story-refused");
        // Client and server are both checked: the story module is still there, and the server has
        // recorded nothing as watched.
        Assert.True(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)));
        Assert.Empty(player.Server.Read(role => role.State<CapsuleEvent>().Watched.ToList()));

        player.Tap("BackBtn").Tap("OkBtn");
        player.WaitUntil(() => !ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)).Settle();
        Assert.True(player.Sees("StoryBtn"));
    }

    [Fact]
    public void A_story_whose_reply_comes_after_the_event_was_left_does_not_open()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.State<CapsuleEvent>().Watched.Clear());
        Open(player).Tap("StoryBtn").WaitFor("ActivityCapsuleTemplateStoryWindow").Wait(1);
        // The story's reply stays held while the player leaves the event and opens the mail. It is
        // let go at the end of the block, when the screen that asked for it is no longer there.
        using (player.HoldReply("activityCapsuleC/watchingDrama"))
        {
            player.Tap("ActivityCapsuleTemplateStoryItem[0]/Bg").Tap("BackBtn").WaitFor("MailBtn").Wait(1);
            player.Tap("MailBtn").WaitFor("MailWinodw").Wait(1);
        }

        // Without this wait the check could pass merely because the released reply had not been
        // handled yet.
        player.Wait(2);
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)));
        Assert.True(player.Sees("MailWinodw"));
    }

    [Fact]
    public void A_story_whose_reply_comes_while_the_shop_is_in_front_does_not_open_beneath_it()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.State<CapsuleEvent>().Watched.Clear());
        Open(player).Tap("StoryBtn").WaitFor("ActivityCapsuleTemplateStoryWindow").Wait(1);
        using (player.HoldReply("activityCapsuleC/watchingDrama"))
        {
            player.Tap("ActivityCapsuleTemplateStoryItem[0]/Bg").Wait(1);
            // The story window may or may not still be open after the tap, so it is closed if
            // seen, before the gem bar is tapped.
            if (player.Sees("ActivityCapsuleTemplateStoryWindow"))
                player.Tap("PopupLayer/windowBg").Wait(1);
            player.Tap("TopBar/GemBar").WaitFor("ShopView").Wait(1);
        }

        player.Wait(2);
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_STORY)));
        // Here the event was covered and not left, so closing the shop must bring its page back.
        player.Tap("ShopView/BackBtn").WaitFor("StoryBtn");
    }

    [Fact]
    public void A_passed_level_is_swept()
    {
        using var player = Player.Veteran();
        // Marks level 9001 as passed before the event opens, since this test is about sweeping a
        // level that was won earlier.
        player.Server.Arrange(role => role.State<Career>().Pass(9001, stars: 3, score: 9000));

        Open(player).Tap("CopyList/1/OnClick").WaitFor("CapsuleBattleIntroductionPopup").Wait(1).Tap("PlayTimesBtn");
        player.WaitFor("CapsuleBattleSweepWindow").AcceptLevelUps().Shot("event/capsule-sweep");

        player.AssertHoldingsMatchServer();
        // Taps a bare point of the screen, not a named button, to close the sweep window. The
        // level's popup must be there again afterwards.
        player.TapAt(new(540, 120)).WaitFor("CapsuleBattleIntroductionPopup");
    }

    [Fact]
    public void A_sweep_answered_after_the_screen_closed_lands_its_experience_and_shows_nothing()
    {
        using var player = Player.Veteran();
        // At the start of a level, so that the sweep's experience brings no level-up, whose window the main screen shows.
        player.Server.Arrange(role =>
        {
            role.State<Career>().Pass(9001, stars: 3, score: 9000);
            role.Club.Exp[DepartmentTypePB.Support] = ClubRules.Experience.Start(role.Level);
        });
        // The role was changed on the server alone, so the client starts again to load it before
        // the sweep.
        player.Restart();
        var experience = player.Server.Read(role => role.Club.ExpOf(DepartmentTypePB.Support));

        // The player is still on the main screen here, so the path begins with the event's own
        // button instead of going through Open.
        LateAnswers.Check(
            player,
            "ActivityCapsuleTemplateBtn > @CopyList/1 > ~1 > CopyList/1/OnClick > @CapsuleBattleIntroductionPopup > ~1",
            "PlayTimesBtn"
        );
        Assert.True(player.Server.Read(role => role.Club.ExpOf(DepartmentTypePB.Support)) > experience);
    }

    /// <summary>Leaves the two cards out of the pool, so that a draw brings a prize that its window shows.</summary>
    private static void DrawnCards(Player player) =>
        player.Server.Arrange(role => role.State<CapsuleEvent>().Drawn.AddRange([1, 2]));

    [Fact]
    public void Rebuilt_level_entrances_replace_the_old_ones_at_once()
    {
        using var player = Player.Veteran();
        Open(player);

        // Rebuilding and counting happen inside one Read, so no frame passes between them. Old
        // entrances that went away later would still be counted: 5 rules would then give 10
        // children instead of 5.
        var counts = player.Read("ActivityCapsuleTemplateView(Clone)", (ActivityCapsuleTemplateView view) =>
        {
            var rules = GlobalData.CapsuleLevelModel.GetLevelRule(
                view.Container!.GetData<ActivityCapsuleTemplateModel>().CurActivityId
            );
            view.CreateLevelEntranceItem(rules);
            return (rules.Count, view.Find("Bottom/CopyList").Children.Count);
        });

        // Guards the comparison below, which an empty list would satisfy without proving anything.
        Assert.True(counts.Item1 > 1);
        Assert.Equal(counts.Item1, counts.Item2);
    }

    /// <summary>
    /// Expects the main screen. It returns the same player, so that calls can be chained.
    /// </summary>
    private static Player Open(Player player) => player.Tap("ActivityCapsuleTemplateBtn").WaitFor("CopyList/1").Wait(1);

    // Every slot drawn but the card's.
    private static void OnlyTheCardLeft(Player player) =>
        player.Server.Arrange(role =>
        {
            var drawn = role.State<CapsuleEvent>().Drawn;
            // Emptied first because id 1 must not stay among the drawn. DrawnCards, in contrast,
            // adds to what is there.
            drawn.Clear();
            drawn.AddRange([2, 3, 4, 5, 6, 7, 8, 9]);
        });

    /// <summary>
    /// Starts from the main screen as Open does. Tests that come back to the machine from the level
    /// page tap LotteryBtn themselves.
    /// </summary>
    private static Player OpenMachine(Player player) => Open(player).Tap("LotteryBtn").WaitFor("LotteryPool").Wait(1);
}
