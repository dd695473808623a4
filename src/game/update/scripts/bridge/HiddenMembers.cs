using System.Reflection;
using NLua;

namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>
/// Lets a patch reach what the method's own body could: private members and the base class's version. A target is an
/// object, or a class's name for its static members.
/// </summary>
internal sealed class HiddenMembers
{
    public string FullName(string className) => ProgramTypes.Get(className).FullName!;

    public object? Get(object target, string name) => Field(target, name).GetValue(target);

    public void Set(object target, string name, object? value)
    {
        var field = Field(target, name);
        field.SetValue(target, ScriptValue.ConvertTo(field.FieldType, value));
    }

    public object? Call(object target, string name, LuaTable arguments) =>
        Invoke(ClassesOf(target), target, name, ScriptValue.Unpack(arguments));

    public object? CallBase(string className, string name, object self, LuaTable arguments)
    {
        var patched = ProgramTypes.Get(className);
        var declaring = ClassesOf(self).Where(patched.HasSameMetadataDefinitionAs);
        return Invoke(declaring, self, HookNames.BaseCall(name), ScriptValue.Unpack(arguments));
    }

    private static IEnumerable<Type> ClassesOf(object target) =>
        ProgramTypes.WithBases(target is string className ? ProgramTypes.Get(className) : target.GetType());

    private static FieldInfo Field(object target, string name) =>
        ClassesOf(target)
            .Select(type => type.GetField(name, ProgramTypes.Declared))
            .FirstOrDefault(field => field != null)
        ?? throw new MissingFieldException($"{target} has no field {name}.");

    private static object? Invoke(IEnumerable<Type> classes, object target, string name, object?[] arguments)
    {
        var method = classes
            .SelectMany(type => ProgramTypes.Overloads(type, name))
            .FirstOrDefault(found => Takes(found, arguments))
            ?? throw new MissingMethodException($"{target} has no method {name} for these arguments.");
        var converted = method
            .GetParameters()
            .Zip(arguments, (parameter, value) => ScriptValue.ConvertTo(parameter.ParameterType, value));
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. converted], null);
    }

    private static bool Takes(MethodBase method, object?[] arguments) =>
        method.GetParameters() is var parameters
        && parameters.Length == arguments.Length
        && parameters.All(parameter => ScriptValue.Suits(parameter.ParameterType, arguments[parameter.Position]));
}
