using System.Globalization;
using System.Text.Json;

namespace Encore.Engine.Platform;

/// <summary>
/// The device's key-value store. Changes reach the disk after the next frame, written by a worker so that the frame
/// does not wait for the disk, or at once on <see cref="Save"/>. Until a data folder is chosen they are only held in
/// memory.
/// </summary>
public static class Preferences
{
    private static readonly Lock WriteGate = new();
    private static Dictionary<string, string> _values = [];
    private static string? _path;
    private static bool _changed;
    private static Task _writing = Task.CompletedTask;
    private static long _version;
    private static long _written;

    static Preferences()
    {
        Loop.Ticking += SaveSoon;
        Loop.Resetting += Close;
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string? value)
    {
        value ??= "";
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => _changed |= _values.Remove(key);

    public static void Clear()
    {
        _changed = true;
        _values.Clear();
    }

    /// <summary>Writes the changes, and returns once they and any that a worker is writing are on the disk.</summary>
    public static void Save()
    {
        _writing.Wait();
        if (TakeChanges() is { } changes)
            Write(changes);
    }

    internal static void Open(string path)
    {
        Close();
        _path = path;
        if (!File.Exists(path))
            return;
        try
        {
            _values = Parse(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            var aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}");
        }
    }

    // The file is one object of texts, read and written by hand: a serializer costs the first picture several
    // milliseconds to set up, before the window can open where it was.
    private static Dictionary<string, string> Parse(byte[] file)
    {
        var reader = new Utf8JsonReader(file);
        var values = new Dictionary<string, string>();
        if (!reader.Read() || reader.TokenType == JsonTokenType.Null)
            return values;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The preferences are not an object.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            if (!reader.Read() || reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null))
                throw new JsonException($"The preference {key} is not a text.");
            values[key] = reader.GetString()!;
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The preferences end too soon or go on after their object.");
        return values;
    }

    private static byte[] Contents(Dictionary<string, string> values)
    {
        var file = new MemoryStream();
        using (var writer = new Utf8JsonWriter(file))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return file.ToArray();
    }

    private static void SaveSoon()
    {
        if (TakeChanges() is { } changes)
            _writing = _writing.ContinueWith(_ => Write(changes), TaskScheduler.Default);
    }

    private static Changes? TakeChanges()
    {
        if (!_changed || _path == null)
            return null;
        _changed = false;
        return new(_path, Contents(_values), ++_version);
    }

    // Safe on any thread. Of two writes that race, the later version wins.
    private static void Write(Changes changes)
    {
        lock (WriteGate)
        {
            if (changes.Version <= _written)
                return;
            _written = changes.Version;
            try
            {
                AtomicFile.Write(changes.Path, changes.Contents);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The preferences could not be saved: {error.Message}");
            }
        }
    }

    private static void Close()
    {
        _writing.Wait();
        (_values, _path, _changed) = ([], null, false);
    }

    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The whole store as it stood when its changes were taken to be written.</summary>
    private sealed record Changes(string Path, byte[] Contents, long Version);
}
