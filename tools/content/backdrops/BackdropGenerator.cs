using SkiaSharp;

namespace Encore.Content.Backdrops;

/// <summary>Paints the backdrops that "backdrops.txt" lists.</summary>
public sealed class BackdropGenerator : IGenerator
{
    public IEnumerable<string> Uses => [Scenery.Sources, "tools/content/SvgSheet.cs"];

    /// <summary>Each backdrop under the stories' name, and under each other name its row gives it.</summary>
    public IEnumerable<Asset> Assets(ContentFolder content) =>
        content.Rows("backdrops.txt").SelectMany(row =>
            new[] { $"story/background/{row[0]}" }
                .Concat(row[4].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(name => Asset.Picture(name, row.Text, () => Pictures.DrawOpaque(1080, 1920, canvas => Paint(canvas, content, row)))));

    private static void Paint(SKCanvas canvas, ContentFolder content, Row row)
    {
        Scenery.Of(content, row[1], row[2]).DrawLit(canvas);
        Air.Draw(canvas, row[3], seed: 7);
    }
}
