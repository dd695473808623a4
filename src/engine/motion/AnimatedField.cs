/*
 * Turns a track's field name into a delegate that writes a Vector4 to the node. Animator binds
 * each pair of node and field names once, keeps the result, null included, and invokes it for the
 * values it shows. Components are looked up while binding and stay captured in the delegate. Names
 * without a case of their own go to BindMember, which resolves them by reflection.
 */
using System.Reflection;

namespace Encore.Engine.Motion;

/// <summary>Finds what a track's field name stands for: a placement of the node, or "Component.Member".</summary>
internal static class AnimatedField
{
    /// <summary>
    /// NonPublic admits private members too, though reflection does not return those that a base
    /// class declares as private.
    /// </summary>
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Null when the node has no such field.</summary>
    public static Action<Vector4>? Bind(SceneObject node, string field) =>
        field switch
        {
            "active" => value => node.SetActive(IsOn(value)),
            "position" => value => node.Box.AnchoredPosition = value.AsVector2(),
            "x" => value => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { X = value.X },
            "y" => value => node.Box.AnchoredPosition = node.Box.AnchoredPosition with { Y = value.X },
            "offset" => BindOffset(node),
            "size" => value => node.Box.SizeDelta = value.AsVector2(),
            "scale" => value => node.LocalScale = value.AsVector2(),
            "rotation" => value => node.Rotation = value.X,
            "flip" => value => node.RotationY = value.X,
            "alpha" => BindAlpha(node),
            "color" => node.TryGetComponent<Graphic>() is { } graphic ? value => graphic.Color = value.ToColor() : null,
            _ => field.Split('.') is [var type, var member] ? BindMember(node, type, member) : null,
        };

    /// <summary>
    /// A value blended from 0 to 1 counts as on only once it reaches 1; 0.99 is still off.
    /// </summary>
    private static bool IsOn(Vector4 value) => value.X >= 1;

    /// <summary>A shift from wherever the template or the code has put the node.</summary>
    private static Action<Vector4> BindOffset(SceneObject node)
    {
        // Lives as long as the delegate, which must therefore be reused: a second binding would
        // count from zero again.
        var applied = Vector2.Zero;
        return value =>
        {
            // Adds only the change: offsets of 10 and then 15 move the node by 10 and then 5, so
            // moves made by other code in between survive.
            node.LocalPosition += value.AsVector2() - applied;
            applied = value.AsVector2();
        };
    }

    /// <summary>A lone graphic fades by its colour, anything else as a group.</summary>
    private static Action<Vector4> BindAlpha(SceneObject node)
    {
        if (
            node.ChildCount == 0
            && node.TryGetComponent<Group>() is null
            && node.TryGetComponent<Graphic>() is { } graphic
        )
            return value => graphic.Alpha = value.X;

        // Binding alone adds the group, before any value is shown.
        var group = node.GetOrAddComponent<Group>();
        return value => group.Alpha = value.X;
    }

    private static Action<Vector4>? BindMember(SceneObject node, string typeName, string member)
    {
        // The first component that matches is final; if it lacks the member, later ones are not
        // tried.
        var component = node.Components.FirstOrDefault(candidate => IsOrExtends(candidate.GetType(), typeName));
        return component?.GetType().GetMember(member, AnyMember).FirstOrDefault() switch
        {
            PropertyInfo { CanWrite: true } property when ConverterTo(property.PropertyType) is { } convert => value =>
                property.SetValue(component, convert(value)),
            FieldInfo field when ConverterTo(field.FieldType) is { } convert => value =>
                field.SetValue(component, convert(value)),
            _ => null,
        };
    }

    private static bool IsOrExtends(Type? type, string name) =>
        type != null && (type.Name == name || IsOrExtends(type.BaseType, name));

    /// <summary>
    /// SetValue needs the member's exact type in the box, hence the cast to int. Round takes halves
    /// to the even number, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static Func<Vector4, object>? ConverterTo(Type type) =>
        type.Name switch
        {
            nameof(Single) => value => value.X,
            nameof(Int32) => value => (int)MathF.Round(value.X),
            nameof(Boolean) => value => IsOn(value),
            nameof(Vector2) => value => value.AsVector2(),
            nameof(Color) => value => value.ToColor(),
            nameof(Rect) => value => value.ToRect(),
            _ => null,
        };
}
