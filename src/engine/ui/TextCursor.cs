using Encore.Engine.Typography;
using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>The caret and selection in an input field's label, which scrolls to keep the caret in view.</summary>
internal sealed class TextCursor(Text label)
{
    private const float SelectionOpacity = 0.25f;

    private SKPoint _scroll;

    /// <summary>An index in the label's text.</summary>
    public int Caret { get; set; }

    /// <summary>The selection, or what the input method is composing.</summary>
    public (int Start, int End) Marked { get; set; }

    public bool IsLit { get; set; }
    public Color? Color { get; set; }
    public float Width { get; set; }

    public Rect WorldArea
    {
        get
        {
            var caret = CaretAt(Origin());
            var bottom = label.SceneObject.ToWorld(new(caret.Left, -caret.Bottom));
            return new Rect(bottom, label.SceneObject.ToWorld(new(caret.Right, -caret.Top)) - bottom);
        }
    }

    private TextLayout Layout => label.Shown;
    private SKRect Bounds => label.SceneObject.Rect.ToSkia();
    private float Alignment => label.Alignment.Shares().X;
    private TextLine CaretLine => Layout.Lines[Layout.LineAt(Caret)];

    public int IndexAt(Vector2 world)
    {
        var local = label.SceneObject.ToLocal(world);
        return Layout.IndexAt(new SKPoint(local.X, -local.Y) - Origin(), Alignment);
    }

    /// <summary>The index that lies some lines below the caret, as near as can be to <paramref name="x"/> or else to the caret.</summary>
    public int IndexFromCaret(int linesDown, float? x = null)
    {
        var line = Layout.Lines[Math.Clamp(Layout.LineAt(Caret) + linesDown, 0, Layout.Lines.Count - 1)];
        return Layout.IndexAt(new SKPoint(x ?? CaretAt(SKPoint.Empty).Left, line.Top), Alignment);
    }

    /// <summary>Where the label's text is drawn once it is scrolled to the caret.</summary>
    public SKPoint Origin()
    {
        var view = Bounds;
        var origin = label.OriginIn(view, Layout.Height);
        var text = SKRect.Create(origin.X - Layout.Width * Alignment, origin.Y, Layout.Width + Width, Layout.Height);
        var caret = CaretAt(origin);
        _scroll.X = Reveal(_scroll.X, (view.Left, view.Right), (text.Left, text.Right), (caret.Left, caret.Right));
        if (Layout.Lines.Count > 1)
            _scroll.Y = Reveal(_scroll.Y, (view.Top, view.Bottom), (text.Top, text.Bottom), (caret.Top, caret.Bottom));
        else
            _scroll.Y = 0;
        return origin + _scroll;
    }

    public void Draw(SKCanvas canvas, SKPoint origin, float opacity)
    {
        var color = Color ?? label.Color;
        foreach (var line in Marked.Start < Marked.End ? Layout.Lines : [])
        {
            var (left, right) = (
                Layout.CaretX(line, Marked.Start, Alignment),
                Layout.CaretX(line, Marked.End, Alignment)
            );
            canvas.DrawRect(
                origin.X + left,
                origin.Y + line.Top,
                right - left,
                line.Height,
                Painter.Solid(color, opacity * SelectionOpacity)
            );
        }
        if (IsLit)
            canvas.DrawRect(CaretAt(origin), Painter.Solid(color, opacity));
    }

    /// <summary>The nearest shift that leaves no gap beside the text and has the caret in view.</summary>
    private static float Reveal(
        float shift,
        (float Min, float Max) view,
        (float Min, float Max) text,
        (float Min, float Max) caret
    )
    {
        shift = Math.Clamp(shift, Math.Min(0, view.Max - text.Max), Math.Max(0, view.Min - text.Min));
        return Math.Max(Math.Min(shift, view.Max - caret.Max), view.Min - caret.Min);
    }

    private SKRect CaretAt(SKPoint origin) =>
        SKRect.Create(
            origin.X + Layout.CaretX(CaretLine, Caret, Alignment),
            origin.Y + CaretLine.Top,
            Width,
            CaretLine.Height
        );
}
