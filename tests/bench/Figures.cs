namespace Encore.Tests.Bench;

/// <summary>Hands measurements to <c>./dev bench</c>, which alone runs the explicit facts of this folder.</summary>
internal static class Figures
{
    public static void Report(string name, double value)
    {
        if (Environment.GetEnvironmentVariable("ENCORE_FIGURES") is { } file)
            File.AppendAllLines(file, [FormattableString.Invariant($"{name} {value}")]);
    }
}
