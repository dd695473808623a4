using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>Finds each character's glyph among the system's fonts.</summary>
internal sealed class Fonts
{
    private const string PreferredFamily = "Noto Sans CJK SC";

    /// <summary>Marks that Chinese fonts draw a full em wide, which tears holes in an English sentence.</summary>
    private const string SharedPunctuation = "‘’“”…·";

    // Skia keeps up to 2,048 sizes of the fonts, and text that grows or shrinks is drawn at a new size in each frame.
    // Each size of the Chinese font holds the hinter's settings for every one of its sub-fonts, some 70 KB.
    private const int KeptSizes = 128;

    private static readonly Fonts Regular = new(SKFontStyle.Normal);
    private static readonly Fonts Bold = new(SKFontStyle.Bold);

    private readonly SKFontStyle _style;
    private readonly Face _main;
    private readonly Face _latin;
    private readonly Dictionary<string, Face> _faces = [];
    private readonly Dictionary<(int CodePoint, bool Latin), Glyph> _glyphs = [];

    static Fonts() => SKGraphics.SetFontCacheCountLimit(KeptSizes);

    /// <summary>Asks the system for the fonts, which takes a while the first time.</summary>
    public static void Prepare() => _ = Regular;

    private Fonts(SKFontStyle style)
    {
        _style = style;
        _latin = FaceOf(SKTypeface.FromFamilyName(null, style) ?? SKTypeface.Default);
        _main = SKFontManager.Default.MatchFamily(PreferredFamily, style) is { } preferred ? FaceOf(preferred) : _latin;
    }

    public static Glyph GlyphOf(int codePoint, bool bold, bool amongChinese)
    {
        var latin = !amongChinese && codePoint <= char.MaxValue && SharedPunctuation.Contains((char)codePoint);
        return (bold ? Bold : Regular).Find(codePoint, latin);
    }

    private Glyph Find(int codePoint, bool latin)
    {
        if (_glyphs.TryGetValue((codePoint, latin), out var glyph))
            return glyph;

        var first = latin ? _latin : _main;
        var face = first.Has(codePoint) ? first : Fallback(codePoint);
        return _glyphs[(codePoint, latin)] = face.GlyphOf(codePoint);
    }

    private Face Fallback(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, _style, ["zh-Hans"], codePoint) is { } typeface
            ? FaceOf(typeface)
            : _main;

    private Face FaceOf(SKTypeface typeface)
    {
        if (!_faces.TryGetValue(typeface.FamilyName, out var face))
            _faces[typeface.FamilyName] = face = new Face(typeface, _style.Weight >= (int)SKFontStyleWeight.Bold);
        return face;
    }
}
