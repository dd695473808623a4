namespace Encore.Engine.Typography;

/// <summary>
/// Where a line may end: between English words, after a dash or the dot that joins a lead's name to a card's title, and
/// between Chinese characters.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】〉〕’”…～,.;:?!)]}%";
    private const string NeverLast = "（《「『【〈〔‘“([{";

    /// <summary>The no-break space counts too, because many screens put it in place of every blank.</summary>
    public static bool IsBlank(int codePoint) => codePoint is ' ' or '\t' or '\u00a0' or '\u3000';

    public static bool IsChinese(int codePoint) =>
        codePoint
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);

    public static bool AllowedBetween(int before, int after)
    {
        if (IsBlank(after))
            return false;
        if (IsBlank(before))
            return true;
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
            return false;
        return IsChinese(before) || IsChinese(after) || (before is '-' or '—' or '·' && IsLatinLetter(after));
    }

    private static bool IsLatinLetter(int codePoint) => codePoint < 128 && char.IsAsciiLetter((char)codePoint);

    private static bool IsAmong(string marks, int codePoint) =>
        codePoint <= char.MaxValue && marks.Contains((char)codePoint);
}
