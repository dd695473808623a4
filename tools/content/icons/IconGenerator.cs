/*
 * Turns each row of the icon tables into a picture asset. Describe resolves colours, size and look
 * while the assets are listed, so a bad row fails there, and leaves only the drawing to a
 * callback.
 */
using Encore.Content.Views;
using Encore.Engine.Templates;

namespace Encore.Content.Icons;

/// <summary>Items, currencies, badges and tags: one picture for each row of the "icons.txt" tables.</summary>
internal sealed class IconGenerator : IGenerator
{
    public IEnumerable<Asset> Assets(ContentFolder content)
    {
        var palette = new ThemeFile(content).Palette;
        return content.Rows("icons.txt").Select(row => Describe(row, palette));
    }

    private static Asset Describe(Row row, Palette palette)
    {
        try
        {
            var stops = palette.Stops(row[3] is "" ? "white" : row[3]);
            var size = Markup.Words(row[4]).Select(word => (int)row.ParseNumber(word)).ToArray();
            // No size takes the look's usual one, "64" gives 64 by 64, and "320 96" gives 320 by
            // 96.
            var (width, height) = size is [] ? IconLooks.UsualSize(row[2]) : (size[0], size[^1]);
            float? lettering = row[5] is "" ? null : row.Number(5);
            var draw = new IconLooks(new(0, 0, width, height), stops, lettering).Choose(row[2], row[1]);
            // The resolved colours join the row's text because a palette change leaves that text
            // as it was.
            return Asset.Picture(row[0], row.Text + string.Concat(stops), () => Pictures.Draw(width, height, draw));
        }
        catch (FormatException error)
        {
            throw row.Fault(error.Message);
        }
    }
}
