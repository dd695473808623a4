namespace Encore.Dev.Bench;

/// <summary>A source of lines for <c>./dev bench</c>. Every class that implements this is found and run.</summary>
public interface IBenchmark
{
    /// <summary>Lower ones are printed first.</summary>
    int Order => int.MaxValue;

    /// <summary>Starts on an empty scene.</summary>
    IEnumerable<(string Name, double Value)> Measure();
}
