using System.Text;

namespace Encore.Sdk.Framework.Util;

/// <summary>
/// Reads, writes and deletes files on the device for the file helpers of both SDKs; a folder and a name are joined
/// with "/". Errors of the file system reach the caller. Each SDK lists files and stores objects its own way.
/// </summary>
internal static class SdkFiles
{
    private static readonly UTF8Encoding Utf8WithMark = new(encoderShouldEmitUTF8Identifier: true);

    public static byte[]? GetBytesFile(string path, string name)
    {
        var file = path + "/" + name;
        if (!File.Exists(file))
            return null;
        Log.Info("GetBytesFile:" + file);
        return File.ReadAllBytes(file);
    }

    /// <summary>Replaces the file; when the old one cannot be deleted, nothing is written.</summary>
    public static void SaveBytesFile(string path, string name, byte[] data)
    {
        var file = path + "/" + name;
        Log.Info("SaveBytesFile:" + file);
        DeleteFile(path, name);
        if (File.Exists(file))
            return;
        Directory.CreateDirectory(path);
        File.WriteAllBytes(file, data);
    }

    public static void DeleteFile(string path, string name)
    {
        if (File.Exists(path + "/" + name))
            File.Delete(path + "/" + name);
    }

    /// <summary>Creates the folder of a file path: up to its last "/", else its last "\", else the whole path.</summary>
    public static void CheckFileSavePath(string path)
    {
        var end = path.Contains('/') ? path.LastIndexOf('/') : path.LastIndexOf('\\');
        Directory.CreateDirectory(end >= 0 ? path[..end] : path);
    }

    /// <param name="needUtf8">In UTF-8 with its mark; otherwise in the platform's own encoding.</param>
    public static void SaveFileText(string path, string content, bool needUtf8)
    {
        if (needUtf8)
            File.WriteAllText(path, content, Utf8WithMark);
        else
            File.WriteAllText(path, content);
    }

    public static void SaveFileText(string path, string name, string content, bool needUtf8)
    {
        if (!File.Exists(path + "/" + name))
            Directory.CreateDirectory(path);
        SaveFileText(path + "/" + name, content, needUtf8);
    }

    public static void SaveLineText(string path, string lines)
    {
        CheckFileSavePath(path);
        File.AppendAllLines(path, [lines]);
    }

    /// <param name="path">Ends in a separator: the name is joined to it as it stands, without a "/".</param>
    public static string ReadFileText(string path, string fileName) =>
        Directory.Exists(path) ? ReadFileText(path + fileName) : "";

    public static string ReadFileText(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The file name's last part after a point, without it: "gz" for a/b.tar.gz, "" for a.b/c.</summary>
    public static string GetFileExName(string filepath)
    {
        var name = filepath.Replace('\\', '/').Split('/')[^1];
        var parts = name.Split('.');
        return parts.Length > 1 ? parts[^1] : "";
    }
}
