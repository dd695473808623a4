using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Encore.Sdk.Framework.Util;

namespace Encore.Game.Common.Storage;

/// <summary>Reads, writes, lists and copies files. The default encoding of texts is UTF-8 without a byte-order mark.</summary>
public static class FileUtil
{
    private const int CopyThreads = 8;

    private static readonly JsonSerializerOptions Indented = new()
    {
        WriteIndented = true,
        IndentSize = 4,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[]? GetBytesFile(string folder, string name)
    {
        var bytes = ReadBytesFile(SafePath.Join(folder, name));
        if (bytes != null)
            Log.Info($"GetBytesFile:{folder}/{name}");
        return bytes;
    }

    /// <summary>
    /// Replaces the file in one step. A file there that cannot be replaced stays as it was, and nothing is reported;
    /// a folder that cannot be made or bytes that cannot be written reach the caller.
    /// </summary>
    public static void SaveBytesFile(string folder, string name, byte[] bytes)
    {
        Log.Info($"SaveBytesFile:{folder}/{name}");
        AtomicFile.TryReplace(SafePath.Join(folder, name), bytes);
    }

    public static void DeleteFile(string folder, string name) => Util.ExistsDeleteFile(SafePath.Join(folder, name));

    public static byte[]? ReadBytesFile(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static string ReadFileText(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    /// <param name="folder">Ends in a separator.</param>
    public static string ReadFileText(string folder, string fileName) =>
        Directory.Exists(folder) ? ReadFileText(folder + fileName) : "";

    /// <summary>Writes no byte-order mark, so both encodings come to the same.</summary>
    public static void SaveFileText(string folder, string name, string content, bool utf8 = true)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(SafePath.Join(folder, name), content);
    }

    /// <param name="utf8">Begins the file with a byte-order mark.</param>
    public static void SaveFileText(string path, string content, bool utf8 = true) =>
        File.WriteAllText(path, content, new UTF8Encoding(utf8));

    public static void SaveLineText(string path, string line)
    {
        CheckFileSavePath(path);
        File.AppendAllLines(path, [line]);
    }

    /// <summary>Creates the folder in which a file is to be written.</summary>
    public static void CheckFileSavePath(string path)
    {
        var end = path.Contains('/') ? path.LastIndexOf('/') : path.LastIndexOf('\\');
        if (end > 0)
            Directory.CreateDirectory(path[..end]);
    }

    /// <summary>An object graph in the MS-NRBF format, followed by the unused rest of its buffer.</summary>
    public static byte[] Object2Bytes(object obj)
    {
        using var stream = new MemoryStream();
        new GraphWriter(stream).Write(obj);
        return stream.GetBuffer();
    }

    /// <summary>Builds only types with a <see cref="StoredAttribute"/>, and lists and dictionaries of them.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold anything else.</exception>
    public static object Bytes2Object(byte[] bytes) => GraphReader.Read(bytes);

    /// <summary>Indents a JSON text.</summary>
    public static string ConvertJsonString(string text) =>
        string.IsNullOrWhiteSpace(text) ? text : JsonNode.Parse(text)?.ToJsonString(Indented) ?? text;

    /// <summary>The extension without its point.</summary>
    public static string GetFileExName(string path) => Path.GetExtension(WithSlashes(path)).TrimStart('.');

    public static void SpliteFilePathAndName(string path, out string folder, out string name)
    {
        path = WithSlashes(path);
        var slash = path.LastIndexOf('/');
        (folder, name) = (path[..Math.Max(0, slash)], path[(slash + 1)..]);
    }

    /// <summary>The files at any depth; null when there is no such folder.</summary>
    /// <param name="extension">Without its point, in any case.</param>
    public static List<string>? GetAllFiles(string folder, string? extension = null) =>
        Directory.Exists(folder)
            ?
            [
                .. Walk(Path.GetFullPath(folder))
                    .Where(file =>
                        string.IsNullOrEmpty(extension)
                        || GetFileExName(file).Equals(extension, StringComparison.OrdinalIgnoreCase)
                    ),
            ]
            : null;

    /// <param name="extensions">With their points, in their exact case; null takes every file.</param>
    public static List<string> GetDirectoryAllFiles(string folder, IEnumerable<string>? extensions = null) =>
        SdkUtil.GetDirectoryAllFiles(folder, extensions);

    /// <param name="ignore">Files whose path contains this are left out.</param>
    public static bool CopyFolder(string source, string destination, string? ignore = null)
    {
        if (FilesToCopy(source, destination, ignore) is not { } files)
            return false;
        CopyFiles(source, destination, files);
        return true;
    }

    /// <summary>Copies on several threads, and neither waits for them nor reports their end.</summary>
    public static void CopyFolderThread(string source, string destination, string? ignore = null)
    {
        if (FilesToCopy(source, destination, ignore) is not { } files)
            return;
        var shares = Enumerable.Range(0, CopyThreads).Select(_ => new List<string>()).ToArray();
        foreach (var (index, file) in files.Index())
            shares[(index + 1) % CopyThreads].Add(file);
        foreach (var share in shares)
            MainThread.RunInBackground(() =>
            {
                if (Directory.Exists(source))
                    CopyFiles(source, destination, share);
            });
    }

    private static List<string>? FilesToCopy(string source, string destination, string? ignore)
    {
        Log.Warning($"CopyFolder->srcPath:{source}  destPath:{destination}");
        return Directory.Exists(source)
            ? [.. Walk(source).Where(file => ignore is null || !file.Contains(ignore))]
            : null;
    }

    private static void CopyFiles(string source, string destination, IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var target = destination + "/" + WithSlashes(file).Replace(WithSlashes(source), "");
            CheckFileSavePath(target);
            File.Copy(file, target, overwrite: true);
        }
    }

    private static IEnumerable<string> Walk(string folder) =>
        Directory.GetFiles(folder).Select(WithSlashes).Concat(Directory.GetDirectories(folder).SelectMany(Walk));

    private static string WithSlashes(string path) => path.Replace('\\', '/');
}
