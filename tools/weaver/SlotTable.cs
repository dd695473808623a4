using Encore.Game.Update.Scripts.Bridge;
using Mono.Cecil;

namespace Encore.Weaver;

/// <summary>
/// Makes the slots. They lie in one plain class per namespace, so that reading one runs no static constructor and a
/// generic class has the same slots for all its type arguments.
/// </summary>
internal sealed class SlotTable(ModuleDefinition module, string patchType)
{
    private readonly Dictionary<string, TypeDefinition> _holders = [];

    public TypeDefinition PatchType { get; } =
        module.GetType(patchType) ?? throw new InvalidOperationException($"{module.Name} has no class {patchType}.");

    public FieldDefinition Add(MethodDefinition method)
    {
        var type = method.DeclaringType;
        var overload = type.Methods.TakeWhile(other => other != method).Count(other => other.Name == method.Name);
        var slot = new FieldDefinition(
            HookNames.Slot(NestedName(type), method.Name, overload),
            FieldAttributes.Public | FieldAttributes.Static,
            PatchType
        );
        HolderOf(NamespaceOf(type)).Fields.Add(slot);
        return slot;
    }

    private static string NestedName(TypeDefinition type) =>
        type.IsNested ? $"{NestedName(type.DeclaringType)}+{type.Name}" : type.Name;

    private static string NamespaceOf(TypeDefinition type) =>
        type.IsNested ? NamespaceOf(type.DeclaringType) : type.Namespace;

    private TypeDefinition HolderOf(string space)
    {
        if (_holders.TryGetValue(space, out var holder))
            return holder;

        const TypeAttributes staticClass = TypeAttributes.Abstract | TypeAttributes.Sealed;
        holder = new TypeDefinition(space, HookNames.SlotHolder, staticClass, module.TypeSystem.Object);
        module.Types.Add(holder);
        return _holders[space] = holder;
    }
}
