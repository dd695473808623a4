using Encore.Game.Modules.Games.Rhythm;

namespace Encore.Tests.Journeys.Games;

/// <summary>A player on the rhythm game's stage, who reads the notes and presses the lanes, a finger on each.</summary>
internal static class Stage
{
    /// <summary>
    /// Presses each lane as its note's head meets the line and lets a hold go as its tail does, as a player who
    /// reads the stage would; the bass under a hold is pressed on another lane while the hold is down.
    /// </summary>
    internal static Player Play(Player player, float untilSeconds = float.MaxValue)
    {
        var lanes = Enumerable.Range(1, 3).Select(lane => player.PositionOf($"ClickAreas/{lane}")).ToArray();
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
            var changes = new List<(int Lane, bool Down)>();
            for (var lane = 0; lane < 3; lane++)
            {
                var mine = notes.Where(note => note.Way == lane + 1).ToList();
                if (holding[lane] && mine.Any(note => note.TickType == 2 && AtLine(note.Y + note.Item4)))
                {
                    changes.Add((lane, false));
                    holding[lane] = false;
                }
                else if (!holding[lane] && mine.Any(note => AtLine(note.Y)))
                {
                    changes.Add((lane, true));
                    holding[lane] = mine.Any(note => note.TickType == 2 && AtLine(note.Y));
                    if (!holding[lane])
                        changes.Add((lane, false));
                }
            }
            // Read, not Do, which would play frames before the next look at the stage.
            player.Read(() =>
            {
                foreach (var (lane, down) in changes)
                {
                    if (down)
                        Pointers.Press(lanes[lane], lane + 1);
                    else
                        Pointers.Release(lanes[lane], lane + 1);
                }
                return changes.Count;
            });
            player.Frames(1);
        }
        for (var lane = 0; lane < 3; lane++)
        {
            if (holding[lane])
                player.Release(lanes[lane], lane + 1);
        }
        return player;
    }

    // A head moves 20 a frame, so exactly one frame finds it in this span just above the line.
    internal static bool AtLine(float y) => y is >= 0 and < 20;

    internal static float Clock(Player player) => player.Read(() => Model()?.runningInfo?.curRuningTime ?? 0);

    internal static RunSummary Run(Player player) =>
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

    internal static MusicRhythmModel? Model() =>
        Target
            .All("MusicRhythmView")
            .FirstOrDefault()
            ?.GetComponent<MusicRhythmView>()
            .Container?.GetData<MusicRhythmModel>();

    internal sealed record RunSummary(int Perfect, int Good, int Bad, int Miss, int MaxCombo, int Score, string Grade);
}
