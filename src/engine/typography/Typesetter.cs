namespace Encore.Engine.Typography;

/// <summary>Sets one label's text, keeping each stage of the work until something that it rests on changes.</summary>
internal sealed class Typesetter
{
    private ShapedText? _text;
    private float _width;
    private TextLayout? _unwrapped;
    private TextLayout? _wrapped;
    private TextLayout? _fitted;
    private (TextLayout?, Vector2, float) _fittedFor;
    private TextBlobs? _blobs;
    private (TextLayout?, int, float) _blobsFor;

    public TextLayout Unwrapped => _unwrapped ??= _text!.Wrap(float.PositiveInfinity);

    public TextLayout Wrapped => _wrapped ??= Unwrapped.Width <= _width ? Unwrapped : _text!.Wrap(_width);

    /// <param name="width">Where lines wrap; infinite for never.</param>
    public void Set(string source, TextStyle style, float width)
    {
        if (_text is null || _text.Source != source || _text.Style != style)
            (_text, _unwrapped, _wrapped) = (new ShapedText(source, style), null, null);
        if (_width != width)
            (_width, _wrapped) = (width, null);
    }

    /// <summary>The text at the largest size, down to <paramref name="minSize"/>, that fits the box. 0 never shrinks.</summary>
    public TextLayout FittedTo(Vector2 box, float minSize)
    {
        if (minSize <= 0)
            return Wrapped;
        if (_fittedFor != (Wrapped, box, minSize))
            (_fitted, _fittedFor) = (Shrink(Wrapped, box, minSize), (Wrapped, box, minSize));
        return _fitted!;
    }

    public TextBlobs BlobsOf(TextLayout layout, int lineCount, float alignment)
    {
        if (_blobsFor == (layout, lineCount, alignment))
            return _blobs!;
        _blobs?.Dispose();
        _blobsFor = (layout, lineCount, alignment);
        return _blobs = new TextBlobs(layout, lineCount, alignment);
    }

    private TextLayout Shrink(TextLayout layout, Vector2 box, float minSize)
    {
        var (source, style) = (layout.Text.Source, layout.Text.Style);
        while (style.Size > minSize && (!layout.Fits(box.X, box.Y) || layout.SplitsAWord))
        {
            style = style with { Size = Math.Max(style.Size - 1, minSize) };
            layout = new ShapedText(source, style).Wrap(_width);
        }
        return layout;
    }
}
