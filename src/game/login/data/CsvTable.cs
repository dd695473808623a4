namespace Encore.Game.Login.Data;

/// <summary>The format of the tables under "Config/": lines split at commas, without quoting.</summary>
internal static class CsvTable
{
    /// <summary>
    /// The lines after the header, used or not, split at line feeds only: a carriage return before one stays at the end
    /// of its line.
    /// </summary>
    public static IEnumerable<string> Lines(string text, int headerLines) => text.Split('\n').Skip(headerLines);

    /// <summary>The fields of every line that holds a comma.</summary>
    public static IEnumerable<string[]> Rows(string text, int headerLines) => Rows(Lines(text, headerLines));

    public static IEnumerable<string[]> Rows(IEnumerable<string> lines) =>
        lines.Where(line => line.Contains(',')).Select(line => line.Split(','));
}
