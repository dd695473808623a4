using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// Where a part of a picture has ink, as strips of its rows: a drawing of the part that fills only these draws the
/// same pixels as one that fills it all, since filtered sampling beyond them reads only clear pixels.
/// </summary>
internal static class Inked
{
    // Rows of the picture in a strip.
    private const int StripRows = 8;

    // Filtered sampling reads the pixels within one of a point; one more keeps clear of rounding.
    private const int Reach = 2;

    // An outline that leaves out less than this share of the part costs more than it spares.
    private const float LeastSpared = 0.1f;

    /// <summary>
    /// The area, in the space of <paramref name="bounds"/>, that <paramref name="source"/> of the image covers with ink
    /// when it is stretched over them; null when there is little else in the part, or when ink comes near its edges.
    /// </summary>
    public static unsafe SKPath? Outline(SKImage image, SKRect source, SKRect bounds)
    {
        var area = SKRectI.Create((int)MathF.Floor(source.Left) - Reach, (int)MathF.Floor(source.Top) - Reach, 0, 0);
        area.Right = (int)MathF.Ceiling(source.Right) + Reach;
        area.Bottom = (int)MathF.Ceiling(source.Bottom) + Reach;
        area.Intersect(SKRectI.Create(image.Width, image.Height));
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        var (width, height) = (area.Width, area.Height);
        var alpha = new byte[width * height];
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        fixed (byte* pixels = alpha)
            if (!image.ReadPixels(info, (nint)pixels, width, area.Left, area.Top))
                return null;

        // The first and last inked pixel of each row, or none.
        var (first, last) = (new int[height], new int[height]);
        for (var row = 0; row < height; row++)
        {
            var line = alpha.AsSpan(row * width, width);
            first[row] = line.IndexOfAnyExcept((byte)0);
            last[row] = first[row] < 0 ? -1 : line.LastIndexOfAnyExcept((byte)0);
        }

        // The part's own edges stay those of a drawing of it all only where no ink lies near them: where it does,
        // the pixels along an edge, which an outline may take or leave apart from the part's, would show it.
        var (edgeLeft, edgeTop, edgeRight, edgeBottom) = (
            source.Left - area.Left,
            source.Top - area.Top,
            source.Right - area.Left,
            source.Bottom - area.Top
        );
        bool HasInk(int fromRow, int toRow, Func<int, bool> isNear)
        {
            for (var row = Math.Max(0, fromRow); row < Math.Min(height, toRow); row++)
                if (first[row] >= 0 && isNear(row))
                    return true;
            return false;
        }
        var (rowsFrom, rowsTo) = ((int)MathF.Floor(edgeTop) - Reach, (int)MathF.Ceiling(edgeBottom) + Reach);
        if (
            HasInk(rowsFrom, rowsTo, row => first[row] <= MathF.Ceiling(edgeLeft) + 1)
            || HasInk(rowsFrom, rowsTo, row => last[row] >= MathF.Floor(edgeRight) - Reach)
            || HasInk(rowsFrom, (int)MathF.Ceiling(edgeTop) + Reach, _ => true)
            || HasInk((int)MathF.Floor(edgeBottom) - Reach, rowsTo, _ => true)
        )
            return null;

        var (scaleX, scaleY) = (bounds.Width / source.Width, bounds.Height / source.Height);
        // Within the part, as a drawing of it all ends at its edges.
        SKPoint ToBounds(float x, float y) =>
            new(
                bounds.Left + (Math.Clamp(area.Left + x, source.Left, source.Right) - source.Left) * scaleX,
                bounds.Top + (Math.Clamp(area.Top + y, source.Top, source.Bottom) - source.Top) * scaleY
            );

        using var builder = new SKPathBuilder();
        var run = new List<(int Top, int Bottom, int Left, int Right)>();
        var filled = 0L;
        void Close()
        {
            if (run.Count == 0)
                return;
            // Down the right of the strips and back up their left: one outline, with no seam between strips.
            builder.MoveTo(ToBounds(run[0].Right, run[0].Top));
            foreach (var (top, bottom, _, right) in run)
            {
                builder.LineTo(ToBounds(right, top));
                builder.LineTo(ToBounds(right, bottom));
            }
            for (var i = run.Count - 1; i >= 0; i--)
            {
                builder.LineTo(ToBounds(run[i].Left, run[i].Bottom));
                builder.LineTo(ToBounds(run[i].Left, run[i].Top));
            }
            builder.Close();
            run.Clear();
        }
        for (var start = 0; start < height; start += StripRows)
        {
            var end = Math.Min(start + StripRows, height);
            var (from, to) = (int.MaxValue, -1);
            for (var row = Math.Max(0, start - Reach); row < Math.Min(height, end + Reach); row++)
                if (first[row] >= 0)
                    (from, to) = (Math.Min(from, first[row]), Math.Max(to, last[row]));
            if (to < 0)
            {
                Close();
                continue;
            }
            (from, to) = (from - Reach, to + 1 + Reach);
            run.Add((start == 0 ? int.MinValue / 2 : start, end == height ? int.MaxValue / 2 : end, from, to));
            filled += (long)(end - start) * (to - from);
        }
        Close();
        return filled > (1 - LeastSpared) * width * height ? null : builder.Detach();
    }
}
