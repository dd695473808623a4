namespace Encore.Game.Login.Data;

/// <summary>The format of the tables under "Config/": lines split at commas, without quoting.</summary>
internal static class CsvTable
{
    /// <summary>The trimmed lines after the header, used or not.</summary>
    public static IEnumerable<string> Lines(string text, int headerLines) =>
        text.Split('\n').Skip(headerLines).Select(line => line.Trim());

    /// <summary>The fields of every line that holds a comma and has a first field.</summary>
    public static IEnumerable<string[]> Rows(string text, int headerLines) => Rows(Lines(text, headerLines));

    public static IEnumerable<string[]> Rows(IEnumerable<string> lines) =>
        lines.Select(line => line.Split(',')).Where(fields => fields is [{ Length: > 0 }, _, ..]);
}
