using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Encore.Weaver;

/// <summary>A value that a method hands to its patch: its object or a parameter.</summary>
/// <param name="IsAddress">The method holds the value's address, as with ref, out, in and a structure's own value.</param>
/// <param name="IsWritten">The caller sees what the patch leaves in it.</param>
internal sealed record Argument(ParameterDefinition Parameter, TypeReference Type, bool IsAddress, bool IsWritten)
{
    public static List<Argument> AllOf(MethodDefinition method) =>
        method.HasThis ? [This(method), .. method.Parameters.Select(Of)] : [.. method.Parameters.Select(Of)];

    public static Argument This(MethodDefinition method)
    {
        var type = method.DeclaringType;
        var isReadOnly = type.Has("IsReadOnlyAttribute") || method.Has("IsReadOnlyAttribute");
        return new(method.Body.ThisParameter, type.AsSeenInside(), type.IsValueType, type.IsValueType && !isReadOnly);
    }

    public IEnumerable<Instruction> LoadAsObject()
    {
        yield return Instruction.Create(OpCodes.Ldarg, Parameter);
        if (IsAddress)
            yield return Instruction.Create(OpCodes.Ldobj, Type);
        if (Type.IsValueType || Type.IsGenericParameter)
            yield return Instruction.Create(OpCodes.Box, Type);
    }

    private static Argument Of(ParameterDefinition parameter) =>
        parameter.ParameterType.WithoutModifiers() switch
        {
            ByReferenceType address => new(parameter, address.ElementType, true, !parameter.IsIn),
            var type => new(parameter, type, false, false),
        };
}
