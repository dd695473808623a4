using System.Collections.Concurrent;
using SkiaSharp;

namespace Encore.Content.Backdrops;

/// <summary>One place at one time of day, the size of the stage.</summary>
public sealed class Scenery
{
    public const string Sources = "content/backdrops/source";

    private const float SoftScale = 1 / 3f;

    private static readonly ConcurrentDictionary<(string, string, string), Scenery> Known = [];

    private readonly SvgSheet _sheet;
    private readonly string _scene;
    private readonly Lazy<SKImage> _soft;

    private Scenery(string folder, string place, string time, string scene)
    {
        _sheet = new SvgSheet(time, Path.Combine(folder, "outdoors.svg"), Path.Combine(folder, $"{place}.svg"));
        _scene = _sheet.Has(scene) ? scene : "scene";
        _soft = new(Soften);
    }

    public static SKRect Stage { get; } = SKRect.Create(1080, 1920);

    public SKColor Light => _sheet.Color("sun");

    public SKColor Shade => _sheet.Color("sky-top");

    /// <param name="scene">
    /// The id of a cut of the place made for one use, such as "map" for a map that lays a road across it; a place
    /// without that cut is drawn whole.
    /// </param>
    public static Scenery Of(ContentFolder content, string place, string time, string scene = "scene") =>
        Known.GetOrAdd(
            (place, time, scene),
            _ => new Scenery(Path.Combine(content.Repository, Sources), place, time, scene)
        );

    public void Draw(SKCanvas canvas) => canvas.DrawPicture(_sheet.Picture(_scene));

    /// <summary>Draws it with its light spilling over the edges of things, and its corners in shade.</summary>
    public void DrawLit(SKCanvas canvas)
    {
        Draw(canvas);
        using var glow = new SKPaint { BlendMode = SKBlendMode.Overlay, Color = SKColors.White.WithAlpha(70), ImageFilter = SKImageFilter.CreateBlur(18, 18, SKShaderTileMode.Clamp, null, Stage) };
        canvas.DrawImage(_soft.Value, Stage, new SKSamplingOptions(SKFilterMode.Linear), glow);

        var corner = new SKColor(0x2a, 0x1c, 0x5c);
        using var light = new SKPaint { Shader = SKShader.CreateRadialGradient(new(620, 720), 760, [Light.WithAlpha(46), Light.WithAlpha(0)], SKShaderTileMode.Clamp) };
        using var shade = new SKPaint { Shader = SKShader.CreateRadialGradient(new(540, 820), 1240, [corner.WithAlpha(0), corner.WithAlpha(120)], [0.4f, 1], SKShaderTileMode.Clamp) };
        canvas.DrawPaint(light);
        canvas.DrawPaint(shade);
    }

    /// <summary>Draws it as a lens sees it behind a portrait.</summary>
    public void DrawOutOfFocus(SKCanvas canvas) => canvas.DrawImage(_soft.Value, Stage, new SKSamplingOptions(SKFilterMode.Linear));

    private SKImage Soften()
    {
        var info = new SKImageInfo((int)(Stage.Width * SoftScale), (int)(Stage.Height * SoftScale));
        using var surface = SKSurface.Create(info);
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.3f, 1.3f, SKShaderTileMode.Clamp, null, info.Rect) };
        surface.Canvas.SaveLayer(blur);
        surface.Canvas.Scale(SoftScale);
        Draw(surface.Canvas);
        surface.Canvas.RestoreToCount(1);
        return surface.Snapshot();
    }
}
