namespace Encore.Dev.Shots;

/// <summary>
/// The shares of the journeys that run in a process each, as tests/journeys/parts.txt lists them: a line of namespaces
/// under the journeys' own, and last the journeys that no line names.
/// </summary>
public static class JourneyParts
{
    public const string Journeys = "Encore.Tests.Journeys";

    /// <summary>The file, in the sources beside the build's output.</summary>
    public static string ListFile => Path.GetFullPath(Path.Combine(TestProject.Root, "tests/journeys/parts.txt"));

    /// <summary>The test runner's filters of each part, from the lines of the list.</summary>
    public static IReadOnlyList<string[]> Filters(IEnumerable<string> lines)
    {
        var named = lines
            .Select(line => line.Split('#', 2)[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(part => part.Length > 0)
            .ToArray();
        var rest = named.SelectMany(part => part).Select(space => new[] { "-namespace-", $"{Journeys}.{space}*" });
        return
        [
            .. named.Select(part => part.SelectMany(space => new[] { "-namespace", $"{Journeys}.{space}*" }).ToArray()),
            ["-namespace", $"{Journeys}*", .. rest.SelectMany(filter => filter)],
        ];
    }
}
