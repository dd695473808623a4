using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>A character with the look that its tags gave it.</summary>
/// <param name="Index">Where it stands in the source text.</param>
/// <param name="Color">Null outside a colour tag.</param>
internal readonly record struct Letter(int CodePoint, int Index, float Size, bool Bold, SKColor? Color)
{
    public Glyph Glyph { get; init; }

    public float Width => Glyph.Advance * Size;

    public bool IsBlank => LineBreaks.IsBlank(CodePoint);
}
