namespace Encore.Engine.Drawing;

/// <summary>The colour format of a render target.</summary>
public enum RenderTextureFormat
{
    /// <summary>Eight bits each for alpha, red, green and blue.</summary>
    ARGB32,
}
