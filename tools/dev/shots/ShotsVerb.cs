using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Encore.Dev.Shots;

/// <summary>Runs the journeys for their screenshots, and makes a contact sheet of each feature's.</summary>
public sealed class ShotsVerb : IVerb
{
    private static readonly (string Suffix, string What)[] Reports =
    [
        (".overflow.txt", "overflow"),
        (".untranslated.txt", "untranslated"),
        (".faults.txt", "fault"),
    ];

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Takes <feature>/<screen>.png and <feature>.png.",
        };
        var feature = new Argument<string?>("FEATURE")
        {
            Description = "Only the journeys in tests/journeys/FEATURE.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command(
            "shots",
            "Plays the journeys, saves their screenshots and reports overflowing and untranslated text and what else a player would see amiss."
        )
        {
            folder,
            feature,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(feature)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? feature)
    {
        folder.Create();
        var started = DateTime.UtcNow;
        if (!TestProject.Build())
            return 1;
        var parts = feature is null
            ? JourneyParts.Filters(File.ReadLines(JourneyParts.ListFile))
            :
            [
                ["-class", $"{JourneyParts.Journeys}.{feature}*"],
            ];
        var earlier = ScreenRecord.Read(folder);
        // The last part, of the journeys that no line names, holds the main road's two minutes in the real window, and
        // goes first; the others start in their order as the processes before them end.
        var outcomes = new PartOutcome[parts.Count];
        int[] order = [parts.Count - 1, .. Enumerable.Range(0, parts.Count - 1)];
        Parallel.ForEach(
            Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = TestProject.Slots() },
            index => outcomes[index] = Play(parts[index], folder, index + 1)
        );
        ScreenRecord.Compact(folder);

        var taken = folder
            .GetDirectories()
            .Where(each =>
                ScreenRecord.Pictures(each, SearchOption.AllDirectories).Any(shot => shot.LastWriteTimeUtc >= started)
            )
            .ToArray();
        foreach (var featureFolder in taken.OrderBy(each => each.Name))
            Summarise(featureFolder);

        var lost = ScreenRecord.Lost(folder, earlier, started, feature);
        foreach (var shot in lost)
            Console.WriteLine($"  lost: {shot}.png, a screen of an earlier run that this one did not take");
        foreach (var outcome in outcomes)
            Console.WriteLine(outcome.Summary);
        return outcomes.All(outcome => outcome.IsSound) && lost.Length == 0 ? 0 : 1;
    }

    /// <summary>A sheet and the reports of a folder's pictures, and of each folder within it, as guide/cards.</summary>
    private static void Summarise(DirectoryInfo feature)
    {
        var (pictures, sheet) = (ScreenRecord.Pictures(feature), feature.FullName + ".png");
        if (pictures.Length > 0)
        {
            ContactSheet.Write(pictures, sheet);
            Console.WriteLine($"{sheet}: {pictures.Length} screens");
        }
        foreach (var (suffix, what) in Reports)
        foreach (var report in feature.GetFiles("*" + suffix).OrderBy(file => file.Name))
        foreach (var line in File.ReadLines(report.FullName))
            Console.WriteLine($"  {what} in {report.Name[..^suffix.Length]}: {line}");
        foreach (var inner in feature.GetDirectories().OrderBy(each => each.Name))
            Summarise(inner);
    }

    private static readonly Lock Showing = new();

    /// <summary>
    /// Plays one part of the journeys in a process of its own, beside the others, shows its output whole when it ends,
    /// and tells how that went.
    /// </summary>
    private static PartOutcome Play(string[] filters, DirectoryInfo shots, int number)
    {
        var results = Path.Combine(Path.GetTempPath(), $"encore-shots-{Environment.ProcessId}-{number}.xml");
        File.Delete(results);
        var start = TestProject.Command([.. filters, "-result-xml", results]);
        start.Environment["ENCORE_SHOTS"] = shots.FullName;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        lock (Showing)
        {
            Console.Write(output);
            Console.Error.Write(errors.Result);
        }
        var outcome = PartOutcome.Read(number, string.Join(' ', filters), process.ExitCode, results);
        File.Delete(results);
        return outcome;
    }
}
