using System.Text.Json;
using System.Text.Json.Nodes;

namespace Encore.Game.Modules.Shop.Pay;

/// <summary>Reads the JSON that the phone stores hand back; anything unreadable reads as nothing.</summary>
internal static class StorePurchases
{
    public static JsonObject? ReadObject(string text) => Read(text) as JsonObject;

    public static IEnumerable<JsonObject> ReadList(string text) =>
        (Read(text) as JsonArray)?.OfType<JsonObject>() ?? [];

    /// <summary>A member's text, or a number's digits; none for anything else.</summary>
    public static string? Text(JsonObject? owner, string key) =>
        owner?[key] is JsonValue value
            ? value.TryGetValue<string>(out var text)
                ? text
                : value.ToJsonString()
            : null;

    private static JsonNode? Read(string text)
    {
        try
        {
            return text.Length == 0 ? null : JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            Log.Warning($"The store's answer is no JSON: {text}");
            return null;
        }
    }
}
