using Encore.Game.Update.Scripts.Bridge;
using Fody;
using Mono.Cecil;

namespace Encore.Weaver;

/// <summary>
/// Gives every method of the compiled assembly a patch slot, and every override a base-call entry. "Exempt" names
/// classes to leave as they are; "Only", when given, names in full the only classes to weave; "Patch" names in full the
/// class that fills the slots, by default the game's bridge's own.
/// </summary>
public sealed class ModuleWeaver : BaseModuleWeaver
{
    public override IEnumerable<string> GetAssembliesForScanning() => [];

    public override void Execute()
    {
        var exempt = Names("Exempt") ?? [];
        var only = Names("Only");
        var slots = new SlotTable(ModuleDefinition, Config.Attribute("Patch")?.Value ?? DefaultPatch);
        var hooks = new HookWriter(ModuleDefinition, slots.PatchType);

        foreach (
            var type in ModuleDefinition
                .Types.Where(type => only == null || only.Contains(type.FullName))
                .SelectMany(type => HookedTypes(type, exempt))
                .ToList()
        )
        foreach (var method in type.Methods.Where(IsHooked).ToList())
        {
            hooks.Insert(method, slots.Add(method));
            BaseCallWriter.AddEntryFor(method);
        }
    }

    private static readonly string DefaultPatch = $"{typeof(HookNames).Namespace}.MethodPatch";

    private HashSet<string>? Names(string attribute) =>
        Config.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();

    // The bridge runs the patches, so a patch on it would call itself.
    private static IEnumerable<TypeDefinition> HookedTypes(TypeDefinition type, HashSet<string> exempt) =>
        IsGenerated(type) || exempt.Contains(type.Name.Split('`')[0]) || type.Namespace == typeof(HookNames).Namespace
            ? []
            : [type, .. type.NestedTypes.SelectMany(nested => HookedTypes(nested, exempt))];

    private static bool IsHooked(MethodDefinition method) =>
        method.HasBody
        && !IsGenerated(method)
        && !method.ReturnType.WithoutModifiers().IsByReference
        && method.ReturnType.CanBeBoxed()
        && method.DeclaringType.CanBeBoxed()
        && method.Parameters.All(parameter => parameter.ParameterType.CanBeBoxed());

    // Lambdas, local functions and state machines are parts of the method that they are written in.
    private static bool IsGenerated(IMemberDefinition member) => member.Name.StartsWith('<');
}
