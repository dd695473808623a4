/*
 * Translates reflection objects from one load context into their counterparts in the destination
 * context. Types are taken apart recursively until a plain type is left, which is looked up by
 * metadata token; methods are then found on their declaring type's twin.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Encore.Tests.Driver;

/// <summary>Finds the twin of a type or method in another load context. A shared type is its own twin.</summary>
internal sealed class TypeMap(AssemblyLoadContext destination)
{
    private readonly Dictionary<Type, Type> _twins = [];

    public Type TwinOf(Type type)
    {
        if (!_twins.TryGetValue(type, out var twin))
            _twins[type] = twin = Resolve(type);
        return twin;
    }

    public MethodInfo TwinOf(MethodInfo method)
    {
        const BindingFlags any =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // A token identifies a method within its module, so overloads need no signature
        // comparison; Single throws if no declared method matches.
        var twin = TwinOf(method.DeclaringType!)
            .GetMethods(any | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(TwinOf)]) : twin;
    }

    private Type Resolve(Type type)
    {
        if (type.IsSZArray)
            return TwinOf(type.GetElementType()!).MakeArrayType();
        // With List shared and its argument copied, the result is the shared List closed over the
        // argument's twin.
        if (type.IsConstructedGenericType)
            return TwinOf(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]);
        var assembly = type.Assembly.GetName();
        // The token carries over only because both contexts load the same assembly build.
        return ClientContext.IsCopied(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }
}
