using System.Globalization;
using Encore.Tests.Driver.RealWindow;

namespace Encore.Tests.Bench;

/// <summary>Where a program's resident memory lies: its code, the managed heap, and the native heaps with the drawing's.</summary>
internal static class MemoryParts
{
    private const double Megabyte = 1e6;

    public static void Report(WindowPlayer player, string prefix)
    {
        var (code, anonymous) = Resident(player.ProcessId);
        var managed = player.Ask(ManagedBytes);
        Figures.Report($"{prefix}_code_mb", code / Megabyte);
        Figures.Report($"{prefix}_managed_mb", managed / Megabyte);
        Figures.Report($"{prefix}_native_mb", Math.Max(0, anonymous - managed) / Megabyte);
    }

    /// <summary>Bytes resident in mappings of files (code, assemblies, fonts) and in anonymous ones (heaps, stacks).</summary>
    private static (double Files, double Anonymous) Resident(int process)
    {
        var (files, anonymous, isFile) = (0.0, 0.0, false);
        foreach (var line in File.ReadLines($"/proc/{process}/smaps"))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                isFile = fields.Length >= 6 && fields[5].StartsWith('/');
            else if (fields is ["Rss:", var kilobytes, "kB"])
            {
                var bytes = 1024 * double.Parse(kilobytes, CultureInfo.InvariantCulture);
                if (isFile)
                    files += bytes;
                else
                    anonymous += bytes;
            }
        }
        return (files, anonymous);
    }

    /// <summary>Runs inside the program.</summary>
    private static double ManagedBytes(string _) => GC.GetGCMemoryInfo().TotalCommittedBytes;
}
