using Encore.Sdk.Framework.Util;

namespace Encore.Sdk.Account.Helpers;

/// <summary>The account SDK's file helper.</summary>
public sealed class VeskSDKFileUtil
{
    private static VeskSDKFileUtil? _instance;

    public static VeskSDKFileUtil Instance => _instance ??= new();

    public byte[]? GetBytesFile(string path, string name) => SdkFiles.GetBytesFile(path, name);

    /// <summary>Replaces the file; when the old one cannot be deleted, nothing is written.</summary>
    public void SaveBytesFile(string path, string name, byte[] data) => SdkFiles.SaveBytesFile(path, name, data);

    public void DeleteFile(string path, string name) => SdkFiles.DeleteFile(path, name);

    /// <summary>Texts, numbers, flags, bytes, lists of texts and tables of texts; nothing else.</summary>
    /// <exception cref="ArgumentException">Any other kind of object.</exception>
    public static byte[] Object2Bytes(object obj) => AccountFiles.Object2Bytes(obj);

    /// <summary>Builds only the kinds that <see cref="Object2Bytes"/> writes.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold anything else.</exception>
    public static object Bytes2Object(byte[] buff) => AccountFiles.Bytes2Object(buff);

    /// <summary>Creates the folder of a file path: up to its last "/", else its last "\", else the whole path.</summary>
    public void CheckFileSavePath(string path) => SdkFiles.CheckFileSavePath(path);

    /// <param name="needUtf8">In UTF-8 with its mark; otherwise in the platform's own encoding.</param>
    public void SaveFileText(string path, string content, bool needUtf8) =>
        SdkFiles.SaveFileText(path, content, needUtf8);

    public void SaveFileText(string path, string name, string content, bool needUtf8) =>
        SdkFiles.SaveFileText(path, name, content, needUtf8);

    public void SaveLineText(string path, string lines) => SdkFiles.SaveLineText(path, lines);

    /// <param name="path">Ends in a separator: the name is joined to it as it stands, without a "/".</param>
    public string ReadFileText(string path, string fileName) => SdkFiles.ReadFileText(path, fileName);

    public string ReadFileText(string path) => SdkFiles.ReadFileText(path);

    /// <summary>The files at any depth, a folder's own first; null when there is no such folder.</summary>
    /// <param name="exName">Without its point, in any case; empty takes every file.</param>
    public List<string>? GetAllFiles(string path, string? exName) => AccountFiles.GetAllFiles(path, exName);

    /// <summary>The file name's last part after a point, without it: "gz" for a/b.tar.gz, "" for a.b/c.</summary>
    public string GetFileExName(string filepath) => SdkFiles.GetFileExName(filepath);
}
