namespace Encore.Game.Framework.Net;

/// <summary>The stored answer to one cacheable command at one version.</summary>
/// <param name="name">The command path with each part in underline form, as the stored answers are named.</param>
internal sealed class ReplyCache(string name, string version)
{
    /// <summary>The shipped copy for the version that the application was built with, else the device's.</summary>
    /// <param name="mark">The colour of the log line that tells of a shipped copy.</param>
    public byte[]? Read(string mark = "#9900ff")
    {
        if (version == AppConfig.Instance.cacheVersion)
        {
            var shipped = new AssetLoader().LoadBytes(AssetLoader.GetProtoCachePath($"{name}.info"), true);
            Log.Info($"<color='{mark}'>Load from ProtoCache:{name}.info</color>");
            return shipped;
        }
        return DeviceCopy() is var (folder, file) ? FileUtil.GetBytesFile(folder, file) : null;
    }

    public void Store(byte[] body)
    {
        if (DeviceCopy() is not var (folder, file))
            return;
        // A store that fails leaves the answer to the server next time; the reply still reaches its caller.
        try
        {
            FileUtil.SaveBytesFile(folder, file, body);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    // The version comes from the server, and a script may name the command: none for a place outside the cache.
    private (string Folder, string File)? DeviceCopy() =>
        SafePath.TryJoin(AssetLoader.CachePath, $"{name}{version}.info") is { } path
            ? (Path.GetDirectoryName(path)!, Path.GetFileName(path))
            : null;
}
