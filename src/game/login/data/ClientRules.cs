using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Game.Login.Data;

/// <summary>
/// Reads a feature's rule tables, the "Rules/&lt;feature&gt;.json" that the server plays by too, into a record of the
/// part that the client needs. The file's other tables are skipped, but a member of the record that the file lacks is
/// refused, so that a misspelt one does not pass as zero.
/// </summary>
public static class ClientRules
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="InvalidDataException">The file is missing or does not hold the tables.</exception>
    public static T Read<T>(string feature)
        where T : class
    {
        var path = AssetLoader.GetRulesPath(feature);
        var text = new AssetLoader().LoadTextSync(path);
        if (text.Length == 0)
            throw new InvalidDataException($"There are no rule tables in {path}.");
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new InvalidDataException($"{path} is empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path} does not hold the tables: {e.Message}", e);
        }
    }
}
