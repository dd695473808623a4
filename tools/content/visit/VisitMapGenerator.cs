using System.Globalization;
using System.Text;
using Encore.Content.Backdrops;
using SkiaSharp;

namespace Encore.Content.Visit;

/// <summary>
/// Paints each lead's chapter map: two scenes one above the other, and a road that climbs through eight stops, first at
/// the bottom. It writes the stops, in the map's own space (its centre at 0, y up), beside the picture.
/// </summary>
public sealed class VisitMapGenerator : IGenerator
{
    private const int Width = 1080;
    private const int Height = 3840;

    /// <summary>How far the mist at the seam reaches into the lower scene: past the weather's tip on the first screen.</summary>
    private const int MistBelow = 540;

    /// <summary>
    /// The levels' places, in the map's space; a chapter has no more levels than this. The first four lie below the
    /// weather and its tip, on the map's first screen, and the fifth wholly above it.
    /// </summary>
    private static readonly (float X, float Y)[] Stops =
    [
        (-220, -1680),
        (210, -1310),
        (-190, -940),
        (230, -570),
        (-230, 240),
        (190, 620),
        (-200, 1000),
        (170, 1380),
    ];

    /// <summary>How many stops the map's first screen shows.</summary>
    private const int FirstScreenStops = 4;

    /// <summary>A map's name, and its lower and its upper scene with their times of day.</summary>
    private static readonly (string Name, string Lower, string Upper)[] Maps =
    [
        ("vardel", "studio day", "rooftop night"),
        ("brisko", "park day", "stage dusk"),
        ("calvex", "cafe day", "shore dusk"),
        ("dromel", "street dusk", "home dusk"),
    ];

    public IEnumerable<string> Uses =>
        [Scenery.Sources, "tools/content/SvgSheet.cs", "tools/content/backdrops", Roads.Source];

    public IEnumerable<Asset> Assets(ContentFolder content) =>
        Maps.SelectMany(map =>
            new[]
            {
                Asset.Picture(
                    $"Visit/Maps/{map.Name}",
                    $"{map.Lower} {map.Upper} {Recipe}",
                    () => Pictures.DrawOpaque(Width, Height, canvas => Paint(canvas, content, map.Lower, map.Upper))
                ),
                Asset.File($"visit/visitmaps/{map.Name}.json", Recipe, () => Encoding.UTF8.GetBytes(Places())),
            }
        );

    private static string Recipe => string.Join(" ", Stops.Select(stop => $"{stop.X},{stop.Y}"));

    private static SKPoint OnCanvas((float X, float Y) stop) => new(Width / 2f + stop.X, Height / 2f - stop.Y);

    private static void Paint(SKCanvas canvas, ContentFolder content, string lower, string upper)
    {
        Scene(canvas, content, upper, top: 0);
        Scene(canvas, content, lower, top: Height / 2f);

        // The seam between the scenes fades into a band of evening mist. Below it the mist reaches further, so that
        // the first screen opens on a pale sky behind the weather and its tip rather than on the lower scene's ceiling.
        using var mist = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, Height / 2f - 260),
                new SKPoint(0, Height / 2f + MistBelow),
                [
                    new SKColor(0xff, 0xf1, 0xf8, 0),
                    new SKColor(0xff, 0xe6, 0xf2),
                    new SKColor(0xff, 0xec, 0xf5),
                    new SKColor(0xff, 0xf1, 0xf8, 0),
                ],
                [0, 260f / (260 + MistBelow), (260f + 360) / (260 + MistBelow), 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, Height / 2f - 260, Width, 260 + MistBelow, mist);
        Road(canvas);
    }

    private static void Scene(SKCanvas canvas, ContentFolder content, string scene, float top)
    {
        var words = scene.Split(' ');
        canvas.Save();
        canvas.Translate(0, top);
        Scenery.Of(content, words[0], words[1], scene: "map").DrawLit(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// A curving path from below the first stop to the last, with a dashed line down its middle. Between the first
    /// screen's last stop and the next it leaves by the map's right edge and comes back above that screen, and past
    /// the last stop it turns off the right edge again, so that it never runs behind the weather, its tip or the bar of
    /// buttons at the top of the screen.
    /// </summary>
    private static void Road(SKCanvas canvas)
    {
        var stops = Stops.Select(OnCanvas).ToList();
        var points = new List<SKPoint> { new(stops[0].X + 160, Height + 40) };
        foreach (var (index, stop) in stops.Index())
        {
            points.Add(stop);
            if (index == FirstScreenStops - 1)
                points.AddRange([new(Width + 140, stop.Y - 40), new(Width + 140, OnCanvas((0, 60)).Y)]);
        }
        points.Add(new SKPoint(Width + 120, points[^1].Y - 110));
        Roads.Paint(canvas, points, 96);

        using var pad = new SKPaint { Color = new SKColor(0x22, 0x1a, 0x33, 70), IsAntialias = true };
        foreach (var stop in stops)
            canvas.DrawOval(stop.X, stop.Y + 118, 120, 34, pad);
    }

    private static string Places() =>
        "["
        + string.Join(
            ",",
            Stops.Select(
                (stop, index) =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $$$"""{"index":{{{index}}},"pos":{"x":{{{stop.X}}},"y":{{{stop.Y}}},"z":0}}"""
                    )
            )
        )
        + "]";
}
