namespace Encore.Content;

/// <summary>A file below <c>content/</c>.</summary>
/// <param name="Path">Its path in the repository.</param>
/// <param name="Name">Its path below the folder that it was listed from.</param>
public sealed record SourceFile(string Repository, string Path, string Name)
{
    public string Extension => System.IO.Path.GetExtension(Name);

    public string NameWithoutExtension => Name[..^Extension.Length];

    public string ReadText() => File.ReadAllText(System.IO.Path.Combine(Repository, Path));

    /// <summary>
    /// What is trimmed from the ends of a line: a no-break space there belongs to the text, as in "Spend\u00a0", which
    /// a number follows on the screen.
    /// </summary>
    public static readonly char[] Blanks = [' ', '\t', '\r'];

    /// <summary>Its lines, without blank lines and "//" comments.</summary>
    public IEnumerable<Row> Rows() =>
        ReadText()
            .Split('\n')
            .Select((line, index) => new Row(line.Trim(Blanks), $"{Path}({index + 1})"))
            .Where(row => row.Text.Length > 0 && !row.Text.StartsWith("//"));

    public byte[] ReadBytes() => File.ReadAllBytes(System.IO.Path.Combine(Repository, Path));
}
