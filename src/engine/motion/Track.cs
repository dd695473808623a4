using System.Globalization;

namespace Encore.Engine.Motion;

/// <summary>
/// The keys of one field of one node, written "time: value; time: value Ease". A value is up to four
/// numbers (a single one stands for all), a colour, or true or false. An ease shapes the way into its key.
/// </summary>
internal sealed class Track
{
    private readonly Keyframe[] _keys;

    private Track(string node, string field, string keys, Ease ease)
    {
        Node = node;
        Field = field;
        _keys =
        [
            .. keys.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(key => ParseKey(key, ease))
                .OrderBy(key => key.Time),
        ];
        if (_keys.Length == 0)
            throw new FormatException($"\"{field}\" has no keys.");
    }

    public string Node { get; }
    public string Field { get; }
    public float Length => _keys[^1].Time;

    /// <summary>One track for each attribute other than "node" and "ease".</summary>
    public static IEnumerable<Track> ParseAll(MarkupElement element)
    {
        var node = element.Attribute("node") ?? "";
        var ease = ParseEase(element.Attribute("ease") ?? nameof(Ease.Linear));
        return element
            .Attributes.Where(attribute => attribute.Name is not ("node" or "ease"))
            .Select(attribute => new Track(node, attribute.Name, attribute.Value, ease));
    }

    public Vector4 At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0)
            return _keys[0].Value;

        var from = _keys[next - 1];
        if (next == _keys.Length || _keys[next].Ease is not { } ease)
            return from.Value;

        var to = _keys[next];
        return from.Value + (to.Value - from.Value) * ease.At(Maths.InverseLerp(from.Time, to.Time, time));
    }

    private static Keyframe ParseKey(string key, Ease ease)
    {
        var colon = key.IndexOf(':');
        var time = colon < 0 ? 0 : ParseNumber(key[..colon]);
        var words = key[(colon + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words switch
        {
            ["true"] => new Keyframe(time, Vector4.One, null),
            ["false"] => new Keyframe(time, Vector4.Zero, null),
            [_, .., var last] when char.IsLetter(last[0]) => new Keyframe(
                time,
                ParseValue(words[..^1]),
                ParseEase(last)
            ),
            _ => new Keyframe(time, ParseValue(words), ease),
        };
    }

    private static Vector4 ParseValue(string[] words) =>
        words switch
        {
            [['#', ..] hex] => Color.Parse(hex).ToVector(),
            [var all] => new Vector4(ParseNumber(all)),
            [_, _] or [_, _, _] or [_, _, _, _] => new Vector4([.. words.Select(ParseNumber), 1, 1]),
            _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not a key's value."),
        };

    private static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Ease ParseEase(string name) =>
        Enum.TryParse<Ease>(name, ignoreCase: true, out var ease)
            ? ease
            : throw new FormatException($"\"{name}\" is not an ease.");

    /// <param name="Ease">Null for a switch, which holds the value before it until its own time.</param>
    private readonly record struct Keyframe(float Time, Vector4 Value, Ease? Ease);
}
