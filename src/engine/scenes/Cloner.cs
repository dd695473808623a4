/*
 * Clone works in two passes over one map from originals to copies. CopyTree builds the objects and
 * components under an inactive root, then CopySettings fills the components' fields by reflection,
 * passing each value through Remap. The map must be complete before the second pass, because a
 * field may refer to a component that comes later in the tree. The fields to copy are worked out
 * once per type and kept for later clones.
 */
using System.Collections;
using System.Reflection;

namespace Encore.Engine.Scenes;

/// <summary>
/// Copies a subtree. Of a component it copies the settings: public fields, the fields behind public setters, and
/// fields marked <see cref="ClonedAttribute"/>. Callbacks and other private state start fresh.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> SettingsByType = [];

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        var cloner = new Cloner();
        // A component's Awake waits until its object is active in the hierarchy, so the inactive
        // root holds it back until the settings are in place.
        var root = cloner.CopyTree(original, null, active: false);
        cloner.CopySettings();
        root.Name += "(Clone)";
        root.InvalidatePlacement();
        root.SetParent(parent);
        root.SetActive(original.ActiveSelf);
        return root;
    }

    private SceneObject CopyTree(SceneObject original, SceneObject? parent, bool active)
    {
        var copy = new SceneObject(original.Name, parent, active)
        {
            LocalPosition = original.LocalPosition,
            LocalScale = original.LocalScale,
            Rotation = original.Rotation,
            RotationY = original.RotationY,
        };
        _copies[original] = copy;
        foreach (var component in original.ComponentList)
            _copies[component] = copy.AddComponent(component.GetType());
        foreach (var child in original.ChildList)
            CopyTree(child, copy, child.ActiveSelf);
        return copy;
    }

    private void CopySettings()
    {
        // Fields are written directly, so no property setter runs on the copy.
        foreach (var (original, copy) in _copies)
            if (original is Component)
                foreach (var field in Settings(original.GetType()))
                    field.SetValue(copy, Remap(field.GetValue(original)));
    }

    private object? Remap(object? value)
    {
        switch (value)
        {
            // A reference into the subtree turns to the copy; one to anything outside it is kept.
            case SceneObject or Component:
                return _copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var items = (IList)array.Clone();
                for (var i = 0; i < items.Count; i++)
                    items[i] = Remap(items[i]);
                return items;
            case IList list
                when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var copy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    copy.Add(Remap(item));
                return copy;
            case Material material:
                return material.Copy();
            default:
                return value;
        }
    }

    private static FieldInfo[] Settings(Type type)
    {
        if (type == typeof(object))
            return [];
        // DeclaredOnly leaves out inherited fields, so the recursion gathers them from each base
        // type first.
        if (!SettingsByType.TryGetValue(type, out var fields))
            SettingsByType[type] = fields = [.. Settings(type.BaseType!), .. type.GetFields(Declared).Where(IsSetting)];
        return fields;
    }

    private static bool IsSetting(FieldInfo field)
    {
        // Tested first, so that even a marked delegate is left out.
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsDefined(typeof(ClonedAttribute)) || field is { IsPublic: true, IsInitOnly: false })
            return true;
        // An auto-property's field holds the property's name between angle brackets, which gives
        // Enabled; a field _size gives size, which matches Size. SceneObject's setter is internal,
        // so the copy keeps its own object.
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name.TrimStart('_');
        return field
            .DeclaringType!.GetProperties(Declared)
            .Any(property =>
                property.SetMethod is { IsPublic: true }
                && property.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
            );
    }
}
