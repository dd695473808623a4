/*
 * Checks the tools that split the screenshot journeys into parts, record which journey took which
 * screen, and judge how a part ended. Filters turns the lines of a list into runner arguments.
 * ScreenRecord keeps a text file beside the pictures, with a line for each screen noted, and
 * several parts may write to it at once. PartOutcome combines a runner's exit code with its
 * results file.
 */
using Encore.Dev.Shots;

namespace Encore.Tests.Dev;

public sealed class ShotsPartsTests
{
    [Fact]
    public void Each_line_is_a_part_and_one_more_runs_the_journeys_that_no_line_names()
    {
        // Of these five lines only two name journeys: the note and the blank lines make no part.
        // Two names on one line share a part, and the added last part excludes all three names, so
        // that no journey runs twice or is left out.
        var parts = JourneyParts.Filters(["# a note", "Guide", "", "L U  # and a note", "   "]);

        const string journeys = "Encore.Tests.Journeys";
        Assert.Equal(
            [
                ["-namespace", $"{journeys}.Guide*"],
                ["-namespace", $"{journeys}.L*", "-namespace", $"{journeys}.U*"],
                [
                    "-namespace",
                    $"{journeys}*",
                    "-namespace-",
                    $"{journeys}.Guide*",
                    "-namespace-",
                    $"{journeys}.L*",
                    "-namespace-",
                    $"{journeys}.U*",
                ],
            ],
            parts
        );
    }

    [Fact]
    public void The_list_of_the_repository_parses_into_several_parts()
    {
        // The part for the remaining journeys is one by itself, so more than one means that the
        // list names some.
        Assert.True(JourneyParts.Filters(File.ReadLines(JourneyParts.ListFile)).Count > 1);
    }

    [Theory]
    [InlineData("Guide.Cards", "guide/draw")]
    [InlineData("Guide.Love", "guide/diary")]
    [InlineData("Guide", "guide/diary guide/draw")]
    [InlineData(null, "guide/diary guide/draw guide/unowned")]
    public void A_run_of_one_feature_counts_as_lost_only_the_screens_that_its_own_journeys_took(
        string? feature,
        string lost
    )
    {
        using var folder = new TempFolder();
        var shots = new DirectoryInfo(folder.Path);
        // A picture last written before this moment was not taken again by the run.
        var started = DateTime.UtcNow;
        foreach (
            var (screen, owner, taken) in new[]
            {
                ("guide/draw", "Cards.DrawJourneys", started.AddHours(-1)),
                ("guide/diary", "Love.DiaryJourneys", started.AddHours(-1)),
                ("guide/phone", "Phone.ChatJourneys", started.AddSeconds(1)),
                ("guide/unowned", null, started.AddHours(-1)),
            }
        )
        {
            Directory.CreateDirectory(Path.Combine(folder.Path, "guide"));
            var picture = Path.Combine(folder.Path, screen + ".png");
            File.WriteAllBytes(picture, []);
            // The file's write time is what tells old from new: three screens are an hour old, and
            // only the phone's is newer than the start.
            File.SetLastWriteTimeUtc(picture, taken);
            // A screen without an owner gets no line in the record, so only a run of everything,
            // with no feature given, can count it as lost.
            if (owner is not null)
                ScreenRecord.Note(folder.Path, screen, $"{JourneyParts.Journeys}.Guide.{owner}");
        }
        // The sheet of the folder is no screen of it.
        File.WriteAllBytes(Path.Combine(folder.Path, "guide.png"), []);

        // The expected names are in alphabetical order, although the draw screen is made before
        // the diary.
        Assert.Equal(lost.Split(' '), ScreenRecord.Lost(shots, ScreenRecord.Read(shots), started, feature));
    }

    [Fact]
    public void The_record_keeps_the_last_journey_to_take_each_screen_that_is_still_there()
    {
        using var folder = new TempFolder();
        var shots = new DirectoryInfo(folder.Path);
        Directory.CreateDirectory(folder.File("main"));
        File.WriteAllBytes(folder.File("main/mail.png"), []);
        ScreenRecord.Note(folder.Path, "main/mail", "A");
        // Noted without a picture on disk, so compacting has to drop it.
        ScreenRecord.Note(folder.Path, "main/gone", "A");
        ScreenRecord.Note(folder.Path, "main/mail", "B");

        // Leaves one line for each screen whose picture exists, with the last owner noted: B
        // replaces A for the mail.
        ScreenRecord.Compact(shots);

        Assert.Equal(["main/mail\tB"], File.ReadAllLines(folder.File(ScreenRecord.FileName)));
    }

    [Fact]
    public async Task A_part_waits_to_note_its_screen_while_another_part_writes_the_record()
    {
        using var folder = new TempFolder();
        Task noting;
        // Opened with no sharing, this stream keeps Note from opening the record until the block
        // ends.
        using (
            var other = new FileStream(
                folder.File(ScreenRecord.FileName),
                FileMode.Append,
                FileAccess.Write,
                FileShare.None
            )
        )
        {
            other.Write("main/mail\tA\n"u8);
            noting = Task.Run(() => ScreenRecord.Note(folder.Path, "main/mail", "B"));
            // Gives Note time to run into the lock; had it failed or written by now, the task
            // would be complete.
            await Task.Delay(200, TestContext.Current.CancellationToken);
            Assert.False(noting.IsCompleted);
        }
        // Awaited only after the stream is closed, since waiting inside the block would never end.
        // It also rethrows whatever Note threw.
        await noting;

        Assert.Equal(["main/mail\tA", "main/mail\tB"], File.ReadAllLines(folder.File(ScreenRecord.FileName)));
    }

    [Theory]
    // A runner that died wrote no results, or only part of them.
    [InlineData(null, 139, false, "crashed (exit code 139)")]
    [InlineData("<assemblies><assembly><collection><test result=\"Pass\" />", 134, false, "crashed (exit code 134)")]
    [InlineData("<assemblies />", 8, false, "ran no journey")]
    [InlineData(Results, 2, false, "2 passed, 1 failed")]
    [InlineData(Passed, 0, true, "2 passed, 0 failed")]
    [InlineData(Passed, 3, false, "yet its runner ended with exit code 3")]
    public void A_part_that_crashed_failed_or_ran_nothing_is_not_sound(
        string? results,
        int exitCode,
        bool isSound,
        string told
    )
    {
        using var folder = new TempFolder();
        var path = folder.File("results.xml");
        if (results is not null)
            File.WriteAllText(path, results);

        // A missing or cut-off results file reads as a crash, and a whole one without tests as a
        // part that ran nothing. Exit code 0 and passed tests are needed together: two passes with
        // exit code 3 are still not sound.
        var outcome = PartOutcome.Read(1, "-namespace X*", exitCode, path);

        Assert.Equal(isSound, outcome.IsSound);
        Assert.Contains(told, outcome.Summary);
    }

    /// <summary>
    /// A complete file with two passes, used with both a clean and a failing exit code.
    /// </summary>
    private const string Passed =
        "<assemblies><assembly><collection><test result=\"Pass\" /><test result=\"Pass\" /></collection></assembly></assemblies>";
    /// <summary>
    /// The failure stands between two passes, so the count has to go through all the tests.
    /// </summary>
    private const string Results =
        "<assemblies><assembly><collection><test result=\"Pass\" /><test result=\"Fail\" /><test result=\"Pass\" />"
        + "</collection></assembly></assemblies>";
}
