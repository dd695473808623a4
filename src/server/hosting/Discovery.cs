using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Encore.Server.Hosting;

/// <summary>Finds the static methods that features have marked with an attribute.</summary>
/// <remarks>
/// The methods are found in the assembly's metadata, and only their classes are loaded: loading each of the server's
/// hundreds of classes to look at its methods cost the first request tens of milliseconds and kept all of their
/// descriptions in memory.
/// </remarks>
internal static class Discovery
{
    // The static methods with an attribute of the server's own, by their classes' full names and then in the order in
    // which their classes declare them.
    private static readonly Lazy<MethodInfo[]> Marked = new(FindMarked);

    /// <typeparam name="T">An attribute of this assembly.</typeparam>
    public static IEnumerable<(MethodInfo Method, T Attribute)> MethodsWith<T>()
        where T : Attribute =>
        from method in Marked.Value
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);

    public static object? Invoke(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static MethodInfo[] FindMarked()
    {
        var module = typeof(Discovery).Assembly.ManifestModule;
        using var image = new PEReader(File.OpenRead(typeof(Discovery).Assembly.Location));
        var metadata = image.GetMetadataReader();
        var found = new List<(string Type, int Token)>();
        foreach (var handle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(handle);
            if (
                (method.Attributes & MethodAttributes.Static) != 0
                && method
                    .GetCustomAttributes()
                    .Any(attribute =>
                        metadata.GetCustomAttribute(attribute).Constructor.Kind == HandleKind.MethodDefinition
                    )
            )
                found.Add((FullNameOf(metadata, method.GetDeclaringType()), MetadataTokens.GetToken(handle)));
        }
        return
        [
            .. found
                .OrderBy(method => method.Type)
                .ThenBy(method => method.Token)
                .Select(method => (MethodInfo)module.ResolveMethod(method.Token)!),
        ];
    }

    // As reflection writes it: the namespace, then the classes around it joined by '+'.
    private static string FullNameOf(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        var definition = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(definition.Name);
        while (!definition.GetDeclaringType().IsNil)
        {
            definition = metadata.GetTypeDefinition(definition.GetDeclaringType());
            name = metadata.GetString(definition.Name) + "+" + name;
        }
        var space = metadata.GetString(definition.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }
}
