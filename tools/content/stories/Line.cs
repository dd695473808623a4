namespace Encore.Content.Stories;

/// <summary>A spoken line of a script: "Brisko laugh wave | Hello!". Narration has no speaker.</summary>
internal sealed record Line(string Speaker, string[] Cues, string Text)
{
    private const int BubbleColumns = 30;
    private const int FrameColumns = 36;
    private const int PlayerNameRoom = 14;

    public static Line Parse(Row row)
    {
        if (row.Count != 2)
            throw row.Fault("a line is a speaker, a '|' and the words");
        var words = row[0].Split(' ');
        return new Line(words[0], words[1..], row[1]);
    }

    public bool IsPlayer => Speaker == Cast.Player;

    /// <summary>The murmur that suits the line; only those who stand in the scene as models have a voice.</summary>
    public string? Voice => Cast.HasModel(Speaker) ? $"{Speaker.ToLowerInvariant()}_{Mood}_{Length}" : null;

    private string Mood =>
        Text.EndsWith('?') ? "ask"
        : Cues.Any(cue => cue is "smile" or "laugh" or "wink") ? "happy"
        : Cues.Any(cue => cue is "shy" or "sad" or "calm") ? "soft"
        : "calm";

    private string Length =>
        Text.Length switch
        {
            < 18 => "short",
            < 36 => "medium",
            _ => "long",
        };

    /// <summary>The text in lines that fit a chat bubble, which does not wrap.</summary>
    public string Wrapped() => string.Join('\n', Lines(Text, BubbleColumns));

    /// <summary>
    /// How many lines the story's box takes for the text, counted short of what its width holds, and with room for a
    /// long name of the player, so that a box is never too low for its line.
    /// </summary>
    public int FrameLines() => Lines(Text.Replace(Cast.PlayerName, new string('M', PlayerNameRoom)), FrameColumns).Count;

    private static List<string> Lines(string text, int columns)
    {
        List<string> lines = [];
        foreach (var word in text.Split(' '))
        {
            if (lines is [.., var last] && last.Length + word.Length < columns)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }
        return lines;
    }
}
