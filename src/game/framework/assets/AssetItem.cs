namespace Encore.Game.Framework.Assets;

/// <summary>Where a loaded template lies: its bundle and its path in it.</summary>
public sealed record AssetItem(string AssetPath, AssetBundle AssetBundle, string AssetName);
