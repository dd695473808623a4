/*
 * Compares MarkupElement, the project's own XML reader, with the framework's XElement, which
 * serves as the reference. Trees from both are turned into the same text by the two Shape methods,
 * and conversions into comparable text by Outcome, so equal strings mean equal readings. Malformed
 * input and document types must be refused with an InvalidDataException. The last test repeats the
 * comparison on real templates and needs the content to have been built into artifacts/content
 * beforehand.
 */
using System.IO.Compression;
using System.Text;
using System.Xml.Linq;
using Encore.Content.Packing;

namespace Encore.Tests.Engine.Templates;

public sealed class MarkupElementTests
{
    /// <summary>
    /// The fourth row rests on XML's rule for attributes: a raw tab or line break is read as a
    /// space, while one written as a reference such as &amp;#9; is kept. Text and CDATA do not show
    /// in a Shape, so the fifth row checks that they are passed over without upsetting the elements
    /// around them.
    /// </summary>
    public static readonly TheoryData<string> WellFormed =
    [
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<!-- a note --><a x='1' y=\"two\"><b/><?skip this?><c/></a>\n<!---->",
        "<?xml version='1.0' standalone='yes' ?><?tool run?><a/>",
        "<a x=\"&lt;&gt;&amp;&quot;&apos;\" y='&#65;&#x42;&#x1F600;' z='\"' w=\"'\"/>",
        "<a x=\"a\tb\nc\r\nd  e\" y=\"a&#9;b&#10;c&#13;d\" z=''/>",
        "<a>text &amp; &#x3C;more&#62;<![CDATA[<not a tag> & ]]><b/>tail ]</a>",
        "<a\n  x = '1'\n\t><b\t/>\n  <c></c >\n</a >\n",
        "<Grüße wert=\"häuser 日本\"><Keys Image.FillAmount='0: 0' _x-y.z='1'/></Grüße>",
        "<a><b><c><d x='1'/></c><c/></b><b/></a>",
    ];

    public static readonly TheoryData<byte[], int> Malformed = new([
        .. new (string Xml, int Line)[]
        {
            ("<a>\n  <b>\n</a>", 3),
            ("<a x='1' x='2'/>", 1),
            ("<a>\n  <b x='&foo;'/>\n</a>", 2),
            ("<a>\n  <b x='&#0;'/>\n</a>", 2),
            ("<a x='1/>", 1),
            ("<a x='1'y='2'/>", 1),
            ("<a/>\n<b/>", 2),
            ("<a/>\nx", 2),
            ("\n<?xml version='1.0'?><a/>", 2),
            ("<a>\n\u0001</a>", 2),
            ("<a>\n<!-- open</a>", 2),
        }.Select(fault => (Encoding.UTF8.GetBytes(fault.Xml), fault.Line)),
        ("<a>\n<b x='"u8.ToArray().Concat((byte[])[0xFF]).Concat("'/></a>"u8.ToArray()).ToArray(), 2),
    ]);

