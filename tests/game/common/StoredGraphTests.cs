/*
 * Checks the reader and writer of .NET's binary serialization format (NRBF) behind FileUtil, with
 * graphs that must survive a round trip and streams that must be refused. Valid graphs go through
 * Object2Bytes and Bytes2Object. The other streams are put together byte by byte by the helpers at
 * the end, each of which returns one record or a piece of one, and collection expressions join
 * them in stream order. Ids tie the pieces together: in the hand-made streams the root has id 1
 * and the library id 2, so further objects start at 3. A refusal must be an InvalidDataException,
 * whatever is wrong with the bytes.
 */
using System.Text;
using Encore.Game.Update.Downloads;
using Encore.Game.Update.Hotfix;

namespace Encore.Tests.Game.Common;

public sealed class StoredGraphTests
{
    private const string Item = "Assets.Scripts.Module.Download.HotfixFileItem";
    private const string Index = "Assets.Scripts.Module.Download.HotfixIndexFile";

    /// <summary>
    /// Text and AnyObject describe the kind of a member and belong in a class's description, while
    /// End and Null are whole records that stand among the values. The two sets are numbered
    /// separately, so they cannot stand in for each other.
    /// </summary>
    private static readonly byte[] Text = [1];
    private static readonly byte[] AnyObject = [2];
    private static readonly byte[] End = [11];
    private static readonly byte[] Null = [10];

    /// <summary>
    /// The values sit where a careless writer would lose something: a long beyond 32 bits, a
    /// negative size, a letter that takes two bytes in UTF-8, null beside empty texts, and empty
    /// collections.
    /// </summary>
    public static TheoryData<string, object> Graphs =>
        new()
        {
            {
                "an index with auto-properties, enumerations, longs and missing texts",
                new HotfixIndexFile
                {
                    HotVersion = 4,
                    PackageFileSize = -1,
                    FileTotalSize = 1L << 42,
                    HotfixFileFormat = HotfixFileFormat.EncryptZip,
                    FileItems =
                    [
                        new()
                        {
                            Path = "ui/é",
                            Size = 3,
                            FileType = FileType.Original,
                        },
                        new() { Path = "", Md5 = "00" },
                    ],
                }
            },
            { "orders with times of each kind and a product shared by two", Orders() },
            {
                "lists of texts and numbers, and an empty dictionary",
                new Dictionary<string, List<string?>> { ["a"] = ["x", null, "x"], ["b"] = [] }
            },
            {
                "a list of longs",
                new List<long> { long.MinValue, 0 }
            },
            { "nothing in a dictionary", new Dictionary<string, int>() },
        };

