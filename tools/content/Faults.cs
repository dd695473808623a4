namespace Encore.Content;

/// <summary>Ends a command that has looked for mistakes.</summary>
public static class Faults
{
    /// <summary>Prints the mistakes and returns the exit code.</summary>
    public static int Report(IReadOnlyList<string> faults)
    {
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }
}
