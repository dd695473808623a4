/*
 * Lists a square item picture for each lead in each outfit setting and for each backdrop, with a
 * function that draws it on demand. Both Draw methods fit 1080 units of a scene to the picture's
 * width; the one with a lead adds the figure on top.
 */
using Encore.Content.Backdrops;
using Encore.Content.Leads;
using SkiaSharp;

namespace Encore.Content.Outfits;

/// <summary>Paints the item picture of each outfit, its lead wearing it, and of each backdrop, its scene by day.</summary>
public sealed class OutfitGenerator : IGenerator
{
    private const int FirstItem = 12000;
    private const int FirstBackdrop = 12500;
    private const int Size = 520;

    private static readonly (int Outfit, string Scene, string Time)[] Settings = [(1, "terrace", "day"), (2, "terrace", "night"), (3, "park", "day")];

    public IEnumerable<string> Uses => [.. Lead.Inputs, Scenery.Sources, "tools/content/backdrops"];

    /// <summary>The backdrops' items, from 12500 on.</summary>
    private static readonly string[] Backdrops = ["terrace", "park", "cafe", "rooftop", "shore"];

    /// <summary>
    /// Lead 2 in outfit 3 becomes 12000 + 203 = 12203. Backdrops count from 12500 in array order,
    /// so reordering them renumbers their pictures, and a fifth lead's first outfit would collide
    /// with the park at 12501.
    /// </summary>
    public IEnumerable<Asset> Assets(ContentFolder content) =>
        (
            from lead in Enumerable.Range(1, Lead.Names.Length)
            from setting in Settings
            let model = lead * 100 + setting.Outfit
            select Asset.Picture($"Prop/{FirstItem + model}", "", () =>
                Pictures.DrawOpaque(Size, Size, canvas => Draw(canvas, Lead.Of(content, model), Scenery.Of(content, setting.Scene, setting.Time))))
        ).Concat(
            Backdrops.Select((scene, index) => Asset.Picture($"Prop/{FirstBackdrop + index}", "", () =>
                Pictures.DrawOpaque(Size, Size, canvas => Draw(canvas, Scenery.Of(content, scene, "day")))))
        );

    private static void Draw(SKCanvas canvas, Scenery scenery)
    {
        canvas.Scale(Size / 1080f);
        // Applied in scene units, this shows heights 700 to 1780.
        canvas.Translate(0, -700);
        scenery.Draw(canvas);
    }

    private static void Draw(SKCanvas canvas, Lead lead, Scenery scenery)
    {
        canvas.Save();
        canvas.Scale(Size / 1080f);
        canvas.Translate(0, -300);
        scenery.DrawOutOfFocus(canvas);
        // Undoes the scene's scaling, because the lead's place and scale are given in the
        // picture's pixels.
        canvas.Restore();
        lead.Draw(canvas, new(new(Size / 2f, 140), 0.27f, 0), "smile");
    }
}