    /// <summary>Streams that are damaged or hostile, each with what is wrong in it.</summary>
    public static TheoryData<string, byte[]> HostileStreams =>
        new()
        {
            {
                "an array of more items than a graph holds",
                WithArray([.. Objects(4, (1 << 20) + 1), .. Nulls((1 << 20) + 1)])
            },
            { "two arrays that together hold too many", Twice((1 << 19) + 1) },
            { "a run of nulls past the array's end", WithArray([.. Objects(4, 3), .. Nulls(2), .. Nulls(2)]) },
            { "a run of no nulls", WithArray([.. Objects(4, 1), 13, 0]) },
            { "a run of nulls among members", Root(("a", AnyObject), ("b", AnyObject)) with { Values = Nulls(2) } },
            {
                "a class of two billion members",
                [.. Header(), .. Library(2), 5, .. Int(1), .. Str(Index), .. Int(int.MaxValue)]
            },
            {
                "a text of two billion bytes",
                Root(("s", Text)) with
                {
                    Values = [6, .. Int(3), 0xFF, 0xFF, 0xFF, 0xFF, 0x07],
                }
            },
            {
                "a text's length in six bytes",
                Root(("s", Text)) with
                {
                    Values = [6, .. Int(3), 0x80, 0x80, 0x80, 0x80, 0x80, 0],
                }
            },
            { "a text that is not UTF-8", Root(("s", Text)) with { Values = [6, .. Int(3), 1, 0xFF] } },
            {
                "a time after the year 9999",
                Root(("t", [0, 13])) with
                {
                    Values = BitConverter.GetBytes(0x3FFF_FFFF_FFFF_FFFF),
                }
            },
            { "a decimal that is no number", Root(("d", [0, 5])) with { Values = Str("1e") } },
            { "an id used twice", Root(("s", Text)) with { Values = String(1, "root's id") } },
            { "a library's id used by a string", Root(("s", Text)) with { Values = String(2, "library's id") } },
            { "a reference that never comes", Root(("FileItems", AnyObject)) with { Values = Reference(9) } },
            { "a reference to a library", Root(("FileItems", AnyObject)) with { Values = Reference(2) } },
            { "a class of a library never declared", [.. Header(), .. Class(1, Index, 2), .. End] },
            {
                "a member of a library never declared",
                [.. Header(), .. Library(2), .. Class(1, Index, 2, ("b", ClassMember("B", 7))), .. Null, .. End]
            },
            {
                "a shape borrowed from a string",
                Root(("s", Text), ("o", AnyObject)) with
                {
                    Values = [.. String(3, "x"), .. WithId(4, 3)],
                }
            },
            { "an unknown record type", Root(("o", AnyObject)) with { Values = [99] } },
            { "a method call", [.. Header(), 21, .. Int(0), .. End] },
            {
                "a class whose members' kinds are left out",
                [
                    .. Header(),
                    .. Library(2),
                    3,
                    .. Int(1),
                    .. Str(Index),
                    .. Int(1),
                    .. Str("HotVersion"),
                    .. Int(2),
                    .. Boxed(8, Int(7)),
                    .. End,
                ]
            },
            { "a jagged array", WithArray([7, .. Int(4), 1, .. Int(1), .. Int(1), 2, .. Null]) },
            {
                "an array of two dimensions for a list's items",
                ListOf([7, .. Int(3), 2, .. Int(2), .. Int(1), .. Int(1), 2, .. Null])
            },
            {
                "an array of two dimensions of more items than a graph holds",
                WithArray([7, .. Int(4), 2, .. Int(2), .. Int(1025), .. Int(1024), 0, 2, .. new byte[1025 * 1024]])
            },
            {
                "an array with a lower bound",
                WithArray([7, .. Int(4), 3, .. Int(1), .. Int(1), .. Int(5), 2, .. Null])
            },
            { "a primitive of no type", Root(("n", [0, 4])) with { Values = [0] } },
            { "a header of another version", [0, .. Int(1), .. Int(-1), .. Int(2), .. Int(0), .. End] },
            { "a string for a root", [.. Header(), .. String(1, "x"), .. End] },
            { "a type name nested a thousand deep", [.. Header(), .. Library(2), .. Class(1, Deep(1000), 2), .. End] },
            {
                "an index whose list is the index itself",
                [.. Header(), .. Library(2), .. Class(1, Index, 2, ("FileItems", AnyObject)), .. Reference(1), .. End]
            },
            { "a list that holds itself", ListOf([.. Objects(3, 1), .. Reference(1)]) },
        };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void What_is_written_reads_back_field_by_field(string _, object value)
    {
        var bytes = FileUtil.Object2Bytes(value);

        var read = FileUtil.Bytes2Object(bytes);

        Assert.Equivalent(value, read, strict: true);
        // DateTime's equality compares ticks and ignores the kind, so a time that came back as
        // local instead of UTC would pass the check above. For graphs other than orders both sides
        // are empty.
        Assert.Equal(TimeKinds(value), TimeKinds(read));
    }

    [Fact]
    public void An_index_as_the_standard_serializer_stores_it_reads_back()
    {
        var index = Assert.IsType<HotfixIndexFile>(FileUtil.Bytes2Object(StandardIndex()));

        Assert.Equal(
            (9, 5L, HotfixFileFormat.EncryptZip, null),
            (index.HotVersion, index.FileTotalSize, index.HotfixFileFormat, index.PackageFileName)
        );
        // The stored array has four slots but the list's size is 2, so the two spare nulls must
        // not show up as items. The second item has no description of its own: its values are
        // matched to members through the first one's, in the order size, path, hash, type.
        Assert.Equal(
            [("b/one", 1L, "AA", FileType.Zip), ("a/two", 2L, "AA", FileType.Original)],
            index.FileItems.Select(item => (item.Path, item.Size, item.Md5!, item.FileType))
        );
        // The second item refers to the first one's text by id, so both must hold the same string
        // object.
        Assert.Same(index.FileItems[0].Md5, index.FileItems[1].Md5);
    }

