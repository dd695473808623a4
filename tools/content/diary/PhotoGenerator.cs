using Encore.Content.Backdrops;
using Encore.Content.Cards;
using Encore.Content.Leads;
using SkiaSharp;

namespace Encore.Content.Diary;

/// <summary>
/// The photo that each SSR and SR card's date leaves for the love diary: the card's picture in a polaroid frame,
/// tilted a little, as a page element and as the small picture of the editor's list.
/// </summary>
public sealed class PhotoGenerator : IGenerator
{
    private const int PhotoBase = 40_000;
    private const int CommonSlot = 200;
    private static readonly CardFormat Frame = CardFormat.All[1];

    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops", "tools/content/cards"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        from row in content.Rows("pictures.txt")
        where !row[0].EndsWith('+')
        let painting = new CardPainting(content, row)
        where painting.CardId % 1000 < CommonSlot
        let id = PhotoBase + painting.CardId
        from asset in new[]
        {
            Asset.Picture($"LoveDiary/Element/{id}", row.Text, () => Pictures.Draw(360, 440, canvas => Polaroid(canvas, painting, 1))),
            Asset.Picture($"UIAtlas_LoveDiary_Element_{id}", row.Text, () => Pictures.Draw(180, 220, canvas => Polaroid(canvas, painting, 0.5f))),
        }
        select asset;

    private static void Polaroid(SKCanvas canvas, CardPainting painting, float scale)
    {
        canvas.Scale(scale);
        using var paper = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(58, 43, 77, 40), IsAntialias = true, ImageFilter = SKImageFilter.CreateBlur(8, 8) };
        canvas.DrawRoundRect(new SKRect(12, 14, 352, 432), 8, 8, shade);
        canvas.DrawRoundRect(new SKRect(8, 8, 348, 424), 8, 8, paper);
        canvas.Save();
        canvas.ClipRect(new SKRect(26, 26, 330, 360));
        canvas.Translate(26, 26);
        canvas.Scale(304f / Frame.Width);
        painting.Draw(canvas, Frame);
        canvas.Restore();
    }
}
