using Encore.Content.Backdrops;
using Encore.Content.Cards;
using Encore.Content.Leads;

namespace Encore.Content.Phone;

/// <summary>Paints each lead on the phone, behind the call screen, from a row of "callers.txt" as a card's face is painted.</summary>
internal sealed class CallerGenerator : IGenerator
{
    private static readonly CardFormat Screen = new("Background/", "Background/", 1080, 1920, 2000, 0);

    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops", "tools/content/cards"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("callers.txt")
        let painting = new CardPainting(content, row)
        select Asset.Picture(
            $"Background/PhoneCallBg{painting.CardId / 1000}",
            row.Text,
            () => Pictures.DrawOpaque(Screen.Width, Screen.Height, canvas => painting.Draw(canvas, Screen))
        );
}
