using Encore.Content.Backdrops;
using Encore.Content.Icons;
using Encore.Content.Mainline;
using Encore.Content.Views;
using Encore.Engine.Templates;
using SkiaSharp;

namespace Encore.Content.Events;

/// <summary>
/// Paints the tiles of "tiles.txt": a window onto one of the game's scenes, with its name lettered on a band of the
/// row's colour; a locked tile shows the same place faded into dusk, its band in soft ink. A banner, twice as wide as
/// it is high, carries its name at its left end on the colour, and its icon at the right; a band with no name carries
/// the icon at its left. A page, the look of a screen's whole background, shows the scene full bleed under a veil of
/// its colour at the top, where the screen's header stands, and fades into paper below, where its list stands; or it
/// starts on paper and ends on the scene.
/// </summary>
internal sealed class SceneTileGenerator : IGenerator
{
    private const float Radius = 28;

    private const float NameMargin = 28;

    // How far below the paper's edge the crowd's front row stands, so that the paper hides their shoulders.
    private const float CrowdSink = 60;

    private static readonly SKColor Ink = new(0x3a, 0x2b, 0x4d);

    public IEnumerable<string> Uses => [Scenery.Sources, "tools/content/SvgSheet.cs", "tools/content/backdrops", "tools/content/mainline/ConcertGenerator.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var palette = new ThemeFile(content).Palette;
        var rows = content.Rows("tiles.txt").ToList();
        // Tiles of one size in one folder stand side by side on one screen, so their names are lettered at one size:
        // that at which the longest of them fits.
        var families = rows.ToLookup(Family, row => row[1]);
        return rows.Select(row => Describe(content, palette, row, families[Family(row)].Distinct().ToArray()));
    }

    private static string Family(Row row) => $"{row[0][..(row[0].LastIndexOf('/') + 1)]} {row[7]}";

    private static Asset Describe(ContentFolder content, Palette palette, Row row, string[] family)
    {
        try
        {
            var size = Markup.Words(row[7]).Select(word => (int)row.ParseNumber(word)).ToArray();
            var locked = row[8] == "locked";
            var stops = palette.Stops(locked ? "soft" : row[6]);
            if (row[8] == "page")
            {
                var paper = palette.Stops("paper");
                return Asset.Picture(
                    row[0],
                    row.Text + string.Concat(stops) + string.Concat(paper),
                    () => Pictures.DrawOpaque(size[0], size[^1], canvas => PaintPage(canvas, content, row, stops, paper, size[0], size[^1]))
                );
            }
            return Asset.Picture(
                row[0],
                row.Text + string.Concat(stops) + string.Join("|", family),
                () => Pictures.Draw(size[0], size[^1], canvas => Paint(canvas, content, row, family, stops, locked, size[0], size[^1]))
            );
        }
        catch (FormatException error)
        {
            throw row.Fault(error.Message);
        }
    }

