/*
 * Checks what the story's scene shows and when: the lead's model, pictures and figures,
 * transitions, the pace of lines, scrolling and voices. Some tests step through shipped stories to
 * a known line, others write their own pages with WithScript to control the timing. Times are
 * measured on the player's clock. Await polls the lead's model frame by frame for movements whose
 * exact moment is not known.
 */
using Encore.Game.Modules.Story.Pages;
using static Encore.Tests.Journeys.Story.StorySteps;

namespace Encore.Tests.Journeys.Story;

public sealed class StagingJourneys
{
    private const string Lead = "StoryView/Live2dGraphic";

    [Fact]
    public void A_lead_blinks_speaks_gestures_and_changes_expression()
    {
        using var player = Player.Veteran().OpenStory("1-7");
        player.StepToLine("Chimneys").Step().Wait(0.5f);

        Await(player, model => model.LipSyncValue > 0.5f).Shot("story/lead-speaks", 0);
        // After four seconds the mouth must come to rest at exactly 0, not just pass through a low
        // value as it does between syllables.
        Await(player.Wait(4), model => model.LipSyncValue == 0).Shot("story/lead-sad", 0);
        Await(player, model => model.Layers!.GetParameter(EyeBlink.Parameter) <= 0).Shot("story/lead-blinks", 1 / 30f);
        // The eyes must open again after closing, which tells a blink from eyes that stay shut.
        Await(player, model => model.Layers!.GetParameter(EyeBlink.Parameter) > 0.5f);

        player.StepUntil(Choice).Tap("Selection1");
        Await(player, model => model.Layers!.GetParameter("PARAM_BLUSH") == 1).Shot("story/lead-shy", 4);

        player.Tap("SkipBtn").WaitForStoryEnd().OpenStory("1-1").StepToLine("Low-flying").Step();
        // One second instead of the usual eight: the wave has to follow this step promptly.
        Await(player, model => model.Layers!.GetParameter("PARAM_ELBOW_LEFT") > 170, seconds: 1)
            .Shot("story/lead-waves");
    }

    [Fact]
    public void Pictures_figures_and_leads_come_and_go_with_their_pages()
    {
        using var player = Player.Veteran().OpenStory("1-9").StepToLine("On purpose").Shot("story/pictures");
        Assert.Equal(
            (true, true, true, false),
            (player.Sees("Role1"), player.Sees("Role2"), player.Sees("HeadContainer"), player.Sees(Lead))
        );
        player.StepToLine("I prefer it").Shot("story/street");
        Assert.Equal((false, false, true), (player.Sees("Role1"), player.Sees("HeadContainer"), player.Sees(Lead)));

        player.Tap("SkipBtn").WaitForStoryEnd().OpenStory("1-2").StepToLine("expensive to run").Shot("story/cafe");
        player.StepToLine("nothing there").Shot("story/haze");
        Assert.True(player.Sees("ScreenEffect"));

        player.Tap("SkipBtn").WaitForStoryEnd().OpenStory("2-12").StepToLine("right back").Shot("story/stage");
        player.StepToLine("lets it go").Shot("story/figures");
        // Four figures are on stage and no lead. Two lines on it is the other way round, so
        // neither kind may linger when the page changes.
        Assert.Equal((4, false), (player.Count("SpineSkeletonGraphic"), player.Sees(Lead)));
        player.StepToLine("Eleven minutes");
        Assert.Equal((0, 1), (player.Count("SpineSkeletonGraphic"), player.Count(Lead)));

        // Those who speak and are no leads stand in the scene as the leads do.
        player.Tap("SkipBtn").WaitForStoryEnd().OpenStory("1-1").StepToLine("look so worried");
        Assert.True(player.Sees(Lead));
    }

    [Fact]
    public void Each_transition_holds_taps_back_for_its_own_time()
    {
        (string Name, float Seconds, string Line)[] transitions =
        [
            ("Right2LeftWhite", 1.5f, "Morning light."),
            ("Right2LeftBlack", 1.5f, "The hall empties."),
            ("FadeOutBlack", 1, "The chord fades."),
            ("CutLeftFadeOutBlack", 1.5f, "Backstage, later."),
            ("Awake", 5.5f, "You wake up."),
        ];
        var pages = transitions.Select(next => Page(next.Line, $"'CutScenesType': '{next.Name}',"));
        using var player = Player.Veteran();
        // The wait lets the first page finish its line, so that the first Step below turns the
        // page. Wait(5) does the same at the end of each round.
        player.WithScript("Data/1-1", $"[{Page("First")}, {string.Join(',', pages)}]").OpenStory("1-1").Wait(4);

        foreach (var (name, seconds, line) in transitions)
        {
            // Together with the shot's 0.2 seconds this stops 0.2 before the transition's time is
            // up, and the 0.3 below goes 0.1 past it. For Awake that means taps are still held
            // back at 5.3 seconds and no longer at 5.6.
            player.Step().Shot($"story/transition-{name}", 0.2f).Wait(seconds - 0.4f);
            Assert.True(player.Read(Pages, (StoryView view) => view.IsWait), name);
            Assert.False(player.Wait(0.3f).Read(Pages, (StoryView view) => view.IsWait), name);
            Assert.Equal(line, player.Wait(5).Line);
        }
        // Awake on the background already shown: once sharp, it is the picture again, not the blur's last frame.
        Assert.False(player.Read("Bg", (RawImage bg) => bg.Texture is RenderTexture));
    }

