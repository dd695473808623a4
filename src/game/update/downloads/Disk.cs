namespace Encore.Game.Update.Downloads;

/// <summary>The questions that downloads ask of the file system.</summary>
internal static class Disk
{
    /// <summary>-1 when there is no such file.</summary>
    public static long LengthOf(string? path) => File.Exists(path) ? new FileInfo(path).Length : -1;

    /// <summary>Whether the file exists with that length.</summary>
    public static bool Holds(string? path, long length) => length >= 0 && LengthOf(path) == length;

    /// <summary>Whether a failure is the disk's or a damaged file's, rather than the program's.</summary>
    public static bool IsFault(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>A file that is missing is no error, and one that resists is only logged.</summary>
    public static void Delete(string? path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception failure) when (IsFault(failure))
        {
            Log.Warning($"Cannot delete {path}: {failure.Message}");
        }
    }
}