    [Fact]
    public void The_root_of_the_hostile_streams_reads_where_nothing_is_wrong_with_it()
    {
        // This is the control for the hostile streams: the same root, filled with a proper text
        // and an array of two nulls, must be accepted. If it were refused, many of the refusals
        // could come from the shared root and would prove nothing about the damage.
        byte[] sound = Root(("s", Text), ("a", AnyObject)) with
        {
            Values = [.. String(3, "x"), .. Objects(4, 2), .. Nulls(2)],
        };

        Assert.IsType<HotfixIndexFile>(FileUtil.Bytes2Object(sound));
    }

    /// <summary>
    /// A reader that calls itself for each nested record would overflow the stack here. .NET cannot
    /// catch that, so a failure would end the whole test run instead of failing this one test.
    /// </summary>
    [Fact]
    public void A_hundred_thousand_records_each_within_the_last_read_without_running_out_of_stack() =>
        Assert.IsType<HotfixIndexFile>(FileUtil.Bytes2Object(Nested(100_000)));

    /// <summary>
    /// The sizes are picked to break one rule each. A text length of FF FF FF FF 07 carries seven
    /// bits per byte and means 2,147,483,647; the six-byte length spells zero, so just its form is
    /// wrong. The time has its lower 62 bits set, about 4.6e18 ticks, where DateTime.MaxValue has
    /// about 3.2e18. The array of 1025 by 1024 has 1,049,600 items, more than 2^20, though neither
    /// dimension alone is large. Where a declared count could be met cheaply, the items are really
    /// there, so the refusal cannot come from a stream that ends early.
    /// </summary>
    [Theory]
    [MemberData(nameof(HostileStreams))]
    public void Damaged_and_hostile_streams_are_refused(string stream, byte[] bytes)
    {
        var fault = Assert.Throws<InvalidDataException>(() => FileUtil.Bytes2Object(bytes));
        Assert.False(string.IsNullOrEmpty(fault.Message), stream);
    }

    [Fact]
    public void A_stream_cut_off_anywhere_is_refused()
    {
        var written = FileUtil.Object2Bytes(Orders());
        // The end record is not zero, so trimming trailing zeros leaves the stream ending right on
        // it. A cut that removed mere zeros after that record would leave a complete stream, and
        // the demand for a refusal would fail.
        var end = Array.FindLastIndex(written, value => value != 0) + 1;
        // The lengths run from 0 to one less than the full size, so each proper beginning of the
        // stream is tried, the empty one included, but not the whole stream.
        foreach (var bytes in new[] { StandardIndex(), written[..end] })
            Assert.All(Enumerable.Range(0, bytes.Length), length =>
                Assert.Throws<InvalidDataException>(() => FileUtil.Bytes2Object(bytes[..length]))
            );
    }

