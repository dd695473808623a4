/*
 * Checks that FileUtil turns object graphs into bytes and back, and that its file operations keep
 * existing data when a write fails. The graph tests run Object2Bytes and then Bytes2Object, with
 * the bytes altered in between where a refusal is expected. The file tests work in a TempFolder
 * and provoke real failures of the file system, with Pin making a file immutable for one of them.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Encore.Tests.Game.Common;

public sealed class StorageTests : EngineTest
{
    private static readonly ProductVo Product = new()
    {
        ProductId = "gems_60",
        Price = 6.5,
        ExtInt = 1L << 40,
        ProductType = (CommodityTypePB)2,
    };

    [Fact]
    public void A_graph_comes_back_with_its_values_and_shared_objects()
    {
        var bytes = FileUtil.Object2Bytes(
            new Dictionary<string, List<ProductVo?>>
            {
                ["a"] = [Product, null, new()],
                ["b"] = [Product],
                ["c"] = [],
            }
        );

        var read = Assert.IsType<Dictionary<string, List<ProductVo?>>>(FileUtil.Bytes2Object(bytes));

        Assert.Equivalent(Product, read["a"][0], strict: true);
        // The product was put in two lists as one object, so it must come back as one object and
        // not as two equal copies.
        Assert.Same(read["a"][0], read["b"][0]);
        Assert.Null(read["a"][1]);
        Assert.Empty(read["c"]);
        // An independent reader from the platform must find the member under which .NET's own
        // dictionary stores its entries, so the bytes keep to the standard layout.
        Assert.True(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).HasMember("KeyValuePairs"));
    }

    [Fact]
    public void Unlisted_types_and_damaged_bytes_are_refused()
    {
        var bytes = FileUtil.Object2Bytes(Product);
        // Latin1 maps each byte to one character and back, so the rest of the stream survives.
        // Both names have nine letters, which keeps the length in front of the name right: the
        // type's name is the one thing that changes.
        var renamed = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("ProductVo", "PropModel"));

        Assert.Throws<InvalidDataException>(() => FileUtil.Bytes2Object(renamed));
        Assert.Throws<InvalidDataException>(() => FileUtil.Bytes2Object(bytes[..100]));
        Assert.Throws<InvalidDataException>(() => FileUtil.Bytes2Object([]));
    }

    [Fact]
    public void A_save_that_cannot_be_written_reaches_the_caller_and_keeps_the_old_file()
    {
        using var temp = new TempFolder();
        var folder = temp.File("orders");
        FileUtil.SaveBytesFile(folder, "paid", [1]);
        // A folder now occupies the name that the save writes to before it replaces the old file,
        // so the second save below fails before "paid" is touched. It has to come after the first
        // save, which needs that name free.
        Directory.CreateDirectory(folder + "/paid.new");
        File.WriteAllBytes(temp.File("taken"), []);

        Assert.ThrowsAny<IOException>(() => FileUtil.SaveBytesFile(temp.File("taken"), "paid", [2]));
        Assert.ThrowsAny<UnauthorizedAccessException>(() => FileUtil.SaveBytesFile(folder, "paid", [2]));
        Assert.Equal([1], FileUtil.GetBytesFile(folder, "paid"));
    }

    [Fact]
    public void A_file_that_cannot_be_replaced_keeps_its_bytes_and_reports_nothing()
    {
        using var temp = new TempFolder();
        var paid = temp.File("orders/paid");
        FileUtil.SaveBytesFile(temp.File("orders"), "paid", [1]);
        Assert.SkipUnless(Pin(paid, true), "Pinning a file in place takes chattr and the right to use it.");
        try
        {
            FileUtil.SaveBytesFile(temp.File("orders"), "paid", [2]);
        }
        finally
        {
            // An immutable file can be neither replaced nor deleted, so the pin must come off even
            // when the save throws, or the folder could not be cleaned up.
            Pin(paid, false);
        }

        Assert.Equal([1], FileUtil.GetBytesFile(temp.File("orders"), "paid"));
        Assert.False(File.Exists(paid + ".new"));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_folder_is_copied_without_the_ignored_files()
    {
        using var temp = new TempFolder();
        FileUtil.SaveFileText(temp.File("from/deep"), "kept.TXT", "");
        FileUtil.SaveFileText(temp.File("from"), "left.skip.txt", "");

        Assert.True(FileUtil.CopyFolder(temp.File("from"), temp.File("to"), ".skip"));

        // A single match proves three things: subfolders are copied, the extension is compared
        // without regard to case, and ".skip" excludes a file even in the middle of its name.
        var copy = Assert.Single(FileUtil.GetAllFiles(temp.File("to"), "txt")!);
        Assert.EndsWith("to/deep/kept.TXT", copy);
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E", MD5Util.Get(copy));
        Assert.Equal("", MD5Util.Get(temp.File("missing")));
    }

    // An immutable file cannot be renamed over, not even by the superuser.
    private static bool Pin(string path, bool pinned)
    {
        try
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", [pinned ? "+i" : "-i", path]);
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The program could not be started, for instance because the system lacks it; the
            // caller then skips its test, as it does for a failed exit code.
            return false;
        }
    }
}
