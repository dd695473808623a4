/*
 * Plays songs of the music event and checks the run held by the client against the best score kept
 * by the server. Enter opens a level and returns with the count-down on screen, Stage.Play presses
 * the lanes as the notes arrive, and Stage.Run reads the tallies. Server bests are keyed by song
 * and difficulty, so 102:0 is song 102 at Entry and 101:2 is song 101 at Advanced. Order matters:
 * a fault is set before the request it must hit, and a button's position is taken before something
 * covers it.
 */
using Encore.Game.Modules.Games.Rhythm;
using Encore.Server;
using Encore.Server.Event;
using Encore.Server.Games;
using Encore.Tests.Journeys.Guide.Mainline;

namespace Encore.Tests.Journeys.Games;

/// <summary>The rhythm game, entered from the music event's songs and played on the lane keys.</summary>
public sealed class RhythmJourneys
{
    /// <summary>
    /// The request that carries a run's score to the server. One test has it refused, another
    /// counts it to prove that nothing was sent.
    /// </summary>
    private const string Result = "activityC/challengeActivityMusic";

    [Fact]
    public void A_chart_played_on_its_notes_with_holds_under_the_bass_grades_SS_and_the_server_keeps_the_score()
    {
        using var player = Player.Veteran();
        // Song 101 gets a best of exactly its C rank at Basis, under 101:1, before its Advanced
        // level is opened. The run played here is stored under 101:2.
        var hard = MusicEvent.ScoreRows.First(row => row.MusicId == 101 && row.DiffType == MusicGameDiffTypePB.Basis);
        player.Server.Arrange(role => role.State<MusicEvent>().Best["101:1"] = hard.CRank);

        Enter(player, "MusicContent/3/EnterBtn");
        Assert.Equal(["3", "2", "1"], CountDown(player));
        Assert.Equal("Combo 0", player.Text("MusicRhythmView/Combo/Text"));
        // Play stops at 30 seconds only once no lane is held. The shot waits 0 seconds and the
        // second Play follows at once, because a note reaching the line in between would go
        // unpressed and break the combo.
        Stage.Play(player, untilSeconds: 30).Shot("games/rhythm-run", afterSeconds: 0);
        Stage.Play(player).WaitFor("MusicRhythmResultView").Wait(1).Shot("games/rhythm-result");
        Assert.Equal("Combo 0", player.Read("MusicRhythmView/Combo/Text", (Text combo) => combo.Value));

        var run = Stage.Run(player);
        // With no Good, Bad or Miss, only Perfect is left, so the score must be the chart's best
        // and the longest combo must equal the number of Perfects.
        Assert.Equal((0, 0), (run.Good + run.Bad, run.Miss));
        Assert.Equal(MusicSongs.Find(101)!.Best(MusicGameDiffTypePB.Advanced), run.Score);
        Assert.Equal(run.MaxCombo, run.Perfect);
        Assert.Equal(nameof(GameScoreLevel.SS), run.Grade);
        Assert.Equal(run.Score, player.Server.Read(role => role.State<MusicEvent>().Best["101:2"]));
        player.AssertHoldingsMatchServer();

        player.Tap("BackBtn").WaitFor("MusicContent/1/MusicLevelItem");
        Assert.False(player.Sees("MusicRhythmView"));
    }

    [Fact]
    public void A_song_left_alone_misses_every_tap_and_a_failed_result_keeps_the_result_on_screen()
    {
        using var player = Player.Veteran();
        Enter(player, "MusicContent/4/EnterBtn").Wait(4);

        // Set while the song still runs, since the score is sent without a tap when the song ends.
        player.Server.Faults.Next(Fault.Refuse(), Result);
        player.WaitFor("MusicRhythmResultView", 90).WaitForText("The server is busy. Please try again in a moment.");
        player.Wait(1).Shot("games/rhythm-failed-result");

        var run = Stage.Run(player);
        Assert.Equal((0, 0, 0, 0), (run.Perfect, run.Good, run.Bad, run.Score));
        Assert.Equal(MusicSongs.Find(102)!.Judgements[0], run.Miss);
        Assert.Equal(nameof(GameScoreLevel.D), run.Grade);
        Assert.True(player.Sees("MusicRhythmResultView/Restart"));
        // Looks for the key and not for a value, as a refused score must leave no entry, not even
        // one of 0.
        Assert.False(player.Server.Read(role => role.State<MusicEvent>().Best.ContainsKey("102:0")));
    }

