using Encore.Content.Backdrops;
using Encore.Content.Cards;
using Encore.Content.Leads;

namespace Encore.Content.Phone;

/// <summary>Paints the heads of the phone's other characters from "heads.txt", as the leads' heads are cut from their cards.</summary>
internal sealed class HeadGenerator : IGenerator
{
    public const string People = "content/phone/people";

    private static readonly CardFormat Head = CardFormat.All.Single(format => format.Folder == "Head/");

    public IEnumerable<string> Uses => [.. Lead.Inputs, People, Scenery.Sources, "tools/content/backdrops", "tools/content/cards"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("heads.txt")
        let painting = new Lazy<CardPainting>(() => new CardPainting(content, row, Person(content, row)))
        select Asset.Picture(
            $"Head/OtherHead/{row[0]}",
            row.Text,
            () => Pictures.DrawOpaque(Head.Width, Head.Height, canvas => painting.Value.Draw(canvas, Head))
        );

    // A number is a model of content/leads; a name, a file of the phone's own people.
    private static Lead Person(ContentFolder content, Row row) =>
        int.TryParse(row[2], out var model) ? Lead.Of(content, model) : Lead.Of(content, $"{People}/{row[2]}.svg");
}
