using System.Reflection;

namespace Encore.Server.Hosting;

/// <summary>Finds the static methods that features have marked with an attribute.</summary>
internal static class Discovery
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(MethodInfo Method, T Attribute)> MethodsWith<T>()
        where T : Attribute =>
        from type in typeof(Discovery).Assembly.GetTypes()
        orderby type.FullName
        from method in type.GetMethods(AnyStatic)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);

    public static object? Invoke(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
