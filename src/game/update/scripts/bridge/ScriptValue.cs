using System.Collections;
using System.Globalization;
using NLua;

namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>Turns what a script hands over into the type that the program expects.</summary>
internal static class ScriptValue
{
    /// <exception cref="InvalidCastException">The value is of another kind.</exception>
    public static object? ConvertTo(Type type, object? value)
    {
        if (type.IsByRef)
            type = type.GetElementType()!;
        if (value == null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsInstanceOfType(value))
            return value;
        if (value is LuaFunction step && type == typeof(IEnumerator))
            return Steps(step);

        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsEnum ? Enum.ToObject(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    /// <summary>Whether the value is of the kind that a parameter takes, for choosing among overloads.</summary>
    public static bool Suits(Type type, object? value)
    {
        type = type.IsByRef ? type.GetElementType()! : Nullable.GetUnderlyingType(type) ?? type;
        var isNumeric = type.IsEnum || (type.IsPrimitive && type != typeof(bool));
        return value == null || type.IsInstanceOfType(value) || (value is long or double && isNumeric);
    }

    /// <summary>The values of a <c>table.pack</c>.</summary>
    public static object?[] Unpack(LuaTable packed) =>
        [.. Enumerable.Range(1, (int)(long)packed["n"]).Select(index => packed[(long)index])];

    private static IEnumerator Steps(LuaFunction step)
    {
        while (step.Call() is [true, var yielded])
            yield return yielded;
    }
}
