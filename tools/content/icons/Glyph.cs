using Material.Icons;
using SkiaSharp;

namespace Encore.Content.Icons;

/// <summary>A Material icon, by its name in the icon set ("HeartOutline" or "heart-outline").</summary>
public sealed class Glyph
{
    private const float DesignSize = 24;

    private readonly MaterialIconKind _kind;

    public Glyph(string name)
    {
        Name = name.Replace("-", "");
        if (!Enum.TryParse(Name, ignoreCase: true, out _kind))
            throw new FormatException($"there is no Material icon '{name}'");
    }

    public string Name { get; }

    /// <summary>A paint of one colour, or of a gradient that runs down a box, leaning to the right.</summary>
    public static SKPaint PaintOf(SKColor[] stops, SKRect box) =>
        new()
        {
            IsAntialias = true,
            Shader =
                stops.Length == 1
                    ? SKShader.CreateColor(stops[0])
                    : SKShader.CreateLinearGradient(new(box.Left + box.Width / 4, box.Top), new(box.Right - box.Width / 4, box.Bottom), stops, SKShaderTileMode.Clamp),
        };

    public SKPath PathIn(SKRect box)
    {
        var path = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(_kind));
        path.Transform(SKMatrix.CreateScaleTranslation(box.Width / DesignSize, box.Height / DesignSize, box.Left, box.Top));
        return path;
    }

    public void Draw(SKCanvas canvas, SKRect box, SKColor[] stops)
    {
        using var path = PathIn(box);
        using var paint = PaintOf(stops, box);
        canvas.DrawPath(path, paint);
    }
}
