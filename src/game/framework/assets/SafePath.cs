namespace Encore.Game.Framework.Assets;

/// <summary>Joins names that come from servers, indexes and scripts to a folder without ever leaving it.</summary>
internal static class SafePath
{
    /// <summary>The path of <paramref name="relative"/> inside <paramref name="root"/>.</summary>
    /// <exception cref="UnauthorizedAccessException">The path would leave the root.</exception>
    public static string Join(string root, string relative) =>
        TryJoin(root, relative) ?? throw new UnauthorizedAccessException($"\"{relative}\" lies outside {root}");

    /// <summary>The same, but none for a path that would leave the root. A leading "/" counts from the root.</summary>
    public static string? TryJoin(string root, string relative)
    {
        if (relative.Contains('\0'))
            return null;

        var folder = root.TrimEnd('/', '\\') + "/";
        var path = folder + relative.Replace('\\', '/').TrimStart('/');
        var staysInside = Path.GetFullPath(path + "/").StartsWith(Path.GetFullPath(folder), StringComparison.Ordinal);
        return staysInside ? path : null;
    }
}
