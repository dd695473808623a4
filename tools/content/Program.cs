using Encore.Content.Packing;

namespace Encore.Content;

/// <summary>Builds the content of the repository that its one argument names.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var faults = new ContentBuild(Path.GetFullPath(arguments.FirstOrDefault() ?? ".")).Run();
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }
}
