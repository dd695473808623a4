using System.Text.Json;
using System.Text.Json.Nodes;
using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Account.Helpers;

/// <summary>
/// Lists files and stores objects on the device for <see cref="VeskSDKFileUtil"/> and
/// <c>FileUtilAccountCenter</c>, which are the same helper. Errors of the file system reach the caller.
/// </summary>
internal static class AccountFiles
{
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

    /// <summary>The files at any depth, a folder's own first; null when there is no such folder.</summary>
    /// <param name="exName">Without its point, in any case; empty takes every file.</param>
    public static List<string>? GetAllFiles(string path, string? exName)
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
                    || SdkFiles.GetFileExName(file) is { Length: > 0 } own && own.ToLowerInvariant() == extension
                )
                    files.Add(file.Replace('\\', '/'));
            foreach (var child in Directory.GetDirectories(folder))
                Walk(child, extension);
        }
    }
}
