using System.Reflection;
using System.Runtime.Loader;

namespace Encore.Engine.Templates;

/// <summary>The classes that a template may name: the application's public components, and nothing else.</summary>
internal static class ComponentTypes
{
    private static readonly Assembly EngineAssembly = typeof(Component).Assembly;

    private static readonly ILookup<string, Type> ByName = Directory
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
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    /// <summary>Loads the assemblies that may hold components and finds the components among their classes.</summary>
    public static void Prepare() => _ = ByName.Count;

    /// <summary>A class by its name, with as much of its namespace as tells it from its namesakes.</summary>
    public static Type Named(string name) =>
        ByName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => $".{type.Namespace}.{type.Name}".EndsWith("." + name, StringComparison.Ordinal))
            .ToArray() switch
        {
            [var only] => only,
            [] => throw new FormatException($"there is no component '{name}'"),
            var several => throw new FormatException($"'{name}' could be {string.Join(" or ", several)}"),
        };
}
