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

    /// <summary>
    /// On another thread, learns how records of each type are read, with the types within them: the reading itself
    /// then costs what it costs the second time.
    /// </summary>
    public static void ReadyAhead(params Type[] types) =>
        Task.Run(() =>
            Log.Guard(() =>
            {
                var learnt = new HashSet<Type>();
                foreach (var type in types)
                    Learn(type, learnt);
            })
        );

    /// <summary>The file's record, or null when the file is missing or malformed.</summary>
    /// <param name="prepare">Changes the text before it is parsed.</param>
    public static T? Read<T>(string path, Func<string, string>? prepare = null)
        where T : class
    {
        var text = new AssetLoader().LoadTextSync(path);
        return text.Length == 0 ? null : Parse<T>(prepare?.Invoke(text) ?? text, path);
    }

    /// <summary>The record in the text of the file at <paramref name="path"/>, or null when it is malformed.</summary>
    public static T? Parse<T>(string text, string path)
        where T : class
    {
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

    private static void Learn(Type type, HashSet<Type> learnt)
    {
        if (!learnt.Add(type))
            return;
        var info = Options.GetTypeInfo(type);
        foreach (
            var inner in info
                .Properties.Select(member => member.PropertyType)
                .Append(info.ElementType)
                .Append(info.KeyType)
        )
            if (inner != null)
                Learn(inner, learnt);
    }
}
