/*
 * Draws a fixed SVG picture and saves it as an image file of the size a test asks for, so that the
 * test has a real picture to attach. Write rasterises the drawing, scales it onto a new canvas,
 * picks the encoding from the file name and returns the path it was given, so a call can stand
 * wherever a path is wanted. No state is kept between calls.
 */
using Encore.Content;
using SkiaSharp;

namespace Encore.Tests.Journeys.Service;

/// <summary>What a player attaches to a ticket: a screenshot of the month card whose gems of the day did not come.</summary>
internal static class SamplePicture
{
    /// <summary>
    /// The viewBox of 300 by 400 is declared at 1200 by 1600 pixels, so one drawing unit is four
    /// pixels and the shape is 3 to 4. A target of that shape shows the whole card; another shape
    /// loses a strip at two opposite sides.
    /// </summary>
    private const string Screenshot = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1200" height="1600" viewBox="0 0 300 400"
             font-family="Noto Sans CJK SC">
          <defs>
            <linearGradient id="dusk" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#3b3478" />
              <stop offset="1" stop-color="#c77bb0" />
            </linearGradient>
            <linearGradient id="action" x1="0" y1="0" x2="1" y2="1">
              <stop offset="0" stop-color="#ff8fb1" />
              <stop offset="1" stop-color="#d9579f" />
            </linearGradient>
            <linearGradient id="paper" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#fff7fa" />
              <stop offset="1" stop-color="#f1e8fa" />
            </linearGradient>
          </defs>
          <rect width="300" height="400" fill="url(#dusk)" />
          <circle cx="250" cy="70" r="26" fill="#fff7fa" opacity="0.25" />
          <circle cx="40" cy="120" r="3" fill="#fff7fa" opacity="0.6" />
          <circle cx="90" cy="60" r="2" fill="#fff7fa" opacity="0.5" />
          <rect x="150" y="14" width="134" height="30" rx="15" fill="#221a33" opacity="0.7" />
          <path d="M166 22 l8 0 l5 6 l-9 10 l-9 -10 z" fill="#ee6aa3" />
          <text x="230" y="35" font-size="15" font-weight="bold" fill="#ffffff" text-anchor="middle">680</text>
          <rect x="20" y="78" width="260" height="262" rx="18" fill="url(#paper)" />
          <text x="150" y="116" font-size="20" font-weight="bold" fill="#3a2b4d" text-anchor="middle">Month card</text>
          <rect x="125" y="126" width="50" height="4" rx="2" fill="url(#action)" />
          <text x="150" y="152" font-size="13" fill="#7c6a92" text-anchor="middle">Day 12 of 30</text>
          <rect x="44" y="170" width="212" height="66" rx="14" fill="#ffffff" stroke="#e3d3ec" stroke-width="2" />
          <circle cx="76" cy="203" r="20" fill="#ffe3ee" />
          <path d="M68 194 l16 0 l6 8 l-14 15 l-14 -15 z" fill="#ee6aa3" />
          <text x="106" y="199" font-size="14" font-weight="bold" fill="#3a2b4d">100 gems a day</text>
          <text x="106" y="220" font-size="12" fill="#ff4d6a">Today: not received</text>
          <rect x="80" y="262" width="140" height="44" rx="22" fill="url(#action)" />
          <text x="150" y="290" font-size="16" font-weight="bold" fill="#ffffff" text-anchor="middle">Claimed</text>
          <text x="150" y="372" font-size="11" fill="#fff7fa" text-anchor="middle">10 March, 06:02</text>
        </svg>
        """;

    /// <summary>Writes it at a size of the caller's, filled edge to edge, as a JPEG when the name says so.</summary>
    public static string Write(string path, int width, int height)
    {
        using var drawing = SKImage.FromEncodedData(Pictures.FromSvg(Screenshot));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The larger ratio covers the target without bars. For a drawing of 1200 by 1600 and a
        // target of 1000 by 1000 the ratios are 0.833 and 0.625, so 0.833 wins and the picture is
        // drawn at 1000 by 1333.
        var scale = Math.Max((float)width / drawing.Width, (float)height / drawing.Height);
        var (shownWidth, shownHeight) = (drawing.Width * scale, drawing.Height * scale);
        // The overflow is split evenly: in that example the top is (1000 - 1333) / 2, about -167,
        // and the canvas cuts off what lies outside it.
        surface.Canvas.DrawImage(
            drawing,
            SKRect.Create((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight),
            new SKSamplingOptions(SKCubicResampler.Mitchell)
        );
        // The match is case-sensitive, so a name ending in .JPG gets PNG data, as does one with no
        // extension.
        var format = Path.GetExtension(path) is ".jpg" or ".jpeg"
            ? SKEncodedImageFormat.Jpeg
            : SKEncodedImageFormat.Png;
        using var picture = surface.Snapshot();
        // The quality of 90 matters for JPEG; PNG is lossless.
        using var data = picture.Encode(format, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
