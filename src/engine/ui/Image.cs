/*
 * Paints a sprite or a flat rectangle, cut down to the filled share, and answers hit tests and the
 * renderer's questions about the result. Draw fits the bounds to the sprite, clips them through
 * ClipToFill and then paints; IsHit repeats the same fitting, so that taps meet the picture where
 * it is seen. The overrides that describe the painting must stay true to Draw, so a change there
 * has to be carried over to them.
 */
using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Shows a sprite (nine-sliced if it has a border), or a plain rectangle without one.</summary>
public class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // The sprite's size is the preferred size, so a new sprite makes the layout stale as
            // well.
            if (SetVisual(ref field, value))
                Layout.MarkDirty(SceneObject);
        }
    }

    public bool PreserveAspect
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float FillAmount
    {
        get;
        // NaN, such as from a progress of 0 / 0, counts as empty and so stays out of the clip's
        // arithmetic.
        set => SetVisual(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    } = 1;

    public FillMethod FillMethod
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// Taps land only where the sprite's opacity reaches this, read from its smallest stored size; 0 takes the whole
    /// rectangle.
    /// </summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    public override bool IsHit(Vector2 local)
    {
        if (!base.IsHit(local))
            return false;
        if (AlphaHitTestMinimumThreshold <= 0 || Sprite is not { } sprite)
            return true;
        var rect = SceneObject.Rect;
        var bounds = new SKRect(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
        if (PreserveAspect)
            bounds = Painter.Fit(bounds, sprite.Size);
        // The point becomes a fraction of the picture and then a place in the sprite's part of the
        // texture: 75 into a width of 100 gives 0.75 of the way across UvRect.
        var across = (local.X - bounds.Left) / bounds.Width;
        var up = (local.Y - bounds.Top) / bounds.Height;
        // A fitted picture can leave bands of the rectangle empty, and a tap there misses.
        if (across is < 0 or > 1 || up is < 0 or > 1)
            return false;
        var uv = sprite.UvRect;
        return sprite.Texture.AlphaAt(new(uv.X + across * uv.Width, uv.Y + up * uv.Height))
            >= AlphaHitTestMinimumThreshold;
    }

    public void SetNativeSize()
    {
        if (Sprite != null)
            Box.Size = Sprite.Size;
    }

    /// <summary>
    /// Without a sprite a subclass may paint anything in DrawWithoutSprite, so nothing is promised
    /// then.
    /// </summary>
    internal sealed override bool PaintsOnePicture => Sprite != null;

    /// <summary>
    /// A partial fill cuts through the sprite and fitting moves its sides in from the bounds, so
    /// the sprite's own clear sides hold for neither; with a material or in a subclass none are
    /// claimed.
    /// </summary>
    internal override Sides? ClearSides =>
        Sprite is { } sprite && FillAmount >= 1 && !PreserveAspect && Material is null && GetType() == typeof(Image)
            ? sprite.ClearSides
            : null;

    internal override IEnumerable<Texture?> Pictures => base.Pictures.Append(Sprite?.Texture);

    internal override void AddWholes(SKRect bounds, List<SKRect> wholes)
    {
        base.AddWholes(bounds, wholes);
        // The "or" belongs to the pattern, so a full image adds nothing for either direction of
        // turn.
        if (FillAmount < 1 && FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
            wholes.Add(bounds);
    }

    // A tint filters each pixel on its own, and a partial fill's curved edge is drawn whole already.
    internal override bool Steps(in SKMatrix toDevice, SKRect bounds) =>
        Sprite is { } sprite
        && Painter.LeavesColours(Color)
        && sprite.Steps(toDevice, PreserveAspect ? Painter.Fit(bounds, sprite.Size) : bounds);

    float ILayoutElement.PreferredSize(Axis axis) => Sprite?.Size[(int)axis] ?? -1;

    protected sealed override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (FillAmount <= 0 || Alpha <= 0)
            return;
        // Fitted before the clip, so that half a fill shows half the picture and not half the
        // rectangle.
        if (Sprite != null && PreserveAspect)
            bounds = Painter.Fit(bounds, Sprite.Size);
        var isPartial = FillAmount < 1;
        if (isPartial)
        {
            canvas.Save();
            ClipToFill(canvas, bounds);
        }
        if (Sprite is null)
            DrawWithoutSprite(canvas, bounds, opacity);
        else
            Sprite.Draw(canvas, bounds, Color, opacity);
        if (isPartial)
            canvas.Restore();
    }

    /// <summary>
    /// Called with the fill's clip already set, and not at all while the fill or alpha is 0.
    /// </summary>
    protected virtual void DrawWithoutSprite(SKCanvas canvas, SKRect bounds, float opacity) =>
        canvas.DrawRect(bounds, Painter.Solid(Color, opacity));

    private void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        // With y down, a fill from the bottom lowers the clip by raising Top: 0.25 of a height of
        // 200 keeps 150 to 200.
        var (width, height) = (bounds.Width * FillAmount, bounds.Height * FillAmount);
        switch (FillMethod)
        {
            case FillMethod.FromLeft:
                canvas.ClipRect(bounds with { Right = bounds.Left + width });
                break;
            case FillMethod.FromRight:
                canvas.ClipRect(bounds with { Left = bounds.Right - width });
                break;
            case FillMethod.FromBottom:
                canvas.ClipRect(bounds with { Top = bounds.Bottom - height });
                break;
            case FillMethod.FromTop:
                canvas.ClipRect(bounds with { Bottom = bounds.Top + height });
                break;
            default:
                // Draw clips only below a full fill, so the sweep stays short of a whole turn;
                // 0.25 clockwise gives 90 degrees.
                ClipToWedge(canvas, bounds, FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360));
                break;
        }
    }

    private static void ClipToWedge(SKCanvas canvas, SKRect bounds, float degrees)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.MidX, bounds.MidY);
        // Starts at the top, at -90 degrees. The oval is three times the size of the bounds, so
        // its curve lies outside their corners and only the wedge's straight edges cut the
        // picture.
        builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, degrees, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
