namespace Encore.Game.Common.Utilities;

/// <summary>Copies a component from one object to another.</summary>
public class ComponentUtil : Component
{
    /// <summary>
    /// Adds a component of the original's type, with the values of its public fields and writable properties but its name.
    /// </summary>
    public static T CopyComponent<T>(T original, SceneObject destination)
        where T : Component
    {
        var type = original.GetType();
        var copy = destination.AddComponent(type);
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(original));
        foreach (
            var property in type.GetProperties()
                .Where(property => property.GetSetMethod() is { IsStatic: false } && property.Name != "name")
        )
            property.SetValue(copy, property.GetValue(original));
        return (T)copy;
    }
}
