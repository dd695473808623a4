/*
 * Checks how a story closes when it does more than run to its last line: on a broken script, on an
 * event of no type, by skipping, or while a listener holds the end back. WithScript lays a script
 * over the shipped one, and the story is then opened by its level mark or by entering the module
 * with a plot or date rule. WaitForStoryEnd polls until the module manager no longer has the story
 * module. Challenges counts the pass requests that reached the server, which tells an ending that
 * passes the level from one that does not.
 */
using Encore.Tests.Journeys.Mainline;
using static Encore.Tests.Journeys.Story.StorySteps;

namespace Encore.Tests.Journeys.Story;

public sealed class StoryEndJourneys
{
    [Fact]
    public void A_script_that_cannot_be_played_is_logged_and_left_without_a_pass()
    {
        (string Script, string Json)[] faults =
        [
            ("Data/1-1", ""),
            ("Data/1-1", "[]"),
            ("Data/1-1", "{ not json"),
            ("Data/1-1", "[{ 'EntityList': [null] }]"),
            ("Data/1-1", $"[{Page("", "'Event': { 'EventType': 666 },")}]"),
            ("Data/1-1", $"[{Page("", Then("Story", "missing"))}]"),
            ("Data/1-1", $"[{Page("", Then("Telephone", "missing"))}]"),
            ("Data/1-1", $"[{Page("", Then("Sms", "empty"))}]"),
        ];
        // This script exists but has no dialogs, so the last case fails on its content, while the
        // two "missing" targets fail because no such script was laid.
        using var player = Player.New().WithScript("Sms/empty", "{ 'dialogList': [] }");

        // The cases share Data/1-1, so each one overwrites the last, and a story has to be over
        // before the next script is written and opened.
        foreach (var (script, json) in faults)
            player.WithScript(script, json).OpenStory("1-1").Wait(3).Step().WaitForStoryEnd().Wait(3);

        // The sum must be exactly one line for each case, eight in all, so a fault that is passed
        // over in silence or logged twice shows up here.
        Assert.Equal(faults.Length, player.LogLines.Count(line => line.Contains("cannot be played")));
        Assert.Equal(0, player.Challenges);
    }

    [Fact]
    public void An_event_of_no_type_hides_the_story_and_leaves_by_the_back_button_without_a_pass()
    {
        using var player = Player.New().WithScript("Data/1-1", $"[{Page("", Then("None"))}]");

        // Auto-play carries the page to its event without a tap. The pages go away but the module
        // stays, and the three seconds give a wrong automatic ending time to show itself.
        player.OpenStory("1-1").Tap("PlayBtn").WaitUntilGone("StoryView").Wait(3);
        Assert.True(player.IsInStory);

        player.Tap("BackBtn").Tap("OkBtn").WaitForStoryEnd();
        Assert.Equal(0, player.Challenges);
    }

    [Fact]
    public void The_opening_story_ends_by_itself_on_an_event_of_no_type()
    {
        using var player = Player.New().WithScript("Data/0-1", $"[{Page("", Then("None"))}]");

        // The same script as for 1-1 needs no button here: only the mark 0-1 differs, and the
        // module must close with no input.
        player.OpenStory("0-1").WaitForStoryEnd();
    }

    [Fact]
    public void A_story_left_while_its_activity_still_hears_of_it_keeps_the_screen_it_went_back_to()
    {
        using var player = Player.Veteran().WithScript("Data/episode", $"[{Page("Bye")}]").OpenCalendar();
        player.Do(() =>
        {
            // The story hands over a callback that closes it. Calling it three seconds late lets
            // the player leave by hand first.
            EventDispatcher.AddEventListener<string, Action>(EventConst.WatchActivityStoryOver, (_, leave) =>
                ClientTimer.Instance.DelayCall(leave, 3)
            );
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_STORY,
                false,
                false,
                new ActivityPlotRulePB { PlotId = "episode" }
            );
        });

        // The back button closes the story about half a second after the skip, well inside the
        // three-second delay. Wait(4) then outlasts the delay, so the late callback has run before
        // the calendar is checked.
        player.WaitFor("SkipBtn").Tap("SkipBtn").Wait(0.5f).Tap("BackBtn").Tap("OkBtn").WaitForStoryEnd().Wait(4);
        Assert.True(player.Sees($"{ConcertSteps.Calendar}/TagItem"));
    }

    [Fact]
    public void An_activity_hears_once_of_the_story_that_it_opened_and_decides_when_it_closes()
    {
        using var player = Player
            .Veteran()
            .WithScript("Data/episode", $"[{Page("", Then("Story", "branch"))}]")
            .WithScript("Data/branch", $"[{Page("Bye")}]");
        player.Do(() =>
        {
            EventDispatcher.AddEventListener<string, Action>(EventConst.WatchActivityStoryOver, (id, leave) =>
            {
                Log.Info($"Watched {id}");
                ClientTimer.Instance.DelayCall(leave, 3);
            });
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_STORY,
                false,
                false,
                new ActivityPlotRulePB { PlotId = "episode" }
            );
        });

        // Two seconds is less than the listener's three, so the story must still be open after the
        // skip and may close only once the callback runs.
        player.StepToLine("Bye").Step().Tap("SkipBtn").Wait(2);
        Assert.True(player.IsInStory);
        player.WaitForStoryEnd();

        // Single fails on no report as well as on two, and the ending proves that the id is that
        // of the script first opened, not of the branch it led to.
        Assert.EndsWith("Watched episode", Assert.Single(player.LogLines, line => line.Contains("Watched")));
    }

    [Fact]
    public void A_date_cannot_be_skipped_after_the_first_chapter_and_reports_its_gate()
    {
        using var player = Player.Veteran().WithScript("Data/date", $"[{Page("")}]");
        player.Do(() =>
        {
            EventDispatcher.AddEventListener<int[]>(EventConst.LoveStoryEnd, date =>
                Log.Info($"Gate {date[0]} of {date[1]}")
            );
            // SceneId names the script to play. The gate's 2 and the extra argument 7 come back as
            // date[0] and date[1] in the end event.
            var gate = new AppointmentGateRuleVo(new() { Gate = 2, SceneId = "date" });
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STORY, false, false, gate, 7);
        });

        Assert.False(player.WaitFor("PlayBtn").Sees("SkipBtn"));
        player.Tap("PlayBtn").WaitForStoryEnd();

        Assert.Contains(player.LogLines, line => line.EndsWith("Gate 2 of 7"));
    }

    [Theory]
    [InlineData(false, "1-1")]
    // The second act's last story is still locked for a veteran: the server refuses its pass.
    [InlineData(true, "2-12")]
    public void A_pass_that_comes_after_the_story_has_closed_takes_the_busy_mask_away_and_leaves_the_screen_in_front(
        bool veteran,
        string level
    )
    {
        using var player = (veteran ? Player.Veteran() : Player.New()).OpenStory(level);
        // The using statement spans the skip and the closing of all modules, so the reply to the
        // pass can land only when the story is gone.
        using (player.HoldReply("careerC/challenge"))
            player
                .WaitFor("SkipBtn")
                .Tap("SkipBtn")
                .Wait(1)
                .Do(() => ModuleManager.Instance.DestroyAllModuleBackToCommon());

        player.Wait(2).WaitFor("MailBtn");
        Assert.Equal(1, player.Challenges);
        Assert.False(player.Read(() => LoadingOverlay.Instance.SceneObject.ActiveSelf));
    }
}
