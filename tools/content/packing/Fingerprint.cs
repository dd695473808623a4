/*
 * Hashes assets, bytes and source files so that the build can tell what has changed. OfFiles joins
 * the hashes of C# sources embedded in the builder with those of other files on disk, sorted
 * within each path so that listing order does not matter.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Encore.Content.Packing;

/// <summary>Hashes of inputs, the same in every checkout.</summary>
internal static class Fingerprint
{
    private static readonly Assembly Builder = typeof(Fingerprint).Assembly;

    /// <summary>The builder's own source files, as they were when it was compiled.</summary>
    private static readonly Dictionary<string, string> Compiled = Builder.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'), OfResource);

    public static string Of(IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', parts)));

    public static string Of(Asset asset) => Of([asset.Kind.ToString(), asset.Name, asset.Recipe]);

    /// <summary>
    /// Keeps the first 16 of the 32 bytes, which makes 32 hex digits.
    /// </summary>
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    /// <param name="paths">Files and folders, relative to the repository.</param>
    public static string OfFiles(string repository, IEnumerable<string> paths) =>
        Of(paths.SelectMany(path => CompiledAt(path).Concat(OnDiskAt(repository, path))));

    /// <summary>
    /// The added slash keeps "tools/content/music" from also matching a folder such as
    /// "tools/content/musicals".
    /// </summary>
    private static IEnumerable<string> CompiledAt(string path) =>
        Compiled.Where(source => source.Key == path || source.Key.StartsWith(path + "/")).Select(source => source.Value).Order();

    /// <summary>
    /// C# files under tools/content are left out here: what runs is the compiled code, so an edit
    /// not yet built must not change the hash.
    /// </summary>
    private static IEnumerable<string> OnDiskAt(string repository, string path) =>
        FilesAt(Path.Combine(repository, path))
            .Where(file => !(path.StartsWith("tools/content") && file.EndsWith(".cs")))
            .Select(file => Of(File.ReadAllBytes(file)))
            .Order();

    private static string[] FilesAt(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        : File.Exists(path) ? [path]
        : [];

    private static string OfResource(string name)
    {
        using var source = new BinaryReader(Builder.GetManifestResourceStream(name)!);
        return Of(source.ReadBytes((int)source.BaseStream.Length));
    }
}
