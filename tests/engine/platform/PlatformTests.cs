/*
 * Checks what the engine leaves on disk and hands to the host: preferences, the device id, the log
 * with its crash reports, and addresses to open. Most tests point Folders at a temporary folder
 * with UseData, act, and then read the files there or call UseData again to have the preferences
 * read back. Files prepared by a test must be in place before UseData. A preference file that
 * cannot be read is moved to a name ending in ".damaged", and the preferences then start without
 * its entries.
 */
namespace Encore.Tests.Engine.Platform;

public sealed class PlatformTests : EngineTest
{
    [Fact]
    public void Preferences_reach_the_disk_with_the_next_frame()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("volume", 0.45f);
        Preferences.SetString("name", "小明");
        // Quotes, a backslash, control characters and a character outside the basic plane each
        // have to survive escaping and reading back.
        Preferences.SetString("odd", "\"a\\b\"\n\t\u0001</>&+' 🎤");
        Preferences.SetString("gone", "x");
        Preferences.Remove("gone");

        // The tick is what writes the changes; there is no call to Save here.
        Loop.Tick(0.1f);
        // Taking up the folder again makes the checks below read from the file and not from values
        // still in memory.
        Folders.UseData(data.Path);

        Assert.Equal(-3, Preferences.GetInt("count"));
        Assert.Equal(0.45f, Preferences.GetFloat("volume"));
        Assert.Equal("小明", Preferences.GetString("name"));
        // The stored text "小明" is no number, so the given default comes back.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.Equal("\"a\\b\"\n\t\u0001</>&+' 🎤", Preferences.GetString("odd"));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void A_file_that_an_earlier_build_wrote_reads_as_it_was_and_is_written_as_it_was()
    {
        using var data = new TempFolder();
        var earlier = Path.Combine(AppContext.BaseDirectory, "engine/platform/fixtures/preferences.json");
        File.Copy(earlier, data.File("preferences.json"));

        Folders.UseData(data.Path);

        // Numbers are stored as texts, which is why "count" can be read as the string "-3".
        Assert.Equal(
            ("-3", 0.45f, "小明", "\"a\\b\"\n\t\u0001</>&+' 🎤", "empty name", ""),
            (
                Preferences.GetString("count"),
                Preferences.GetFloat("volume"),
                Preferences.GetString("name"),
                Preferences.GetString("odd"),
                Preferences.GetString(""),
                Preferences.GetString("empty", "absent")
            )
        );

        Preferences.SetString("added", "x");
        Preferences.Save();
        // Cutting the closing brace off the old file and adding the new entry must give the new
        // file exactly. So order, escapes and spacing of old entries stay, new ones go last, and
        // nothing follows the brace.
        Assert.Equal(
            File.ReadAllText(earlier)[..^1] + ",\"added\":\"x\"}",
            File.ReadAllText(data.File("preferences.json"))
        );
    }

