namespace Encore.Game.Modules.Games.Photo;

/// <summary>A blur in steps on a reduced copy, each reaching further than the last, one direction at a time.</summary>
public static class GaussianBlurHelp
{
    public static void GetGaussianBlur(
        Texture source,
        RenderTexture dest,
        Material material,
        float blurSize,
        int iterations,
        int downSample,
        int width,
        int height
    )
    {
        var (w, h) = (width / downSample, height / downSample);
        var buffer = new RenderTexture(w, h) { Density = 1 };
        buffer.CopyFrom(source);
        for (var i = 0; i < iterations; i++)
        {
            material.Set("_BlurSize", 1.0f + i * blurSize);
            var across = new RenderTexture(w, h) { Density = 1 };
            across.CopyFrom(buffer, material, pass: 0);
            // Drawn now, so that the step before can go.
            _ = across.Image;
            buffer.Release();
            var next = new RenderTexture(w, h) { Density = 1 };
            next.CopyFrom(across, material, pass: 1);
            _ = next.Image;
            across.Release();
            buffer = next;
        }
        dest.CopyFrom(buffer);
        _ = dest.Image;
        buffer.Release();
    }
}
