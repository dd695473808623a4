using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>One typeface, measured once at a reference size and scaled from there.</summary>
internal sealed class Face(SKTypeface typeface, bool bold)
{
    private const float ReferenceSize = 256;

    private readonly Dictionary<float, SKFont> _fonts = [];

    public bool Has(int codePoint) => At(ReferenceSize).ContainsGlyph(codePoint);

    public Glyph GlyphOf(int codePoint)
    {
        var font = At(ReferenceSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(this, id, font.MeasureText([id]) / ReferenceSize);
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
}

/// <summary>A character's shape in one face. The advance is in ems.</summary>
internal readonly record struct Glyph(Face Face, ushort Id, float Advance);
