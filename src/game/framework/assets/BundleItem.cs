namespace Encore.Game.Framework.Assets;

/// <summary>One bundle of the manifest, with everything it depends on, directly or not.</summary>
public sealed class BundleItem(string name, BundleType type, string[] dependencies)
{
    public string Name = name;
    public BundleType Type = type;
    public string[] Dependencies = dependencies;
}
