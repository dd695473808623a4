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
            "glyph" => (128, 128),
            _ => (224, 224),
        };

    /// <param name="subject">An icon's name, or the text of a tag or word.</param>
    public Action<SKCanvas> Choose(string look, string subject) =>
        look switch
        {
            "glyph" => With(new Glyph(subject), (canvas, glyph) => glyph.Draw(canvas, Square(100), stops)),
            "item" => With(new Glyph(subject), DrawItem),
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
    private void DrawItem(SKCanvas canvas, Glyph glyph)
    {
        using var path = glyph.PathIn(Square(88));
        using var edge = Edge(6);
        using var body = Glyph.PaintOf(Shaded, path.TightBounds);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, body);

        using var sheen = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46) };
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawOval(box.MidX - 22 * Unit, box.MidY - 36 * Unit, 58 * Unit, 36 * Unit, sheen);
        canvas.Restore();

        var glint = SKRect.Create(box.MidX + 27 * Unit, box.MidY - 49 * Unit, 20 * Unit, 20 * Unit);
        new Glyph("StarFourPoints").Draw(canvas, glint, [Shaded[0]]);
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
