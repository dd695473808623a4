using System.Collections.Concurrent;
using SkiaSharp;

namespace Encore.Content.Backdrops;

/// <summary>One place at one time of day, the size of the stage.</summary>
public sealed class Scenery
{
    public const string Sources = "content/backdrops/source";

    private const float SoftScale = 1 / 3f;

    private static readonly ConcurrentDictionary<(string, string), Scenery> Known = [];

    private readonly SvgSheet _sheet;
    private readonly Lazy<SKImage> _soft;

    private Scenery(string folder, string place, string time)
    {
        _sheet = new SvgSheet(time, Path.Combine(folder, "outdoors.svg"), Path.Combine(folder, $"{place}.svg"));
        _soft = new(Soften);
    }

    public static SKRect Stage { get; } = SKRect.Create(1080, 1920);

    public SKColor Light => _sheet.Color("sun");

    public SKColor Shade => _sheet.Color("sky-top");

    public static Scenery Of(ContentFolder content, string place, string time) =>
        Known.GetOrAdd((place, time), _ => new Scenery(Path.Combine(content.Repository, Sources), place, time));

    public void Draw(SKCanvas canvas) => canvas.DrawPicture(_sheet.Picture("scene"));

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
