using System.Diagnostics;
using Encore.Game.Update.Downloads;

namespace Encore.Game.Update.Hotfix;

/// <summary>Checks the files of a hot fix, removes them, and empties the folders for a repair.</summary>
public class FileChecker
{
    public const string DeleteHotfixMark = "DeleteHotfixMark.txt";

    private const string RecordName = "HotfixRecord.txt";
    private const string RepairDue = "true";

    public static string HotfixRecordPath => $"{AssetLoader.ExternalHotfixPath}/{RecordName}";

    /// <summary>Names the last hot fix that was completed: the application's version, "_" and its number.</summary>
    internal static FileMark Record => new(AssetLoader.ExternalHotfixPath, RecordName);

    private static FileMark RepairMark => new(Folders.Persistent, DeleteHotfixMark);

    /// <summary>Despite its name the index is no archive.</summary>
    internal static string IndexPath(int version, int hotVersion) =>
        $"{AssetLoader.ExternalHotfixPath}/HotfixConfig_v{version}_h{hotVersion}.zip";

    /// <summary>None when the file is missing or malformed.</summary>
    internal static HotfixIndexFile? ReadIndex(string path)
    {
        try
        {
            return FileUtil.ReadBytesFile(path) is { } bytes ? HotfixIndexFile.Deserialize(bytes) : null;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return null;
        }
    }

    /// <summary>The quick check: whether every file is there with its length.</summary>
    internal bool AreAllPresent(HotfixIndexFile index) => index.FileItems.TrueForAll(IsPresent);

    /// <summary>The entries whose file is missing or differs in length or MD5.</summary>
    public List<IDownloadItem> GetReloadHotfixFiles(HotfixIndexFile index)
    {
        var watch = Stopwatch.StartNew();
        List<IDownloadItem> files = [.. index.FileItems.Where(item => !IsIntact(item))];
        Log.Warning($"GetReloadHotfixFiles time:{watch.Elapsed.TotalSeconds}");
        return files;
    }

    /// <summary>Deletes the cached rule tables and everything that was downloaded into the hot-fix folder.</summary>
    public void CleanForRepair(Action<bool> onDelete)
    {
        if (TryDeleteFolder(AssetLoader.CachePath) is { } failure)
            Report("Repair Delete DataCache", failure);
        DeleteHotfixDir(onDelete);
    }

    /// <summary>When the folder resists, the game has to close, and its next start repairs again.</summary>
    public void DeleteHotfixDir(Action<bool> onDelete)
    {
        RepairMark.Delete();
        if (TryDeleteFolder(AssetLoader.ExternalHotfixPath) is not { } failure)
        {
            onDelete(true);
            return;
        }

        onDelete(false);
        RepairMark.UpdateRecord(RepairDue);
        Report(nameof(DeleteHotfixDir), failure);
        var (content, button) = (I18NManager.Get("Update_RepairFail"), I18NManager.Get("Update_RepairCloseGame"));
        PopupManager.ShowAlertWindow(content, okText: button).WindowActionCallback = _ => App.Quit();
    }

    /// <summary>Deletes the recorded hot fix. Whatever its index does not list stays.</summary>
    public void DeleteHotfixFile()
    {
        if (RecordedIndexPath() is not { } indexPath || ReadIndex(indexPath) is not { } index)
            return;

        index.FileItems.ForEach(item => Disk.Delete(LocalPath(item)));
        Disk.Delete(indexPath);
        Record.Delete();
    }

    private static string? RecordedIndexPath() =>
        Record.ReadRecord().Split('_') is [var first, var second, ..]
        && int.TryParse(first, out var version)
        && int.TryParse(second, out var hotVersion)
            ? IndexPath(version, hotVersion)
            : null;

    private static string? LocalPath(HotfixFileItem item) =>
        SafePath.TryJoin(AssetLoader.ExternalHotfixPath, item.Path);

    private static bool IsPresent(HotfixFileItem item) => Disk.Holds(LocalPath(item), item.Size);

    private static bool IsIntact(HotfixFileItem item) => IsPresent(item) && MD5Util.Get(LocalPath(item)!) == item.Md5;

    /// <summary>None when the folder is gone; otherwise the failure that kept it.</summary>
    private static Exception? TryDeleteFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            return null;
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            return failure;
        }
    }

    private static void Report(string name, Exception failure) =>
        CrashReporter.Report(name, failure.Message, failure.StackTrace ?? "");
}
