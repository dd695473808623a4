namespace Encore.Game.Framework.Assets;

/// <summary>One bundle of the manifest, with everything it depends on, directly or not.</summary>
public sealed record BundleItem(string Name, BundleType Type, string[] Dependencies);
