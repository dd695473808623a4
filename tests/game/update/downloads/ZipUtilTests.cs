/*
 * Exercises packing and unpacking on real files in a temporary folder that is disposed after the
 * test. Build writes x with 1000 bytes and y with 5000 and packs both into one archive, which the
 * tests unpack through the blocking call or the stepped routine, with or without limits.
 */
using System.IO.Compression;
using Encore.Game.Update.Downloads;

namespace Encore.Tests.Game.Update.Downloads;

// Unpacking logs its failures, which the engine tests running beside it would take for their own.
[Collection("Engine")]
public sealed class ZipUtilTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string Archive => _folder.File("pack.zip");

    private string Target => _folder.File("out");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Without prefixes the entries keep their bare names; a single prefix serves both files, two
    /// are matched to the files by position, and a missing slash is added.
    /// </summary>
    [Theory]
    [InlineData(null, "x y")]
    [InlineData(new[] { "a" }, "a/x a/y")]
    [InlineData(new[] { "a/", "b/" }, "a/x b/y")]
    public void An_archive_is_built_under_its_prefixes_and_unpacks_to_the_same_bytes(string[]? prefixes, string entries)
    {
        Build(prefixes);

        ZipUtil.UnzipThread(Archive, Target);

        using var archive = ZipFile.OpenRead(Archive);
        Assert.Equal(entries.Split(' '), archive.Entries.Select(entry => entry.FullName));
        Assert.Equal([1000, 5000], entries.Split(' ').Select(name => new FileInfo(Path.Combine(Target, name)).Length));
    }

    /// <summary>
    /// The size is an inclusive limit: y holds 5000 bytes, so 5000 passes and 4999 stops it. A null
    /// index sets no such size.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000, true)]
    [InlineData(1000, 4999, false)]
    [InlineData(null, null, true)]
    public void Each_entry_stops_at_the_size_that_the_index_gives_it(int? x, int? y, bool fits)
    {
        Build(null);
        var sizes = x == null ? null : new Dictionary<string, long> { ["x"] = x.Value, ["y"] = y!.Value };

        void Unzip() => ZipUtil.UnzipThread(Archive, Target, new UnpackLimits(Target, sizes));

        if (fits)
            Unzip();
        else
            Assert.Throws<UnpackLimitException>(Unzip);
    }

    [Fact]
    public void Without_an_index_the_disk_bounds_an_entry_short_of_its_reserve()
    {
        var allowance = new UnpackLimits(Path.Combine(Target, "not/made/yet")).AllowanceFor("any");

        // Other programs write and delete on the same disk meanwhile, so the free space is read after as well.
        var free = new DriveInfo(Path.GetTempPath()).AvailableFreeSpace;
        // The 64 MiB are slack for space taken between the two readings.
        Assert.InRange(allowance, 0, free - UnpackLimits.DiskReserve + 64 * 1024 * 1024);
    }

    [Fact]
    public void Prefixes_that_do_not_match_the_files_are_refused_before_anything_is_written()
    {
        Assert.Throws<ArgumentException>(() => Build(["a", "b", "c"]));
        Assert.False(File.Exists(Archive));
    }

    /// <summary>
    /// Progress counts entries, not bytes: 0.5 after the first of two. A budget of 0 pauses after
    /// each entry and then reports the final 1; 6000, the size of both files, leaves only that
    /// final 1. A failure ends on -1.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 0.5f, 1, 1 })]
    [InlineData(6000, false, new[] { 1f })]
    [InlineData(0, true, new[] { 0.5f, -1 })]
    public void The_routine_pauses_after_each_budget_and_ends_on_its_result(
        int budget,
        bool isBlocked,
        float[] expected
    )
    {
        Build(null);
        // A folder where the file y should go makes the second entry fail after the first has
        // succeeded.
        if (isBlocked)
            Directory.CreateDirectory(Path.Combine(Target, "y"));
        List<float> reports = [];

        var routine = ZipUtil.Unzip(Archive, Target, reports.Add, budget);
        while (routine.MoveNext()) { }

        Assert.Equal(expected, reports);
    }

    private void Build(string[]? prefixes)
    {
        File.WriteAllBytes(_folder.File("x"), new byte[1000]);
        File.WriteAllBytes(_folder.File("y"), new byte[5000]);
        ZipUtil.CreateZip([_folder.File("x"), _folder.File("y")], Archive, prefixes, quality: 5);
    }
}
