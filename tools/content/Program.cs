/*
 * Runs the content build and exits with 1 if it returns faults, otherwise 0.
 */
using Encore.Content.Packing;

namespace Encore.Content;

/// <summary>Builds this checkout's content.</summary>
internal static class Program
{
    private static int Main() => Faults.Report(new ContentBuild(ContentBuild.ThisRepository).Run());
}
