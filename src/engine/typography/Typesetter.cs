namespace Encore.Engine.Typography;

/// <summary>Sets one label's text, keeping each stage of the work until something that it rests on changes.</summary>
internal sealed class Typesetter
{
    private const string Mark = "…";

    private ShapedText? _text;
    private float _width;
    private TextLayout? _unwrapped;
    private TextLayout? _wrapped;
    private TextLayout? _fitted;
    private (TextLayout?, Vector2, float, bool) _fittedFor;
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

    /// <summary>
    /// The text at the largest size, down to <paramref name="minSize"/>, that fits the box; 0 never shrinks. With
    /// <paramref name="ellipsis"/>, what still does not fit is cut between clusters and ends in "…".
    /// </summary>
    public TextLayout FittedTo(Vector2 box, float minSize, bool ellipsis = false)
    {
        if (minSize <= 0 && !ellipsis)
            return Wrapped;
        if (_fittedFor == (Wrapped, box, minSize, ellipsis))
            return _fitted!;
        var fitted = minSize > 0 ? Shrink(Wrapped, box, minSize) : Wrapped;
        if (ellipsis && !fitted.Fits(box.X, box.Y))
            fitted = Ellipsize(fitted, box);
        (_fitted, _fittedFor) = (fitted, (Wrapped, box, minSize, ellipsis));
        return fitted;
    }

    public TextBlobs BlobsOf(TextLayout layout, int lineCount, float alignment)
    {
        if (_blobsFor == (layout, lineCount, alignment))
            return _blobs!;
        _blobs?.Dispose();
        _blobsFor = (layout, lineCount, alignment);
        return _blobs = new TextBlobs(layout, lineCount, alignment);
    }

    /// <summary>The longest start of the text that fits the box with "…" after it, or "…" alone.</summary>
    private TextLayout Ellipsize(TextLayout layout, Vector2 box)
    {
        var (text, style) = (layout.Text, layout.Text.Style);
        var cuts = text.Letters.Where(letter => !letter.Joined).Select(letter => letter.Index).ToArray();
        TextLayout Cut(int count) =>
            new ShapedText(
                text.Source[..(count < cuts.Length ? cuts[count] : text.Source.Length)].TrimEnd() + Mark,
                style
            ).Wrap(_width);

        var (fits, tooLong) = (0, cuts.Length);
        while (tooLong - fits > 1)
        {
            var middle = (fits + tooLong) / 2;
            if (Cut(middle).Fits(box.X, box.Y))
                fits = middle;
            else
                tooLong = middle;
        }
        return Cut(fits);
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