    /// <summary>
    /// The file must be one JSON object whose values are texts; a null value beside them is
    /// tolerated. Half a surrogate pair, a raw tab, a trailing comma, a number or anything after
    /// the closing brace makes the whole file unreadable.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"\\u5C0F\\u660E\",\"quote\":\"a\\\"b\"}", "小明")]
    [InlineData(" {\r\n \"name\" : \"a\\/\\ud83c\\uDFA4\\n\" , \"other\": null }\n", "a/🎤\n")]
    [InlineData("{}", null)]
    [InlineData("{\"name\":\"\\ud83c\"}", null)]
    [InlineData("{\"name\":\"\\u12\"}", null)]
    [InlineData("{\"name\":\"\\x\"}", null)]
    [InlineData("{\"name\":\"a\tb\"}", null)]
    [InlineData("{\"name\":\"x\",}", null)]
    [InlineData("{name:\"x\"}", null)]
    [InlineData("null", null)]
    [InlineData("[]", null)]
    [InlineData("{\"name\":3}", null)]
    [InlineData("{\"name\":{\"a\":\"b\"}}", null)]
    [InlineData("{\"name\":\"x\"", null)]
    [InlineData("{\"name\":\"x\"} {}", null)]
    public void A_stored_file_is_read_as_texts_and_one_of_another_form_is_set_aside(string file, string? name)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("preferences.json"), file);

        Folders.UseData(data.Path);

        Assert.Equal(name, Preferences.Has("name") ? Preferences.GetString("name") : null);
        // "null" and "{}" hold no name either but are not damaged. For {"name":3} the name is null
        // and the file is neither of these, so a set-aside copy is expected.
        Assert.Equal(name == null && file is not ("null" or "{}"), File.Exists(data.File("preferences.json.damaged")));
    }

    [Fact]
    public void The_disk_ends_with_the_last_change_whether_a_frame_or_a_save_writes_it()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        // Twenty frames in a row each have a change to write, so Save comes right on their heels
        // and must not be overtaken by an older value.
        for (var count = 1; count <= 20; count++)
        {
            Preferences.SetInt("count", count);
            Loop.Tick(0.1f);
        }
        // No tick follows this change, so Save alone has to bring it to the disk.
        Preferences.SetInt("count", 21);

        Preferences.Save();

        Assert.Contains("\"21\"", File.ReadAllText(data.File("preferences.json")));
    }

    /// <summary>
    /// The second row holds a complete "count" before it breaks off, and even that is dropped: a
    /// file is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": \"1\", \"na")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_set_aside(string contents)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.File("preferences.json"), contents);

        Folders.UseData(data.Path);

        Assert.False(Preferences.Has("count"));
        // The copy keeps the contents unchanged, so they can still be examined or rescued.
        Assert.Equal(contents, File.ReadAllText(data.File("preferences.json.damaged")));
    }

    [Fact]
    public void The_device_id_outlives_cleared_preferences()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        // Read before clearing, so that there is an id to compare with afterwards.
        var id = Device.Id;

        Preferences.Clear();
        Preferences.Save();

        Assert.Equal(id, Device.Id);
    }

    [Fact]
    public void At_the_exceptions_level_every_logged_fault_is_reported_and_other_lines_are_not()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        // The log must be closed before its file is read below.
        using (new LogFile())
        {
            // Logged before the level is raised, so it gets no report although it carries an
            // exception.
            Log.Warning("before", new IOException("unseen"));
            CrashReporter.AutoReportLevel = CrashReportLevel.Exceptions;
            Log.Warning("plain");
            Log.Warning("save failed", new IOException("disk full"));
        }

        var logged = File.ReadAllText(data.File("encore.log"));
        Assert.Equal(2, TakeErrors().Count);
        Assert.Contains("Report \"System.IO.IOException\" (user \"\"): disk full", logged);
        // "): " ends the head of a report. Searching with it allows both messages to stand in the
        // log as ordinary lines.
        Assert.DoesNotContain("): unseen", logged);
        Assert.DoesNotContain("): plain", logged);
    }

    [Fact]
    public void The_log_file_holds_reports_in_plain_text_and_the_previous_run_is_kept()
    {
        using var data = new TempFolder();
        Folders.UseData(data.Path);
        using (new LogFile())
            CrashReporter.Report("Repair", "disk full", "none");
        // Opening a second log moves the first one's file to encore.previous.log. The markup is
        // stripped from the line, but the lone "<" in "a < b" is text and stays.
        using (new LogFile())
            Log.Info("<color='#00ff99'>second run</color> <b>a < b</b>");

        Assert.Contains("disk full", File.ReadAllText(data.File("encore.previous.log")));
        var current = File.ReadAllText(data.File("encore.log"));
        Assert.DoesNotContain("disk full", current);
        Assert.Contains("second run a < b\n", current.ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The scheme decides: web and store addresses pass, while local files, bare paths and scripts
    /// do not.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms?a=1", true)]
    [InlineData("market://details?id=encore", true)]
    [InlineData("itms-apps://example.com/app", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_and_store_addresses_are_opened(string address, bool opens)
    {
        Assert.Equal(opens, AddressOpener.Open(address));
        // The headless host keeps a list of what it was asked to open, so a refused address must
        // not have reached it.
        Assert.Equal(opens ? 1 : 0, ((HeadlessHost)App.Host).OpenedAddresses.Count);
    }
}
