namespace Encore.Game.Framework.Assets;

/// <summary>Decides where a local file is read from: the downloaded copy when there is one, else the packaged.</summary>
public static class PathUtil
{
    public static string GetStreamAssetsPath() => Folders.Packaged;

    public static string GetProjectRoot() => Folders.Packaged.Replace("Assets", "");

    /// <summary>The same folder on every platform.</summary>
    public static string PlatfromBundlePath() => "AssetBundles/Android/";

    /// <summary>A name that would leave its folder gives the empty path, from which nothing can be read.</summary>
    public static string GetPath(string suffix, string externalPath)
    {
        var downloaded = SafePath.TryJoin(externalPath, suffix);
        var packaged = SafePath.TryJoin(GetStreamAssetsPath(), suffix);
        if (downloaded == null || packaged == null)
        {
            Log.Warning($"Refused a path that leaves its folder: {suffix}");
            return "";
        }
        if (!File.Exists(downloaded))
            return packaged;

        Log.Info($"load from externalPath====>{downloaded}");
        return downloaded;
    }
}
