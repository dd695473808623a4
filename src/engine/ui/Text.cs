using System.Diagnostics.CodeAnalysis;
using Encore.Engine.Typography;
using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>Shows a text in its box. Its measures are right as soon as it is set.</summary>
public class Text : Graphic, ILayoutElement
{
    private const float SnappedShare = 0.03f;

    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly Typesetter _typesetter = new();
    private string _value = "";

    /// <summary>Read at each rebuild, so that a subclass can supply the text. Null is stored as empty.</summary>
    [AllowNull]
    public virtual string Value
    {
        get => _value;
        set => SetMeasured(ref _value, value ?? "");
    }

    public float FontSize
    {
        get;
        set => SetMeasured(ref field, value);
    } = 36;

    /// <summary>Above 0, a text too large for its box shrinks to fit, but not below this size.</summary>
    public float MinFontSize
    {
        get;
        set => SetVisual(ref field, value);
    }

    public bool Bold
    {
        get;
        set => SetMeasured(ref field, value);
    }

    /// <summary>The distance between lines as a multiple of the normal one, which is 1.3 times the font size.</summary>
    public float LineSpacing
    {
        get;
        set => SetMeasured(ref field, value);
    } = 1;

    /// <summary>Whether colour, size and bold tags are read.</summary>
    public bool RichText
    {
        get;
        set => SetMeasured(ref field, value);
    } = true;

    public bool Wrap
    {
        get;
        set => SetMeasured(ref field, value);
    } = true;

    /// <summary>Leaves out the lines that do not fit the box's height.</summary>
    public bool Truncate
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>A text that still does not fit its box, at its least size, ends in "…" where it is cut.</summary>
    public bool Ellipsis
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.Black;

    public float OutlineWidth
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Color ShadowColor
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Vector2 ShadowOffset
    {
        get;
        set => SetVisual(ref field, value);
    } = new(0, -3);

    /// <summary>The width of the longest line if nothing is wrapped.</summary>
    public float PreferredWidth => Refreshed().Unwrapped.Width;

    /// <summary>The height at the box's present width and the full font size.</summary>
    public float PreferredHeight => Refreshed().Wrapped.Height;

    public int LineCount => Shown.Lines.Count;

    /// <summary>Whether some of the text is drawn outside its box.</summary>
    public bool Overflows =>
        Value != ""
        && Cursor is null
        && !Shown.Fits(SceneObject.Rect.Width, Truncate ? float.PositiveInfinity : SceneObject.Rect.Height);

    /// <summary>Set on the label of an input field.</summary>
    internal TextCursor? Cursor { get; set; }

    internal TextLayout Shown => Refreshed().FittedTo(SceneObject.Rect.Size, MinFontSize, Ellipsis);

    float ILayoutElement.PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    /// <summary>Where the lines' common point (see <see cref="TextLayout"/>) is drawn.</summary>
    internal SKPoint OriginIn(SKRect bounds, float height)
    {
        var shares = Alignment.Shares();
        return new SKPoint(bounds.Left + bounds.Width * shares.X, bounds.Top + (bounds.Height - height) * shares.Y);
    }

    // Turned, the letters are drawn whole on a layer, as a picture is.
    internal override bool DrawsTurnedOnLayer => Material is null;

    // An outline is drawn as the letters' paths, which the rasteriser fills from where a clip begins.
    internal override void AddWholes(SKRect bounds, List<SKRect> wholes)
    {
        base.AddWholes(bounds, wholes);
        if (OutlineWidth > 0 && Reach(bounds) is { } reach)
            wholes.Add(reach);
    }

    // The lines may stand out of the box, and letters out of their lines; outlines, shadows and a snapped scale reach
    // a little further.
    internal override SKRect? Reach(SKRect bounds)
    {
        if (string.IsNullOrEmpty(Value) && Cursor is null)
            return SKRect.Empty;
        var layout = Shown;
        var (width, height) = (Math.Max(bounds.Width, layout.Width), Math.Max(bounds.Height, layout.Height));
        var shadow = ShadowColor.A > 0 ? Math.Max(Math.Abs(ShadowOffset.X), Math.Abs(ShadowOffset.Y)) : 0;
        var pad = FontSize + 2 * OutlineWidth + shadow + Math.Max(width, height) * SnappedShare;
        return SKRect.Inflate(bounds, width - bounds.Width + pad, height - bounds.Height + pad);
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        var layout = Shown;
        var lineCount = Truncate ? layout.LinesWithin(bounds.Height) : layout.Lines.Count;
        var blobs = _typesetter.BlobsOf(layout, lineCount, Alignment.Shares().X);
        if (Cursor is null)
        {
            SnapScale(canvas, bounds);
            DrawLetters(canvas, blobs, OriginIn(bounds, layout.Lines[lineCount - 1].Bottom), opacity);
            return;
        }

        var origin = Cursor.Origin();
        canvas.Save();
        canvas.ClipRect(bounds);
        Cursor.Draw(canvas, origin, opacity);
        DrawLetters(canvas, blobs, origin, opacity);
        canvas.Restore();
    }

    // Letters are rasterised anew for every size, and the last frames of a zoom differ too little to be worth that.
    private static void SnapScale(SKCanvas canvas, SKRect bounds)
    {
        var matrix = canvas.TotalMatrix;
        var scale = Screen.PixelScale;
        var isNear = Math.Abs(matrix.ScaleX / scale - 1) < SnappedShare && matrix.ScaleY == matrix.ScaleX;
        if (!isNear || matrix.SkewX != 0 || matrix.ScaleX == scale)
            return;
        var middle = matrix.MapPoint(bounds.MidX, bounds.MidY);
        canvas.SetMatrix(
            SKMatrix.CreateScaleTranslation(
                scale,
                scale,
                middle.X - bounds.MidX * scale,
                middle.Y - bounds.MidY * scale
            )
        );
    }

    private void DrawLetters(SKCanvas canvas, TextBlobs blobs, SKPoint origin, float opacity)
    {
        if (ShadowColor.A > 0)
            blobs.Trace(canvas, origin + new SKPoint(ShadowOffset.X, -ShadowOffset.Y), Edge(ShadowColor, opacity));
        if (OutlineWidth > 0)
            blobs.Trace(canvas, origin, Edge(OutlineColor, opacity));
        blobs.Fill(canvas, origin, Fill, Color.ToSkia(opacity));
    }

    private SKPaint Edge(Color color, float opacity)
    {
        var paint = OutlineWidth > 0 ? Stroke : Fill;
        paint.StrokeWidth = 2 * OutlineWidth;
        paint.Color = color.ToSkia(opacity * Alpha);
        return paint;
    }

    private Typesetter Refreshed()
    {
        var width = Wrap ? SceneObject.Rect.Width : float.PositiveInfinity;
        _typesetter.Set(Value ?? "", new TextStyle(FontSize, Bold, LineSpacing, RichText), width);
        return _typesetter;
    }

    private void SetMeasured<T>(ref T slot, T value)
    {
        if (SetVisual(ref slot, value))
            Layout.MarkDirty(SceneObject);
    }
}
