using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;

namespace Encore.Engine.Templates;

/// <summary>
/// The classes that a template may name: the application's public components, and nothing else. At first only the
/// names of the public classes are read, from the assemblies' metadata; a class is loaded when a template names it.
/// </summary>
internal static class ComponentTypes
{
    private static readonly Assembly EngineAssembly = typeof(Component).Assembly;

    private static readonly ILookup<string, (Assembly Assembly, string FullName)> Exported = Directory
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
        .ToLookup(type => type.Name, type => (type.Assembly, type.FullName));

    private static readonly ConcurrentDictionary<string, Type[]> Components = new();

    /// <summary>Reads the names of the classes, which loads the assemblies that may hold components.</summary>
    public static void Prepare() => _ = Exported.Count;

    /// <summary>A class by its name, with as much of its namespace as tells it from its namesakes.</summary>
    public static Type Named(string name) =>
        Components
            .GetOrAdd(name[(name.LastIndexOf('.') + 1)..], Load)
            .Where(type => $".{type.Namespace}.{type.Name}".EndsWith("." + name, StringComparison.Ordinal))
            .ToArray() switch
        {
            [var only] => only,
            [] => throw new FormatException($"there is no component '{name}'"),
            var several => throw new FormatException($"'{name}' could be {string.Join(" or ", several)}"),
        };

    /// <summary>The components of that name, out of every public class that bears it.</summary>
    private static Type[] Load(string name) =>
        [
            .. Exported[name]
                .Select(type => type.Assembly.GetType(type.FullName, throwOnError: true)!)
                .Where(type =>
                    type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters
                ),
        ];

    /// <summary>The classes that other assemblies can see, nested ones included, with their names as reflection writes them.</summary>
    private static unsafe IEnumerable<(string Name, Assembly Assembly, string FullName)> PublicClasses(
        Assembly assembly
    )
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return assembly.GetExportedTypes().Select(type => (type.Name, assembly, type.FullName!));
        var reader = new MetadataReader(blob, length);
        var found = new List<(string, Assembly, string)>();
        foreach (var handle in reader.TypeDefinitions)
        {
            if (FullName(reader, reader.GetTypeDefinition(handle)) is { } fullName)
                found.Add((reader.GetString(reader.GetTypeDefinition(handle).Name), assembly, fullName));
        }
        return found;
    }

    /// <summary>As <see cref="Type.FullName"/> has it, or null when the class cannot be seen from outside its assembly.</summary>
    private static string? FullName(MetadataReader reader, TypeDefinition type)
    {
        var name = reader.GetString(type.Name);
        var visibility = type.Attributes & TypeAttributes.VisibilityMask;
        if (!type.IsNested)
        {
            if (visibility != TypeAttributes.Public)
                return null;
            var space = reader.GetString(type.Namespace);
            return space.Length == 0 ? name : $"{space}.{name}";
        }
        return
            visibility == TypeAttributes.NestedPublic
            && FullName(reader, reader.GetTypeDefinition(type.GetDeclaringType())) is { } outer
            ? $"{outer}+{name}"
            : null;
    }
}
