using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Engine.Characters;

/// <summary>Reads and writes the JSON that every file of a character is stored in.</summary>
public static class CharacterFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>None for a file that is missing or damaged; damage is logged.</summary>
    public static T? Read<T>(byte[]? bytes)
        where T : class
    {
        if (bytes is not { Length: > 0 })
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options);
        }
        catch (JsonException fault)
        {
            Log.Fault($"Not a {typeof(T).Name}: {fault.Message}");
            return null;
        }
    }

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);
}
