namespace Encore.Engine.Platform;

/// <summary>Replaces a file so that a crash leaves either the old contents or the new, never a mix.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents) =>
        File.Move(WriteDraft(path, contents), path, overwrite: true);

    /// <summary>
    /// The same, except that a file at the path that cannot be replaced is left as it was, with no draft beside it:
    /// the answer is then false. A draft that cannot be written, or its folder made, still throws.
    /// </summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> contents)
    {
        var draft = WriteDraft(path, contents);
        try
        {
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && File.Exists(path))
        {
            File.Delete(draft);
            return false;
        }
    }

    private static string WriteDraft(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var stream = File.Create(draft))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        return draft;
    }
}
