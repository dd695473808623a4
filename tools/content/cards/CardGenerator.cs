using Encore.Content.Backdrops;
using Encore.Content.Leads;

namespace Encore.Content.Cards;

/// <summary>Paints every card of "pictures.txt" in every format.</summary>
public sealed class CardGenerator : IGenerator
{
    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("pictures.txt")
        let painting = new CardPainting(content, row)
        from format in CardFormat.All
        let bytes = new Lazy<byte[]>(() => Pictures.DrawOpaque(format.Width, format.Height, canvas => painting.Draw(canvas, format)))
        from id in row[7].Split(' ', StringSplitOptions.RemoveEmptyEntries).Prepend($"{painting.CardId}")
        select Asset.Picture((painting.IsEvolved ? format.EvolvedFolder : format.Folder) + id, row.Text, () => bytes.Value);
}
