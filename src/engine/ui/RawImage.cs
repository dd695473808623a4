using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>How a picture meets an area of another shape.</summary>
public enum PictureFit
{
    Stretch,
    Contain,
    Cover,
}

/// <summary>Shows a texture or a part of it. Without one it draws nothing, but still takes hits.</summary>
public class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// The part shown, in fractions of the texture from its bottom-left corner. Beyond 0 to 1 the texture repeats, so
    /// that moving the part along by a whole width scrolls the picture round once, unless its wrap mode clamps it.
    /// </summary>
    public Rect UvRect
    {
        get;
        set => SetVisual(ref field, value);
    } = Rect.Unit;

    public PictureFit Fit
    {
        get;
        set => SetVisual(ref field, value);
    }

    internal override bool IsOpaque =>
        Texture is { IsOpaque: true } && Fit != PictureFit.Contain && UvRect == Rect.Unit;

    internal override IEnumerable<Texture?> Pictures => base.Pictures.Append(Texture);

    internal override bool PaintsOnePicture => Texture is not RenderTexture { IsDrawnDirectly: true };

    internal override bool AddChangedParts(Texture texture, int version, List<SKRect> parts)
    {
        var first = parts.Count;
        if (
            texture != Texture
            || texture is not RenderTexture drawing
            || UvRect != Rect.Unit
            || Fit != PictureFit.Stretch
            || !drawing.AddChangesSince(version, parts)
        )
            return false;
        var bounds = SceneObject.Rect.ToSkia();
        var (x, y) = (bounds.Width / texture.Size.X, bounds.Height / texture.Size.Y);
        for (var i = first; i < parts.Count; i++)
        {
            var part = parts[i];
            parts[i] = new SKRect(
                bounds.Left + part.Left * x,
                bounds.Top + part.Top * y,
                bounds.Left + part.Right * x,
                bounds.Top + part.Bottom * y
            );
        }
        return true;
    }

    public void SetNativeSize()
    {
        if (Texture != null)
            Box.Size = Texture.Size * UvRect.Size;
    }

    // A tint filters each pixel on its own; a drawing replayed draws its own parts.
    internal override bool Steps(in SKMatrix toDevice, SKRect bounds)
    {
        if (Texture is null or RenderTexture { IsDrawnDirectly: true } || !Painter.LeavesColours(Color))
            return false;
        if (IsRepeating)
            return true;
        var source = Texture.PartAt(UvRect);
        if (Fit == PictureFit.Contain)
            bounds = Painter.Fit(bounds, new(source.Width, source.Height));
        else if (Fit == PictureFit.Cover)
            source = Painter.Fit(source, new(bounds.Width, bounds.Height));
        return Texture.Steps(toDevice, source, bounds);
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (Texture is null || Alpha <= 0)
            return;
        if (Texture is RenderTexture { IsDrawnDirectly: true } drawing && IsPlain(opacity))
        {
            drawing.Replay(canvas, bounds);
            return;
        }
        if (IsRepeating)
        {
            DrawRepeated(canvas, bounds, opacity);
            return;
        }
        var source = Texture.PartAt(UvRect);
        if (Fit == PictureFit.Contain)
            bounds = Painter.Fit(bounds, new(source.Width, source.Height));
        else if (Fit == PictureFit.Cover)
            source = Painter.Fit(source, new(bounds.Width, bounds.Height));

        canvas.Save();
        if (SceneObject.TryGetComponent<ClipMask>() is { Enabled: true } mask)
            mask.Clip(canvas);
        Texture.Draw(canvas, source, bounds, Painter.Tint(Color, opacity));
        canvas.Restore();
    }

    private bool IsRepeating => UvRect.X < 0 || UvRect.Y < 0 || UvRect.Max.X > 1 || UvRect.Max.Y > 1;

    /// <summary>Cuts the part at every whole texture, or at its edges, and draws each piece where it falls in the bounds.</summary>
    private void DrawRepeated(SKCanvas canvas, SKRect bounds, float opacity)
    {
        var uv = UvRect;
        if (uv.Width <= 0 || uv.Height <= 0)
            return;
        var texture = Texture!;
        var clamps = texture.WrapMode == TextureWrapMode.Clamp;
        var paint = Painter.Tint(Color, opacity);
        canvas.Save();
        if (SceneObject.TryGetComponent<ClipMask>() is { Enabled: true } mask)
            mask.Clip(canvas);
        foreach (var (u0, u1, across) in clamps ? Clamped(uv.X, uv.Max.X, texture.Size.X) : Wrapped(uv.X, uv.Max.X))
        foreach (var (v0, v1, up) in clamps ? Clamped(uv.Y, uv.Max.Y, texture.Size.Y) : Wrapped(uv.Y, uv.Max.Y))
        {
            var left = bounds.Left + (u0 - uv.X) / uv.Width * bounds.Width;
            var right = bounds.Left + (u1 - uv.X) / uv.Width * bounds.Width;
            // Texture space runs up, the canvas down.
            var bottom = bounds.Bottom - (v0 - uv.Y) / uv.Height * bounds.Height;
            var top = bounds.Bottom - (v1 - uv.Y) / uv.Height * bounds.Height;
            var tile = new Rect(across.From, up.From, across.To - across.From, up.To - up.From);
            texture.Draw(canvas, texture.PartAt(tile), new SKRect(left, top, right, bottom), paint);
        }
        canvas.Restore();
    }

    private static IEnumerable<(float From, float To, (float From, float To) Source)> Wrapped(float from, float to) =>
        Pieces(from, to)
            .Select(piece =>
                (piece.From, piece.To, (piece.From - MathF.Floor(piece.From), piece.To - MathF.Floor(piece.From)))
            );

    /// <summary>The stretches before, on and after the texture; those beside it show its last row of pixels.</summary>
    private static IEnumerable<(float From, float To, (float From, float To) Source)> Clamped(
        float from,
        float to,
        float pixels
    )
    {
        var edge = 1 / Math.Max(pixels, 1);
        if (from < 0)
            yield return (from, Math.Min(to, 0), (0, edge));
        if (Math.Max(from, 0) < Math.Min(to, 1))
            yield return (Math.Max(from, 0), Math.Min(to, 1), (Math.Max(from, 0), Math.Min(to, 1)));
        if (to > 1)
            yield return (Math.Max(from, 1), to, (1 - edge, 1));
    }

    /// <summary>The stretches of <paramref name="from"/> to <paramref name="to"/> that lie within one whole number and the next.</summary>
    internal static IEnumerable<(float From, float To)> Pieces(float from, float to)
    {
        for (var start = from; start < to; )
        {
            var end = Math.Min(MathF.Floor(start) + 1, to);
            if (end - start > 1e-6f)
                yield return (start, end);
            start = end;
        }
    }

    private bool IsPlain(float opacity) =>
        opacity >= 1 && Color == Color.White && UvRect == Rect.Unit && Fit == PictureFit.Stretch;
}
