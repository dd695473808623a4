namespace Encore.Content.Stories;

/// <summary>How a script is shown, numbered as the event that leads to it.</summary>
internal enum ScriptKind
{
    Call = 1,
    Chat,
    Story,
}

/// <summary>One section of a story's source: its heading, its body, and the rows that say what follows it.</summary>
internal sealed record Script(Row Heading, List<Row> Rows)
{
    private readonly string[] _words = Heading.Text.Split(' ')[1..];

    public string Id => _words[0];

    public ScriptKind Kind =>
        _words switch
        {
            [_] => ScriptKind.Story,
            [_, "chat", _, _] => ScriptKind.Chat,
            [_, "call", _, _] => ScriptKind.Call,
            _ => throw Heading.Fault("a heading is '= id', or '= id chat|call contact backdrop'"),
        };

    public int Contact => Cast.ContactOf(_words[2]) is > 0 and var role ? role : throw Heading.Fault($"'{_words[2]}' has no telephone");

    public string Backdrop => _words[3];

    public IEnumerable<Row> Body => Rows.Where(row => !IsExit(row));

    public List<Row> Exits => Rows.FindAll(IsExit);

    public static List<Script> ReadAll(IEnumerable<Row> rows)
    {
        List<Script> scripts = [];
        foreach (var row in rows)
        {
            if (row.Text.StartsWith("= "))
                scripts.Add(new Script(row, []));
            else
                (scripts.LastOrDefault() ?? throw row.Fault("a heading must come first")).Rows.Add(row);
        }
        return scripts;
    }

    private static bool IsExit(Row row) => row.Text.StartsWith("> ");
}
