using System.Reflection;

namespace Encore.Server.Hosting;

/// <summary>Finds the static methods that features have marked with an attribute.</summary>
/// <remarks>
/// The build lists the methods, and only their classes are loaded: loading each of the server's hundreds of classes to
/// look at its methods cost the first request tens of milliseconds and kept all of their descriptions in memory, and
/// reading the assembly's metadata loaded a library of its own.
/// </remarks>
internal static partial class Discovery
{
    // The static methods with an attribute of the server's own, by their classes' full names and then in the order in
    // which their classes declare them.
    private static readonly Lazy<MethodInfo[]> Marked = new(FindMarked);

    /// <typeparam name="T">An attribute of this assembly.</typeparam>
    public static IEnumerable<(MethodInfo Method, T Attribute)> MethodsWith<T>()
        where T : Attribute =>
        from method in Marked.Value
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);

    public static object? Invoke(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    private static MethodInfo[] FindMarked() =>
        [.. MarkedMethods().OrderBy(method => method.DeclaringType!.FullName).ThenBy(method => method.MetadataToken)];

    // Written by the build: each static method that an attribute of this assembly marks.
    private static partial MethodInfo[] MarkedMethods();

    private static MethodInfo Method(Type type, string name, Type[] parameters) =>
        type.GetMethod(
            name,
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
            parameters
        ) ?? throw new MissingMethodException(type.FullName, name);
}
