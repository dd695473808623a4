using System.Reflection;
using System.Runtime.CompilerServices;

namespace Encore.Tests.Driver;

/// <summary>
/// Takes one value between a test and its client. Objects of shared types pass as they are, others are rebuilt field
/// by field, and the player and the live scene stay behind as null.
/// </summary>
internal sealed class Crossing(TypeMap types)
{
    private const BindingFlags OwnFields =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly string?[] StayBehind =
    [
        typeof(Player).FullName,
        typeof(SceneObject).FullName,
        typeof(Component).FullName,
    ];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;
        var twin = types.TwinOf(value.GetType());
        return value switch
        {
            Delegate lambda => CopyDelegate(lambda, twin),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, value),
            Array items => CopyArray(items, twin),
            _ when Lineage(twin).Any(type => StayBehind.Contains(type.FullName)) => null,
            _ => CopyFields(value, twin),
        };
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];

    private Delegate CopyDelegate(Delegate lambda, Type twin) =>
        Delegate.CreateDelegate(twin, Copy(lambda.Target), types.TwinOf(lambda.Method));

    private Array CopyArray(Array items, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        _copies[items] = copy;
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Copy(items.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type twin)
    {
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (var (from, to) in Lineage(value.GetType()).Zip(Lineage(twin)))
        {
            foreach (var field in from.GetFields(OwnFields).Where(field => !IsCachedLambda(field)))
                to.GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value)));
        }
        return copy;
    }

    // The compiler keeps a closure's own delegates in such fields, and makes them again when they are null.
    private static bool IsCachedLambda(FieldInfo field) => field.Name.StartsWith("<>9__", StringComparison.Ordinal);
}
