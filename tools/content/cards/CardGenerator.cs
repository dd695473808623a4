using Encore.Content.Backdrops;
using Encore.Content.Leads;

namespace Encore.Content.Cards;

/// <summary>
/// Paints every card of "pictures.txt" in every format. Of the other names in its last column, a number is another
/// card's id; a name with a folder is a picture of its own, at full size.
/// </summary>
public sealed class CardGenerator : IGenerator
{
    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("pictures.txt")
        let painting = new CardPainting(content, row)
        let names = row[7].Split(' ', StringSplitOptions.RemoveEmptyEntries)
        from format in CardFormat.All
        let bytes = new Lazy<byte[]>(() => Pictures.DrawOpaque(format.Width, format.Height, canvas => painting.Draw(canvas, format)))
        from name in names
            .Where(name => !name.Contains('/'))
            .Select(id => (painting.IsEvolved ? format.EvolvedFolder : format.Folder) + id)
            .Prepend((painting.IsEvolved ? format.EvolvedFolder : format.Folder) + painting.CardId)
            .Concat(format == CardFormat.Full ? names.Where(name => name.Contains('/')) : [])
        select Asset.Picture(name, row.Text, () => bytes.Value);
}
