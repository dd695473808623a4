namespace Encore.Game.Framework.Net;

/// <summary>The stored answer to one cacheable command at one version.</summary>
public sealed class ReplyCache
{
    private readonly string _name;
    private readonly string _version;

    public ReplyCache(string cmd, string version)
    {
        _name = Util.ToUnderlineName(cmd);
        _version = version;
    }

    // The version comes from the server, and a script may name the command.
    private string? DeviceCopy => SafePath.TryJoin(AssetLoader.CachePath, $"{_name}{_version}.info");

    /// <summary>The shipped copy for the version that the application was built with, else the device's.</summary>
    /// <param name="mark">The colour of the log line that tells of a shipped copy.</param>
    public byte[]? Read(string mark = "#9900ff")
    {
        var isShipped = _version == AppConfig.Instance.cacheVersion;
        var path = isShipped ? AssetLoader.GetProtoCachePath($"{_name}.info") : DeviceCopy;
        if (!File.Exists(path))
            return null;

        if (isShipped)
            Log.Info($"<color='{mark}'>Load from ProtoCache:{_name}.info</color>");
        return new AssetLoader().LoadBytes(path, true);
    }

    public void Store(byte[] body)
    {
        if (DeviceCopy is not { } path)
            return;
        // A store that fails leaves the answer to the server next time; the reply still reaches its caller.
        try
        {
            AtomicFile.Write(path, body);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
