using System.Text.Json.Serialization;

namespace Encore.Engine.Platform;

/// <summary>The preferences' file, one object of texts, read and written without reflection.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
