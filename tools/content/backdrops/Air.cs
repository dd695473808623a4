/*
 * Looks a name up in a table of shapes and scatters copies of that shape over the stage, in the
 * stage's own coordinates. The seed decides the places, turns and sizes, so the same arguments
 * give the same picture. A place inside the clear area is skipped, not drawn again elsewhere, so
 * fewer shapes than the kind's count may appear.
 */
using SkiaSharp;

namespace Encore.Content.Backdrops;

/// <summary>Scatters what drifts in the air of a picture: light, weather or confetti.</summary>
public static class Air
{
    /// <summary>
    /// Must stay above Kinds: static fields are initialised in written order, and confetti would
    /// otherwise get null colours. Circle is a constant, so its place does not matter.
    /// </summary>
    private static readonly SKColor[] Festive = [new(0xffff8fb1), new(0xffffd98c), new(0xff9cb4ff), new(0xff8cf0d8), SKColors.White];

    // Each shape is about 20 units across.
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["none"] = new("M0,0", 0, 0, 0, []),
        ["bokeh"] = new(Circle, 30, 4.5f, 0, [new(0x38ffe9c4), new(0x30ffb4d8), new(0x28ffffff)]),
        ["snow"] = new(Circle, 130, 1.1f, 0, [new(0xe0ffffff), new(0x90ffffff)]),
        ["rain"] = new("M6,-30L7,-30L-5,30L-7,30Z", 130, 2, 0, [new(0x70e0ecff), new(0x40ffffff)]),
        ["petals"] = new("M0,10C-12,0 -7,-12 -2,-11L0,-7L2,-11C7,-12 12,0 0,10Z", 44, 1.9f, 360, [new(0xf0ffd3e2), new(0xe0ffb0cc), new(0xe0ffffff)]),
        ["confetti"] = new("M-9,-5L10,-3L9,5L-10,3Z", 70, 1.8f, 360, Festive),
        ["sparkles"] = new("M0,-14Q1,-1 10,0Q1,1 0,14Q-1,1 -10,0Q-1,-1 0,-14Z", 46, 2.6f, 0, [new(0xf0fff2c4), new(0xe0ffffff)]),
        ["notes"] = new("M2,-14Q12,-10 10,-2Q8,-8 4,-8V8A6,5 0 1 1 2,4Z", 24, 3, 40, [new(0xc0ffffff), new(0xc0ffe2a8)]),
    };

    private const string Circle = "M-10,0A10,10 0 1 0 10,0A10,10 0 1 0 -10,0Z";

    /// <param name="clear">An area to leave free, such as a face.</param>
    public static void Draw(SKCanvas canvas, string name, int seed, SKRect clear = default)
    {
        var kind = Kinds.GetValueOrDefault(name) ?? throw new InvalidDataException($"Nothing called '{name}' drifts in the air.");
        var random = new Random(seed);
        using var shape = SKPath.ParseSvgPathData(kind.Shape);
        using var paint = new SKPaint { IsAntialias = true };
        // The count of 0 for "none" also keeps its empty colours from reaching the modulo below.
        for (var i = 0; i < kind.Count; i++)
        {
            var place = new SKPoint(random.NextSingle() * Scenery.Stage.Width, random.NextSingle() * Scenery.Stage.Height);
            // Only the shape's origin is tested. The default rectangle is empty and contains no
            // point.
            if (clear.Contains(place))
                continue;
            paint.Color = kind.Colors[i % kind.Colors.Length];
            canvas.Save();
            canvas.Translate(place);
            canvas.RotateDegrees((random.NextSingle() - 0.5f) * kind.Turn);
            // Squaring favours small shapes: 0.5 gives 0.3 + 0.7 × 0.25 = 0.475 of the largest,
            // about 0.52 for snow.
            canvas.Scale(kind.Largest * float.Lerp(0.3f, 1, MathF.Pow(random.NextSingle(), 2)));
            canvas.DrawPath(shape, paint);
            canvas.Restore();
        }
    }

    private sealed record Kind(string Shape, int Count, float Largest, float Turn, SKColor[] Colors);
}
