namespace Encore.Engine;

/// <summary>A colour held in four bytes, r, g, b and a, each from 0 to 255.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Each channel rounded to the nearest byte, as the colour is drawn.</summary>
    public static implicit operator PackedColor(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
}
