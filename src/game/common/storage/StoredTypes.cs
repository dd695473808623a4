/*
 * Translates between types and the names that a stored graph gives them. NameOf builds the full
 * name for a type, while Resolve goes from a parsed name to a type and knows only the listed ones.
 * The two meet in ShortName, which drops the namespace, so a type is found by its last name alone.
 */
using System.Reflection;
using System.Reflection.Metadata;

namespace Encore.Game.Common.Storage;

/// <summary>What the types and members of a stored graph are called in the stream.</summary>
internal static class StoredTypes
{
    public const string Library = "Encore.Game";

    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Two listed classes with the same short name would make ToDictionary throw and the whole
    /// class unusable, even if their namespaces differ. Enumerations are left out, as IsClass is
    /// false for them.
    /// </summary>
    private static readonly Dictionary<string, Type> Listed = typeof(StoredTypes)
        .Assembly.GetTypes()
        .Where(type => type.IsClass && IsListed(type))
        .Concat([typeof(string), typeof(int), typeof(long), typeof(List<>), typeof(Dictionary<,>)])
        .ToDictionary(type => ShortName(NameOf(type)));

    public static bool IsListed(Type type) => type.IsDefined(typeof(StoredAttribute));

    public static bool IsSystem(Type type) =>
        (type.GetElementType() ?? type).Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    public static bool Is(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    public static string NameOf(Type type) =>
        type switch
        {
            { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
            { IsConstructedGenericType: true } => NameOf(
                type.GetGenericTypeDefinition().FullName!,
                type.GenericTypeArguments
            ),
            _ => type.GetCustomAttribute<StoredAttribute>()?.Name ?? type.FullName!,
        };

    /// <summary>
    /// Each argument gets its own brackets and library, so a list of int ends in [[System.Int32,
    /// mscorlib, ...]].
    /// </summary>
    public static string NameOf(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(",", arguments.Select(type => $"[{NameOf(type)}, {(IsSystem(type) ? SystemLibrary : Library)}]"))}]";

    /// <summary>The listed type of that name, whichever namespace and library an earlier release kept it in.</summary>
    public static Type Resolve(TypeName name) =>
        name.IsConstructedGenericType
            ? Resolve(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)])
            : Listed.GetValueOrDefault(ShortName(name.FullName))
                ?? throw new InvalidDataException($"{name.FullName} is not a stored type.");

    /// <summary>
    /// Reflection promises no order, so the metadata token restores the declared one. Private
    /// fields of a base class are not included.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken);

    /// <summary>The name of the property that a backing field belongs to; any other name as it is.</summary>
    public static string PlainName(string member) => member.StartsWith('<') ? member[1..member.IndexOf('>')] : member;

    /// <summary>
    /// "A.B+C" gives "C". Without a separator the index is -1, and the whole name is kept.
    /// </summary>
    private static string ShortName(string fullName) => fullName[(fullName.LastIndexOfAny(['.', '+']) + 1)..];
}
