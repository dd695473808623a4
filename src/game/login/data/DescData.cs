namespace Encore.Game.Login.Data;

/// <summary>The name and description of an item or another kind of reward.</summary>
public sealed class DescData
{
    public int ItemType { get; set; }
    public string ItemName { get; set; } = "";
    public string ItemDesc { get; set; } = "";

    /// <summary>Reads a line of the item table: id, name, description.</summary>
    public void ParseData(string data)
    {
        if (Split(data) is { } fields)
            ReadTexts(fields, nameColumn: 1);
    }

    /// <summary>Reads a line of the special table: id, type, name, description.</summary>
    public void ParseSpecial(string data)
    {
        if (Split(data) is not { } fields)
            return;
        ItemType = int.Parse(fields[1]);
        ReadTexts(fields, nameColumn: 2);
    }

    private void ReadTexts(string[] fields, int nameColumn)
    {
        ItemName = fields.ElementAtOrDefault(nameColumn) ?? "";
        ItemDesc = fields.ElementAtOrDefault(nameColumn + 1) ?? "";
    }

    private static string[]? Split(string line)
    {
        if (line.Contains(','))
            return line.Split(',');
        Log.Error("Error" + line);
        return null;
    }
}
