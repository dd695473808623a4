using System.Globalization;

namespace Encore.Server.Economy;

/// <summary>
/// The names and descriptions of items, from the table that the client shows them from, which the server carries
/// built in: a row is an id, a name, and a description that runs to the end of the line.
/// </summary>
public static class ItemTexts
{
    private static readonly Lazy<IReadOnlyDictionary<int, (string Name, string Description)>> Rows = new(Read);

    /// <exception cref="InvalidDataException">The table has no row for the item.</exception>
    public static (string Name, string Description) Of(int itemId) =>
        Rows.Value.TryGetValue(itemId, out var row)
            ? row
            : throw new InvalidDataException($"The item table has no row {itemId}.");

    private static Dictionary<int, (string, string)> Read()
    {
        using var stream = typeof(ItemTexts).Assembly.GetManifestResourceStream("Encore.Server.Items.csv")!;
        using var reader = new StreamReader(stream);
        var rows = new Dictionary<int, (string, string)>();
        reader.ReadLine();
        while (reader.ReadLine() is { } line)
            if (line.Split(',', 3) is [var id, var name, var description])
                rows[int.Parse(id, CultureInfo.InvariantCulture)] = (name, description);
        return rows;
    }
}
