using Encore.Content.Backdrops;
using SkiaSharp;

namespace Encore.Content.Service;

/// <summary>
/// Paints the pictures of the help centre's topics from "topics.txt": a strip of one of the game's scenes, faded into
/// the theme's rose where the topic's name is written. They are plain JPEG files, which the local server serves.
/// </summary>
internal sealed class TopicPictureGenerator : IGenerator
{
    private const int Width = 460;
    private const int Height = 200;

    public IEnumerable<string> Uses => [Scenery.Sources, "tools/content/SvgSheet.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        content.Rows("topics.txt").Select(row =>
            Asset.File($"ServiceLabels/{row[0]}.jpg", row.Text, () => Pictures.DrawOpaque(Width, Height, canvas => Paint(canvas, content, row)))
        );

    private static void Paint(SKCanvas canvas, ContentFolder content, Row row)
    {
        // The scene is drawn on the 1080-wide stage; the strip shows the band at the row's height.
        var scale = Width / Scenery.Stage.Width;
        canvas.Save();
        canvas.Scale(scale);
        canvas.Translate(0, -(row.Number(3) * Scenery.Stage.Height - Height / scale / 2));
        Scenery.Of(content, row[1], row[2]).DrawLit(canvas);
        canvas.Restore();
        using var fade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(Width * 0.75f, 0),
                [new SKColor(0xFF, 0xF1, 0xF4, 0xF0), new SKColor(0xFF, 0xF1, 0xF4, 0x00)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, Width, Height, fade);
    }
}
