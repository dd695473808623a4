using System.Globalization;
using System.Text;

namespace Encore.Engine.Typography;

/// <summary>
/// Shapes a text's letters: each run of one face, size and weight goes to the shaper whole, so that kerning and
/// ligatures apply and combining marks and emoji sequences stay one cluster.
/// </summary>
internal static class Shaper
{
    public static void Shape(List<Letter> letters)
    {
        for (var start = 0; start < letters.Count; )
        {
            if (IsUnshaped(letters[start].CodePoint))
            {
                letters[start] = letters[start] with { Advance = 0, Glyphs = [] };
                start++;
                continue;
            }
            var end = start + 1;
            while (end < letters.Count && !IsUnshaped(letters[end].CodePoint) && SameRun(letters[start], letters[end]))
                end++;
            ShapeRun(letters, start, end);
            start = end;
        }
    }

    /// <summary>Whether a character continues the cluster before it, and so must be set in the same face.</summary>
    public static bool Continues(int before, int codePoint) =>
        before == ZeroWidthJoiner
        || codePoint is ZeroWidthJoiner or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF)
        || codePoint is (>= 0xE0020 and <= 0xE007F) or (>= 0xE0100 and <= 0xE01EF)
        || CharUnicodeInfo.GetUnicodeCategory(codePoint)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>Line ends and other controls take no room; a tab is set as a blank.</summary>
    private static bool IsUnshaped(int codePoint) =>
        codePoint != '\t' && CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Control;

    private static bool SameRun(Letter first, Letter other) =>
        first.Glyph.Face == other.Glyph.Face && first.Size == other.Size && first.Bold == other.Bold;

    private static void ShapeRun(List<Letter> letters, int start, int end)
    {
        // The shaper numbers its clusters by the UTF-16 index of their first character in the text it was given.
        var text = new StringBuilder();
        var offsets = new int[end - start];
        for (var i = start; i < end; i++)
        {
            offsets[i - start] = text.Length;
            text.Append(char.ConvertFromUtf32(letters[i].CodePoint is '\t' ? ' ' : letters[i].CodePoint));
        }

        var run = letters[start].Glyph.Face.Shape(text.ToString());
        var glyphs = new List<PlacedGlyph>[end - start];
        var advances = new float[end - start];
        for (var g = 0; g < run.Ids.Length; g++)
        {
            var owner = LetterAt(offsets, run.Clusters[g]);
            (glyphs[owner] ??= []).Add(new PlacedGlyph(run.Ids[g], advances[owner] + run.X[g], run.Y[g]));
            advances[owner] += run.Advances[g];
        }

        var cluster = start;
        for (var i = start; i < end; i++)
        {
            var own = glyphs[i - start];
            if (own != null || i == start)
                cluster = i;
            letters[i] = letters[i] with
            {
                Glyphs = own is null ? [] : [.. own],
                Advance = advances[i - start],
                Joined = cluster != i,
            };
        }
    }

    /// <summary>The letter that begins at a UTF-16 index, or the one that holds it.</summary>
    private static int LetterAt(int[] offsets, int index)
    {
        var found = Array.BinarySearch(offsets, index);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }
}

/// <summary>What the shaper made of one run, in ems: a glyph's cluster is the UTF-16 index where it begins.</summary>
internal sealed record ShapedRun(ushort[] Ids, int[] Clusters, float[] Advances, float[] X, float[] Y);
