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

    /// <summary>The part shown, in fractions of the texture from its bottom-left corner.</summary>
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

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (Texture is null || Alpha <= 0)
            return;
        if (Texture is RenderTexture { IsDrawnDirectly: true } drawing && IsPlain(opacity))
        {
            drawing.Replay(canvas, bounds);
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

    private bool IsPlain(float opacity) =>
        opacity >= 1 && Color == Color.White && UvRect == Rect.Unit && Fit == PictureFit.Stretch;
}
