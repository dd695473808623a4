using SkiaSharp;

namespace Encore.Tests.Engine.Drawing;

/// <summary>A stretched picture that a change cuts is drawn again, within the change, in the pixels of the whole.</summary>
public sealed class StretchedPictureTests : EngineTest
{
    private const float Scale = 0.5f;

    /// <summary>
    /// A picture stretched by a scale at which some pixels of a row lie where sampling rounds to one blend or the next,
    /// and a mark over it that changes, which begins the area drawn again at one column of the picture after another.
    /// </summary>
    [Theory]
    [InlineData(60, 88)]
    [InlineData(60, 90)]
    [InlineData(240, 88)]
    [InlineData(45, 126)]
    [InlineData(176, 88)]
    [InlineData(88, 88)]
    public void A_picture_drawn_again_where_a_change_cuts_it_matches_it_drawn_whole(int pixels, int width)
    {
        var info = new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        using var changed = SKSurface.Create(info);
        using var whole = SKSurface.Create(info);
        changed.Canvas.Scale(Scale);
        whole.Canvas.Scale(Scale);
        Add<RawImage>(x: 41, y: 30, width: width, height: width).Texture = Texture.FromImage(Noise(pixels));
        var mark = Add<Image>(width: 30, height: 20);
        mark.Color = new Color(1, 1, 1, 0.25f);
        Frames();
        Renderer.RedrawWhole();
        Renderer.DrawChanges(changed.Canvas);
        var differs = new List<string>();
        for (var step = 0; step < width; step++)
        {
            // The mark moves by a pixel of the drawing at a time, from the picture's left side to its right.
            mark.SceneObject.Box.AnchoredPosition = new(41 - width / 2f + 15 + step, 30);
            Frames();
            Renderer.DrawChanges(changed.Canvas);
            Renderer.DrawWhole(whole.Canvas);
            using var a = changed.PeekPixels();
            using var b = whole.PeekPixels();
            if (!a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()))
                differs.Add(string.Join(" and ", Renderer.DrawnAreas));
        }

        Assert.True(
            differs.Count == 0,
            $"The picture drawn again within {string.Join("; ", differs)} differs from it drawn whole."
        );
    }

    /// <summary>A picture whose every pixel differs from its neighbours, where a sample's blend shows most.</summary>
    internal static SKImage Noise(int side)
    {
        var random = new Random(3);
        using var pixels = new SKBitmap(side, side);
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
            pixels.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
        return SKImage.FromBitmap(pixels);
    }
}
