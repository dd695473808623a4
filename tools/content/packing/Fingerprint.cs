using System.Security.Cryptography;
using System.Text;

namespace Encore.Content.Packing;

/// <summary>Hashes of inputs, the same in every checkout.</summary>
internal static class Fingerprint
{
    public static string Of(IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', parts)));

    public static string Of(Asset asset) => Of([asset.Kind.ToString(), asset.Name, asset.Recipe]);

    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string OfFiles(string repository, IEnumerable<string> paths) =>
        Of(paths.Select(path => Path.Combine(repository, path)).SelectMany(FilesAt).Select(file => Of(File.ReadAllBytes(file))));

    private static IEnumerable<string> FilesAt(string path) =>
        Directory.Exists(path) ? Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : File.Exists(path) ? [path]
        : [];
}
