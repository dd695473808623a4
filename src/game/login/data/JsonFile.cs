using System.Text.Json;

namespace Encore.Game.Login.Data;

/// <summary>Reads the client's JSON data files. Keys match members in any letter case; unknown keys are ignored.</summary>
public static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
    };

    /// <summary>The file's record, or null when the file is missing or malformed.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        var text = new AssetLoader().LoadTextSync(path);
        if (text.Length == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException e)
        {
            Log.Warning($"Cannot read {path}: {e.Message}");
            return null;
        }
    }
}
