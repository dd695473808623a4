using System.Globalization;
using System.Text.Json.Nodes;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Reads the SDK's index file and its colour texts.</summary>
public static class VeskSDKUtil
{
    private const int ColorDigits = 8;

    public static JsonObject ReadJSONFile(string path) =>
        File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];

    /// <summary>Reads "RRGGBBAA"; anything shorter is white, and a pair that is not hexadecimal is refused.</summary>
    public static Color HexToColor(string hex)
    {
        if (hex.Length < ColorDigits)
            return Color.White;
        var bits = uint.Parse(hex.AsSpan(0, ColorDigits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return Color.FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }
}
