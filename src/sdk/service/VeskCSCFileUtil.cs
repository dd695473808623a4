using System.Text;
using System.Text.Json;

namespace Encore.Sdk.Service;

/// <summary>Reads, writes, lists and deletes files for the game; folder and name are joined with "/".</summary>
public class VeskCSCFileUtil
{
    static VeskCSCFileUtil() => Loop.Resetting += () => _instance = null;

    protected VeskCSCFileUtil() { }

    private static VeskCSCFileUtil? _instance;

    public static VeskCSCFileUtil Instance => _instance ??= new();

    public byte[]? GetBytesFile(string path, string name)
    {
        var file = $"{path}/{name}";
        if (!File.Exists(file))
            return null;
        Log.Info($"GetBytesFile:{file}");
        return File.ReadAllBytes(file);
    }

    public void SaveBytesFile(string path, string name, byte[] data)
    {
        var file = $"{path}/{name}";
        Log.Info($"SaveBytesFile:{file}");
        if (File.Exists(file))
            File.Delete(file);
        if (File.Exists(file))
            return;
        Directory.CreateDirectory(path);
        File.WriteAllBytes(file, data);
    }

    public void DeleteFile(string path, string name)
    {
        if (File.Exists($"{path}/{name}"))
            File.Delete($"{path}/{name}");
    }

    /// <summary>Creates the folder part of a file's path: up to the last "/", else the last "\", else all of it.</summary>
    public void CheckFileSavePath(string path)
    {
        var end = path.LastIndexOf('/') is >= 0 and var slash ? slash : path.LastIndexOf('\\');
        var folder = end >= 0 ? path[..end] : path;
        if (folder.Length > 0 && !Directory.Exists(folder))
            Directory.CreateDirectory(folder);
    }

    public void SaveFileText(string path, string content, bool needUtf8) =>
        File.WriteAllText(path, content, needUtf8 ? Encoding.UTF8 : Encoding.Default);

    public void SaveFileText(string path, string name, string content, bool needUtf8)
    {
        if (!File.Exists($"{path}/{name}"))
            Directory.CreateDirectory(path);
        SaveFileText($"{path}/{name}", content, needUtf8);
    }

    public void SaveLineText(string path, string lines)
    {
        CheckFileSavePath(path);
        File.AppendAllText(path, lines + Environment.NewLine);
    }

    /// <summary>The folder and the name are joined as they are, without a "/".</summary>
    public string ReadFileText(string path, string fileName) =>
        Directory.Exists(path) && File.Exists(path + fileName)
            ? File.ReadAllText(path + fileName, Encoding.Default)
            : "";

    public string ReadFileText(string path) => File.Exists(path) ? File.ReadAllText(path, Encoding.Default) : "";

    /// <summary>The folder's files of that extension, ignoring case (all of them for none), then its subfolders'.</summary>
    public List<string>? GetAllFiles(string path, string exName)
    {
        if (!Directory.Exists(path))
            return null;
        List<string> found =
        [
            .. Directory
                .GetFiles(path)
                .Where(file =>
                    exName.Length == 0 || GetFileExName(file).Equals(exName, StringComparison.OrdinalIgnoreCase)
                )
                .Select(file => file.Replace('\\', '/')),
        ];
        foreach (var sub in Directory.GetDirectories(path))
            found.AddRange(GetAllFiles(sub, exName) ?? []);
        return found;
    }

    public string GetFileExName(string filepath)
    {
        var name = filepath.Replace('\\', '/').Split('/')[^1];
        return name.LastIndexOf('.') is >= 0 and var dot ? name[(dot + 1)..] : "";
    }

    /// <summary>An object as JSON bytes. Nothing stores them; they only travel within a run.</summary>
    public static byte[] Object2Bytes(object obj) => JsonSerializer.SerializeToUtf8Bytes(obj, obj.GetType());

    /// <summary>
    /// The JSON read back as a document, not as an object of a type that the bytes would name, since bytes from outside
    /// must not choose what is created. Trailing zero bytes are ignored.
    /// </summary>
    public static object Bytes2Object(byte[] buff) =>
        JsonDocument.Parse(buff.AsMemory(0, Array.FindLastIndex(buff, b => b != 0) + 1)).RootElement.Clone();
}

/// <summary>The game's name for the same file operations.</summary>
public sealed class FileUtilCscCenter : VeskCSCFileUtil
{
    static FileUtilCscCenter() => Loop.Resetting += () => _own = null;

    private FileUtilCscCenter() { }

    private static FileUtilCscCenter? _own;

    public static new FileUtilCscCenter Instance => _own ??= new();
}
