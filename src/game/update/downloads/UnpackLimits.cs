namespace Encore.Game.Update.Downloads;

/// <summary>
/// How much an archive may write, so that a small pack cannot fill the disk: a listed entry no more than its listed
/// size, and all entries together no more than the listed total, which in any case stops short of the disk's last
/// reserve. Without a list only that last bound holds.
/// </summary>
public sealed class UnpackLimits
{
    /// <summary>What unpacking leaves free on the disk, for the game's saves and logs.</summary>
    public const long DiskReserve = 64L << 20;

    private readonly IReadOnlyDictionary<string, long> _sizes;
    private long _room;

    /// <param name="sizes">Entry name to unpacked size, as the pack's index gives them.</param>
    public UnpackLimits(string targetDir, IReadOnlyDictionary<string, long>? sizes = null)
    {
        _sizes = sizes ?? new Dictionary<string, long>();
        var free = Math.Max(0, FreeSpace(targetDir) - DiskReserve);
        _room = sizes == null ? free : Math.Min(free, sizes.Values.Sum(size => Math.Max(0, size)));
    }

    /// <summary>At most how many bytes the entry may have.</summary>
    public long AllowanceFor(string entryName) =>
        _sizes.TryGetValue(entryName, out var size) ? Math.Min(Math.Max(0, size), _room) : _room;

    /// <exception cref="UnpackLimitException">The entry has gone past its allowance.</exception>
    public void Check(string entryName, long entryBytes, long allowance)
    {
        if (entryBytes > allowance)
            throw new UnpackLimitException(
                $"The entry {entryName} would unpack to more than the {allowance} bytes that it is allowed."
            );
    }

    public void Spend(long bytes) => _room -= bytes;

    /// <summary>On the disk that holds the folder, or will hold it once it is made.</summary>
    private static long FreeSpace(string folder)
    {
        try
        {
            var existing = new DirectoryInfo(Path.GetFullPath(folder));
            while (!existing.Exists && existing.Parent != null)
                existing = existing.Parent;
            return new DriveInfo(existing.FullName).AvailableFreeSpace;
        }
        catch (Exception failure) when (failure is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return long.MaxValue;
        }
    }
}
