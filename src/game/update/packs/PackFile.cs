using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

/// <summary>What one download of a pack fetches: its archive, or one of its plain files.</summary>
internal sealed class PackFile
{
    private const string StagingFolder = "Unpacking";

    private readonly ResItem _entry;
    private readonly string? _localPath;
    private readonly string? _unpackFolder;
    private readonly Dictionary<string, long> _sizes = [];

    private PackFile(ResItem entry, string? localPath, string? unpackFolder) =>
        (_entry, _localPath, _unpackFolder) = (entry, localPath, unpackFolder);

    public string Url => _entry.Path;

    public long Size => _entry.Size;

    public bool IsOnDevice => Disk.Holds(_localPath, Size);

    private static string StagingRoot => Path.Combine(AssetLoader.ExternalDownloadPath, StagingFolder);

    /// <summary>The download of an archive fails if either of its paths leaves its folder.</summary>
    /// <param name="releasePath">Where to unpack, when that is not the pack's own folder.</param>
    public static PackFile Archive(ResPack pack, string? releasePath = null)
    {
        var entry = new ResItem
        {
            Md5 = pack.packageMd5,
            Path = UrlOf(pack),
            Size = pack.packageSize,
            FileType = pack.packageType,
        };
        var folder = SafePath.TryJoin(AssetLoader.ExternalHotfixPath, releasePath ?? pack.releasePath ?? "");
        var archive = SafePath.TryJoin(AssetLoader.ExternalDownloadPath, pack.downloadPath ?? "");
        var file = new PackFile(entry, folder == null ? null : archive, folder);
        foreach (var item in pack.items)
            file._sizes.TryAdd(item.Path, item.Size);
        return file;
    }

    /// <summary>Removes what unpacking left when the game was killed in the middle of it.</summary>
    public static void ClearStaging() => DeleteFolder(StagingRoot);

    /// <summary>A file that goes straight to its place, whatever its type says: it is never unpacked.</summary>
    public static PackFile Plain(ResPack pack, ResItem item, FileType fileType)
    {
        var entry = new ResItem
        {
            Md5 = item.Md5,
            Path = $"{UrlOf(pack)}/{item.Path}",
            Size = item.Size,
            FileType = fileType,
        };
        return new PackFile(entry, pack.PlaceOf(item), null);
    }

    public DownloadItem Download(
        Action onComplete,
        Action<DownloadItem> onError,
        Action<float>? onProgress = null,
        Action<DownloadItem>? onCancel = null
    ) => DownloadManager.Load(_entry, _localPath, _ => onComplete(), onError, onProgress, onCancel);

    /// <summary>
    /// Unpacks on a worker thread, no entry beyond the size that the pack's index gives it. The files take their places
    /// only once all have unpacked; an archive that fails leaves nothing of itself, and is deleted, so that the next
    /// attempt fetches it anew.
    /// </summary>
    /// <param name="then">Gets none, or what went wrong.</param>
    public void Unpack(Action<string, string, UnpackLimits?> unzip, bool keepArchive, Action<PackFailure?> then)
    {
        var session = DownloadManager.Session;
        MainThread.RunInBackground(
            () => _unpackFolder == null ? null : TryUnpack(unzip, _unpackFolder),
            error =>
            {
                if (session.IsCancellationRequested)
                    return;
                if (_unpackFolder != null && (error != null || !keepArchive))
                    Disk.Delete(_localPath);
                then(error);
            }
        );
    }

    private static string UrlOf(ResPack pack) =>
        $"{AppConfig.Instance.assetsServer}/{AppConfig.Instance.version}/{pack.downloadPath}";

    private PackFailure? TryUnpack(Action<string, string, UnpackLimits?> unzip, string folder)
    {
        var staging = Path.Combine(StagingRoot, Guid.NewGuid().ToString("N"));
        try
        {
            unzip(_localPath!, staging, new UnpackLimits(staging, _sizes));
            MoveInto(staging, folder);
            return null;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return new($"{Url} {failure.Message}", IsUnpacking: true, IsTooLarge: failure is UnpackLimitException);
        }
        finally
        {
            DeleteFolder(staging);
        }
    }

    private static void MoveInto(string staging, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var made in Directory.EnumerateDirectories(staging, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(folder, Path.GetRelativePath(staging, made)));
        foreach (var file in Directory.EnumerateFiles(staging, "*", SearchOption.AllDirectories))
            File.Move(file, Path.Combine(folder, Path.GetRelativePath(staging, file)), overwrite: true);
    }

    private static void DeleteFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            Log.Warning($"Cannot delete {folder}: {failure.Message}");
        }
    }
}
