using System.Text.Json;
using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Service;

/// <summary>The help centre's file helper for the game, which lists files and stores objects its own way.</summary>
public class VeskCSCFileUtil
{
    static VeskCSCFileUtil() => Loop.Resetting += () => _instance = null;

    protected VeskCSCFileUtil() { }

    private static VeskCSCFileUtil? _instance;

    public static VeskCSCFileUtil Instance => _instance ??= new();

    public byte[]? GetBytesFile(string path, string name) => SdkFiles.GetBytesFile(path, name);

    public void SaveBytesFile(string path, string name, byte[] data) => SdkFiles.SaveBytesFile(path, name, data);

    public void DeleteFile(string path, string name) => SdkFiles.DeleteFile(path, name);

    public void CheckFileSavePath(string path) => SdkFiles.CheckFileSavePath(path);

    public void SaveFileText(string path, string content, bool needUtf8) =>
        SdkFiles.SaveFileText(path, content, needUtf8);

    public void SaveFileText(string path, string name, string content, bool needUtf8) =>
        SdkFiles.SaveFileText(path, name, content, needUtf8);

    public void SaveLineText(string path, string lines) => SdkFiles.SaveLineText(path, lines);

    public string ReadFileText(string path, string fileName) => SdkFiles.ReadFileText(path, fileName);

    public string ReadFileText(string path) => SdkFiles.ReadFileText(path);

    /// <summary>
    /// The full paths of the folder's files of that extension, ignoring case (all of them for none), then its
    /// subfolders'.
    /// </summary>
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
                .Select(file => Listed(file).Replace('\\', '/')),
        ];
        foreach (var sub in Directory.GetDirectories(path))
            found.AddRange(GetAllFiles(sub, exName)!);
        return found;
    }

    public string GetFileExName(string filepath) => SdkFiles.GetFileExName(filepath);

    /// <summary>How a listed file is named: by its full path.</summary>
    protected virtual string Listed(string file) => Path.GetFullPath(file);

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

    /// <summary>The game's helper names a listed file by the path of the folder it was given.</summary>
    protected override string Listed(string file) => file;
}
