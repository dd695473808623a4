using Encore.Content.Backdrops;

namespace Encore.Content.Phone;

/// <summary>Paints the photos of the phone's posts, each a landscape cut from a scene, as "snapshots.txt" lists them.</summary>
internal sealed class SnapshotGenerator : IGenerator
{
    private const int Width = 800;
    private const int Height = 450;

    public IEnumerable<string> Uses => [Scenery.Sources, "tools/content/backdrops", "tools/content/SvgSheet.cs"];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        content.Rows("snapshots.txt").Select(row =>
            Asset.Picture(
                row[0],
                row.Text,
                () =>
                    Pictures.DrawOpaque(
                        Width,
                        Height,
                        canvas =>
                        {
                            var scenery = Scenery.Of(content, row[1], row[2]);
                            var scale = Width / Scenery.Stage.Width;
                            canvas.Scale(scale);
                            // The band at the horizon, where the scenes keep what is worth a photo.
                            canvas.Translate(0, -row.Number(4));
                            scenery.DrawLit(canvas);
                            Air.Draw(canvas, row[3], seed: row[0].Length);
                        }
                    )
            )
        );
}
