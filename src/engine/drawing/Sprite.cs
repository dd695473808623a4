using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>A texture, or a part of one, as an image shows it.</summary>
public sealed class Sprite(Texture texture)
{
    private const int MiddleCell = 4;

    public string Name { get; init; } = texture.Name;

    public Texture Texture { get; } = texture;

    /// <summary>The part used, in fractions of the texture from its bottom-left corner.</summary>
    public Rect UvRect { get; init; } = Rect.Unit;

    /// <summary>The margins that do not stretch, in stage pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => Texture.Size * UvRect.Size;

    /// <summary>
    /// The sides along which the picture is clear, and shows nothing however it is turned; none while they are not
    /// known yet.
    /// </summary>
    internal Sides ClearSides =>
        (_clearSides ??= Border == Vector4.Zero ? Texture.ClearSides(Texture.PartAt(UvRect)) : 0) ?? 0;

    private Sides? _clearSides;

    /// <param name="hollow">Leaves out what lies within the border.</param>
    public void Draw(SKCanvas canvas, SKRect bounds, Color tint, float opacity, bool hollow = false)
    {
        var source = Texture.PartAt(UvRect);
        var paint = Painter.Tint(tint, opacity);
        if (Border == Vector4.Zero)
        {
            Texture.Draw(canvas, source, bounds, paint);
            return;
        }

        var shown =
            Border * Math.Min(1, Math.Min(bounds.Width / (Border.X + Border.Z), bounds.Height / (Border.Y + Border.W)));
        for (var cell = 0; cell < 9; cell++)
            if (!hollow || cell != MiddleCell)
                Texture.Draw(canvas, Slice(source, Border, cell), Slice(bounds, shown, cell), paint);
    }

    /// <summary>Whether <see cref="Draw"/>, untinted, comes out differently where a clip's left side cuts it.</summary>
    internal bool Steps(in SKMatrix matrix, SKRect bounds)
    {
        var source = Texture.PartAt(UvRect);
        if (Border == Vector4.Zero)
            return Texture.Steps(matrix, source, bounds);
        var shown =
            Border * Math.Min(1, Math.Min(bounds.Width / (Border.X + Border.Z), bounds.Height / (Border.Y + Border.W)));
        for (var cell = 0; cell < 9; cell++)
            if (Texture.Steps(matrix, Slice(source, Border, cell), Slice(bounds, shown, cell)))
                return true;
        return false;
    }

    private static SKRect Slice(SKRect area, Vector4 border, int cell)
    {
        ReadOnlySpan<float> xs = [area.Left, area.Left + border.X, area.Right - border.Z, area.Right];
        ReadOnlySpan<float> ys = [area.Top, area.Top + border.W, area.Bottom - border.Y, area.Bottom];
        var (row, column) = Math.DivRem(cell, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }
}
