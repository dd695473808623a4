/*
 * Serves an asset's bytes from a file named by its fingerprint, and makes and stores them when
 * that file cannot be read. A file's write time stands for its last use: Get renews it, and
 * DropUnused deletes files left untouched for fourteen days.
 */
namespace Encore.Content.Packing;

/// <summary>Keeps made assets by the hash of their inputs. Any number of checkouts may share it at once.</summary>
public sealed class AssetCache(string folder)
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(14);

    public static AssetCache OfUser() => new(Path.Combine(UserCacheFolder(), "encore", "content"));

    public byte[] Get(Asset asset)
    {
        if (asset.IsReady)
            return asset.Make();
        var path = Path.Combine(folder, Fingerprint.Of(asset));
        byte[]? bytes = null;
        IfPossible(() =>
        {
            bytes = File.ReadAllBytes(path);
            // Comes after the read, so that if only the time cannot be set, the bytes are already
            // there and still count as found.
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        });
        if (bytes is null)
        {
            // Stays outside IfPossible, so that an error in making the asset reaches the caller
            // instead of passing for a cache failure.
            bytes = asset.Make();
            IfPossible(() => OutputFolder.WriteWhole(path, bytes));
        }
        return bytes;
    }

    public void DropUnused() =>
        IfPossible(() =>
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
                if (DateTime.UtcNow - file.LastWriteTimeUtc > KeptFor)
                    file.Delete();
        });

    private static string UserCacheFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
            return chosen;
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }

    private static void IfPossible(Action useCache)
    {
        try
        {
            useCache();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A missing or read-only cache only makes the build slower.
        }
    }
}
