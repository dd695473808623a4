using System.Xml.Linq;

namespace Encore.Dev.Shots;

/// <summary>How one part of the journeys went, by its runner's exit code and the results it wrote.</summary>
/// <param name="Reported">False when the runner ended without writing its results, as on a crash.</param>
public sealed record PartOutcome(int Number, string Filters, int ExitCode, bool Reported, int Passed, int Failed)
{
    /// <summary>Whether every journey of the part ran and passed, and its runner ended well.</summary>
    public bool IsSound => Reported && ExitCode == 0 && Failed == 0 && Passed > 0;

    public string Summary =>
        $"part {Number} ({Filters}): "
        + (
            !Reported
                ? $"crashed (exit code {ExitCode}) before it reported: the screens of the journeys it had yet to play are lost"
            : Passed + Failed == 0 ? "ran no journey"
            : $"{Passed} passed, {Failed} failed"
                + (ExitCode != 0 && Failed == 0 ? $", yet its runner ended with exit code {ExitCode}" : "")
        );

    /// <summary>Reads the results that the runner wrote to <paramref name="path"/>, if it did.</summary>
    public static PartOutcome Read(int number, string filters, int exitCode, string path)
    {
        var tests = Tests(path);
        return new PartOutcome(
            number,
            filters,
            exitCode,
            tests is not null,
            tests?.Count(result => result == "Pass") ?? 0,
            tests?.Count(result => result == "Fail") ?? 0
        );
    }

    private static string[]? Tests(string path)
    {
        try
        {
            return
            [
                .. XDocument.Load(path).Descendants("test").Select(test => (string?)test.Attribute("result") ?? ""),
            ];
        }
        catch (Exception failure) when (failure is IOException or System.Xml.XmlException)
        {
            return null;
        }
    }
}
