using Mono.Cecil;
using Mono.Cecil.Rocks;

namespace Encore.Weaver;

/// <summary>Questions about compiled types.</summary>
internal static class MetadataExtensions
{
    public static bool Has(this ICustomAttributeProvider member, string attribute) =>
        member.HasCustomAttributes && member.CustomAttributes.Any(found => found.AttributeType.Name == attribute);

    public static TypeReference WithoutModifiers(this TypeReference type) =>
        type is IModifierType modified ? modified.ElementType.WithoutModifiers() : type;

    /// <summary>False for pointers, spans and their like, which live on the stack and so cannot reach a script.</summary>
    public static bool CanBeBoxed(this TypeReference type) =>
        type.WithoutModifiers() switch
        {
            ByReferenceType address => address.ElementType.CanBeBoxed(),
            PointerType or FunctionPointerType => false,
            GenericParameter parameter => !parameter.AllowByRefLikeConstraint,
            { IsValueType: true, IsPrimitive: false } value => !value.Resolve().Has("IsByRefLikeAttribute"),
            _ => true,
        };

    /// <summary>The type of <c>this</c>: a generic type applied to its own parameters.</summary>
    public static TypeReference AsSeenInside(this TypeDefinition type) =>
        type.HasGenericParameters ? type.MakeGenericInstanceType([.. type.GenericParameters]) : type;

    /// <summary>A type written inside <paramref name="owner"/>'s declaration, with the owner's type arguments filled in.</summary>
    public static TypeReference Within(this TypeReference type, TypeReference owner) =>
        owner is not GenericInstanceType { GenericArguments: var arguments }
            ? type
            : type switch
            {
                GenericParameter { Type: GenericParameterType.Type } parameter => arguments[parameter.Position],
                ArrayType array => new ArrayType(array.ElementType.Within(owner), array.Rank),
                ByReferenceType address => new ByReferenceType(address.ElementType.Within(owner)),
                GenericInstanceType generic => generic.ElementType.MakeGenericInstanceType([
                    .. generic.GenericArguments.Select(argument => argument.Within(owner)),
                ]),
                _ => type,
            };
}
