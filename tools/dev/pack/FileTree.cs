namespace Encore.Dev.Pack;

/// <summary>Reads the files below a folder, by their paths from it.</summary>
internal static class FileTree
{
    /// <param name="prefixes">How the wanted paths begin; without any, all are wanted.</param>
    public static Dictionary<string, byte[]> Read(string root, params string[] prefixes) =>
        Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(path =>
                prefixes.Length == 0 || prefixes.Any(prefix => path.StartsWith(prefix, StringComparison.Ordinal))
            )
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => path, path => File.ReadAllBytes(Path.Combine(root, path)));
}
