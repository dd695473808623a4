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
    private static readonly Lock ReadGate = new();
    private static Dictionary<string, string> _values = [];
    private static volatile Task<Dictionary<string, string>?>? _reading;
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

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string? value)
    {
        value ??= "";
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => _changed |= Values.Remove(key);

    public static void Clear()
    {
        _changed = true;
        Values.Clear();
    }

    /// <summary>Writes the changes, and returns once they and any that a worker is writing are on the disk.</summary>
    public static void Save()
    {
        _writing.Wait();
        if (TakeChanges() is { } changes)
            Write(changes);
    }

    /// <summary>
    /// Reads the file on a worker, and the first look at a value waits for it: the serializer takes some milliseconds to
    /// set itself up the first time, while the start goes on towards its window. A file of another form is set aside.
    /// </summary>
    internal static void Open(string path)
    {
        Close();
        _path = path;
        if (!File.Exists(path))
            return;
        var file = File.ReadAllBytes(path);
        _reading = Task.Run(() => Read(file));
    }

    private static Dictionary<string, string>? Read(byte[] file)
    {
        try
        {
            return JsonSerializer.Deserialize(file, PreferencesJson.Default.DictionaryStringString) ?? [];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The values, once the file has been read.</summary>
    private static Dictionary<string, string> Values
    {
        get
        {
            if (_reading != null)
                lock (ReadGate)
                    if (_reading is { } reading)
                    {
                        _values = reading.GetAwaiter().GetResult() ?? SetAside();
                        _reading = null;
                    }
            return _values;
        }
    }

    private static Dictionary<string, string> SetAside()
    {
        var aside = _path + ".damaged";
        File.Move(_path!, aside, overwrite: true);
        Log.Warning($"The preferences were damaged and have been set aside as {aside}");
        return [];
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
        return new(
            _path,
            JsonSerializer.SerializeToUtf8Bytes(Values, PreferencesJson.Default.DictionaryStringString),
            ++_version
        );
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
        (_values, _reading, _path, _changed) = ([], null, null, false);
    }

    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The whole store as it stood when its changes were taken to be written.</summary>
    private sealed record Changes(string Path, byte[] Contents, long Version);
}
