using System.Security.Cryptography;

namespace Encore.Game.Common.Storage;

/// <summary>File digests as 32 upper-case hexadecimal digits. Safe on any thread.</summary>
public static class MD5Util
{
    /// <summary>Closes the stream.</summary>
    public static string Get(Stream stream)
    {
        using (stream)
            return Convert.ToHexString(MD5.HashData(stream));
    }

    /// <summary>A file that cannot be opened is reported, and gives the empty text.</summary>
    public static string Get(string filePath) => Open(filePath) is { } stream ? Get(stream) : "";

    private static FileStream? Open(string filePath)
    {
        try
        {
            return File.OpenRead(filePath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            CrashReporter.Report("Md5 Get:", "filePath->" + filePath, fault.StackTrace ?? "");
            return null;
        }
    }
}
