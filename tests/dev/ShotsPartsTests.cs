using Encore.Dev.Shots;

namespace Encore.Tests.Dev;

public sealed class ShotsPartsTests
{
    [Fact]
    public void Each_line_is_a_part_and_one_more_runs_the_journeys_that_no_line_names()
    {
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
        Assert.True(JourneyParts.Filters(File.ReadLines(JourneyParts.ListFile)).Count > 1);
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

        var outcome = PartOutcome.Read(1, "-namespace X*", exitCode, path);

        Assert.Equal(isSound, outcome.IsSound);
        Assert.Contains(told, outcome.Summary);
    }

    private const string Passed =
        "<assemblies><assembly><collection><test result=\"Pass\" /><test result=\"Pass\" /></collection></assembly></assemblies>";
    private const string Results =
        "<assemblies><assembly><collection><test result=\"Pass\" /><test result=\"Fail\" /><test result=\"Pass\" />"
        + "</collection></assembly></assemblies>";
}
