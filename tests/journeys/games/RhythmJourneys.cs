using Encore.Engine.Interaction;
using Encore.Engine.UI;
using Encore.Game.Modules.Games.Rhythm;
using Encore.Server;
using Encore.Server.Event;
using Encore.Server.Games;
using Encore.Tests.Driver;

namespace Encore.Tests.Journeys.Games;

/// <summary>The rhythm game, entered from the music event's songs and played on the lane keys.</summary>
public sealed class RhythmJourneys
{
    private const string Result = "activityC/challengeActivityMusic";

    [Fact]
    public void A_chart_played_on_its_notes_with_holds_under_the_bass_grades_SS_and_the_server_keeps_the_score()
    {
        using var player = Player.Veteran();
        var hard = MusicEvent.ScoreRows.First(row => row.MusicId == 101 && row.DiffType == MusicGameDiffTypePB.Basis);
        player.Server.Arrange(role => role.State<MusicEvent>().Best["101:1"] = hard.CRank);

        Enter(player, "MusicContent/3/EnterBtn");
        Assert.Equal(["3", "2", "1", "0"], CountDown(player));
        Play(player, untilSeconds: 30).Shot("games/rhythm-run", afterSeconds: 0);
        Play(player).WaitFor("MusicRhythmResultView").Wait(1).Shot("games/rhythm-result");

        var run = Run(player);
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

        player.Server.Faults.Next(Fault.Refuse(), Result);
        player.WaitFor("MusicRhythmResultView", 90).WaitForText("The server is busy. Please try again in a moment.");
        player.Wait(1).Shot("games/rhythm-failed-result");

        var run = Run(player);
        Assert.Equal((0, 0, 0, 0), (run.Perfect, run.Good, run.Bad, run.Score));
        Assert.Equal(MusicSongs.Find(102)!.Judgements[0], run.Miss);
        Assert.Equal(nameof(GameScoreLevel.D), run.Grade);
        Assert.True(player.Sees("MusicRhythmResultView/Restart"));
        Assert.False(player.Server.Read(role => role.State<MusicEvent>().Best.ContainsKey("102:0")));
    }

    [Fact]
    public void A_paused_song_goes_on_then_ends_with_its_partial_score_and_starts_over()
    {
        using var player = Player.Veteran();
        Enter(player, "MusicContent/4/EnterBtn").Wait(4);
        Play(player, untilSeconds: 12);

        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f).Shot("games/rhythm-paused");
        var paused = Clock(player);
        player.Wait(3);
        Assert.Equal(paused, Clock(player));
        player.Tap("ConfirmWindow/'Go on'").WaitUntilGone("ConfirmWindow");
        Play(player, untilSeconds: 20);
        Assert.True(Clock(player) > paused);

        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f).Tap("ConfirmWindow/'End song'");
        player.WaitFor("MusicRhythmResultView").Wait(1);
        var partial = Run(player);
        Assert.InRange(partial.Score, 1, MusicSongs.Find(102)!.Best(MusicGameDiffTypePB.Entry) - 1);
        Assert.Equal(partial.Score, player.Server.Read(role => role.State<MusicEvent>().Best["102:0"]));

        player.Tap("Restart");
        Assert.Equal(["3", "2", "1", "0"], CountDown(player));
        Assert.Equal((0, 0), (Run(player).Perfect, Run(player).Miss));
        Play(player, untilSeconds: 16);
        player.Tap("BackBtn").WaitFor("ConfirmWindow").Wait(0.5f).Tap("ConfirmWindow/'End song'");
        player.WaitFor("MusicRhythmResultView").Wait(1);
        Assert.Equal(
            Math.Max(partial.Score, Run(player).Score),
            player.Server.Read(role => role.State<MusicEvent>().Best["102:0"])
        );
    }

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

    /// <summary>The count-down's steps as they show, a frame at a time until the run starts.</summary>
    private static List<string> CountDown(Player player)
    {
        var steps = new List<string>();
        player.WaitFor("MusicRhythmCountDownView");
        while (player.Sees("MusicRhythmCountDownView"))
        {
            var sprite = player.Read(() =>
                Target.Shown("MusicRhythmCountDownView/Image")[0].GetComponent<Image>().Sprite?.Name ?? ""
            );
            var step = sprite[^1..];
            if (steps.Count == 0 || steps[^1] != step)
            {
                steps.Add(step);
                if (step == "3")
                    player.Shot("games/rhythm-countdown");
            }
            player.Frames(1);
        }
        return steps;
    }

    /// <summary>
    /// Presses each lane's key as its note's head meets the line and lets a hold go as its tail does, as a player who
    /// reads the stage would; the bass under a hold is pressed on another lane while the hold is down.
    /// </summary>
    private static Player Play(Player player, float untilSeconds = float.MaxValue)
    {
        Key[] keys = [Key.Left, Key.Down, Key.Right];
        var holding = new bool[3];
        while (
            player.Sees("MusicRhythmView")
            && !player.Sees("MusicRhythmResultView")
            && (Clock(player) < untilSeconds || holding.Any(down => down))
        )
        {
            var notes = player.Read(() =>
                Target
                    .All("MusicRhythmItem")
                    .Select(node => node.GetComponent<MusicRhythmItem>())
                    .Select(item =>
                        (item.Tick.Way, item.Tick.TickType, item.SceneObject.LocalPosition.Y, item.Tick.Duration * 6)
                    )
                    .ToArray()
            );
            var changes = new List<(Key Key, bool Down)>();
            for (var lane = 0; lane < 3; lane++)
            {
                var mine = notes.Where(note => note.Way == lane + 1).ToList();
                if (holding[lane] && mine.Any(note => note.TickType == 2 && AtLine(note.Y + note.Item4)))
                {
                    changes.Add((keys[lane], false));
                    holding[lane] = false;
                }
                else if (!holding[lane] && mine.Any(note => AtLine(note.Y)))
                {
                    changes.Add((keys[lane], true));
                    holding[lane] = mine.Any(note => note.TickType == 2 && AtLine(note.Y));
                    if (!holding[lane])
                        changes.Add((keys[lane], false));
                }
            }
            // Read, not Do, which would play frames before the next look at the stage.
            player.Read(() =>
            {
                changes.ForEach(change => (change.Down ? (Action<Key>)Keyboard.Press : Keyboard.Release)(change.Key));
                return changes.Count;
            });
            player.Frames(1);
        }
        for (var lane = 0; lane < 3; lane++)
        {
            if (holding[lane])
                player.ReleaseKey(keys[lane]);
        }
        return player;
    }

    // A head moves 20 a frame, so exactly one frame finds it in this span just above the line.
    private static bool AtLine(float y) => y is >= 0 and < 20;

    private static float Clock(Player player) => player.Read(() => Model()?.runningInfo?.curRuningTime ?? 0);

    private static RunSummary Run(Player player) =>
        player.Read(() =>
        {
            var run = Model()!.runningInfo!;
            return new RunSummary(
                run.Perfect,
                run.Good,
                run.Bad,
                run.Miss,
                run.MaxCombo,
                run.Socre,
                run.gameScoreLevel.ToString()
            );
        });

    private static MusicRhythmModel? Model() =>
        Target
            .All("MusicRhythmView")
            .FirstOrDefault()
            ?.GetComponent<MusicRhythmView>()
            .Container?.GetData<MusicRhythmModel>();

    private sealed record RunSummary(int Perfect, int Good, int Bad, int Miss, int MaxCombo, int Score, string Grade);
}
