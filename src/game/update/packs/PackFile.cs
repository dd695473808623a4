using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Packs;

/// <summary>What one download of a pack fetches: its archive, or one of its plain files.</summary>
internal sealed class PackFile
{
    private readonly ResItem _entry;
    private readonly string? _localPath;
    private readonly string? _unpackFolder;

    private PackFile(ResItem entry, string? localPath, string? unpackFolder) =>
        (_entry, _localPath, _unpackFolder) = (entry, localPath, unpackFolder);

    public string Url => _entry.Path;

    public long Size => _entry.Size;

    public bool IsOnDevice => Disk.Holds(_localPath, Size);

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
        return new PackFile(entry, folder == null ? null : archive, folder);
    }

    /// <summary>A file that goes straight to its place.</summary>
    public static PackFile Plain(ResPack pack, ResItem item)
    {
        var entry = new ResItem
        {
            Md5 = item.Md5,
            Path = $"{UrlOf(pack)}/{item.Path}",
            Size = item.Size,
            FileType = FileType.Original,
        };
        return new PackFile(entry, pack.PlaceOf(item), null);
    }

    /// <param name="onError">Gets the address and the reason.</param>
    public DownloadItem Download(Action onComplete, Action<string> onError, Action<float>? onProgress = null) =>
        DownloadManager.Load(
            _entry,
            _localPath,
            _ => onComplete(),
            item => onError($"{Url} {item.ErrorText}"),
            onProgress
        );

    /// <summary>Unpacks on a worker thread. An archive that fails is deleted, so that the next attempt fetches it anew.</summary>
    /// <param name="then">Gets none, or what went wrong.</param>
    public void Unpack(Action<string, string> unzip, bool keepArchive, Action<string?> then)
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

    private string? TryUnpack(Action<string, string> unzip, string folder)
    {
        try
        {
            unzip(_localPath!, folder);
            return null;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return $"{Url} {failure.Message}";
        }
    }
}
