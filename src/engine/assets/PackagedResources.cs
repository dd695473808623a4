namespace Encore.Engine.Assets;

/// <summary>The assets that are built into the application. No download replaces them, and they stay loaded.</summary>
public static class PackagedResources
{
    public static T? Load<T>(string path)
        where T : class => AssetFinder.InPackage<T>(BundleNames.ResourceFile(path)).FirstOrDefault();

    /// <summary>Every asset of that type in a folder and below it, in the order of their names.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        var path = Path.Join(Folders.Packaged, BundleNames.ResourceFolder, folder.ToLowerInvariant());
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [];
        return
        [
            .. files
                .Order(StringComparer.Ordinal)
                .SelectMany(file => AssetFinder.InPackage<T>(Path.GetRelativePath(Folders.Packaged, file))),
        ];
    }
}
