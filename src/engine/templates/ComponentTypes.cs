using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Encore.Engine.Templates;

/// <summary>The classes that a template may name: the application's public components, and nothing else.</summary>
/// <remarks>
/// The build lists each assembly's components by name, and only those that templates name are loaded: loading each
/// public class of the game to see whether it is a component took the first picture a twentieth of a second and kept
/// the runtime's descriptions of thousands of classes in memory, and reading the assemblies' metadata loaded a library
/// of its own.
/// </remarks>
internal static class ComponentTypes
{
    private static readonly Assembly EngineAssembly = typeof(Component).Assembly;

    // The class that the build writes into each assembly that uses the engine.
    private const string ListName = "Encore.Generated.Components";

    private static readonly ILookup<string, Candidate> ByName = Directory
        .EnumerateFiles(AppContext.BaseDirectory, "Encore.*.dll")
        .Select(file =>
            AssemblyLoadContext
                .GetLoadContext(EngineAssembly)!
                .LoadFromAssemblyName(new(Path.GetFileNameWithoutExtension(file)))
        )
        .Where(assembly =>
            assembly == EngineAssembly
            || assembly.GetReferencedAssemblies().Any(used => used.Name == EngineAssembly.GetName().Name)
        )
        .SelectMany(PublicClasses)
        .ToLookup(candidate => candidate.Name);

    private static readonly ConcurrentDictionary<string, Type> Found = new(StringComparer.Ordinal);

    /// <summary>Loads the assemblies that may hold components and lists their classes by name.</summary>
    public static void Prepare() => _ = ByName.Count;

    /// <summary>A class by its name, with as much of its namespace as tells it from its namesakes.</summary>
    public static Type Named(string name) => Found.TryGetValue(name, out var type) ? type : Found[name] = Find(name);

    private static Type Find(string name) =>
        ByName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(candidate =>
                $".{candidate.Namespace}.{candidate.Name}".EndsWith("." + name, StringComparison.Ordinal)
            )
            .Select(candidate => candidate.Load())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .ToArray() switch
        {
            [var only] => only,
            [] => throw new FormatException($"there is no component '{name}'"),
            var several => throw new FormatException($"'{name}' could be {string.Join(" or ", several)}"),
        };

    /// <summary>The components that the assembly shows to others and that can be made, as its build listed them.</summary>
    private static IEnumerable<Candidate> PublicClasses(Assembly assembly) =>
        from fullName in (string[])assembly.GetType(ListName, throwOnError: true)!.GetField("Names")!.GetValue(null)!
        let outermost = fullName.Split('+')[0]
        let space = outermost.LastIndexOf('.') is >= 0 and var dot ? outermost[..dot] : ""
        select new Candidate(assembly, fullName[(fullName.LastIndexOfAny(['.', '+']) + 1)..], space, fullName);

    private sealed record Candidate(Assembly Assembly, string Name, string Namespace, string FullName)
    {
        public Type Load() => Assembly.GetType(FullName, throwOnError: true)!;
    }
}
