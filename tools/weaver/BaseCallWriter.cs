/*
 * Gives a type that overrides a method a second, private method that reaches the base class's
 * version without virtual dispatch. AddEntryFor looks up the base classes for the nearest match,
 * declares an entry with the override's parameters, and fills it with a plain call. A method that
 * overrides nothing, or whose nearest match is abstract, gets no entry.
 */
using Encore.Game.Update.Scripts.Bridge;
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Encore.Weaver;

/// <summary>Adds, beside an override, a private method that runs the base class's version.</summary>
internal static class BaseCallWriter
{
    public static void AddEntryFor(MethodDefinition method)
    {
        // An override with a narrower return type takes a new slot, so IsReuseSlot alone would
        // miss it. The base version may return something wider than the override promises, hence
        // an entry that returns object.
        var narrowsResult = method.Has("PreserveBaseOverridesAttribute");
        var isOverride = method.IsVirtual && (method.IsReuseSlot || narrowsResult);
        if (!isOverride || FindOverridden(method) is not var (owner, overridden) || overridden.IsAbstract)
            return;

        var entry = Declare(method, narrowsResult ? method.Module.TypeSystem.Object : method.ReturnType);
        var code = entry.Body.GetILProcessor();
        // In a structure, this is an address, while the base version expects an object, so the
        // value is loaded and boxed first.
        foreach (var instruction in Argument.This(entry).LoadAsObject())
            code.Append(instruction);
        foreach (var parameter in entry.Parameters)
            code.Emit(OpCodes.Ldarg, parameter);
        // Callvirt would dispatch back to the override instead of running the base version.
        code.Emit(OpCodes.Call, ReferenceTo(overridden, owner, entry));
        code.Emit(OpCodes.Ret);
    }

    private static (TypeReference Owner, MethodDefinition Method)? FindOverridden(MethodDefinition method)
    {
        // Within carries type arguments upwards: from B<int>, where B<T> derives from A<T>, the
        // next owner is A<int>.
        for (var owner = method.DeclaringType.BaseType; owner != null; owner = owner.Resolve().BaseType?.Within(owner))
        {
            if (owner.Resolve().Methods.FirstOrDefault(other => Overrides(method, other, owner)) is { } found)
                return (owner, found);
        }
        return null;
    }

    /// <summary>
    /// Parameters are compared after the owner's arguments are filled in, so M(T) of A&lt;int&gt;
    /// matches M(int). The return type is left out, which lets narrowed overrides match.
    /// </summary>
    private static bool Overrides(MethodDefinition method, MethodDefinition other, TypeReference owner) =>
        other.IsVirtual
        && other.Name == method.Name
        && other.GenericParameters.Count == method.GenericParameters.Count
        && other
            .Parameters.Select(parameter => parameter.ParameterType.Within(owner).FullName)
            .SequenceEqual(method.Parameters.Select(parameter => parameter.ParameterType.FullName));

    // Signatures name type parameters by position, so the override's types serve for the entry as they are.
    private static MethodDefinition Declare(MethodDefinition method, TypeReference result)
    {
        var entry = new MethodDefinition(HookNames.BaseCall(method.Name), MethodAttributes.Private, result);
        // Added before its body is written, because Argument.This reads the declaring type. This
        // changes the type's method list, so a caller must not be enumerating it directly.
        method.DeclaringType.Methods.Add(entry);
        foreach (var parameter in method.Parameters)
            entry.Parameters.Add(new(parameter.Name, ParameterAttributes.None, parameter.ParameterType));
        foreach (var parameter in method.GenericParameters)
        {
            var copy = new GenericParameter(parameter.Name, entry) { Attributes = parameter.Attributes };
            foreach (var constraint in parameter.Constraints)
                copy.Constraints.Add(new(constraint.ConstraintType));
            entry.GenericParameters.Add(copy);
        }
        return entry;
    }

    /// <summary>
    /// The parameter types stay as the base class declares them, in its own T; the owner, such as
    /// A&lt;int&gt;, supplies the arguments.
    /// </summary>
    private static MethodReference ReferenceTo(MethodDefinition target, TypeReference owner, MethodDefinition entry)
    {
        var module = entry.Module;
        var imported = module.ImportReference(target);
        var reference = new MethodReference(target.Name, imported.ReturnType, module.ImportReference(owner, entry))
        {
            HasThis = true,
        };
        foreach (var parameter in imported.Parameters)
            reference.Parameters.Add(new(parameter.ParameterType));
        if (!entry.HasGenericParameters)
            return reference;

        // A generic base method is called with the entry's own type parameters as its arguments.
        var instance = new GenericInstanceMethod(reference);
        foreach (var parameter in entry.GenericParameters)
        {
            reference.GenericParameters.Add(new(parameter.Name, reference));
            instance.GenericArguments.Add(parameter);
        }
        return instance;
    }
}