    /// <summary>
    /// The three times cover the three kinds: UTC, local and, through DateTime.MaxValue,
    /// unspecified. Orders 1 and 2 hold the same product object, and order 3 sets none.
    /// </summary>
    private static Dictionary<string, OrderData> Orders()
    {
        var product = new ProductVo
        {
            ProductId = "gems",
            Price = 0.99,
            ExtInt = -1,
        };
        return new()
        {
            ["1"] = new()
            {
                orderId = "1",
                CreatOrderTime = new DateTime(2024, 2, 29, 23, 59, 59, DateTimeKind.Utc),
                productVo = product,
            },
            ["2"] = new()
            {
                CreatOrderTime = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Local),
                productVo = product,
            },
            ["3"] = new() { CreatOrderTime = DateTime.MaxValue },
        };
    }

    private static IEnumerable<DateTimeKind> TimeKinds(object? graph) =>
        graph is Dictionary<string, OrderData> orders ? orders.Values.Select(order => order.CreatOrderTime.Kind) : [];

    // The hot fix index that the standard binary serializer of .NET makes: a list with room to spare, auto-properties
    // under their backing fields, and a second item that borrows the first one's description.
    private static byte[] StandardIndex()
    {
        const string Game = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
        const string Download = "Assets.Scripts.Module.Download.";
        // An enumeration is stored as a small class with one 32-bit member, value__. Its record
        // stands directly where the member's value belongs, without a reference, and has a
        // negative id here.
        static byte[] EnumValue(int id, string name, int value) =>
            [.. Class(id, Download + name, 2, ("value__", [0, 8])), .. Int(value)];
        // Order matters throughout. The root's description names eight members, and their eight
        // values follow in the same sequence. The list is merely referred to as 3, and its record
        // comes after the root is complete; it refers in turn to array 5, whose slots refer to
        // items 6 and 7. Item 7 and its file type borrow the descriptions of 6 and -10, so just
        // their values follow. A member added to a description needs its value at the same
        // position in each record that uses it.
        return
        [
            .. Header(),
            .. Library(2, Game),
            .. Class(
                1,
                Download + "HotfixIndexFile",
                2,
                ("HotVersion", [0, 8]),
                ("FileVersion", [0, 8]),
                ("FileItems", [3, .. Str($"System.Collections.Generic.List`1[[{Item}, {Game}]]")]),
                ("PackageFileName", Text),
                ("PackageFileMd5", Text),
                ("PackageFileSize", [0, 8]),
                ("FileTotalSize", [0, 9]),
                ("HotfixFileFormat", ClassMember(Download + "HotfixFileFormat", 2))
            ),
            .. Int(9),
            .. Int(1),
            .. Reference(3),
            .. Null,
            .. Null,
            .. Int(0),
            .. BitConverter.GetBytes(5L),
            .. EnumValue(-4, "HotfixFileFormat", 1),
            .. SystemClass(
                3,
                $"System.Collections.Generic.List`1[[{Item}, {Game}]]",
                ("_items", ClassMember(Item + "[]", 2)),
                ("_size", [0, 8]),
                ("_version", [0, 8])
            ),
            .. Reference(5),
            .. Int(2),
            .. Int(2),
            .. PlainArray(5, 4, ClassMember(Item, 2)),
            .. Reference(6),
            .. Reference(7),
            .. Nulls(2),
            .. Class(
                6,
                Item,
                2,
                ("<Size>k__BackingField", [0, 9]),
                ("<Path>k__BackingField", Text),
                ("<Md5>k__BackingField", Text),
                ("<FileType>k__BackingField", ClassMember(Download + "FileType", 2))
            ),
            .. BitConverter.GetBytes(1L),
            .. String(8, "b/one"),
            .. String(9, "AA"),
            .. EnumValue(-10, "FileType", 1),
            .. WithId(7, 6),
            .. BitConverter.GetBytes(2L),
            .. String(11, "a/two"),
            .. Reference(9),
            .. WithId(-12, -10),
            .. Int(2),
            .. End,
        ];
    }

    /// <summary>A root of one class, its members' values to follow.</summary>
    private static RootClass Root(params (string Name, byte[] Type)[] members) => new([], members);

    /// <summary>
    /// Keeps the members apart from their values until the stream is needed, so that a case can
    /// write Root(...) with { Values = ... } and state just what differs. Values must hold one
    /// value per member, in the members' order, unless the mismatch is the point of the case.
    /// </summary>
    private sealed record RootClass(byte[] Values, (string Name, byte[] Type)[] Members)
    {
        /// <summary>
        /// The conversion runs where a byte array is expected, as in the theory data, and puts the
        /// shared header, library, description and end record around the values. Ids 1 and 2 are
        /// thereby taken.
        /// </summary>
        public static implicit operator byte[](RootClass root) =>
            [.. Header(), .. Library(2), .. Class(1, Index, 2, root.Members), .. root.Values, .. End];
    }

    /// <summary>
    /// The array's record stands directly as the value of the root's one member, so its id must be
    /// neither 1 nor 2.
    /// </summary>
    private static byte[] WithArray(byte[] array) => Root(("a", AnyObject)) with { Values = array };

    /// <summary>A root that is a list of one item, its array (of id 3) to follow.</summary>
    private static byte[] ListOf(byte[] array) =>
        [
            .. Header(),
            .. Library(2),
            .. SystemClass(
                1,
                $"System.Collections.Generic.List`1[[{Item}, A]]",
                ("_items", AnyObject),
                ("_size", [0, 8])
            ),
            .. Reference(3),
            .. Int(1),
            .. array,
            .. End,
        ];

    /// <summary>
    /// With a length of 2^19 + 1 each array stays well below 2^20 items, but together they hold
    /// 2^20 + 2. The limit therefore has to count across the whole graph and not per array.
    /// </summary>
    private static byte[] Twice(int length) =>
        Root(("a", AnyObject), ("b", AnyObject)) with
        {
            Values = [.. Objects(3, length), .. Nulls(length), .. Objects(4, length), .. Nulls(length)],
        };

    // Each record is the only member of the one before; all but the first borrow its description.
    private static byte[] Nested(int depth) =>
        [
            .. Header(),
            .. Library(2),
            .. Class(1, Index, 2, ("inner", AnyObject)),
            .. Enumerable.Range(3, depth).SelectMany(id => WithId(id, 1)),
            .. Null,
            .. End,
        ];

    /// <summary>
    /// Builds a name with as many opening as closing brackets, so that its depth is what is wrong
    /// and not its syntax. A depth of 2 gives a list of lists of strings.
    /// </summary>
    private static string Deep(int depth) =>
        string.Concat(Enumerable.Repeat("System.Collections.Generic.List`1[[", depth))
        + "System.String"
        + string.Concat(Enumerable.Repeat("]]", depth));

    /// <summary>
    /// The first number after the record's type is the id of the root object, which is why the root
    /// records here have id 1. The last two are the format's major and minor version, 1 and 0.
    /// </summary>
    private static byte[] Header() => [0, .. Int(1), .. Int(-1), .. Int(1), .. Int(0)];

    /// <summary>
    /// Libraries share one set of ids with the objects: the cases above expect a refusal when a
    /// string takes a library's id.
    /// </summary>
    private static byte[] Library(int id, string name = "Encore.Game") => [12, .. Int(id), .. Str(name)];

    /// <summary>
    /// The library's id comes after the whole description, and the members' values must follow
    /// directly after that.
    /// </summary>
    private static byte[] Class(int id, string name, int library, params (string Name, byte[] Type)[] members) =>
        [.. Described(5, id, name, members), .. Int(library)];

    /// <summary>
    /// Has no library id at its end, since types of the system library are found without one. The
    /// values follow straight after the description.
    /// </summary>
    private static byte[] SystemClass(int id, string name, params (string Name, byte[] Type)[] members) =>
        Described(4, id, name, members);

    // The kinds of all members come first, then what each kind has to add.
    private static byte[] Described(byte type, int id, string name, (string Name, byte[] Type)[] members) =>
        [
            type,
            .. Int(id),
            .. Str(name),
            .. Int(members.Length),
            .. members.SelectMany(member => Str(member.Name)),
            .. members.Select(member => member.Type[0]),
            .. members.SelectMany(member => member.Type[1..]),
        ];

    /// <summary>
    /// Carries no names or kinds: the reader must take them from the record with the id shapeId,
    /// which has to be a class that came earlier in the stream.
    /// </summary>
    private static byte[] WithId(int id, int shapeId) => [1, .. Int(id), .. Int(shapeId)];

    // A single dimension from zero.
    private static byte[] PlainArray(int id, int length, byte[] itemType) =>
        [7, .. Int(id), 0, .. Int(1), .. Int(length), itemType[0], .. itemType[1..]];

    /// <summary>
    /// Gives just the array's head. The caller must add records for exactly as many items as the
    /// length says, where a run of nulls counts for as many as it stands for.
    /// </summary>
    private static byte[] Objects(int id, int length) => [16, .. Int(id), .. Int(length)];

    private static byte[] ClassMember(string name, int library) => [4, .. Str(name), .. Int(library)];

    private static byte[] String(int id, string text) => [6, .. Int(id), .. Str(text)];

    /// <summary>
    /// May come before the object it points to, as the list in the standard index does, so a reader
    /// can resolve it for certain only once the stream has been read.
    /// </summary>
    private static byte[] Reference(int id) => [9, .. Int(id)];

    /// <summary>
    /// Unlike a plain member's value, this one carries its type code with it, for places where no
    /// description tells the kind.
    /// </summary>
    private static byte[] Boxed(byte code, byte[] value) => [8, code, .. value];

    /// <summary>
    /// The short form keeps the count in one byte and so ends at 255; from 256 on, the count takes
    /// four bytes under another record type. Casting a larger count to a byte would silently drop
    /// its upper bits.
    /// </summary>
    private static byte[] Nulls(int count) => count < 256 ? [13, (byte)count] : [14, .. Int(count)];

    /// <summary>
    /// Uses the machine's byte order, which must be little-endian, as the format is.
    /// </summary>
    private static byte[] Int(int value) => BitConverter.GetBytes(value);

    private static byte[] Str(string text)
    {
        using var stream = new MemoryStream();
        // BinaryWriter puts the length in front, counted in UTF-8 bytes and not in characters,
        // with seven bits to a byte. "é" thus has length 2, and a text of 128 bytes needs two
        // bytes for its length.
        new BinaryWriter(stream, Encoding.UTF8).Write(text);
        return stream.ToArray();
    }
}
