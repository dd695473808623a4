/*
 * Finds by reflection which public property or field of a component an attribute name refers to,
 * and pairs its type with a delegate that writes it. NodeSettings reads the attribute's text as
 * that type, then calls the delegate. The members found for a component type stay in a shared
 * concurrent cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Encore.Engine.Templates;

/// <summary>A public property or field of a component that an attribute can set.</summary>
internal sealed record Member(Type Type, Action<object, object?> Set)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> ByOwner = [];

    /// <summary>Short attribute names, and the members that they stand for where no member has that name.</summary>
    private static readonly Dictionary<string, string[]> Aliases = new()
    {
        ["gap"] = ["Spacing"],
        ["align"] = ["Alignment", "ChildAlignment"],
        ["text"] = ["Value"],
        ["picture"] = ["Sprite", "Texture"],
    };

    /// <summary>
    /// Tries the name as written, then its aliases in order, so "align" looks for align, Alignment
    /// and ChildAlignment. Null means that the component has none of them.
    /// </summary>
    public static Member? Of(Component component, string attribute)
    {
        var members = ByOwner.GetOrAdd(component.GetType(), MembersOf);
        return Aliases
            .GetValueOrDefault(attribute, [])
            .Prepend(attribute)
            .Select(members.GetValueOrDefault)
            .FirstOrDefault(member => member != null);
    }

    private static Dictionary<string, Member> MembersOf(Type owner)
    {
        var members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (
            var property in owner.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true })
        )
            members.TryAdd(property.Name, new(property.PropertyType, property.SetValue));
        // Properties were added first and TryAdd skips a taken key, so a property wins over a
        // field of the same name. A field "_speed" answers to "speed".
        foreach (var field in owner.GetFields(Public).Where(field => !field.IsInitOnly))
            members.TryAdd(field.Name.TrimStart('_'), new(field.FieldType, field.SetValue));
        return members;
    }
}
