using System.Globalization;

namespace Encore.Dev.Bench;

/// <summary>The figures that need the whole game played: those that the classes in tests/bench report.</summary>
public sealed class PlayedBenchmarks : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        var figures = Path.GetTempFileName();
        try
        {
            var command = TestProject.Command(
                "-namespace",
                "Encore.Tests.Bench",
                "-explicit",
                "only",
                "-parallel",
                "none"
            );
            command.Environment["ENCORE_FIGURES"] = figures;
            if (!TestProject.Build() || !TestProject.RunQuietly(command))
                throw new InvalidOperationException("The played benchmarks failed.");
            return
            [
                .. File.ReadLines(figures)
                    .Select(line => line.Split(' '))
                    .Select(cells => (cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture))),
            ];
        }
        finally
        {
            File.Delete(figures);
        }
    }
}
