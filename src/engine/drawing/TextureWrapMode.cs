namespace Encore.Engine.Drawing;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrapMode
{
    Repeat,
    Clamp,
}
