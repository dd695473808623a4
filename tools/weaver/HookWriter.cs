/*
 * Weaves a check of a static slot field into a method, so that a patch found there can run. Insert
 * chooses the place: ahead of an ordinary body, which a patch then replaces, or behind a
 * constructor's, which has run by then. Both ways share Hook, whose pieces pass values along on
 * the evaluation stack: the patch, then the argument array, then the result of Run. When the slot
 * is empty or its patch does not apply, control jumps to the instruction given as whenEmpty.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;
using Mono.Cecil.Rocks;
using static Mono.Cecil.Cil.Instruction;

namespace Encore.Weaver;

/// <summary>
/// Writes this ahead of a method's body, or behind a constructor's:
/// <code>
/// if (slot != null &amp;&amp; MethodPatch.Applies(slot))
/// {
///     object[] arguments = [this, a, b];
///     var result = slot.Run(arguments);
///     b = MethodPatch.As&lt;B&gt;(arguments[2]); // for each ref and out parameter
///     return MethodPatch.As&lt;R&gt;(result);
/// }
/// </code>
/// </summary>
internal sealed class HookWriter(ModuleDefinition module, TypeDefinition patchType)
{
    /// <summary>
    /// Single throws when the patch type has no method of that name, or more than one.
    /// </summary>
    private readonly MethodDefinition _applies = patchType.Methods.Single(method => method.Name == "Applies");
    private readonly MethodDefinition _run = patchType.Methods.Single(method => method.Name == "Run");
    private readonly MethodDefinition _as = patchType.Methods.Single(method => method.Name == "As");

    public void Insert(MethodDefinition method, FieldDefinition slot)
    {
        // Short branches reach only about 127 bytes, and the hook can push their targets further
        // away. They are widened before the insertion and shortened again afterwards where they
        // still fit.
        method.Body.SimplifyMacros();
        if (method.IsConstructor)
            Append(method, slot);
        else
            Prepend(method, slot);
        method.Body.OptimizeMacros();
    }

    private void Prepend(MethodDefinition method, FieldDefinition slot)
    {
        var code = method.Body.Instructions;
        // Taken before the insertion, this stays the first instruction of the method's own code,
        // so the hook skips to it and a loop back to it does not run the hook again.
        var hook = Hook(method, slot, whenEmpty: code[0]);
        foreach (var (index, instruction) in hook.Index())
            code.Insert(index, instruction);
        AttributeToFirstLine(method, hook[0]);
    }

    private void Append(MethodDefinition method, FieldDefinition slot)
    {
        var code = method.Body.Instructions;
        var exit = Create(OpCodes.Ret);
        // Both paths out of the hook return: its own Ret after a patch has run, and this one when
        // none applies. Neither is in the body yet when the returns below are redirected, so they
        // remain returns.
        var hook = Hook(method, slot, whenEmpty: exit);

        // Changed in place, because branches and line numbers refer to them.
        foreach (var instruction in code.Where(instruction => instruction.OpCode == OpCodes.Ret))
            (instruction.OpCode, instruction.Operand) = (OpCodes.Br, hook[0]);
        // A handler that reaches the end of the body has no end instruction. Without one, the
        // appended hook would count as part of the handler.
        foreach (var handler in method.Body.ExceptionHandlers)
            handler.HandlerEnd ??= hook[0];
        foreach (var instruction in hook.Append(exit))
            code.Add(instruction);
    }

    // So that the trace of a failing patch names the place of the patched method.
    private static void AttributeToFirstLine(MethodDefinition method, Instruction hookStart)
    {
        // The new point goes first because points follow the order of the code. A method without a
        // visible point is left as it is.
        var points = method.DebugInformation.SequencePoints;
        if (points.FirstOrDefault(point => !point.IsHidden) is not { } first)
            return;
        points.Insert(
            0,
            new SequencePoint(hookStart, first.Document)
            {
                StartLine = first.StartLine,
                StartColumn = first.StartColumn,
                EndLine = first.EndLine,
                EndColumn = first.EndColumn,
            }
        );
    }

    /// <summary>
    /// After Run, only its result is left on the stack, to be dropped for a void method or
    /// converted for others. Modifiers are stripped before the test because an init accessor's void
    /// carries one.
    /// </summary>
    private List<Instruction> Hook(MethodDefinition method, FieldDefinition slot, Instruction whenEmpty)
    {
        var arguments = Argument.AllOf(method);
        return
        [
            .. SlotIfApplies(slot, _applies, whenEmpty),
            .. Pack(arguments),
            .. arguments.Any(argument => argument.IsWritten)
                ? RunAndWriteBack(method.Body, arguments)
                : [Create(OpCodes.Call, _run)],
            method.ReturnType.WithoutModifiers().MetadataType == MetadataType.Void
                ? Create(OpCodes.Pop)
                : ConvertTo(method.ReturnType),
            Create(OpCodes.Ret),
        ];
    }

    /// <summary>Leaves the slot's patch on the stack when it applies, and otherwise goes to <paramref name="otherwise"/>.</summary>
    private static Instruction[] SlotIfApplies(FieldDefinition slot, MethodDefinition applies, Instruction otherwise) =>
        [
            Create(OpCodes.Ldsfld, slot),
            Create(OpCodes.Brfalse, otherwise),
            Create(OpCodes.Ldsfld, slot),
            Create(OpCodes.Call, applies),
            Create(OpCodes.Brfalse, otherwise),
            Create(OpCodes.Ldsfld, slot),
        ];

    /// <summary>
    /// Each round duplicates the array reference, since Stelem_Ref consumes one, and so leaves the
    /// array on the stack for Run. For M(int a, string b) on a class the array holds this, the
    /// boxed a, and b, at 0, 1 and 2.
    /// </summary>
    private IEnumerable<Instruction> Pack(List<Argument> arguments)
    {
        yield return Create(OpCodes.Ldc_I4, arguments.Count);
        yield return Create(OpCodes.Newarr, module.TypeSystem.Object);
        foreach (var (index, argument) in arguments.Index())
        {
            yield return Create(OpCodes.Dup);
            yield return Create(OpCodes.Ldc_I4, index);
            foreach (var instruction in argument.LoadAsObject())
                yield return instruction;
            yield return Create(OpCodes.Stelem_Ref);
        }
    }

    /// <summary>
    /// Run consumes the array, so a local keeps a second reference to read from afterwards. The
    /// result of Run lies untouched beneath the write-backs.
    /// </summary>
    private IEnumerable<Instruction> RunAndWriteBack(MethodBody body, List<Argument> arguments)
    {
        var packed = new VariableDefinition(module.TypeSystem.Object.MakeArrayType());
        body.Variables.Add(packed);
        yield return Create(OpCodes.Dup);
        yield return Create(OpCodes.Stloc, packed);
        yield return Create(OpCodes.Call, _run);
        foreach (var (index, argument) in arguments.Index().Where(entry => entry.Item.IsWritten))
        {
            // Stobj takes an address and then a value. For a ref int at index 2, the argument
            // itself is the address, and element 2, converted to int, is the value.
            yield return Create(OpCodes.Ldarg, argument.Parameter);
            yield return Create(OpCodes.Ldloc, packed);
            yield return Create(OpCodes.Ldc_I4, index);
            yield return Create(OpCodes.Ldelem_Ref);
            yield return ConvertTo(argument.Type);
            yield return Create(OpCodes.Stobj, argument.Type);
        }
    }

    /// <summary>
    /// Modifiers belong to a signature and are not part of the type argument that As takes.
    /// </summary>
    private Instruction ConvertTo(TypeReference type) =>
        Create(OpCodes.Call, new GenericInstanceMethod(_as) { GenericArguments = { type.WithoutModifiers() } });
}
