using System.Text.Json;

namespace Encore.Engine.Assets;

/// <summary>The names of all bundles, and what each needs loaded with it.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    public IEnumerable<string> AllBundles => dependencies.Keys;

    /// <summary>Everything that a bundle needs, directly or not.</summary>
    public string[] DependenciesOf(string bundle) => dependencies.GetValueOrDefault(bundle, []);

    public static BundleManifest Parse(byte[] json) =>
        new(JsonSerializer.Deserialize<Dictionary<string, string[]>>(json) ?? []);

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(dependencies);
}
