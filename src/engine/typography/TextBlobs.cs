/*
 * Places a layout's glyphs once and keeps them as Skia blobs, so that Fill and Trace only draw at
 * an origin. The constructor runs Place over the first lines, groups the glyphs by tag colour and
 * has Build make a blob of each group. The blobs are native objects that this class owns until
 * Dispose.
 */
using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>A text's glyphs in the form that Skia draws fastest: one blob for each colour.</summary>
internal sealed class TextBlobs : IDisposable
{
    private readonly (SKTextBlob Blob, SKColor? Color)[] _blobs;

    public TextBlobs(TextLayout layout, int lineCount, float alignment) =>
        _blobs = [
            .. Place(layout, lineCount, alignment)
                .GroupBy(placed => placed.Letter.Color)
                .Select(group => (Build(group), group.Key)),
        ];

    /// <summary>Draws untagged letters in <paramref name="color"/>; tagged ones take only its alpha.</summary>
    public void Fill(SKCanvas canvas, SKPoint origin, SKPaint paint, SKColor color)
    {
        foreach (var (blob, tagged) in _blobs)
        {
            // The two alphas multiply: 128 under 128 gives 128 * 128 / 255 = 64.
            paint.Color = tagged is { } own ? own.WithAlpha((byte)(own.Alpha * color.Alpha / byte.MaxValue)) : color;
            canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }

    /// <summary>Draws every letter with the paint as it is, for outlines and shadows.</summary>
    public void Trace(SKCanvas canvas, SKPoint origin, SKPaint paint)
    {
        foreach (var (blob, _) in _blobs)
            canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _blobs)
            blob.Dispose();
    }

    private static IEnumerable<(Letter Letter, ushort Id, SKPoint Position)> Place(
        TextLayout layout,
        int lineCount,
        float alignment
    )
    {
        foreach (var line in layout.Lines.Take(lineCount))
        {
            var x = -line.Width * alignment;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Text.Letters[i];
                if (!letter.IsBlank)
                    foreach (var glyph in letter.Glyphs)
                        yield return (
                            letter,
                            glyph.Id,
                            new SKPoint(x + glyph.X * letter.Size, line.Baseline - glyph.Y * letter.Size)
                        );
                // Blanks draw nothing but still move x, or the words after them would close up.
                x += letter.Width;
            }
        }
    }

    private static SKTextBlob Build(IEnumerable<(Letter Letter, ushort Id, SKPoint Position)> glyphs)
    {
        using var builder = new SKTextBlobBuilder();
        // At returns the same SKFont for the same size, so letters of one face and size share a
        // run.
        foreach (var run in glyphs.GroupBy(placed => placed.Letter.Glyph.Face.At(placed.Letter.Size)))
        {
            builder.AddPositionedRun(
                run.Select(placed => placed.Id).ToArray(),
                run.Key,
                run.Select(placed => placed.Position).ToArray()
            );
        }
        // Build gives null only for an empty builder, and a colour group holds at least one glyph.
        return builder.Build()!;
    }
}
