namespace Encore.Server;

/// <summary>Lays out the downloads that a server offers before anything has been published on it.</summary>
internal static class FirstDownloads
{
    private const string HotFixes = "hotfix";

    public static void Offer(ServerOptions options)
    {
        if (options.FirstDownloads is not { } source || !Directory.Exists(source))
            return;
        var target = options.Downloads;
        if (Directory.Exists(Path.Combine(target, HotFixes)))
            return;
        // The hot fixes come last, so that a server stopped halfway through offers none and tries again next time.
        var files = Directory
            .EnumerateFiles(source, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(source, file))
            .OrderBy(path => path.StartsWith(HotFixes + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        var drafts = Path.Combine(target, $".{HotFixes}.{Guid.NewGuid():N}");
        foreach (var path in files)
        {
            var isHotFix = path.StartsWith(HotFixes + Path.DirectorySeparatorChar, StringComparison.Ordinal);
            var copy = isHotFix ? Path.Combine(drafts, path[(HotFixes.Length + 1)..]) : Path.Combine(target, path);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(source, path), copy, overwrite: true);
        }
        if (Directory.Exists(drafts))
            Directory.Move(drafts, Path.Combine(target, HotFixes));
    }
}
