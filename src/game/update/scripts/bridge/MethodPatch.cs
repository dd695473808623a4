using System.Reflection;
using NLua;

namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>What fills a slot: a script's function that stands in for a method. Only woven code calls this.</summary>
internal sealed class MethodPatch(MethodBase method, LuaFunction function)
{
    private readonly int _scriptThread = Environment.CurrentManagedThreadId;

    private readonly int[] _outputs =
    [
        .. method
            .GetParameters()
            .Where(parameter => parameter.ParameterType.IsByRef && !parameter.IsIn)
            .Select(parameter => parameter.Position + (method.IsStatic ? 0 : 1)),
    ];

    private readonly bool _hasResult = method is MethodInfo { ReturnType: var result } && result != typeof(void);

    /// <summary>Scripts run on the main thread only; a worker gets the method's own body.</summary>
    public static bool Applies(MethodPatch? patch) => patch?._scriptThread == Environment.CurrentManagedThreadId;

    public static T As<T>(object? value) => (T)ScriptValue.ConvertTo(typeof(T), value)!;

    /// <summary>The function returns the result, if any, and then the new values of the ref and out parameters.</summary>
    public object? Run(object?[] arguments)
    {
        var returned = function.Call(arguments) ?? [];
        foreach (var (position, value) in _outputs.Zip(returned.Skip(_hasResult ? 1 : 0)))
            arguments[position] = value;
        return returned.FirstOrDefault();
    }
}
