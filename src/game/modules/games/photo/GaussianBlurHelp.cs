namespace Encore.Game.Modules.Games.Photo;

/// <summary>A blur in steps on a reduced copy, each reaching further than the last.</summary>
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
            // Both directions at once: the engine's blur is separable within one pass.
            var next = new RenderTexture(w, h) { Density = 1 };
            next.CopyFrom(buffer, material.Set("_Radius", 1.0f + i * blurSize));
            // Drawn now, so that the step before can go.
            _ = next.Image;
            buffer.Release();
            buffer = next;
        }
        dest.CopyFrom(buffer);
        _ = dest.Image;
        buffer.Release();
    }
}