    [Fact]
    public void A_paused_song_goes_on_then_ends_with_its_partial_score_and_starts_over()
    {
        using var player = Player.Veteran();
        Enter(player, "MusicContent/4/EnterBtn").Wait(4);
        Stage.Play(player, untilSeconds: 12);

        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f).Shot("games/rhythm-paused");
        var paused = Stage.Clock(player);
        player.Wait(3);
        Assert.Equal(paused, Stage.Clock(player));
        player.Tap("ConfirmWindow/'Go on'").WaitUntilGone("ConfirmWindow");
        Stage.Play(player, untilSeconds: 20);
        Assert.True(Stage.Clock(player) > paused);

        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f).Tap("ConfirmWindow/'End song'");
        player.WaitFor("MusicRhythmResultView").Wait(1);
        var partial = Stage.Run(player);
        // At least 1 shows that the presses counted; at most one below the chart's best shows that
        // the song was cut short.
        Assert.InRange(partial.Score, 1, MusicSongs.Find(102)!.Best(MusicGameDiffTypePB.Entry) - 1);
        Assert.Equal(partial.Score, player.Server.Read(role => role.State<MusicEvent>().Best["102:0"]));

        player.Tap("Restart");
        Assert.Equal(["3", "2", "1"], CountDown(player));
        Assert.Equal((0, 0), (Stage.Run(player).Perfect, Stage.Run(player).Miss));
        Stage.Play(player, untilSeconds: 16);
        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f).Tap("ConfirmWindow/'End song'");
        player.WaitFor("MusicRhythmResultView").Wait(1);
        // The server keeps the higher score of the two runs: 900 followed by 700 would leave 900.
        Assert.Equal(
            Math.Max(partial.Score, Stage.Run(player).Score),
            player.Server.Read(role => role.State<MusicEvent>().Best["102:0"])
        );
    }

    [Fact]
    public void A_back_tap_while_the_pause_window_closes_opens_no_second_one_and_the_song_goes_on()
    {
        using var player = Player.Veteran();
        Enter(player, "MusicContent/4/EnterBtn").Wait(4);
        // Taken before the window covers the button, because the taps below go to a place on the
        // screen and not to a named node.
        var back = player.PositionOf("BackBtn");

        // The first tap lands on the window's mask, which closes it; the second on the back button that it uncovers.
        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f);
        player.TapAt(back).TapAt(back).Wait(1);
        Assert.False(player.Sees("ConfirmWindow"));
        var playing = Stage.Clock(player);
        player.Wait(1);
        Assert.True(Stage.Clock(player) > playing);

        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f);
        var paused = Stage.Clock(player);
        player.Wait(2);
        Assert.Equal(paused, Stage.Clock(player));
        player.Tap("ConfirmWindow/'End song'").WaitFor("MusicRhythmResultView").Wait(1);
        Assert.Equal(Stage.Run(player).Score, player.Server.Read(role => role.State<MusicEvent>().Best["102:0"]));
    }

    [Fact]
    public void A_song_ended_as_the_main_screen_guide_leads_to_the_draw_shows_no_result_over_the_draw()
    {
        const string GuidedDraw = "MainPanelGuideView/Buttons/DrawCardBtn";
        using var player = Player.Newcomer();
        player.Reach(280, nextLevel: 108).WaitUntilGone("SmsTipsWindow", 60).WaitFor(GuidedDraw).Wait(0.5f);
        Assert.Equal(GuideStage.DrawCardStage, player.Stage);
        var draw = player.PositionOf(GuidedDraw);

        // The guide's replica lies above every screen: the song's pause window is still closing when it is tapped.
        Enter(player, "MusicContent/1/EnterBtn").WaitUntilGone("MusicRhythmCountDownView", 10);
        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f);
        // No wait may come between these two taps: the draw has to be hit while the pause window
        // is still closing.
        player.Tap("ConfirmWindow/'End song'").TapAt(draw);
        player.WaitFor("DrawCardGuideView").Wait(1);

        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_MUSICRHYTHM)));
        Assert.False(player.Sees("MusicRhythmResultView"));
        Assert.Equal(0, player.Server.Requests.Count(Result));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Starts from the main screen, with level as the path of the level's button. It returns as
    /// soon as the count-down shows, so that CountDown can still catch the 3.
    /// </summary>
    private static Player Enter(Player player, string level)
    {
        player.Do(() => Preferences.SetString("ActivityMusicRule14", ""));
        return player
            .Tap("ActivityMusicTemplateBtn")
            .WaitFor("MusicContent/1/MusicLevelItem")
            .Wait(1)
            .Tap(level)
            .WaitFor("MusicRhythmCountDownView");
    }

    /// <summary>
    /// The count-down's steps as they show, a frame at a time until the run starts. The last, 0, goes with the panel
    /// in the moment that it is set.
    /// </summary>
    internal static List<string> CountDown(Player player)
    {
        var steps = new List<string>();
        player.WaitFor("MusicRhythmCountDownView");
        while (player.Sees("MusicRhythmCountDownView"))
        {
            var sprite = player.Read(() =>
                Target.Shown("MusicRhythmCountDownView/Image")[0].GetComponent<Image>().Sprite?.Name ?? ""
            );
            var step = sprite[^1..];
            // A number stays up for many frames but is listed once: frames showing 3, 3, 2, 2, 1
            // give 3, 2, 1.
            if (steps.Count == 0 || steps[^1] != step)
            {
                steps.Add(step);
                if (step == "3")
                    player.Shot("games/rhythm-countdown");
            }
            // Moves the game on by a frame; reading alone does not, and the panel would never go.
            player.Frames(1);
        }
        return steps;
    }
}
