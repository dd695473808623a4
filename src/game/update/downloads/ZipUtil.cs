using System.Collections;
using System.Diagnostics;
using System.IO.Compression;

namespace Encore.Game.Update.Downloads;

/// <summary>
/// Unpacks and builds zip archives. No entry is ever written outside the target folder, and none writes more
/// than <see cref="UnpackLimits"/> allow.
/// </summary>
public static class ZipUtil
{
    private const int PieceSize = 2048;
    private const int CompressPieceSize = 4096;

    private static long _totalSize;
    private static long _currentSize;

    /// <summary>The unpacked size of the archive that <see cref="UnzipThread"/> works on. Safe on any thread.</summary>
    public static long TotalSize
    {
        get => Interlocked.Read(ref _totalSize);
        set => Interlocked.Exchange(ref _totalSize, value);
    }

    /// <summary>How much of that it has written. Safe on any thread.</summary>
    public static long CurrentSize
    {
        get => Interlocked.Read(ref _currentSize);
        set => Interlocked.Exchange(ref _currentSize, value);
    }

    /// <exception cref="InvalidDataException">The archive is damaged.</exception>
    /// <exception cref="UnpackLimitException">It goes past its limits.</exception>
    public static void Unzip(string zipFilePath, string targetDir, UnpackLimits? limits = null)
    {
        using (var archive = Open(zipFilePath, targetDir))
        {
            limits ??= new(targetDir);
            foreach (var entry in archive.Entries)
            {
                Log.Info(entry.FullName);
                Extract(entry, targetDir, limits);
            }
        }
        LogDone(zipFilePath, targetDir);
    }

    /// <summary>For a worker thread, whose progress the main thread reads from the two sizes.</summary>
    /// <inheritdoc cref="Unzip(string, string, UnpackLimits)"/>
    public static void UnzipThread(string zipFilePath, string targetDir, UnpackLimits? limits = null)
    {
        TotalSize = CurrentSize = 0;
        var watch = Stopwatch.StartNew();
        using (var archive = Open(zipFilePath, targetDir))
        {
            limits ??= new(targetDir);
            TotalSize = archive.Entries.Aggregate(0L, (sum, entry) => sum + entry.Length);
            Log.Warning($"计算压缩包大小=====>{watch.ElapsedMilliseconds}ms");
            foreach (var entry in archive.Entries)
                Extract(entry, targetDir, limits, written => CurrentSize += written);
        }
        LogDone(zipFilePath, targetDir);
    }

    /// <summary>A routine that pauses after about <paramref name="frameBuffer"/> bytes. It ends on a progress of 1, or -1 for a failure.</summary>
    public static IEnumerator Unzip(string zipFilePath, string targetDir, Action<float>? onProgress, int frameBuffer)
    {
        Log.Warning($"frameBuffer==========>{frameBuffer}");
        var hasFailed = false;
        // A piece that cannot be written is reported while its file and the archive are still open.
        using var steps = UnzipInSteps(zipFilePath, targetDir, frameBuffer, Fail).GetEnumerator();
        while (Advance())
        {
            onProgress?.Invoke(steps.Current);
            yield return Wait.Frame;
        }
        if (hasFailed)
            yield break;

        // The archive is closed once the steps have run out.
        onProgress?.Invoke(1);
        LogDone(zipFilePath, targetDir);

        bool Advance()
        {
            try
            {
                return steps.MoveNext();
            }
            catch (Exception failure) when (Disk.IsFault(failure))
            {
                if (!hasFailed)
                    Fail(failure);
                return false;
            }
        }

        void Fail(Exception failure)
        {
            hasFailed = true;
            Log.Error(failure.Message);
            onProgress?.Invoke(-1);
        }
    }

    /// <param name="pathInZipList">One folder for all the files, or a prefix for each of them.</param>
    /// <param name="quality">From 0, which only stores, to 9.</param>
    public static void CreateZip(string[] filenames, string zipFilePath, string[]? pathInZipList, int quality)
    {
        if (pathInZipList is { Length: not 1 } && pathInZipList.Length != filenames.Length)
            throw new ArgumentException("pathInZip数组长度不合法");

        using (var archive = new ZipArchive(File.Create(zipFilePath), ZipArchiveMode.Create))
        {
            foreach (var (index, file) in filenames.Index())
            {
                var prefix = pathInZipList is [var folder] ? folder + "/" : pathInZipList?[index];
                using var source = File.OpenRead(file);
                using var target = archive.CreateEntry(prefix + Path.GetFileName(file), LevelOf(quality)).Open();
                source.CopyTo(target, CompressPieceSize);
            }
        }
        Log.Info($"<color='#666666'>ZipFile压缩完成：</color>{zipFilePath}");
    }

    private static IEnumerable<float> UnzipInSteps(
        string zipFilePath,
        string targetDir,
        int frameBuffer,
        Action<Exception> onWriteFault
    )
    {
        using var archive = Open(zipFilePath, targetDir);
        var limits = new UnpackLimits(targetDir);
        var sincePause = 0L;
        foreach (var (index, entry) in archive.Entries.Index())
        {
            Log.Info(entry.FullName);
            Extract(entry, targetDir, limits, written => sincePause += written, onWriteFault);
            if (sincePause <= frameBuffer)
                continue;
            sincePause = 0;
            yield return (index + 1f) / archive.Entries.Count;
        }
    }

    private static ZipArchive Open(string zipFilePath, string targetDir)
    {
        Directory.CreateDirectory(targetDir);
        return ZipFile.OpenRead(zipFilePath);
    }

    private static void Extract(
        ZipArchiveEntry entry,
        string targetDir,
        UnpackLimits limits,
        Action<int>? onWritten = null,
        Action<Exception>? onWriteFault = null
    )
    {
        if (PlaceOf(entry, targetDir) is not { } path)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (path.EndsWith('/'))
            return;

        // The size that the archive declares may lie, so the bytes are counted as they come.
        var allowance = limits.AllowanceFor(entry.FullName);
        limits.Check(entry.FullName, entry.Length, allowance);
        using var source = entry.Open();
        using var target = File.Create(path);
        var piece = new byte[PieceSize];
        var written = 0L;
        while (source.Read(piece) is > 0 and var count)
        {
            limits.Check(entry.FullName, written += count, allowance);
            try
            {
                target.Write(piece, 0, count);
            }
            catch (Exception failure) when (onWriteFault != null && Disk.IsFault(failure))
            {
                onWriteFault(failure);
                throw;
            }
            limits.Spend(count);
            onWritten?.Invoke(count);
        }
    }

    /// <summary>None for an absolute name, and for one that climbs.</summary>
    private static string? PlaceOf(ZipArchiveEntry entry, string targetDir)
    {
        var steps = entry.FullName.Split('/', '\\');
        var isAbsolute = steps[0] is "" or [_, ':', ..];
        return isAbsolute || steps.Contains("..") ? null : SafePath.TryJoin(targetDir, entry.FullName);
    }

    private static CompressionLevel LevelOf(int quality) =>
        quality switch
        {
            <= 0 => CompressionLevel.NoCompression,
            <= 3 => CompressionLevel.Fastest,
            <= 8 => CompressionLevel.Optimal,
            _ => CompressionLevel.SmallestSize,
        };

    private static void LogDone(string zipFilePath, string targetDir) =>
        Log.Warning($"ZipFile解压完成：{zipFilePath}\n解压目录{targetDir}");
}
