namespace Encore.Game.Common.Utilities;

/// <summary>Colours to and from hexadecimal texts and packed integers.</summary>
public static class ColorUtil
{
    private const float ChannelLimit = 255;

    public static readonly Color DeepGray = new(0.15f, 0.15f, 0.15f);

    /// <summary>"RRGGBBAA".</summary>
    public static string ColorToHex(PackedColor color) => $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without "#"; characters past the alpha are not read.</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("#", "");
        return Color.Parse(digits.Length > 8 ? digits[..8] : digits);
    }

    public static Color ArgbToColor(int argb) => RgbaToColor(int.RotateLeft(argb, 8));

    public static Color RgbaToColor(int rgba) =>
        Color.FromBytes(rgba >>> 24, (rgba >> 16) & 0xFF, (rgba >> 8) & 0xFF, rgba & 0xFF);

    public static Color RgbToColor(int rgb) => ArgbToColor(rgb).WithAlpha(1);

    public static float GetColorGrayLevel(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    /// <summary>Darkens for a negative factor and lightens for a positive one, on channels that run to 255.</summary>
    public static Color ChangeColor(Color color, float factor)
    {
        return new Color(Change(color.R), Change(color.G), Change(color.B), color.A);

        float Change(float channel) =>
            Math.Clamp(
                factor < 0 ? channel * (1 + factor) : channel + (ChannelLimit - channel) * factor,
                0,
                ChannelLimit
            );
    }
}
