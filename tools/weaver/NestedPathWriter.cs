using Mono.Cecil;
using Mono.Cecil.Cil;
using Mono.Cecil.Rocks;
using static Mono.Cecil.Cil.Instruction;

namespace Encore.Weaver;

/// <summary>
/// A message inside another is read and written through its buffer interface, whose methods hold the reader's or the
/// writer's state on the stack and so have no slot. Where the patch class offers a way round, this writes ahead of them
/// a turn to the patch of the stream method that they stand for:
/// <code>
/// if (slot != null &amp;&amp; ScriptPatch.Applies(slot))
/// {
///     ScriptPatch.MergeFromInstead(slot, this, ref input);
///     return;
/// }
/// </code>
/// </summary>
internal sealed class NestedPathWriter(TypeDefinition patchType)
{
    private readonly MethodDefinition _applies = patchType.Methods.Single(method => method.Name == "Applies");

    public void Insert(TypeDefinition type, IReadOnlyDictionary<MethodDefinition, FieldDefinition> slots)
    {
        Turn(type, "InternalMergeFrom", "MergeFrom", "CodedInputStream", "MergeFromInstead", slots);
        Turn(type, "InternalWriteTo", "WriteTo", "CodedOutputStream", "WriteToInstead", slots);
    }

    private void Turn(
        TypeDefinition type,
        string buffered,
        string streamed,
        string stream,
        string instead,
        IReadOnlyDictionary<MethodDefinition, FieldDefinition> slots
    )
    {
        var way = patchType.Methods.SingleOrDefault(method => method.Name == instead);
        var method = type.Methods.SingleOrDefault(method =>
            method.Name.EndsWith($".{buffered}", StringComparison.Ordinal) && method.Parameters.Count == 1
        );
        var patched = type.Methods.SingleOrDefault(method =>
            method.Name == streamed && method.Parameters is [{ ParameterType.Name: var name }] && name == stream
        );
        if (way == null || method == null || patched == null || !slots.TryGetValue(patched, out var slot))
            return;

        method.Body.SimplifyMacros();
        var code = method.Body.Instructions;
        var body = code[0];
        Instruction[] turn =
        [
            .. HookWriter.SlotIfApplies(slot, _applies, body),
            Create(OpCodes.Ldarg_0),
            Create(OpCodes.Ldarg_1),
            Create(OpCodes.Call, way),
            Create(OpCodes.Ret),
        ];
        foreach (var (index, instruction) in turn.Index())
            code.Insert(index, instruction);
        method.Body.OptimizeMacros();
    }
}
