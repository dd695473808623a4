using SkiaSharp;

namespace Encore.Engine.Typography;

/// <summary>A character with the look that its tags gave it.</summary>
/// <param name="Index">Where it stands in the source text.</param>
/// <param name="Color">Null outside a colour tag.</param>
internal readonly record struct Letter(int CodePoint, int Index, float Size, bool Bold, SKColor? Color)
{
    /// <summary>The character's glyph in the face that has it, which decides the run that the letter is shaped in.</summary>
    public Glyph Glyph { get; init; }

    /// <summary>
    /// What the shaper drew for the cluster that this letter begins, relative to where the letter starts. A letter
    /// that only continues a cluster (a combining mark, the rest of a ligature or of an emoji) has none.
    /// </summary>
    public PlacedGlyph[] Glyphs { get; init; } = [];

    /// <summary>The cluster's advance in ems: 0 for a letter that continues one.</summary>
    public float Advance { get; init; }

    /// <summary>Belongs to the cluster of the letter before it, so that no line may break before it.</summary>
    public bool Joined { get; init; }

    public float Width => Advance * Size;

    public bool IsBlank => LineBreaks.IsBlank(CodePoint);
}

/// <summary>A shaped glyph. The offset is in ems, with y up.</summary>
internal readonly record struct PlacedGlyph(ushort Id, float X, float Y);
