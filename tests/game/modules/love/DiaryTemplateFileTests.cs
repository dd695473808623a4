/*
 * Writes diary pages as JSON template files and reads them back, checking that the elements
 * survive, that the layout of the file holds and that unreadable text is told apart from a page
 * without elements. Write takes a page and a root folder and returns the path of the file; Read
 * takes the text of a file, not its path. Shipped templates are only read, and what the tests
 * write goes to a temporary folder.
 */
using System.Text;
using System.Text.Json;
using Encore.Content.Packing;
using Encore.Game.Modules.Love.Diary;

namespace Encore.Tests.Game.Modules.Love;

public sealed class DiaryTemplateFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so no case sees a file
    /// written by another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("diary-template").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_written_page_reads_back_as_the_same_elements_in_the_same_order()
    {
        List<DiaryElementPB> elements =
        [
            new()
            {
                // This element leaves place, text and turn at their defaults, which have to
                // survive the round trip as well; the next one brings fractions, negative numbers,
                // quotes and a character outside ASCII.
                ElementId = 6002,
                ScaleX = 1,
                ScaleY = 1,
            },
            new()
            {
                ElementId = 3001,
                XPos = -212.5f,
                YPos = 380,
                ScaleX = 1.25f,
                ScaleY = 0.75f,
                Content = "Rain on the \"studio\" roof, 雨",
                Rotation = -12.5f,
                Size = 44,
            },
            new()
            {
                ElementId = 2004,
                XPos = 270,
                YPos = -470,
                ScaleX = 1,
                ScaleY = 1,
                Rotation = 8,
            },
        ];

        var page = new CalendarDetailVo(2026, 12, 30, elements);
        (page.CurDiaryElementCount.MaxImageCount, page.CurDiaryElementCount.CurImageCount) = (10, 1);

        var path = DiaryTemplateFile.Write(page, _folder);

        // The temporary folder starts empty, so Write has to create the two folders below it.
        Assert.Equal(Path.Combine(_folder, "DiaryTemplate", "Data", "SB110.json"), path);
        Assert.Equal(elements, DiaryTemplateFile.Read(File.ReadAllText(path)));
        var bytes = File.ReadAllBytes(path);
        // ReadAllText drops a byte order mark silently, so only the raw bytes can show that none
        // was written.
        Assert.NotEqual(Encoding.UTF8.Preamble.ToArray(), bytes[..3]);
        // Line endings are evened out so that the comparison holds on each platform, while indents
        // and member order are still compared to the letter.
        var text = File.ReadAllText(path).ReplaceLineEndings("\n");
        Assert.StartsWith(
            "{\n    \"Year\": 2026,\n    \"Month\": 12,\n    \"Day\": 30,\n    \"Id\": 0,\n    \"CurDiaryElementCount\": {\n        \"MaxImageCount\": 10,\n        \"CurImageCount\": 1,",
            text
        );
        var written = JsonDocument.Parse(text).RootElement;
        // The names are compared as a sequence, so moving a member fails here just as leaving one
        // out does.
        Assert.Equal(
            ["Year", "Month", "Day", "Id", "CurDiaryElementCount", "DiaryElements", "LabelElement"],
            written.EnumerateObject().Select(member => member.Name)
        );
        Assert.Equal(6, written.GetProperty("CurDiaryElementCount").EnumerateObject().Count());
        // No rules are loaded here, so the page has no label and writes the stand-in for none.
        Assert.Equal(
            ["ElementId", "XPos", "YPos", "ScaleX", "ScaleY", "Content", "Rotation", "Size"],
            written.GetProperty("LabelElement").EnumerateObject().Select(member => member.Name)
        );
        // An ElementId of -1 stands for a page without a label; a reader of the file can't go by a
        // missing or null member.
        Assert.Equal(-1, written.GetProperty("LabelElement").GetProperty("ElementId").GetInt32());
    }

    [Theory]
    [InlineData(5001)]
    [InlineData(5002)]
    [InlineData(5003)]
    public void A_shipped_template_written_again_is_read_as_before(int id)
    {
        var shipped = DiaryTemplateFile.Read(File.ReadAllText(Shipped(id)));
        // Without these two checks, a pair of null or empty results would count as equal below and
        // the test would pass on nothing.
        Assert.NotNull(shipped);
        Assert.NotEmpty(shipped);

        var path = DiaryTemplateFile.Write(new CalendarDetailVo(2026, 1, 1, shipped), _folder);

        Assert.Equal(shipped, DiaryTemplateFile.Read(File.ReadAllText(path)));
    }

    /// <summary>
    /// Null means that the text could not be read as a page, be it blank or cut off in the middle
    /// of an element.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"DiaryElements\": [ { \"ElementId\": ")]
    public void A_file_that_holds_no_page_gives_none(string text) => Assert.Null(DiaryTemplateFile.Read(text));

    /// <summary>
    /// Valid JSON whose elements are missing or null gives an empty list, so a caller can tell an
    /// empty page from a broken file.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"Year\": 2020, \"DiaryElements\": null }")]
    public void A_page_without_elements_gives_an_empty_page(string text) =>
        Assert.Equal([], DiaryTemplateFile.Read(text));

    private static string Shipped(int id) =>
        Path.Combine(ContentBuild.ThisRepository, "content", "love", "data", "DiaryTemplate", $"{id}.json");
}
