using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Encore.Sdk.Account.Helpers;

/// <summary>
/// Reads, writes and lists files on the device for <see cref="VeskSDKFileUtil"/> and
/// <c>FileUtilAccountCenter</c>, which are the same helper. Errors of the file system reach the caller.
/// </summary>
public abstract class SdkFileUtil
{
    private static readonly UTF8Encoding Utf8WithMark = new(encoderShouldEmitUTF8Identifier: true);

    // The only kinds of objects that Object2Bytes writes and Bytes2Object builds again.
    private static readonly Dictionary<string, Type> StoredKinds = new()
    {
        ["text"] = typeof(string),
        ["flag"] = typeof(bool),
        ["int"] = typeof(int),
        ["long"] = typeof(long),
        ["float"] = typeof(float),
        ["double"] = typeof(double),
        ["bytes"] = typeof(byte[]),
        ["texts"] = typeof(List<string>),
        ["table"] = typeof(Dictionary<string, string>),
    };

    public byte[]? GetBytesFile(string path, string name)
    {
        var file = path + "/" + name;
        if (!File.Exists(file))
            return null;
        Log.Info("GetBytesFile:" + file);
        return File.ReadAllBytes(file);
    }

    /// <summary>Replaces the file; when the old one cannot be deleted, nothing is written.</summary>
    public void SaveBytesFile(string path, string name, byte[] data)
    {
        var file = path + "/" + name;
        Log.Info("SaveBytesFile:" + file);
        DeleteFile(path, name);
        if (File.Exists(file))
            return;
        Directory.CreateDirectory(path);
        File.WriteAllBytes(file, data);
    }

    public void DeleteFile(string path, string name)
    {
        if (File.Exists(path + "/" + name))
            File.Delete(path + "/" + name);
    }

    /// <summary>Texts, numbers, flags, bytes, lists of texts and tables of texts; nothing else.</summary>
    /// <exception cref="ArgumentException">Any other kind of object.</exception>
    public static byte[] Object2Bytes(object obj)
    {
        var kind = StoredKinds.FirstOrDefault(stored => stored.Value == obj.GetType()).Key
            ?? throw new ArgumentException($"{obj.GetType()} is not stored in files.", nameof(obj));
        return JsonSerializer.SerializeToUtf8Bytes(
            new JsonObject { ["kind"] = kind, ["value"] = JsonSerializer.SerializeToNode(obj, obj.GetType()) }
        );
    }

    /// <summary>Builds only the kinds that <see cref="Object2Bytes"/> writes.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold anything else.</exception>
    public static object Bytes2Object(byte[] buff)
    {
        try
        {
            var stored = JsonNode.Parse(buff)?.AsObject();
            if (
                stored?["kind"]?.GetValue<string>() is not { } kind
                || !StoredKinds.TryGetValue(kind, out var type)
                || stored["value"]?.Deserialize(type) is not { } value
            )
                throw new InvalidDataException("The bytes hold no stored object.");
            return value;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("The bytes hold no stored object.", fault);
        }
    }

    /// <summary>Creates the folder of a file path: up to its last "/", else its last "\", else the whole path.</summary>
    public void CheckFileSavePath(string path)
    {
        var end = path.Contains('/') ? path.LastIndexOf('/') : path.LastIndexOf('\\');
        var folder = end >= 0 ? path[..end] : path;
        if (folder.Length > 0)
            Directory.CreateDirectory(folder);
    }

    /// <param name="needUtf8">In UTF-8 with its mark; otherwise in the platform's own encoding.</param>
    public void SaveFileText(string path, string content, bool needUtf8)
    {
        if (needUtf8)
            File.WriteAllText(path, content, Utf8WithMark);
        else
            File.WriteAllText(path, content);
    }

    public void SaveFileText(string path, string name, string content, bool needUtf8)
    {
        if (!File.Exists(path + "/" + name) && !Directory.Exists(path))
            Directory.CreateDirectory(path);
        SaveFileText(path + "/" + name, content, needUtf8);
    }

    public void SaveLineText(string path, string lines)
    {
        CheckFileSavePath(path);
        File.AppendAllLines(path, [lines]);
    }

    /// <param name="path">Ends in a separator: the name is joined to it as it stands.</param>
    public string ReadFileText(string path, string fileName) =>
        Directory.Exists(path) ? ReadFileText(path + fileName) : "";

    public string ReadFileText(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The files at any depth, a folder's own first; null when there is no such folder.</summary>
    /// <param name="exName">Without its point, in any case; empty takes every file.</param>
    public List<string>? GetAllFiles(string path, string? exName)
    {
        if (!Directory.Exists(path))
            return null;
        var files = new List<string>();
        Walk(path, string.IsNullOrEmpty(exName) ? null : exName.ToLowerInvariant());
        return files;

        void Walk(string folder, string? extension)
        {
            foreach (var file in Directory.GetFiles(folder).Select(Path.GetFullPath))
                if (
                    extension is null
                    || GetFileExName(file) is { Length: > 0 } own && own.ToLowerInvariant() == extension
                )
                    files.Add(file.Replace('\\', '/'));
            foreach (var child in Directory.GetDirectories(folder))
                Walk(child, extension);
        }
    }

    /// <summary>The file name's last part after a point, without it: "gz" for a/b.tar.gz, "" for a.b/c.</summary>
    public string GetFileExName(string filepath)
    {
        var name = filepath.Replace('\\', '/').Split('/')[^1];
        var parts = name.Split('.');
        return parts.Length > 1 ? parts[^1] : "";
    }
}

/// <summary>The account SDK's file helper.</summary>
public sealed class VeskSDKFileUtil : SdkFileUtil
{
    private static VeskSDKFileUtil? _instance;

    public static VeskSDKFileUtil Instance => _instance ??= new();
}
