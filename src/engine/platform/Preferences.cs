using System.Globalization;
using System.Text;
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
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);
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

    // The file is one object of texts. It is read by hand, before the window can open where it was: the JSON reader
    // spent several milliseconds compiling its own code the first time, and the serializer more to set itself up.
    private static Dictionary<string, string> Parse(byte[] file)
    {
        string text;
        try
        {
            text = StrictUtf8.GetString(file);
        }
        catch (DecoderFallbackException)
        {
            throw new JsonException("The preferences are not UTF-8.");
        }
        var reader = new TextsReader(text);
        var values = new Dictionary<string, string>();
        if (reader.TryTake("null"))
            return reader.AtEnd() ? values : throw new JsonException("The preferences go on after null.");
        reader.Expect('{', "The preferences are not an object.");
        if (!reader.TryTake("}"))
        {
            do
            {
                var key = reader.String("A preference has no name.");
                reader.Expect(':', $"The preference {key} has no value.");
                values[key] = reader.TryTake("null") ? null! : reader.String($"The preference {key} is not a text.");
            } while (reader.TryTake(","));
            reader.Expect('}', "The preferences end too soon.");
        }
        return reader.AtEnd() ? values : throw new JsonException("The preferences go on after their object.");
    }

    /// <summary>Reads the little of JSON that the file holds, as the writer writes it and as the standard allows.</summary>
    private sealed class TextsReader(string text)
    {
        private int _at;

        private void SkipSpace()
        {
            while (_at < text.Length && text[_at] is ' ' or '\t' or '\n' or '\r')
                _at++;
        }

        public bool AtEnd()
        {
            SkipSpace();
            return _at == text.Length;
        }

        /// <summary>Takes the token, after any space, if it is next.</summary>
        public bool TryTake(string token)
        {
            SkipSpace();
            if (string.CompareOrdinal(text, _at, token, 0, token.Length) != 0)
                return false;
            _at += token.Length;
            return true;
        }

        public void Expect(char token, string otherwise)
        {
            if (!TryTake(token.ToString()))
                throw new JsonException(otherwise);
        }

        public string String(string otherwise)
        {
            Expect('"', otherwise);
            var value = new StringBuilder();
            while (true)
            {
                if (_at == text.Length)
                    throw new JsonException("A text of the preferences is cut short.");
                var next = text[_at++];
                if (next == '"')
                    return IsWhole(value)
                        ? value.ToString()
                        : throw new JsonException("A text of the preferences holds half a character.");
                if (next < ' ')
                    throw new JsonException("A text of the preferences holds a control character.");
                if (next != '\\')
                {
                    value.Append(next);
                    continue;
                }
                if (_at == text.Length)
                    throw new JsonException("A text of the preferences is cut short.");
                value.Append(
                    text[_at++] switch
                    {
                        '"' => '"',
                        '\\' => '\\',
                        '/' => '/',
                        'b' => '\b',
                        'f' => '\f',
                        'n' => '\n',
                        'r' => '\r',
                        't' => '\t',
                        'u' when Unit() is >= 0 and var unit => (char)unit,
                        _ => throw new JsonException("A text of the preferences holds an unknown escape."),
                    }
                );
            }
        }

        // Escapes can name the halves of a character apart; a half alone can be neither shown nor written back.
        private static bool IsWhole(StringBuilder value)
        {
            for (var at = 0; at < value.Length; at++)
                if (char.IsHighSurrogate(value[at]) && at + 1 < value.Length && char.IsLowSurrogate(value[at + 1]))
                    at++;
                else if (char.IsSurrogate(value[at]))
                    return false;
            return true;
        }

        // The four hexadecimal digits after "\u", taken; -1, and nothing taken, if there are not four.
        private int Unit()
        {
            var unit = 0;
            for (var digit = 0; digit < 4; digit++)
            {
                var value = _at + digit < text.Length ? HexValue(text[_at + digit]) : -1;
                if (value < 0)
                    return -1;
                unit = unit * 16 + value;
            }
            _at += 4;
            return unit;
        }

        private static int HexValue(char digit) =>
            digit switch
            {
                >= '0' and <= '9' => digit - '0',
                >= 'a' and <= 'f' => digit - 'a' + 10,
                >= 'A' and <= 'F' => digit - 'A' + 10,
                _ => -1,
            };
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
