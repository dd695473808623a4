/*
 * Builds small throwaway checkouts with the real content builder, then compares the files written
 * and the faults returned. A test writes sources through _sandbox, calls Build, and reads what
 * lies under Output. xUnit makes a new instance of the class for every test case, so no case sees
 * another's sources. CountingGenerator joins the real generators where a test has to know how
 * often an asset was made.
 */
using Encore.Content;

namespace Encore.Tests.Content;

public sealed class ContentBuildTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Features_merge_into_one_language_file_and_one_error_table()
    {
        // Mail is written first but must come out second, so the order of writing does not decide
        // the order of merging. Only the first '=' splits a line, which leaves 'a=b' whole, and
        // the no-break space has to survive although .NET's Trim would remove it.
        _sandbox
            .Write("mail/texts.txt", "// Mail\r\nMail_Sum = a=b\\n{0}\r\n\r\n")
            .Write("card/texts.txt", "Card_Title=Cards\nCard_Cost = \u00a0gems \t")
            .Write("mail/errors.txt", "-101 = Log in again.\n")
            .Write("card/errors.txt", "7 = No such card.\n");

        Assert.Empty(_sandbox.Build());

        Assert.Equal(
            "Card_Title=Cards\nCard_Cost=\u00a0gems\nMail_Sum=a=b\\n{0}",
            File.ReadAllText(_sandbox.Output + "/Languages/zh-CN.txt"));
        // Sorting by number would put -101 first; 7 leads because its folder, card, precedes mail.
        Assert.Equal("7\tNo such card.\n-101\tLog in again.", File.ReadAllText(_sandbox.Output + "/Config/errorCode.txt"));
    }

    [Theory]
    [InlineData("a/texts.txt", "A=1\nA=2", "content/a/texts.txt(2)", "already defined at content/a/texts.txt(1)")]
    [InlineData("a/texts.txt", "\nA=", "content/a/texts.txt(2)", "key = text")]
    [InlineData("a/icons.txt", "X | NoSuchIcon | item", "content/a/icons.txt(1)", "NoSuchIcon")]
    [InlineData("a/icons.txt", "X | Heart | item\nx | Star | item", "content", "defined twice")]
    [InlineData("a/sounds.txt", "x | bell | 0.1 | H4", "content/a/sounds.txt(1)", "'H4' is not a note")]
    [InlineData("a/views/A.xml", "<Node>\n<Text>\n</Node>", "content/a/views/A.xml(3)", "Text")]
    [InlineData("a/views/A.xml", "<Node>\n<Text style='loud'/></Node>", "content/a/views/A.xml(2)", "loud")]
    [InlineData("a/views/A.xml", "<Node>\n<Include src='A'/></Node>", "content/a/views/A.xml(2)", "includes itself")]
    [InlineData("a/views/A.xml", "<Node>\n<Set path='X'/></Node>", "content/a/views/A.xml(2)", "no node X")]
    public void A_mistake_is_reported_with_its_place(string path, string text, string place, string words)
    {
        var fault = Assert.Single(_sandbox.Write(path, text).Build());

        // The colon ends the place, so an expected "content" cannot match
        // "content/a/icons.txt(1)".
        Assert.StartsWith(place + ":", fault);
        Assert.Contains(words, fault);
    }

    [Fact]
    public void An_asset_is_made_once_for_all_checkouts_and_again_when_its_recipe_changes()
    {
        var generator = new CountingGenerator();
        using var second = new ContentSandbox { Cache = _sandbox.Cache };

        _sandbox.Build(generator);
        second.Build(generator);
        Assert.Equal(1, generator.Made);
        // The asset's single byte is the count itself, so making it again for the second checkout
        // would have given 2 instead of 1.
        Assert.Equal(File.ReadAllBytes(_sandbox.BundlePath("made.bytes")), File.ReadAllBytes(second.BundlePath("made.bytes")));

        generator.Recipe = "another";
        _sandbox.Build(generator);
        Assert.Equal(2, generator.Made);
    }

    [Fact]
    public void A_rebuild_touches_only_what_changed_went_missing_or_was_removed()
    {
        string[] names = ["kept", "edited", "lost", "removed"];
        Array.ForEach(names, name => _sandbox.Write($"a/data/{name}", "old"));
        _sandbox.Build();
        // An ancient time stamp makes any rewrite visible, even one that writes the same text.
        File.SetLastWriteTimeUtc(_sandbox.Output + "/kept", DateTime.UnixEpoch);

        _sandbox.Write("a/data/edited", "new");
        File.Delete(_sandbox.Output + "/lost");
        File.Delete(_sandbox.Source("a/data/removed"));
        _sandbox.Build();

        // Where drops names without a file, so a leftover "removed" would show as a fourth text.
        var built = names.Select(name => Path.Combine(_sandbox.Output, name)).Where(File.Exists);
        Assert.Equal(["old", "new", "old"], built.Select(File.ReadAllText));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(_sandbox.Output + "/kept"));
    }

    private sealed class CountingGenerator : IGenerator
    {
        public string Recipe { get; set; } = "";

        public byte Made { get; private set; }

        public IEnumerable<Asset> Assets(ContentFolder content) => [Asset.Text("Made", Recipe, () => [++Made])];
    }
}
