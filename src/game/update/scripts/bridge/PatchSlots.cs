using System.Reflection;
using NLua;

namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>Fills and empties the woven slots for one script environment.</summary>
internal sealed class PatchSlots
{
    private readonly HashSet<FieldInfo> _filled = [];

    static PatchSlots() => ScriptPatch.Convert = ScriptValue.ConvertTo;

    /// <summary>None for a method without the hook.</summary>
    public static FieldInfo? SlotOf(MethodBase method)
    {
        var type = method.DeclaringType!;
        var prefix = type.Namespace is { } space ? $"{space}." : "";
        var overload = ProgramTypes.Overloads(type, method.Name).ToList().IndexOf(method);
        return type
            .Assembly.GetType(prefix + HookNames.SlotHolder)
            ?.GetField(HookNames.Slot(type.FullName![prefix.Length..], method.Name, overload));
    }

    /// <param name="parameters">The names of one overload's parameter types, as in "String,Int32"; none for all.</param>
    public void Fill(string className, string methodName, LuaFunction function, string? parameters)
    {
        foreach (var (method, slot) in Find(className, methodName, parameters))
        {
            var patch = new MethodPatch(method, function);
            slot.SetValue(null, slot.FieldType == typeof(ScriptPatch) ? new ScriptPatch(patch.Run) : patch);
            _filled.Add(slot);
        }
    }

    public void Empty(string className, string methodName, string? parameters)
    {
        foreach (var (_, slot) in Find(className, methodName, parameters))
            slot.SetValue(null, null);
    }

    public void EmptyAll()
    {
        foreach (var slot in _filled)
            slot.SetValue(null, null);
        _filled.Clear();
    }

    private static List<(MethodBase, FieldInfo)> Find(string className, string methodName, string? parameters)
    {
        List<(MethodBase, FieldInfo)> found =
        [
            .. from method in ProgramTypes.Overloads(ProgramTypes.Get(className), methodName)
            where parameters == null || parameters == ParameterList(method)
            let slot = SlotOf(method)
            where slot != null
            select (method, slot),
        ];
        return found.Count > 0
            ? found
            : throw new MissingMethodException($"{className}.{methodName} has no patch slot.");
    }

    private static string ParameterList(MethodBase method) =>
        string.Join(',', method.GetParameters().Select(parameter => parameter.ParameterType.Name));
}
