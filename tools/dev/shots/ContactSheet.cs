/*
 * Draws screenshots onto one surface, left to right and then down, and saves it as a PNG. Write
 * sizes the grid from the number of shots and passes each cell's corner to DrawCell, which loads
 * the picture and draws it below its caption.
 */
using SkiaSharp;

namespace Encore.Dev.Shots;

/// <summary>Lays screenshots out in a grid, each under its name.</summary>
internal static class ContactSheet
{
    private const int MostColumns = 5;
    private const int ShotWidth = 360;
    private const int ShotHeight = 640;
    private const int Gap = 16;
    private const int CaptionHeight = 36;
    private const int CellWidth = ShotWidth + Gap;
    private const int CellHeight = CaptionHeight + ShotHeight;

    private static readonly SKColor Ground = new(0x22, 0x1a, 0x33);

    public static void Write(IReadOnlyList<FileInfo> shots, string path)
    {
        // Needs at least one shot, since none gives 0 columns and a division by zero. Seven shots
        // give 5 columns and (7 + 4) / 5 = 2 rows, so a sheet of 1896 by 1368.
        var columns = Math.Min(shots.Count, MostColumns);
        var rows = (shots.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * CellWidth + Gap, rows * CellHeight + Gap));
        sheet.Canvas.Clear(Ground);
        // Index 6 lands in column 1 of row 1, at x 392 and y 676.
        foreach (var (index, shot) in shots.Index())
            DrawCell(sheet.Canvas, shot, Gap + index % columns * CellWidth, index / columns * CellHeight);

        using var picture = sheet.Snapshot();
        File.WriteAllBytes(path, Texture.FromImage(picture).EncodePng());
    }

    private static void DrawCell(SKCanvas canvas, FileInfo shot, float x, float y)
    {
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var picture = SKImage.FromEncodedData(shot.FullName);
        canvas.DrawText(
            Path.GetFileNameWithoutExtension(shot.Name),
            x,
            y + CaptionHeight - 9,
            SKTextAlign.Left,
            font,
            ink
        );
        // A picture of other proportions is stretched to fill this area.
        var area = SKRect.Create(x, y + CaptionHeight, ShotWidth, ShotHeight);
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }
}
