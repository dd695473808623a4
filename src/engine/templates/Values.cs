/*
 * Turns attribute text into typed values. Read tests the wanted type in a fixed order, from
 * strings, enums and numbers through structs and lists to nodes, components and assets, and the
 * first branch that matches decides. Lists call Read again for each item, and Material builds on
 * the same helpers. The lookups and number parsing here report text they can't use with a
 * FormatException that quotes it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Encore.Engine.Templates;

/// <summary>Reads an attribute's text as a value of the type that its member wants.</summary>
internal static class Values
{
    public static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static T Read<T>(string text, SceneObject node) => (T)Read(typeof(T), text, node);

    /// <param name="node">Where paths to other nodes start.</param>
    public static object Read(Type type, string text, SceneObject node)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return Choice(type, text);
        // A number may be written as a name that Theme.Size knows, which a lower-case first letter
        // gives away. Bool is left out because "true" and "false" start that way too.
        if (type.IsPrimitive)
            return Convert.ChangeType(
                type != typeof(bool) && text is [>= 'a' and <= 'z', ..] ? Theme.Size(text) : text,
                type,
                CultureInfo.InvariantCulture
            );
        // Asked before the general value-type branch, so that a colour never reaches Numbers.
        if (type == typeof(Color))
            return Theme.Color(text);
        if (type.IsValueType)
            return Numbers(type, text);
        // Parse is looked up by its public signature, so a type that implements it only explicitly
        // won't be found. DoNotWrapExceptions lets Parse's own exception through instead of a
        // TargetInvocationException.
        if (IsParsable(type))
            return type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)])!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text, CultureInfo.InvariantCulture], null)!;
        // Must come before the interface branch, or IReadOnlyList<T> would be looked up as a
        // component.
        if (type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
            return List(type, text, node);
        if (type == typeof(SceneObject))
            return Node(text, node);
        if (type.IsInterface || type.IsAssignableTo(typeof(Component)))
            return Node(text, node).TryGetComponent(type) ?? throw new FormatException($"'{text}' has no {type.Name}");
        return Asset(type, text) ?? throw new FormatException($"there is no {type.Name} '{text}'");
    }

    /// <summary>A shader's name and its parameters: "Glow _Radius=12 _Color=rose".</summary>
    public static Material Material(string text)
    {
        // Blanks separate the words, so a parameter's value can't hold one. Empty text becomes the
        // shader name "", which Choice rejects.
        var words = Words(text);
        var material = new Material((Shader)Choice(typeof(Shader), words.FirstOrDefault() ?? ""));
        foreach (var word in words.Skip(1))
        {
            if (word.Split('=') is not [var name, var value])
                throw new FormatException($"'{word}' is not a parameter and its value");
            material.Set(name, MaterialParameter(name, value));
        }
        return material;
    }

    /// <summary>
    /// "_Center=0.5,0.5" is written with a comma because a blank would end the word; it becomes
    /// "0.5 0.5" for Numbers.
    /// </summary>
    private static object MaterialParameter(string name, string value) =>
        name switch
        {
            "_Color" => Theme.Color(value),
            "_Mask" => Asset(typeof(Texture), value) ?? throw new FormatException($"there is no picture '{value}'"),
            "_Center" => Numbers(typeof(Vector2), value.Replace(',', ' ')),
            _ => Theme.Size(value),
        };

    /// <summary>A type that reads its own text, as <see cref="IParsable{TSelf}"/> promises.</summary>
    private static bool IsParsable(Type type) =>
        type.GetInterfaces()
            .Any(face =>
                face.IsGenericType
                && face.GetGenericTypeDefinition() == typeof(IParsable<>)
                && face.GenericTypeArguments[0] == type
            );

    /// <summary>
    /// Dashes are dropped and case is ignored, so "upper-left" matches a member UpperLeft.
    /// </summary>
    private static object Choice(Type type, string text) =>
        Enum.TryParse(type, text.Replace("-", ""), ignoreCase: true, out var choice)
            ? choice
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>A vector, rectangle or padding. Fewer numbers repeat: "8" is "8 8", and "8 4" is "8 4 8 4".</summary>
    private static object Numbers(Type type, string text)
    {
        var numbers = Words(text).Select(Theme.Size).ToArray();
        var count = type.GetConstructors()
            .Select(constructor => constructor.GetParameters())
            .Where(parameters => parameters.All(parameter => parameter.ParameterType == typeof(float)))
            .Max(parameters => (int?)parameters.Length);
        // The longest all-float constructor sets how many numbers are needed, and the text's count
        // must divide it: three numbers for four parameters leave 4 % 3 = 1 and throw.
        if (count is null || numbers.Length == 0 || count % numbers.Length != 0)
            throw new FormatException($"'{text}' is not a {type.Name}");
        return Activator.CreateInstance(
            type,
            [.. Enumerable.Range(0, count.Value).Select(i => (object)numbers[i % numbers.Length])]
        )!;
    }

    /// <summary>
    /// Commas part the items and blanks stay inside them, so "0 1, 2" as Vector2 items gives (0, 1)
    /// and (2, 2). Empty text gives an empty list. The array itself is returned where the type
    /// accepts one.
    /// </summary>
    private static object List(Type type, string text, SceneObject node)
    {
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var texts = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var items = Array.CreateInstance(itemType, texts.Length);
        for (var i = 0; i < texts.Length; i++)
            items.SetValue(Read(itemType, texts[i], node), i);
        return type.IsInstanceOfType(items)
            ? items
            : Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), items)!;
    }

    /// <summary>
    /// Each "../" moves the start up one parent and resolves the rest from there: "../../a" looks
    /// for "a" from the grandparent. A plain path is tried with TryFind first, and only then as the
    /// name of a node anywhere below.
    /// </summary>
    private static SceneObject Node(string path, SceneObject from) =>
        (
            path switch
            {
                "." => from,
                ".." => from.Parent,
                ['@', .. var template] => AssetFinder.FromTemplate<SceneObject>(template),
                ['.', '.', '/', .. var rest] => from.Parent is { } parent ? Node(rest, parent) : null,
                _ => from.TryFind(path) ?? from.SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == path),
            }
        ) ?? throw new FormatException($"there is no node '{path}'");

    /// <summary>
    /// Pictures and clips are matched before the "@" prefix, so their names go to the finder whole.
    /// Null means not found, and the callers turn it into an exception.
    /// </summary>
    private static object? Asset(Type type, string name) =>
        type == typeof(Sprite) ? AssetFinder.Picture(name)
        : type == typeof(Texture) ? AssetFinder.Picture(name)?.Texture
        : type == typeof(AudioClip) ? AssetFinder.Clip(name)
        : name is ['@', .. var template] ? AssetFinder.FromTemplate<object>(template)
        : type == typeof(Material) ? Material(name)
        : null;
}
