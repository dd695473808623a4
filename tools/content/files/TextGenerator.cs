using System.Text;

namespace Encore.Content.Files;

/// <summary>Merges every feature's texts into the language file, and its error texts into the error table.</summary>
internal sealed class TextGenerator : IGenerator
{
    public const string LanguageFile = "Languages/zh-CN.txt";

    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        yield return Merge(content.Rows("texts.txt"), LanguageFile, '=');
        yield return Merge(content.Rows("errors.txt"), "Config/errorCode.txt", '\t');
    }

    private static Asset Merge(IEnumerable<Row> rows, string path, char separator)
    {
        var places = new Dictionary<string, string>();
        var lines = new List<string>();
        foreach (var row in rows)
        {
            var parts = row.Text.Split('=', 2).Select(part => part.Trim(SourceFile.Blanks)).ToArray();
            if (parts is not [[_, ..] key, [_, ..] text])
                throw row.Fault("expected 'key = text'");
            if (!places.TryAdd(key, row.Place))
                throw row.Fault($"{key} is already defined at {places[key]}");
            lines.Add(key + separator + text);
        }
        // No final line break: the error table's reader takes an empty line for a mistake.
        return Asset.Ready(AssetKind.File, path, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }
}
