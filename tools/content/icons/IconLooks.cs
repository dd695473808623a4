using System.Globalization;
using SkiaSharp;

namespace Encore.Content.Icons;

/// <summary>The ways in which a row of the icon table can be drawn, in one box and one colour or gradient.</summary>
/// <param name="lettering">A tag's letters' height in percent of its plate's; a long text still shrinks to fit.</param>
internal sealed class IconLooks(SKRect box, SKColor[] stops, float? lettering = null)
{
    private static readonly SKColor Ink = new(0x3a, 0x2b, 0x4d);

    private float Unit => Math.Min(box.Width, box.Height) / 100;

    /// <summary>The gradient as given, or one from light to deep around a single colour.</summary>
    private SKColor[] Shaded => stops.Length > 1 ? stops : [Mix(stops[0], SKColors.White, 0.4f), stops[0], Mix(stops[0], Ink, 0.14f)];

    public static (int Width, int Height) UsualSize(string look) =>
        look switch
        {
            "tag" => (176, 92),
            "word" => (96, 128),
            "plate" or "frame" => (320, 96),
            "glyph" or "outline" => (128, 128),
            _ => (224, 224),
        };

    /// <param name="subject">An icon's name, or the text of a tag or word.</param>
    public Action<SKCanvas> Choose(string look, string subject) =>
        look switch
        {
            "glyph" => With(new Glyph(subject), (canvas, glyph) => glyph.Draw(canvas, Square(100), stops)),
            "outline" => With(new Glyph(subject), DrawOutline),
            "item" => With(new Glyph(subject), DrawItem),
            "pile" => Pile(subject),
            "badge" => With(new Glyph(subject), (canvas, glyph) => DrawOnPlate(canvas, glyph, 50)),
            "tile" => With(new Glyph(subject), DrawTile),
            "tag" => canvas => DrawTag(canvas, subject),
            "word" => canvas => DrawWord(canvas, subject),
            "plate" => canvas => DrawPlate(canvas, stops, RadiusOr(subject, 50)),
            "frame" => canvas => DrawFrame(canvas, RadiusOr(subject, 12)),
            _ => throw new FormatException($"there is no look '{look}'"),
        };

    private static Action<SKCanvas> With(Glyph glyph, Action<SKCanvas, Glyph> draw) => canvas => draw(canvas, glyph);

    private float RadiusOr(string pixels, float usualPercent) => int.TryParse(pixels, out var radius) ? radius : usualPercent * Unit;

    /// <summary>A sticker: shaded, edged in white so that it reads on any ground, with a sheen and a glint.</summary>
    private void DrawItem(SKCanvas canvas, Glyph glyph) => DrawSticker(canvas, glyph, 0, 0, 88, glint: true);

