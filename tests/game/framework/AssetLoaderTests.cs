/*
 * Checks where AssetLoader reads from and what a caller gets when a read fails. Files are placed
 * in a temporary data folder or in a zip that plays the application package, then read through the
 * synchronous, byte and callback forms. Failures come back as empty text or null bytes instead of
 * exceptions, and the log shows what was reported.
 */
using System.IO.Compression;
using System.Text;

namespace Encore.Tests.Game.Framework;

public sealed class AssetLoaderTests : FrameworkTest
{
    /// <summary>
    /// A null result means refusal. A leading slash still counts as below the root, and a backslash
    /// separates folders just as a slash does. The case of "root2" catches a check that only
    /// compares the beginning of the path, since that name starts with "root" as well.
    /// </summary>
    [Theory]
    [InlineData("a/b.txt", true)]
    [InlineData("/a/../b.txt", true)]
    [InlineData("../b.txt", false)]
    [InlineData("a/../../root2/b.txt", false)]
    [InlineData(@"a\..\..\b.txt", false)]
    [InlineData("a\0", false)]
    public void A_path_may_not_leave_its_root(string relative, bool staysInside) =>
        Assert.Equal(staysInside, SafePath.TryJoin(Data.File("root"), relative) != null);

    [Fact]
    public void A_downloaded_file_wins_over_the_packaged_one_and_nothing_beside_its_folder_is_read()
    {
        Assert.StartsWith(Folders.Packaged, AssetLoader.GetPhoneDataPath("1"));
        AtomicFile.Write($"{AssetLoader.ExternalHotfixPath}/PhoneData/1.json", "new"u8.ToArray());
        // This file exists, so the empty text below comes from the refused path and not from a
        // missing file.
        AtomicFile.Write(Data.File("secret.json"), "secret"u8.ToArray());

        Assert.Equal("new", new AssetLoader().LoadTextSync(AssetLoader.GetPhoneDataPath("1")));
        Assert.Equal("", new AssetLoader().LoadTextSync(AssetLoader.GetPhoneDataPath("../../secret")));
    }

    [Fact]
    public void A_failed_read_calls_back_with_empty_text()
    {
        string? text = null;

        new AssetLoader().LoadText(Data.File("missing.txt"), (read, _) => text = read);
        Frames(2);

        Assert.Equal("", text);
    }

    [Fact]
    public void A_copy_inside_the_application_package_is_read_through_its_address()
    {
        var package = Data.File("app.apk");
        // The entry is closed before the archive, in reverse order of the two declarations, and
        // both before the first read, so that the zip is complete.
        using (var zip = ZipFile.Open(package, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(zip.CreateEntry("assets/Config/jump.csv").Open()))
            entry.Write("1,Mail");
        var inside = $"jar:file://{package}!/assets/Config/jump.csv";
        var lines = new List<LogEntry>();
        Log.Written += lines.Add;
        string? later = null;

        var text = new AssetLoader().LoadTextSync(inside);
        var shown = new AssetLoader().LoadBytes(inside, showError: false);
        var quiet = new AssetLoader().LoadBytes(inside, showError: true);
        new AssetLoader().LoadText(inside, (read, _) => later = read);
        // The routine's read goes through a worker, whose answer comes in a later frame.
        for (var frame = 0; later == null && frame < 500; frame++)
        {
            Thread.Sleep(2);
            Frames();
        }
        Log.Written -= lines.Add;

        Assert.Equal(
            ("1,Mail", "1,Mail", "1,Mail", "1,Mail"),
            (text, Encoding.UTF8.GetString(shown!), Encoding.UTF8.GetString(quiet!), later)
        );
        // Both LoadBytes calls return the content, but only one may log it; they differ in
        // showError alone.
        Assert.Single(lines, line => line.Message == "LoadBytes NormalLoader>>>>>>>>1,Mail");
    }

    [Fact]
    public void A_copy_missing_from_the_application_package_reads_as_nothing_with_its_errors()
    {
        var package = Data.File("app.apk");
        // Creating and closing the archive leaves a valid zip without entries, so the package
        // opens and only the copy is missing.
        ZipFile.Open(package, ZipArchiveMode.Create).Dispose();
        var missing = $"jar:file://{package}!/assets/Config/jump.csv";

        Assert.Equal("", new AssetLoader().LoadTextSync(missing));
        Assert.Null(new AssetLoader().LoadBytes(missing, showError: true));

        var errors = TakeErrors().Select(error => error.Message).ToList();
        Assert.Equal(3, errors.Count);
        // The first message goes on after the line break, hence the comparison of its beginning
        // only.
        Assert.StartsWith($"AssetLoader LoadTextSync Error:{missing}\n", errors[0]);
        Assert.Equal($"AssetLoader LoadError:{missing}", errors[1]);
    }
}
