using System.Text.Json.Nodes;

namespace Encore.Sdk.Framework.Assets;

/// <summary>Reads the SDK's index file and its colour texts.</summary>
public static class VeskSDKUtil
{
    private const int ColorDigits = 8;

    public static JsonObject ReadJSONFile(string path) =>
        File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];

    /// <summary>Reads "RRGGBBAA"; anything shorter is white.</summary>
    public static Color HexToColor(string hex) =>
        hex.Length < ColorDigits ? Color.White : Color.Parse(hex[..ColorDigits]);
}
