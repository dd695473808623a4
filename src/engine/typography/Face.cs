using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Encore.Engine.Typography;

/// <summary>One typeface, measured once at a reference size and scaled from there.</summary>
internal sealed class Face(SKTypeface typeface, bool bold)
{
    private const float ReferenceSize = 256;

    /// <summary>Shaped runs kept for the next text that holds the same words, as a text that shrinks to fit does.</summary>
    private const int KeptRuns = 4096;

    private readonly Dictionary<float, SKFont> _fonts = [];
    private readonly Dictionary<string, ShapedRun> _runs = [];
    private HarfBuzzSharp.Font? _shaper;
    private float _unitsPerEm;

    public bool Has(int codePoint) => At(ReferenceSize).ContainsGlyph(codePoint);

    public Glyph GlyphOf(int codePoint)
    {
        var font = At(ReferenceSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(this, id, font.MeasureText([id]) / ReferenceSize);
    }

    /// <summary>Shapes a run of text, left to right, with the face's own kerning and ligatures.</summary>
    public ShapedRun Shape(string text)
    {
        if (_runs.TryGetValue(text, out var run))
            return run;
        if (_runs.Count >= KeptRuns)
            _runs.Clear();

        var shaper = Shaper();
        using var buffer = new Buffer
        {
            Direction = Direction.LeftToRight,
            ClusterLevel = ClusterLevel.MonotoneGraphemes,
        };
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var (infos, positions, em) = (buffer.GlyphInfos, buffer.GlyphPositions, 1 / _unitsPerEm);
        return _runs[text] = new ShapedRun(
            [.. infos.Select(info => (ushort)info.Codepoint)],
            [.. infos.Select(info => (int)info.Cluster)],
            [.. positions.Select(position => position.XAdvance * em)],
            [.. positions.Select(position => position.XOffset * em)],
            [.. positions.Select(position => position.YOffset * em)]
        );
    }

    public SKFont At(float size)
    {
        if (_fonts.TryGetValue(size, out var font))
            return font;

        // Unhinted, so that a line is as wide on a scaled window as it was measured on the stage.
        return _fonts[size] = new SKFont(typeface, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = bold && !typeface.IsBold,
        };
    }

    private HarfBuzzSharp.Font Shaper()
    {
        if (_shaper != null)
            return _shaper;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        _shaper.SetFunctionsOpenType();
        return _shaper;
    }
}

/// <summary>A character's shape in one face. The advance is in ems.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance);
