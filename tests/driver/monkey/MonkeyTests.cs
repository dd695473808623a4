/*
 * Checks the monkey, which plays the game at random from a seed, together with the helpers it
 * judges the game by. The usual path starts a Player at some point of the game, changes the
 * server's state or the screen, hands the player to a Monkey with a fixed seed and calls Play.
 * What follows is judged by the screen, the server's state and requests, the monkey's log or the
 * message of a JourneyException. Other tests play nothing and read Monkey's static lists, a Glance
 * of the screen or a TutorialClock directly. State arranged on the server for a client that is
 * already running is followed by Restart before the client is read.
 */
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Mainline;
using Encore.Tests.Journeys.Guide.Mainline;

namespace Encore.Tests.Driver.RandomPlay;

// With no taps to play, the monkey only looks for its way home.
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(18)]
    [InlineData(19)]
    public void It_finds_its_way_through_the_account_hub_after_a_logout(int seed)
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed);
        player.LogOut();

        monkey.Play(taps: 0);

        Assert.True(player.CanTap(Monkey.HomeMark));
    }

    [Fact]
    public void The_ways_it_knows_from_earlier_runs_lead_between_modules_that_the_game_has()
    {
        using var player = Player.Veteran();
        var modules = player.Read(Monkey.AllModules);

        // Assert.All passes on an empty list, so this line keeps the next one from proving
        // nothing.
        Assert.NotEmpty(Monkey.KnownWays);
        // Except leaves the ends of a way that the game does not list, so an empty rest means that
        // both From and To exist.
        Assert.All(Monkey.KnownWays, way => Assert.Empty(new[] { way.From, way.To }.Except(modules)));
    }

    [Fact]
    public void It_knows_the_modules_that_only_the_main_lines_next_few_levels_hold_back()
    {
        using var veteran = Player.Veteran();

        // The list is compared whole: for a veteran the diary has to be the one module in it, not
        // just among others.
        Assert.Equal([ModuleConfig.MODULE_LOVEDIARY], veteran.Server.Read(role => Monkey.OpenedByNextLevels(role)));
        // Both levels are taken from the server's own record before the second reading. With 209
        // and 210 open again, the diary lies further off than the next few levels reach, and the
        // list is empty.
        veteran.Server.Arrange(role => role.State<Career>().Passed.Remove(210));
        veteran.Server.Arrange(role => role.State<Career>().Passed.Remove(209));
        Assert.Empty(veteran.Server.Read(role => Monkey.OpenedByNextLevels(role)));
    }

    [Fact]
    public void Late_it_takes_a_route_into_a_module_that_it_has_not_reached()
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed: 1);

        monkey.Play(taps: 200);

        // Cuts the target out of the log: the prefix is 11 characters long, so "> head for X"
        // gives "X". The set folds repeated attempts at one module into one entry.
        var headed = monkey
            .LogLines.Where(line => line.StartsWith("> head for ", StringComparison.Ordinal))
            .Select(line => line["> head for ".Length..])
            .ToHashSet();
        Assert.NotEmpty(headed);
        // One target reached is enough. A route may fail or be cut short by the end of the play,
        // so the test does not ask for all of them.
        Assert.Contains(headed, monkey.ModulesReached.Contains);
    }

    [Fact]
    public void It_reports_a_dead_end_when_the_back_button_does_nothing()
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed: 1);
        player.Tap("CardBtn").Wait(2);
        // The button stays on the screen and only stops responding, so the monkey still sees a way
        // back that leads nowhere. The wait before it lets the card screen come in, as the index
        // fails if no BackBtn is shown.
        player.Do(() => Target.Shown("BackBtn")[0].GetComponent<Button>().Interactable = false);

        var failure = Assert.Throws<JourneyException>(() => monkey.Play(taps: 0));

        Assert.Contains("There is no way out", failure.Message);
    }

    [Fact]
    public void It_reports_a_tutorial_whose_steps_stop_moving_on()
    {
        var player = Player.Newcomer();
        // Refusing every one of these requests keeps the server from recording a guide step. The
        // count is as large as it can be so that the refusals do not run out during the play.
        player.Server.Faults.Next(Fault.Refuse(), "userC/guide", times: int.MaxValue);
        // The limit has to stay well below the 600 taps, or the play could end before the pause is
        // long enough to report. The expected message repeats this number.
        using var monkey = new Monkey(player, seed: 2) { LongestTutorialPause = 200 };

        var failure = Assert.Throws<JourneyException>(() => monkey.Play(taps: 600));

        Assert.Contains("The tutorial has not moved on for 200 steps", failure.Message);
    }

    [Fact]
    public void A_tutorial_is_timed_for_its_own_role_while_the_play_switches_accounts()
    {
        var clock = new TutorialClock();
        (int, int) chapterTwo = (420, 460);

        clock.Look(8650, role: 1, chapterTwo);
        clock.Look(8700, role: 1, chapterTwo);
        // The second look found the same role and steps, so the time of the last move stays at
        // 8650, and 8700 - 8650 = 50.
        Assert.Equal(50, clock.Standing(8700));
        // Another account, whose new role goes through the tutorial and past the same steps,
        clock.Look(8950, role: 2, (90, 170));
        // Role 2 now stands at the very steps where role 1 stood. The clock compares the role
        // along with them, so this counts as a move.
        clock.Look(11300, role: 2, chapterTwo);
        clock.Stop();
        // and back to the first one much later: its tutorial stands, but not for all those steps.
        clock.Look(17950, role: 1, chapterTwo);
        // Counted from role 1's first look this would be 17950 - 8650 = 9300, enough to pass for a
        // stuck tutorial. The look just before restarted the count at 17950.
        Assert.Equal(0, clock.Standing(17950));
        clock.Look(18000, role: 1, chapterTwo);
        Assert.Equal(50, clock.Standing(18000));
        // A role past the tutorial shows none, and its steps are not looked at: back from it, the first one's tutorial
        // is timed afresh too.
        clock.Stop();
        clock.Look(25000, role: 1, chapterTwo);
        // Role and steps equal those of the last look, so only Stop, which forgets them, makes
        // this 0. Without it the clock would give 25000 - 17950 = 7050.
        Assert.Equal(0, clock.Standing(25000));
    }

    [Fact]
    public void In_chapter_two_where_the_guides_point_at_nothing_it_pushes_a_standing_tutorial_on_to_the_next_level()
    {
        const int nextLevel = 204;
        var player = Player.Newcomer().Reach(420, nextLevel, downloaded: 1);
        // The limit lies below the 450 taps played, so a tutorial that never moves can exceed it
        // within this play.
        using var monkey = new Monkey(player, seed: 3) { LongestTutorialPause = 300 };

        monkey.Play(taps: 450);

        // Asks the server's record, which holds the level only once it is passed. 204 stands for
        // level 2-4.
        Assert.True(player.Server.Read(role => role.State<Career>().HasPassed(nextLevel)), "2-4 was not played");
    }

    [Fact]
    public void Under_a_guides_step_it_takes_what_the_step_points_at_as_its_way_home()
    {
        var player = Player.Veteran(new() { Tours = true });
        using var monkey = new Monkey(player, seed: 3);
        // The wait makes sure that the guide is up before the monkey starts, so that its way home
        // leads through the guide's step.
        player.Tap("StartBtn").Tap("VisitBanner").WaitFor("VisitGuideView/BgImage");

        monkey.Play(taps: 0);

        Assert.True(player.CanTap(Monkey.HomeMark));
        // Being home does not show how the monkey got there; the closed step shows that the
        // visit's guide was dealt with on the way.
        Assert.Equal(GuideStae.Close, player.Read(() => GuideManager.GetStepState(ModuleConfig.MODULE_VISIT)));
    }

    [Fact]
    public void In_the_tutorial_it_plays_the_level_that_the_guides_lead_back_to_or_else_rests_at_their_step()
    {
        var player = Player.New();
        player.Server.Arrange(role =>
        {
            role.AtMainStep(310, 108);
            role.Collection.Owned(1101).Exp = 40;
        });
        // The role was changed on the server after the client had started, and the restart makes
        // the client load it anew.
        using var monkey = new Monkey(player.Restart(), seed: 2);
        player.Tap("MainPanelGuideView/Buttons/StartBtn").Tap("GamePlayGuideView/Viewport/Content/StroyBanner");
        player.WaitFor("MainLineGuideView/Calendar/OnClick");

        monkey.Play(taps: 0);

        // Counted from the requests that reached the server, as the screen at the end need not
        // show that a concert took place.
        var challenges = player.Server.Requests.Count("careerC/challenge");
        Assert.True(challenges > 0, "No concert was played");
        // Three ends are accepted: home, the guide in a battle, or the calendar step from which
        // the play began. The concert count in the message tells a failure after many concerts
        // from one after the first.
        Assert.True(
            player.CanTap(Monkey.HomeMark)
                || player.Sees("BattleGuideView")
                || player.Sees("MainLineGuideView/Calendar/OnClick"),
            $"Neither home nor at a guide's step after {challenges} concerts"
        );
    }

    [Fact]
    public void It_seldom_says_yes_when_the_game_asks_whether_to_quit()
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed: 1);
        const int questions = 20;

        for (var question = 0; question < questions; question++)
        {
            // The back key has to bring up the question in every round, so each Play must leave
            // the game where that works, whether the answer was yes or no.
            player.PressBackKey().WaitFor("ConfirmWindow/Buttons/CancelBtn");
            monkey.Play(taps: 0);
        }

        // The first yes shows it the start of the game.
        Assert.Equal("> quit", monkey.LogLines.First(line => line.EndsWith("quit")));
        var declined = monkey.LogLines.Count(line => line.EndsWith("decline to quit"));
        // With 20 questions this allows 17 to 19 refusals. The upper bound demands at least one
        // yes, without which the log would hold no "> quit" to find.
        Assert.InRange(declined, questions - 3, questions - 1);
    }

    // A new role opens most of the game through the main line: its next level is always a way on.
    [Fact]
    public void It_marks_the_main_lines_next_level_under_its_tag()
    {
        using var player = Player.New();
        player.Server.Arrange(role => role.AtMainStep(1000, 105));
        player.Restart().Tap("StartBtn").Tap("StoryBanner").WaitFor("MainLineView/Calendar/TagItem").Wait(1);

        var levels = player
            .Read(Glance.Take)
            .Spots.Where(spot => spot.Path.Contains("MainLineView/Calendar/", StringComparison.Ordinal))
            .ToList();

        Assert.True(levels.Count > 1, $"{levels.Count} levels shown");
        // Exactly one level may carry the mark. The count before it matters, as a single level on
        // show would not prove that the mark tells levels apart.
        Assert.Single(levels, level => level.Path.EndsWith(Glance.FrontierMark, StringComparison.Ordinal));
    }

    // A tap in the moment that a module takes to come in lands on the screen that it leaves: the monkey waits for it
    // before it judges where the tap led.
    [Fact]
    public void It_sees_a_module_on_its_way_in_and_then_in()
    {
        using var player = Player.Veteran();
        // The position is taken first so that nothing but the tap itself comes between the press
        // and the glance, which has to catch the module before it is in.
        var button = player.PositionOf("ChangeRoleBtn");

        var opening = player.Press(button).Release(button).Read(Glance.Take);
        var opened = player.Wait(3).Read(Glance.Take);

        Assert.True(opening.IsOpening, "The module came in with the tap");
        // While the new module is on its way in, the glance still names the one being left.
        Assert.Equal(ModuleConfig.MODULE_GAME_MAIN, opening.Module);
        Assert.False(opened.IsOpening);
        Assert.Equal(ModuleConfig.MODULE_FAVORABILITYMAIN, opened.Module);
    }

    // Only what the role cannot open counts as closed: the rest of what the play missed is a miss.
    [Fact]
    public void It_counts_a_module_as_closed_to_a_role_only_while_every_way_in_is_shut()
    {
        string[] wardrobe = [ModuleConfig.MODULE_FAVORABILITYMAIN, ModuleConfig.MODULE_RELOADING];
        using (var veteran = Player.Veteran())
        {
            var closed = veteran.Read(() => Monkey.ClosedModules(hasSeenTours: true));
            Assert.DoesNotContain(closed.Keys, wardrobe.Contains);
            Assert.DoesNotContain(ModuleConfig.MODULE_ACTIVITY, closed.Keys);
        }

        using var player = Player.New();
        var atStart = player.Read(() => Monkey.ClosedModules(hasSeenTours: false));
        // The text can list several ways in, each with its reason, so the entrance is looked for
        // as one part of it.
        Assert.Contains("its entrance: Unlocks after main story 1-9", atStart[ModuleConfig.MODULE_FAVORABILITYMAIN]);
        Assert.Equal("the leads' screen is closed", atStart[ModuleConfig.MODULE_RELOADING]);
        Assert.StartsWith("its bar: Unlocks after main story 1-3", atStart[ModuleConfig.MODULE_ACTIVITY]);
        Assert.DoesNotContain(ModuleConfig.MODULE_GUIDE, atStart.Keys);

        // Past the main story's first chapter the leads' screen opens, and the wardrobe waits for 2-4.
        player.Server.Arrange(role => role.AtMainStep(1000, 201));
        var past = player.Restart().Read(() => Monkey.ClosedModules(hasSeenTours: false));
        Assert.DoesNotContain(ModuleConfig.MODULE_FAVORABILITYMAIN, past.Keys);
        // The reason has moved on from the closed leads' screen to the wardrobe's own lock: a
        // module is reported by what shuts it now.
        Assert.Equal("Unlocks after main story 2-4", past[ModuleConfig.MODULE_RELOADING]);
    }

    // A card's first evolution asks whether to go and hear the voices that it unlocked, and only then: one that unlocks
    // none leaves the leads' screen as shut as it was.
    [Fact]
    public void An_evolved_card_opens_the_leads_screen_to_a_new_role_only_where_it_unlocked_voices()
    {
        using var player = Player.New();
        // Voices are counted from the client's own data instead of naming card ids. First fails
        // below if the new role lacks a card of either kind.
        var cards = player.Read(() =>
            GlobalData
                .CardModel.UserCardList.Select(card =>
                    (card.CardId, Voices: GlobalData.DiaryElementModel.GetDialogsByCardId(card.CardId).Count)
                )
                .ToArray()
        );
        var (silent, voiced) = (cards.First(card => card.Voices == 0), cards.First(card => card.Voices > 0));

        player.Server.Arrange(role => role.Collection.Owned(silent.CardId).Evolution = (int)EvolutionPB.Evo1);
        var afterSilent = player.Restart().Read(() => Monkey.ClosedModules(hasSeenTours: false));
        // The silent card stays evolved here, so the voiced one is the only difference between the
        // two readings.
        player.Server.Arrange(role => role.Collection.Owned(voiced.CardId).Evolution = (int)EvolutionPB.Evo1);
        var afterVoiced = player.Restart().Read(() => Monkey.ClosedModules(hasSeenTours: false));

        Assert.EndsWith("no card with voices has evolved", afterSilent[ModuleConfig.MODULE_FAVORABILITYMAIN]);
        Assert.DoesNotContain(ModuleConfig.MODULE_FAVORABILITYMAIN, afterVoiced.Keys);
    }

    [Fact]
    public void It_reports_a_screen_covered_with_nothing_to_tap()
    {
        var player = Player.Veteran();
        using var monkey = new Monkey(player, seed: 1);
        player.Tap("CardBtn").Wait(2);
        player.Do(() =>
        {
            // An Image without a Button, stretched over the guide canvas, hides what lies below
            // and offers nothing to tap itself. Its name and canvas make up the path in the
            // expected message.
            var cover = new SceneObject("Cover", Main.GuideCanvas.SceneObject).AddComponent<Image>();
            cover.SceneObject.Box.Stretch();
        });

        var failure = Assert.Throws<JourneyException>(() => monkey.Play(taps: 0));

        Assert.Contains("Nothing to tap for 10 s: Main/GuideCanvas/Cover covers", failure.Message);
    }
}
