using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Encore.Server.Storage;

/// <summary>
/// Reads a feature's rule tables from its "rules.json" in the content, which the server carries built in. A field
/// that the tables do not know is refused, so that a misspelt one does not pass as an empty table.
/// </summary>
public static class RulesFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="InvalidDataException">The server was built without the feature's file.</exception>
    /// <exception cref="JsonException">The file does not hold the tables.</exception>
    public static T Read<T>(string feature)
    {
        var resource = $"Encore.Server.Rules.{feature}.json";
        using var stream = typeof(RulesFile).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"The server was built without {resource}.");
        return Parse<T>(stream);
    }

    /// <summary>The value of the integer constant of <paramref name="holder"/> by its name; null for any other name.</summary>
    public static int? ConstantOf(Type holder, string name) =>
        holder.GetField(name, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } field
            ? (int)field.GetRawConstantValue()!
            : null;

    public static T Parse<T>(Stream json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException("The rules file is empty.");
}