    [Fact]
    public void A_line_lasts_as_long_as_its_text_or_voice_and_a_long_one_scrolls()
    {
        const string speech =
            "The lights come up one by one: drums, then keys, then the long guitar line Dromel swears he wrote in a bus"
            + " shelter. Calvex counts them in. Vardel keeps his eyes shut until the chorus, and then opens them.";
        using var player = Player.Veteran();
        player.WithScript(
            "Data/1-1",
            $"[{Page("")}, {Page("")}, {Page("Fourteen long.")}, {Page("Hi", "'DubbingId': 'vardel_calm_long',")}, {Page(speech)}]"
        );
        player.OpenStory("1-1").Wait(3);

        // The sums are 1.18, 2.38 and 3.88 seconds, for the second empty page, the line of 14
        // characters and the voiced "Hi". The last is the longest although it has two letters,
        // because its voice sets its length.
        foreach (var seconds in new[] { 0.38 + 0.8, 0.38 + 2, 0.38 + 3.2 + 0.3 })
        {
            // The clock is read right after the step, so the time spent on the page before does
            // not count.
            var start = player.Step().Now;
            Assert.Equal(seconds, (player.WaitForLineEnd().Now - start).TotalSeconds, tolerance: 0.15);
        }

        float Scroll() => player.Read("ContentTxt", (Text text) => text.Box.AnchoredPosition.Y);
        // Long enough for the whole speech to be written and for the text to have scrolled as far
        // as it goes.
        player.Step().Wait(24).Shot("story/long-line");
        var end = Scroll();
        // The speech runs to six lines: the last scroll shows the last three, with no empty line under them.
        Assert.Equal(player.Read("ContentTxt", (Text text) => text.PreferredHeight) / 2, end, tolerance: 1);
        Assert.EndsWith("opens them.", player.Line);
        // Dragging down brings back the beginning. Exactly 0 shows that the text stops at its top
        // edge, and the drag up afterwards must stop at the same end as before.
        player.Drag(SpeechBox, 0, -300).Shot("story/long-line-start");
        Assert.Equal(0, Scroll());
        Assert.StartsWith("The lights come up", player.Line);
        player.Drag(SpeechBox, 0, 400);
        Assert.Equal(end, Scroll(), tolerance: 0.01);
    }

    [Fact]
    public void A_voice_speaks_on_through_a_transition_and_the_end_until_a_page_without_one()
    {
        const string Voice = "'DubbingId': 'vardel_calm_long',";
        using var player = Player.Veteran();
        player.WithScript(
            "Data/1-1",
            $"[{Page("First")}, {Page("Hi", Voice)}, {Page("Quiet", "'CutScenesType': 'FadeOutBlack',")}, {Page("Bye", Voice)}]"
        );
        bool Speaks() => player.Read(() => AudioManager.Instance.IsPlayingDubbing);
        player.OpenStory("1-1").Wait(3).Step().Wait(1);

        Assert.True(Speaks());
        // The last Step here turns to the page with the fade, and IsWait 0.2 seconds later
        // confirms that the transition is running while the voice is checked.
        Assert.True(player.Step().WaitForLineEnd().Step().Wait(0.2f).Read(Pages, (StoryView view) => view.IsWait));
        Assert.True(Speaks());
        // The fade takes one second, so by now the page without a voice is showing and must have
        // silenced the one before.
        player.Wait(2);
        Assert.False(Speaks());

        // Goes on to the last page, starts its voice, ends its line and steps off it. Half a
        // second later the story is still closing, and the voice must not have been cut.
        player.WaitForLineEnd().Step().Wait(1).Step().WaitForLineEnd().Step().Wait(0.5f);
        Assert.True(player.IsInStory && Speaks());
        player.WaitForStoryEnd();
    }

    /// <summary>
    /// Looks at the lead once per frame and returns on the first frame where the condition holds,
    /// so that a shot taken next catches that moment. It fails the test when the seconds run out.
    /// The lead must already be on the scene, since its view is read without a null check.
    /// </summary>
    private static Player Await(Player player, Func<L2DModel, bool> holds, float seconds = 8)
    {
        for (var end = player.Now.AddSeconds(seconds); player.Now < end; player.Frames(1))
        {
            if (player.Read(Lead, (Live2dGraphic lead) => holds(lead.GetMainLive2DView!.Model)))
                return player;
        }
        throw player.Failure("The lead never did what was awaited.");
    }
}
