using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Game.Login.Data;

/// <summary>Reads the client's JSON data files. Keys match members in any letter case; unknown keys are ignored.</summary>
public static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The file's record, or null when the file is missing or malformed.</summary>
    /// <param name="prepare">Changes the text before it is parsed.</param>
    public static T? Read<T>(string path, Func<string, string>? prepare = null)
        where T : class
    {
        var text = new AssetLoader().LoadTextSync(path);
        if (text.Length == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(prepare?.Invoke(text) ?? text, Options);
        }
        catch (JsonException e)
        {
            Log.Warning($"Cannot read {path}: {e.Message}");
            return null;
        }
    }
}