    private static void Paint(SKCanvas canvas, ContentFolder content, Row row, string[] family, SKColor[] stops, bool locked, int width, int height)
    {
        var box = SKRect.Create(width, height);
        using var shape = new SKRoundRect(box, Radius);
        canvas.ClipRoundRect(shape, antialias: true);

        using (var dim = locked ? new SKPaint { ColorFilter = Faded() } : null)
        {
            canvas.SaveLayer(dim);
            DrawScene(canvas, content, row, width, height / 2f);
            canvas.Restore();
        }

        if (width >= 2 * height)
            PaintBanner(canvas, row[1], row[9], stops, width, height);
        else
            PaintTile(canvas, row[1], family, stops, locked, width, height, row[9] is "" ? 0 : (int)row.Number(9));

        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = SKColors.White.WithAlpha(150) };
        canvas.DrawRoundRect(SKRect.Inflate(box, -1.5f, -1.5f), Radius - 1.5f, Radius - 1.5f, rim);
    }

    /// <summary>
    /// The scene, drawn on the 1080-wide stage: the row names the point of it that stands in the middle of the width at
    /// <paramref name="middle"/>, and how much of the stage's width the picture shows.
    /// </summary>
    private static void DrawScene(SKCanvas canvas, ContentFolder content, Row row, int width, float middle)
    {
        var place = Markup.Words(row[2]);
        var focus = Markup.Words(row[4]).Select(word => row.ParseNumber(word)).ToArray();
        canvas.Save();
        canvas.Translate(width / 2f, middle);
        canvas.Scale(width / (Scenery.Stage.Width * row.Number(5)));
        canvas.Translate(-focus[0] * Scenery.Stage.Width, -focus[1] * Scenery.Stage.Height);
        Scenery.Of(content, place[0], row[3]).DrawLit(canvas);
        if (place.Length > 1)
            Air.Draw(canvas, place[1], seed: row[0].Length);
        canvas.Restore();
    }

    /// <summary>
    /// The scene fills the page; the title column gives, as shares of the page's height, where the cover at the top has
    /// cleared and where the paper below begins (1 for none). The cover is a veil of the row's colour that lets the
    /// scene show through, or, when that colour is paper, the paper of a list that ends on the scene.
    /// </summary>
    private static void PaintPage(SKCanvas canvas, ContentFolder content, Row row, SKColor[] veil, SKColor[] paper, int width, int height)
    {
        var bounds = Markup.Words(row[1]).Select(word => row.ParseNumber(word)).ToArray();
        var (clear, floor) = (bounds[0], bounds[^1]);
        // The row's point of the scene stands in the middle of the stretch between the cover and the paper.
        DrawScene(canvas, content, row, width, height * (clear + floor) / 2);
        if (Markup.Words(row[2]).Contains("crowd"))
            DrawCrowd(canvas, width, height * floor);

        var onPaper = row[6] == "paper";
        using var top = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, height * clear),
                onPaper ? [paper[0], paper[^1], paper[^1].WithAlpha(0)] : [veil[0].WithAlpha(235), veil[^1].WithAlpha(150), veil[^1].WithAlpha(0)],
                [0, onPaper ? 1 - Math.Min(1, 0.1f / clear) : 0.7f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(SKRect.Create(width, height * clear), top);
        if (floor >= 1)
            return;

        var fade = height * Math.Max(clear, floor - 0.1f);
        using var below = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, fade),
                new(0, height),
                [paper[0].WithAlpha(0), paper[0], paper[^1]],
                [0, (height * floor - fade) / (height - fade), 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(SKRect.Create(0, fade, width, height - fade), below);
    }

    /// <summary>The fans in front of the scene, the front row standing where the paper begins.</summary>
    private static void DrawCrowd(SKCanvas canvas, int width, float floor)
    {
        var scale = (float)width / ConcertGenerator.CrowdWidth;
        canvas.Save();
        canvas.Translate(0, floor + CrowdSink * scale - ConcertGenerator.CrowdHeight * scale);
        canvas.Scale(scale);
        ConcertGenerator.DrawCrowd(canvas, lean: 6);
        canvas.Restore();
    }

    private static void PaintTile(SKCanvas canvas, string name, string[] family, SKColor[] stops, bool locked, int width, int height, int stars)
    {
        DrawStars(canvas, stars, stops, locked);
        var band = SKRect.Create(0, height * 0.58f, width, height * 0.42f);
        // Under a name the colour is full before the name's line begins, so that the white name never stands on the
        // light of a daytime scene; a band with no name only tints the foot of its scene.
        SKColor[] colours = name is ""
            ? [stops[0].WithAlpha(0), stops[0].WithAlpha(locked ? (byte)200 : (byte)170), stops[^1].WithAlpha(240)]
            : [stops[0].WithAlpha(0), stops[0].WithAlpha(locked ? (byte)200 : (byte)210), stops[^1].WithAlpha(245), stops[^1].WithAlpha(250)];
        using var fade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, band.Top),
                new(0, band.Bottom),
                colours,
                name is "" ? [0, 0.45f, 1] : [0, 0.3f, 0.6f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(band, fade);
        var line = Math.Min(96, height * 0.34f);
        DrawName(canvas, name, SKRect.Create(0, height - line, width, line), centred: true, family);
    }

    private static void PaintBanner(SKCanvas canvas, string name, string icon, SKColor[] stops, int width, int height)
    {
        // A band with no name carries its icon as a medal at the left, on the colour, where a name would stand; so does
        // a page's header band, whose right end is the page's button, and its name follows the medal. A banner with a
        // name keeps its colour deep behind the whole name, so that the white letters never stand on a busy scene, which
        // shows in the right half, and its icon small in the corner below the scene.
        var medal = name is "" || width >= 4 * height;
        using var fade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(width * (medal ? 0.9f : 0.66f), 0),
                [stops[0].WithAlpha(235), stops[^1].WithAlpha(medal ? (byte)150 : (byte)200), stops[^1].WithAlpha(0)],
                [0, medal ? 0.42f : 0.5f, medal ? 0.72f : 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(SKRect.Create(width, height), fade);
        var disc = medal
            ? SKRect.Create(NameMargin + 12, height * 0.12f, height * 0.76f, height * 0.76f)
            : SKRect.Create(width - height * 0.44f - 18, height * 0.56f - 16, height * 0.44f, height * 0.44f);
        if (name is not "" && medal)
            DrawName(canvas, name, SKRect.Create(disc.Right + NameMargin, height * 0.3f, width * 0.42f, height * 0.4f), centred: false);
        else if (name is not "")
        {
            // The name keeps a clear gap before the icon's disc, as wide as its margin at the left.
            var nameWidth = icon is "" ? width * 0.62f : Math.Min(width * 0.62f, disc.Left - 2 * NameMargin);
            DrawName(canvas, name, SKRect.Create(NameMargin, height * 0.3f, nameWidth, height * 0.4f), centred: false);
        }
        if (icon is "")
            return;
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235), ImageFilter = SKImageFilter.CreateDropShadow(0, 3, 6, 6, Ink.WithAlpha(90)) };
        canvas.DrawOval(disc, white);
        var inner = SKRect.Inflate(disc, -disc.Width * 0.2f, -disc.Height * 0.2f);
        new Glyph(icon).Draw(canvas, inner, stops);
    }

    /// <summary>
    /// A song's difficulty at the tile's top left: as many stars as its level, on a pill of the band's colour, so that
    /// the plays of one song tell themselves apart.
    /// </summary>
    private static void DrawStars(SKCanvas canvas, int stars, SKColor[] stops, bool locked)
    {
        if (stars <= 0)
            return;
        const float star = 42;
        const float gap = 6;
        var pill = SKRect.Create(14, 14, 20 + stars * star + (stars - 1) * gap, star + 16);
        using var back = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(pill.Left, 0), new(pill.Right, 0), [stops[0].WithAlpha(235), stops[^1].WithAlpha(235)], SKShaderTileMode.Clamp),
            ImageFilter = SKImageFilter.CreateDropShadow(0, 2, 4, 4, Ink.WithAlpha(locked ? (byte)40 : (byte)90)),
        };
        canvas.DrawRoundRect(pill, pill.Height / 2, pill.Height / 2, back);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(locked ? (byte)170 : (byte)255) };
        for (var i = 0; i < stars; i++)
        {
            var centre = new SKPoint(pill.Left + 10 + star / 2 + i * (star + gap), pill.MidY);
            using var builder = new SKPathBuilder();
            for (var p = 0; p < 10; p++)
            {
                var angle = MathF.PI * (p / 5f - 0.5f);
                var reach = p % 2 == 0 ? star / 2 : star / 4.6f;
                var point = new SKPoint(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle));
                if (p == 0)
                    builder.MoveTo(point);
                else
                    builder.LineTo(point);
            }
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, white);
        }
    }

    /// <summary>
    /// The name, white with a soft shadow in ink, deeper under a tile's name, which stands on the foot of a scene;
    /// narrowed where it or the longest of the names beside it would not fit.
    /// </summary>
    private static void DrawName(SKCanvas canvas, string text, SKRect line, bool centred, string[]? family = null)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans CJK SC", SKFontStyle.Bold), Math.Min(centred ? 40 : 44, line.Height * (centred ? 0.46f : 0.8f)));
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var bounds = path.TightBounds;
        var room = line.Width * (centred ? 0.86f : 1);
        var widest = (family ?? []).Where(name => name is not "").Select(name => Width(font, name)).Append(bounds.Width).Max();
        var fit = Math.Min(1, room / widest);
        var left = centred ? line.MidX - bounds.MidX * fit : line.Left - bounds.Left * fit;
        path.Transform(SKMatrix.CreateScaleTranslation(fit, fit, left, line.MidY - bounds.MidY * fit));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            ImageFilter = centred
                ? SKImageFilter.CreateDropShadow(0, 2, 4, 4, Ink.WithAlpha(170))
                : SKImageFilter.CreateDropShadow(0, 2, 4, 4, Ink.WithAlpha(160)),
        };
        canvas.DrawPath(path, paint);
    }

    private static float Width(SKFont font, string text)
    {
        using var path = font.GetTextPath(text, SKPoint.Empty);
        return path.TightBounds.Width;
    }

    /// <summary>Most of the colour taken out, and the light lowered, as of a place not yet open.</summary>
    private static SKColorFilter Faded()
    {
        const float keep = 0.3f;
        const float light = 0.62f;
        float[] grey = [0.299f, 0.587f, 0.114f];
        var matrix = new float[20];
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 3; c++)
                matrix[r * 5 + c] = light * ((1 - keep) * grey[c] + (r == c ? keep : 0));
            matrix[r * 5 + 4] = r == 2 ? 0.06f : 0.03f;
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
