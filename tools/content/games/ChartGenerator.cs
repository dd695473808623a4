using System.Globalization;
using System.Text.Json;
using Encore.Content.Music;
using Encore.Content.Sounds;

namespace Encore.Content.Games;

/// <summary>
/// Writes the rhythm game's three charts of every song, "MusicRhythm/" + music id + difficulty, from the same tune row
/// that its audio is played from. A song is a tune whose name is its music id.
/// </summary>
internal sealed class ChartGenerator : IGenerator
{
    public const string Folder = "MusicRhythm/";

    /// <summary>A note meets the judge line this long before its time, as the game spawns it.</summary>
    private const float Lead = 0.197f;

    /// <summary>Notes before this moment would be due before the game could show them.</summary>
    private const float Quiet = 3.4f;

    /// <summary>How far, in hundredths of a second, a press reaches on either side of the line.</summary>
    private const float MissWindow = 34;

    private const int StepsPerBar = 8;
    private const int FirstBarCell = 3;

    public IEnumerable<string> Uses => ["tools/content/music/Band.cs", "tools/content/sounds/Effect.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("tunes.txt")
        where int.TryParse(row[0], NumberStyles.None, CultureInfo.InvariantCulture, out _)
        from difficulty in new[] { 0, 1, 2 }
        select Asset.File($"{Folder}{row[0]}{difficulty}.json", row.Text, () => JsonSerializer.SerializeToUtf8Bytes(Chart(row, difficulty)));

    private sealed record Note(float Start, float Seconds, float Pitch, bool OnBeat);

    private sealed record Tick(float TickTime, int Way, int TickType, float Duration);

    private static object Chart(Row row, int difficulty)
    {
        var band = Band.ByName.GetValueOrDefault(row[2]) ?? throw row.Fault($"there is no band '{row[2]}'");
        var step = 30 / row.Number(1);
        var melody = new List<Note>();
        var bass = new List<float>();
        var bars = row.Count - FirstBarCell;
        // The tune is played twice over, so the chart is too.
        for (var bar = 0; bar < 2 * bars; bar++)
        {
            var cell = row[FirstBarCell + bar % bars];
            if (cell.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) is not [_, .. { Length: StepsPerBar } steps])
                throw row.Fault($"'{cell}' is not a chord and {StepsPerBar} steps");
            var start = bar * StepsPerBar * step;
            for (var i = 0; i < StepsPerBar; i++)
            {
                if (steps[i] is "-" or ".")
                {
                    if (band.Bass[i] == 'x' && i % 2 == 0)
                        bass.Add(start + i * step);
                    continue;
                }
                var length = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
                melody.Add(new(start + i * step, length * step, Effect.Pitch(steps[i], row), i % 2 == 0));
            }
        }
        var (low, high) = (melody.Min(note => note.Pitch), melody.Max(note => note.Pitch));
        int Lane(float pitch) => 1 + Math.Min(2, (int)(3 * MathF.Log2(pitch / low) / MathF.Log2(high / low * 1.0001f)));
        Tick At(float start, int way, float seconds = 0) =>
            new(MathF.Round((start + Lead) * 100, 1), way, seconds > 0 ? 2 : 1, MathF.Round(seconds * 100, 1));

        var ticks = difficulty switch
        {
            0 => melody.Where(note => note.OnBeat).Select(note => At(note.Start, Lane(note.Pitch))).ToList(),
            1 => melody.Select(note => At(note.Start, Lane(note.Pitch))).ToList(),
            _ => Hard(),
        };
        return new { Speed = 1, Ticks = Spread(ticks.Where(tick => tick.TickTime > (Quiet + Lead) * 100)) };

        // A press is judged by every note of its lane within the miss window, so a note that would follow another on
        // its lane that closely moves to the nearest free lane, or is left out when none is free.
        static List<Tick> Spread(IEnumerable<Tick> ticks)
        {
            var free = new float[4];
            var spread = new List<Tick>();
            foreach (var tick in ticks.OrderBy(tick => tick.TickTime))
            {
                int[] lanes = [tick.Way, .. new[] { 1, 2, 3 }.Where(way => way != tick.Way).OrderBy(way => Math.Abs(way - tick.Way))];
                if (tick.TickType == 2)
                    lanes = [tick.Way];
                if (lanes.Where(way => free[way] <= tick.TickTime).Cast<int?>().FirstOrDefault() is not { } lane)
                    continue;
                free[lane] = tick.TickTime + tick.Duration + MissWindow;
                spread.Add(tick with { Way = lane });
            }
            return spread;
        }

        // A long note is held; the bass fills the melody's gaps on the lowest lane, unless a hold is there.
        List<Tick> Hard()
        {
            var hard = melody
                .Select(note => note.Seconds >= 4 * step ? At(note.Start, Lane(note.Pitch), note.Seconds - step / 2) : At(note.Start, Lane(note.Pitch)))
                .ToList();
            var holds = hard.Where(tick => tick.TickType == 2 && tick.Way == 1).ToList();
            hard.AddRange(
                bass.Select(start => At(start, 1))
                    .Where(tap => !holds.Any(hold => tap.TickTime >= hold.TickTime && tap.TickTime <= hold.TickTime + hold.Duration + 20))
            );
            return [.. hard.OrderBy(tick => tick.TickTime)];
        }
    }
}
