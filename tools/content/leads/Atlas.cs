/*
 * Packs the layers that a rig's bones have in an SVG sheet into one texture of fixed width. The
 * constructor measures and places them, which settles the cutouts and the height; Paint then draws
 * each layer into its cell. A cutout also keeps the layer's canvas position, which Paint
 * subtracts.
 */
using Encore.Engine.Characters;
using SkiaSharp;

namespace Encore.Content.Leads;

/// <summary>The layers of a rig, trimmed and packed in rows into one texture.</summary>
public sealed class Atlas
{
    // Keeps neighbours from bleeding into a layer when the texture is shown small.
    private const int Margin = 8;
    private const int ProbeScale = 6;

    private readonly SvgSheet _sheet;
    private readonly int _width;
    private readonly int _height;

    public Atlas(SvgSheet sheet, Rig rig, SKRect canvas, int width)
    {
        (_sheet, _width) = (sheet, width);
        // Tallest first, so that layers sharing a row differ little in height and waste less of
        // it.
        var layers =
            from bone in rig.Bones
            where sheet.Has(bone.Name)
            let bounds = InkedBounds(sheet.Picture(bone.Name), canvas)
            orderby bounds.Height descending
            select (bone.Name, bounds);
        var (x, y) = (0, 0);
        foreach (var (name, bounds) in layers)
        {
            // At width 100, a 60 by 50 layer and then a 50 by 40 one put the second at (0, 50),
            // for a height of 90.
            if (x + bounds.Width > width)
                (x, y) = (0, _height);
            Cutouts[name] = new Cutout(x, y, bounds.Width, bounds.Height, bounds.Left, bounds.Top);
            x += bounds.Width;
            _height = Math.Max(_height, y + bounds.Height);
        }
    }

    public Dictionary<string, Cutout> Cutouts { get; } = [];

    public byte[] Paint() =>
        Pictures.Draw(_width, _height, canvas =>
        {
            foreach (var (name, cutout) in Cutouts)
            {
                canvas.Save();
                var cell = SKRect.Create(cutout.X, cutout.Y, cutout.Width, cutout.Height);
                // Clipping 4 pixels inside each cell leaves 8 clear between neighbours.
                canvas.ClipRect(SKRect.Inflate(cell, -Margin / 2, -Margin / 2));
                canvas.DrawPicture(_sheet.Picture(name), cutout.X - cutout.Left, cutout.Y - cutout.Top);
                canvas.Restore();
            }
        });

    private static SKRectI InkedBounds(SKPicture layer, SKRect area)
    {
        // Alpha alone tells ink from blank, at one byte a pixel, which the row search below relies
        // on.
        using var probe = new SKBitmap((int)area.Width / ProbeScale, (int)area.Height / ProbeScale, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(1f / ProbeScale);
        canvas.DrawPicture(layer, -area.Left, -area.Top);

        var (left, top, right, bottom) = (probe.Width, probe.Height, 0, 0);
        for (var y = 0; y < probe.Height; y++)
        {
            var line = probe.GetPixelSpan().Slice(y * probe.RowBytes, probe.Width);
            if (line.IndexOfAnyExcept((byte)0) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, line.LastIndexOfAnyExcept((byte)0) + 1), y + 1);
        }
        // Probe columns 10 to 19 become 60 to 120, then 52 to 128 with the margin, which also
        // absorbs the coarse probe's rounding.
        var bounds = new SKRectI(left * ProbeScale, top * ProbeScale, right * ProbeScale, bottom * ProbeScale);
        bounds.Offset((int)area.Left, (int)area.Top);
        return SKRectI.Inflate(bounds, Margin, Margin);
    }
}
