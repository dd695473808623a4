/*
 * Turns each row of tunes.txt into a looping audio asset and each row of voices.txt into a set of
 * hummed lines. Listing the assets synthesises nothing: each is handed its row's text and a
 * function that renders and encodes the samples on demand.
 */
namespace Encore.Content.Music;

/// <summary>Synthesises the looping music and the leads' voices.</summary>
internal sealed class MusicGenerator : IGenerator
{
    private static readonly string[] ReactionFolders = ["music/mainplay", "music/drawcarddialogs"];
    private static readonly (string Name, float Seconds)[] LineLengths = [("short", 1.1f), ("medium", 2), ("long", 3.2f)];

    /// <summary>
    /// Tune takes its pitches from Effect, outside this generator's folder, so a change there must
    /// count towards the music's fingerprint too.
    /// </summary>
    public IEnumerable<string> Uses => ["tools/content/sounds/Effect.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        content.Rows("tunes.txt")
            .Select(row => Sound($"music/{row[0].ToLowerInvariant()}", row, () => Tune.Render(row)))
            .Concat(content.Rows("voices.txt").SelectMany(Lines));

    private static IEnumerable<Asset> Lines(Row speaker)
    {
        var voice = new Voice(speaker);
        foreach (var mood in Voice.Moods.Keys)
        {
            foreach (var folder in ReactionFolders)
                yield return Sound($"{folder}/{speaker[0]}_{mood}", speaker, () => voice.Say(mood, 1.6f));
            // With the two reaction folders this makes five lines a mood.
            foreach (var (length, seconds) in LineLengths)
                yield return Sound($"story/dubbing/{speaker[0]}_{mood}_{length}", speaker, () => voice.Say(mood, seconds));
        }
    }

    private static Asset Sound(string name, Row row, Func<float[]> render) => Asset.Audio(name, row.Text, () => Wave.Encode(render(), Tune.Rate));
}
