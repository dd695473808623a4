/*
 * Checks the binary form of the hot-fix index by writing a small one to disk, reading its bytes
 * and passing them, whole or spoiled, to Deserialize. Input that is no index is expected to give
 * null instead of an exception.
 */
using Encore.Game.Update.Hotfix;

namespace Encore.Tests.Game.Update.Hotfix;

public sealed class HotfixIndexFileTests : EngineTest
{
    /// <summary>
    /// One length byte, the three letters HIF, four bytes holding 1 and four for the format: 1 + 3
    /// + 4 + 4.
    /// </summary>
    private const int HeaderLength = 12;

    [Theory]
    [InlineData(HotfixFileFormat.None)]
    [InlineData(HotfixFileFormat.EncryptZip)]
    public void An_index_reads_back_in_order_whatever_its_format_and_padding(HotfixFileFormat format)
    {
        var bytes = Written(format);

        var index = HotfixIndexFile.Deserialize([.. bytes, .. new byte[40]])!;

        Assert.Equal([3, .. "HIF"u8, 1, 0, 0, 0, (byte)format, 0, 0, 0], bytes[..HeaderLength]);
        Assert.Equal(9, index.HotVersion);
        // b/one stands before a/two to show that the written order is kept unsorted, and 1L << 40
        // is a size that does not fit in 32 bits.
        Assert.Equal(
            [("b/one", 1L, "AA"), ("a/two", 1L << 40, "BB")],
            index.FileItems.Select(item => (item.Path, item.Size, item.Md5!))
        );
    }

    [Fact]
    public void Another_header_another_class_and_a_cut_off_file_give_no_index()
    {
        var bytes = Written();

        Assert.Null(HotfixIndexFile.Deserialize([3, .. "ZIP"u8, .. bytes[4..]]));
        Assert.Null(
            HotfixIndexFile.Deserialize([.. bytes[..HeaderLength], .. FileUtil.Object2Bytes(new HotfixFileItem())])
        );
        // Zeros at the end may be mere padding, so the cuts stop at the last non-zero byte; a
        // shorter file has lost real content.
        var streamEnd = Array.FindLastIndex(bytes, value => value != 0);
        Assert.All(Enumerable.Range(0, streamEnd), length => Assert.Null(HotfixIndexFile.Deserialize(bytes[..length])));
    }

    [Fact]
    public void No_damaged_byte_makes_the_reader_throw()
    {
        var bytes = Written();
        // SelectMany pairs each position with 0, 7 and 255. The result is left unchecked, as a
        // changed byte may still give a readable index; only an exception fails the test.
        foreach (
            var (position, value) in Enumerable
                .Range(0, bytes.Length)
                .SelectMany(_ => new byte[] { 0, 7, 255 }, ValueTuple.Create)
        )
            HotfixIndexFile.Deserialize([.. bytes[..position], value, .. bytes[(position + 1)..]]);
    }

    private static byte[] Written(HotfixFileFormat format = HotfixFileFormat.None)
    {
        using var folder = new TempFolder();
        var index = new HotfixIndexFile
        {
            HotfixFileFormat = format,
            FileItems =
            [
                new()
                {
                    Path = "b/one",
                    Size = 1,
                    Md5 = "AA",
                },
                new()
                {
                    Path = "a/two",
                    Size = 1L << 40,
                    Md5 = "BB",
                },
            ],
        };
        index.GenerateBin(folder.File("index"), format, hotVersion: 9);
        return File.ReadAllBytes(folder.File("index"));
    }
}