    [Theory]
    [MemberData(nameof(WellFormed))]
    public void Well_formed_xml_reads_into_the_tree_that_the_framework_reads(string xml)
    {
        var expected = Shape(XElement.Parse(xml));
        Assert.Equal(expected, Shape(MarkupElement.Parse(xml)));
        // The bytes start with a byte order mark, which Load has to skip; Parse gets the same
        // document as a string without one.
        Assert.Equal(
            expected,
            Shape(MarkupElement.Load([.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(xml)]))
        );
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_xml_is_refused_with_its_line(byte[] xml, int line)
    {
        var fault = Assert.Throws<InvalidDataException>(() => MarkupElement.Load(xml));
        Assert.Contains($"Line {line}, position ", fault.Message);
    }

    /// <summary>
    /// The third row puts an XML declaration first, so the refusal cannot depend on the document
    /// type opening the file.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE a [<!ENTITY e 'x'>]><a x='&e;'/>")]
    [InlineData("<!DOCTYPE a SYSTEM 'file:///etc/hostname'><a/>")]
    [InlineData("<?xml version='1.0'?>\n<!DOCTYPE a [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><a x='&e;'/>")]
    public void A_document_type_is_refused_so_that_no_entity_expands_and_nothing_is_fetched(string xml)
    {
        Assert.Throws<InvalidDataException>(() => MarkupElement.Parse(xml));
        Assert.Throws<InvalidDataException>(() => MarkupElement.Load(Encoding.UTF8.GetBytes(xml)));
    }

    [Theory]
    [InlineData("true")]
    [InlineData(" TRUE\n")]
    [InlineData("1")]
    [InlineData("0")]
    [InlineData("False")]
    [InlineData("yes")]
    [InlineData("01")]
    [InlineData("")]
    [InlineData("1.5")]
    [InlineData(" 1.5e3 ")]
    [InlineData("-0")]
    [InlineData("+.5")]
    [InlineData("INF")]
    [InlineData("-INF")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e40")]
    [InlineData("1,5")]
    [InlineData("0x10")]
    public void Flags_and_numbers_read_as_the_frameworks_conversions_do(string text)
    {
        var element = new MarkupElement("e");
        element.Add(new MarkupAttribute("a", text));
        var attribute = new XAttribute("a", text);

        // The framework's result is the expected one, so a row needs just the text. "yes" must
        // fail as a flag in both readers, and with the same message.
        Assert.Equal(Outcome(() => (bool?)attribute), Outcome(() => element.Flag("a")));
        Assert.Equal(Outcome(() => (float?)attribute), Outcome(() => element.Number("a")));
        // An attribute that is absent gives null and no error.
        Assert.Null(element.Flag("b"));
        Assert.Null(element.Number("b"));
    }

    [Fact]
    public void Every_built_template_and_the_theme_read_as_the_framework_reads_them()
    {
        var bundles = Directory.EnumerateFiles(
            Path.Combine(ContentBuild.ThisRepository, "artifacts/content"),
            "*",
            SearchOption.AllDirectories
        );
        var read = 0;
        // Bundles are recognised by their first bytes, whatever their names are.
        foreach (var bundle in bundles.Where(IsZip))
        {
            using var archive = ZipFile.OpenRead(bundle);
            foreach (
                var entry in archive.Entries.Where(entry =>
                    entry.Name.EndsWith(".prefab") || entry.Name == "Theme.text"
                )
            )
            {
                using var stream = entry.Open();
                // Both readers need the whole entry, and its stream runs forwards once, so the
                // bytes are copied first.
                var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                Assert.Equal(
                    Shape(XElement.Load(new MemoryStream(bytes.ToArray()))),
                    Shape(MarkupElement.Load(bytes.ToArray()))
                );
                read++;
            }
        }
        // Without a lower bound, a folder with no templates in it would let the test pass
        // unnoticed.
        Assert.InRange(read, 100, int.MaxValue);
    }

    /// <summary>
    /// "PK", 3, 4 opens the first entry of a zip file. Files shorter than four bytes give false,
    /// and so does a zip without entries, which starts differently.
    /// </summary>
    private static bool IsZip(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> start = stackalloc byte[4];
        return file.Read(start) == 4 && start.SequenceEqual("PK\u0003\u0004"u8);
    }

    /// <summary>Names and attributes, in order, of the element and all below it.</summary>
    private static string Shape(XElement element) =>
        $"<{element.Name} {string.Join(' ', element.Attributes().Select(a => $"{a.Name}={a.Value}"))}>"
        + string.Concat(element.Elements().Select(Shape))
        + "</>";

    /// <summary>
    /// Must write exactly the same form as the overload above, or every comparison fails.
    /// </summary>
    private static string Shape(MarkupElement element) =>
        $"<{element.Name} {string.Join(' ', element.Attributes.Select(a => $"{a.Name}={a.Value}"))}>"
        + string.Concat(element.Elements().Select(Shape))
        + "</>";

    /// <summary>
    /// Turns a refusal into its message, so that failing alike counts as equal. Exceptions other
    /// than FormatException pass through and fail the test.
    /// </summary>
    private static string Outcome<T>(Func<T> read)
    {
        try
        {
            return $"{read()}";
        }
        catch (FormatException error)
        {
            return error.Message;
        }
    }
}
