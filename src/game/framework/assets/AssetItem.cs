namespace Encore.Game.Framework.Assets;

/// <summary>Where a loaded template lies: its bundle and its path in it.</summary>
public sealed class AssetItem(string assetPath, AssetBundle assetBundle, string assetName)
{
    public string AssetPath = assetPath;
    public AssetBundle AssetBundle = assetBundle;
    public string AssetName = assetName;
}