    /// <summary>
    /// From one to six of a sticker in a heap ("DiamondStone 4"), the back ones higher and smaller, so that a row of
    /// packs of one good shows at a glance which holds more.
    /// </summary>
    private Action<SKCanvas> Pile(string subject)
    {
        var words = subject.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != 2 || !int.TryParse(words[1], CultureInfo.InvariantCulture, out var count) || count < 1 || count > PileSpots.Length)
            throw new FormatException($"a pile is an icon and a count from 1 to {PileSpots.Length}, not '{subject}'");
        var (glyph, spots) = (new Glyph(words[0]), PileSpots[count - 1]);
        return canvas =>
        {
            for (var i = 0; i < spots.Length; i++)
                DrawSticker(canvas, glyph, spots[i].X, spots[i].Y, spots[i].Size, glint: i == spots.Length - 1);
        };
    }

    // Centre and size of each sticker of a heap, from the back, in hundredths of the box around its middle.
    private static readonly (float X, float Y, float Size)[][] PileSpots =
    [
        [(0, 0, 88)],
        [(-18, -12, 56), (14, 10, 66)],
        [(-22, -14, 48), (22, -14, 48), (0, 12, 60)],
        [(-22, -20, 42), (22, -20, 42), (-17, 14, 50), (17, 14, 50)],
        [(0, -24, 38), (-25, -6, 40), (25, -6, 40), (-14, 20, 48), (14, 20, 48)],
        [(-26, -20, 34), (0, -26, 34), (26, -20, 34), (-24, 14, 42), (24, 14, 42), (0, 20, 48)],
    ];

    private void DrawSticker(SKCanvas canvas, Glyph glyph, float x, float y, float size, bool glint)
    {
        // The sticker's own hundredth, so that its edge, sheen and glint keep their share of it at any size.
        var u = Unit * size / 88;
        var (midX, midY) = (box.MidX + x * Unit, box.MidY + y * Unit);
        using var path = glyph.PathIn(SKRect.Create(midX - size * Unit / 2, midY - size * Unit / 2, size * Unit, size * Unit));
        using var edge = Edge(6 * size / 88);
        using var body = Glyph.PaintOf(Shaded, path.TightBounds);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, body);

        using var sheen = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46) };
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawOval(midX - 22 * u, midY - 36 * u, 58 * u, 36 * u, sheen);
        canvas.Restore();

        if (glint)
            new Glyph("StarFourPoints").Draw(canvas, SKRect.Create(midX + 27 * u, midY - 49 * u, 20 * u, 20 * u), [Shaded[0]]);
    }

    /// <summary>
    /// The glyph a little smaller than the box, and an even edge round all of it, hollows as well as knobs, out to the
    /// box: behind the same glyph drawn inset by that edge, it rims the glyph's whole outline.
    /// </summary>
    private void DrawOutline(SKCanvas canvas, Glyph glyph)
    {
        const float edge = 3.5f;
        using var path = glyph.PathIn(Square(100 - 2 * edge));
        using var paint = Glyph.PaintOf(stops, box);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 2 * edge * Unit;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    private void DrawOnPlate(SKCanvas canvas, Glyph glyph, float radiusPercent)
    {
        DrawPlate(canvas, Shaded, radiusPercent * Unit);
        glyph.Draw(canvas, Square(60), [SKColors.White]);
    }

    /// <summary>
    /// A rounded plate, lit from above with a sheen and a light rim, with its icon in the middle on a soft shadow; on a
    /// wide one, such as a banner that carries a name at its left, the icon keeps to the right end.
    /// </summary>
    private void DrawTile(SKCanvas canvas, Glyph glyph)
    {
        var radius = 22 * Unit;
        DrawPlate(canvas, Shaded, radius);

        using var sheen = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(40) };
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(box, radius), antialias: true);
        canvas.DrawOval(box.MidX, box.Top, box.Width * 0.75f, box.Height * 0.5f, sheen);
        canvas.Restore();

        using var rim = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2.5f * Unit,
            Color = SKColors.White.WithAlpha(90),
        };
        var inset = SKRect.Inflate(box, -2 * Unit, -2 * Unit);
        canvas.DrawRoundRect(inset, radius - 2 * Unit, radius - 2 * Unit, rim);

        var square = Square(58);
        if (box.Width > box.Height * 1.5f)
            square.Offset(box.Right - box.Height / 2 - square.MidX, 0);
        var shadow = square;
        shadow.Offset(0, 2.5f * Unit);
        glyph.Draw(canvas, shadow, [Mix(stops[^1], Ink, 0.45f).WithAlpha(110)]);
        glyph.Draw(canvas, square, [SKColors.White]);
    }

    // The plate sits inside a thin white rim, so that a tag of a lead's colour still reads on a picture of that colour.
    private void DrawTag(SKCanvas canvas, string text)
    {
        using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235) };
        canvas.DrawRoundRect(box, 30 * Unit, 30 * Unit, rim);
        var plate = SKRect.Inflate(box, -5 * Unit, -5 * Unit);
        using var fill = Glyph.PaintOf(stops.Length > 1 ? stops : Shaded[1..], plate);
        canvas.DrawRoundRect(plate, 25 * Unit, 25 * Unit, fill);
        using var path = Lettering(text, lettering ?? 68);
        using var paint = Glyph.PaintOf([SKColors.White], box);
        canvas.DrawPath(path, paint);
    }

    private void DrawWord(SKCanvas canvas, string text)
    {
        using var path = Lettering(text, 96);
        using var edge = Edge(10);
        using var paint = Glyph.PaintOf(Shaded, box);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, paint);
    }

    private void DrawPlate(SKCanvas canvas, SKColor[] colors, float radius)
    {
        using var paint = Glyph.PaintOf(colors, box);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private void DrawFrame(SKCanvas canvas, float radius)
    {
        const float width = 6;
        using var paint = Glyph.PaintOf(stops, box);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), radius, radius, paint);
    }

    private SKPaint Edge(float widthPercent) =>
        new()
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = widthPercent * Unit,
            StrokeJoin = SKStrokeJoin.Round,
            ImageFilter = SKImageFilter.CreateDropShadow(0, 1.5f * Unit, 1.8f * Unit, 1.8f * Unit, Mix(stops[^1], Ink, 0.5f).WithAlpha(80)),
        };

    /// <summary>The outline of a text, centred, and narrowed where it would not fit.</summary>
    private SKPath Lettering(string text, float heightPercent)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC", SKFontStyle.Bold), box.Height * heightPercent / 100);
        var path = font.GetTextPath(text, SKPoint.Empty);
        var bounds = path.TightBounds;
        var scale = Math.Min(1, box.Width * 0.82f / bounds.Width);
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - bounds.MidX * scale, box.MidY - bounds.MidY * scale));
        return path;
    }

    private SKRect Square(float percent) => SKRect.Create(box.MidX - percent * Unit / 2, box.MidY - percent * Unit / 2, percent * Unit, percent * Unit);

    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)(a + (b - a) * share);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }
}
