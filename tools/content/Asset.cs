using Encore.Content.Packing;

namespace Encore.Content;

/// <summary>What an asset is to the client, which decides the file that it is packed into.</summary>
public enum AssetKind
{
    Picture,
    Audio,
    Text,
    Template,
    File,
}

/// <summary>One thing for the build to make.</summary>
/// <param name="Name">The name that the client loads it by; "Resources/..." makes it a packaged resource.</param>
/// <param name="Recipe">Any text that changes whenever the asset should be made again.</param>
/// <param name="Make">Makes the bytes, on any thread, and only when the cache does not have them.</param>
public sealed record Asset(AssetKind Kind, string Name, string Recipe, Func<byte[]> Make)
{
    /// <summary>The pictures that must be loaded with it.</summary>
    public IReadOnlyList<string> Pictures { get; init; } = [];

    /// <summary>Whether its bytes are already at hand, so that caching them would gain nothing.</summary>
    public bool IsReady { get; private init; }

    public static Asset Picture(string name, string recipe, Func<byte[]> make) => new(AssetKind.Picture, name, recipe, make);

    public static Asset Audio(string name, string recipe, Func<byte[]> make) => new(AssetKind.Audio, name, recipe, make);

    public static Asset Text(string name, string recipe, Func<byte[]> make) => new(AssetKind.Text, name, recipe, make);

    public static Asset File(string path, string recipe, Func<byte[]> make) => new(AssetKind.File, path, recipe, make);

    public static Asset Ready(AssetKind kind, string name, byte[] bytes) =>
        new(kind, name, Fingerprint.Of(bytes), () => bytes) { IsReady = true };
}
