using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.Loader;

namespace Encore.Engine.Templates;

/// <summary>The classes that a template may name: the application's public components, and nothing else.</summary>
/// <remarks>
/// The classes are found by name in the assemblies' metadata, and only those that templates name are loaded: loading
/// each public class of the game to see whether it is a component took the first picture a twentieth of a second and
/// kept the runtime's descriptions of thousands of classes in memory.
/// </remarks>
internal static class ComponentTypes
{
    private static readonly Assembly EngineAssembly = typeof(Component).Assembly;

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

    /// <summary>The classes that the assembly shows to others and that can be made: neither abstract nor generic.</summary>
    private static IEnumerable<Candidate> PublicClasses(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        var found = new List<Candidate>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            var definition = metadata.GetTypeDefinition(handle);
            if (IsMadeAndShown(metadata, definition) && definition.GetGenericParameters().Count == 0)
                found.Add(
                    new(
                        assembly,
                        metadata.GetString(definition.Name),
                        NamespaceOf(metadata, definition),
                        FullNameOf(metadata, definition)
                    )
                );
        }
        return found;
    }

    // A nested class is shown when it and each class around it are; a nested class of a generic one is generic too.
    private static bool IsMadeAndShown(MetadataReader metadata, TypeDefinition definition)
    {
        var attributes = definition.Attributes;
        if ((attributes & TypeAttributes.Abstract) != 0 || (attributes & TypeAttributes.Interface) != 0)
            return false;
        for (; ; definition = metadata.GetTypeDefinition(definition.GetDeclaringType()))
        {
            var visibility = definition.Attributes & TypeAttributes.VisibilityMask;
            if (definition.GetDeclaringType().IsNil)
                return visibility == TypeAttributes.Public;
            if (visibility != TypeAttributes.NestedPublic || definition.GetGenericParameters().Count > 0)
                return false;
        }
    }

    private static TypeDefinition Outermost(MetadataReader metadata, TypeDefinition definition)
    {
        while (!definition.GetDeclaringType().IsNil)
            definition = metadata.GetTypeDefinition(definition.GetDeclaringType());
        return definition;
    }

    private static string NamespaceOf(MetadataReader metadata, TypeDefinition definition) =>
        metadata.GetString(Outermost(metadata, definition).Namespace);

    // As reflection writes it: the namespace, then the classes around it joined by '+'.
    private static string FullNameOf(MetadataReader metadata, TypeDefinition definition)
    {
        var name = metadata.GetString(definition.Name);
        while (!definition.GetDeclaringType().IsNil)
        {
            definition = metadata.GetTypeDefinition(definition.GetDeclaringType());
            name = metadata.GetString(definition.Name) + "+" + name;
        }
        var space = metadata.GetString(definition.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    private sealed record Candidate(Assembly Assembly, string Name, string Namespace, string FullName)
    {
        public Type Load() => Assembly.GetType(FullName, throwOnError: true)!;
    }
}
