using System.Reflection;

namespace Encore.Game.Update.Scripts.Bridge;

/// <summary>Finds the classes that scripts name.</summary>
internal static class ProgramTypes
{
    public const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>The game's own first.</summary>
    public static Assembly[] Assemblies => [.. Own, typeof(object).Assembly];

    private static Assembly[] Own =>
        [
            typeof(ProgramTypes).Assembly,
            typeof(VeskSDKBaseManager).Assembly,
            typeof(Loop).Assembly,
            typeof(Wire).Assembly,
        ];

    /// <summary>By full or bare name; a generic class is named with its arity, as in "RemoteService`1".</summary>
    public static Type? Find(string name) =>
        Assemblies
            .Select(assembly =>
                assembly.GetType(name)
                ?? assembly.GetTypes().FirstOrDefault(type => !type.IsNested && type.Name == name)
            )
            .FirstOrDefault(type => type != null);

    /// <summary>One of the program's own classes by its full name, else any loaded class by its bare name.</summary>
    public static Type? Named(string name) =>
        Own.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type != null)
        ?? Assemblies
            .Concat(AppDomain.CurrentDomain.GetAssemblies())
            .Distinct()
            .SelectMany(Types)
            .FirstOrDefault(type => type.Name == name);

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    public static Type Get(string name) => Find(name) ?? throw new TypeLoadException($"There is no class {name}.");

    public static IEnumerable<Type> WithBases(Type? type)
    {
        for (; type != null; type = type.BaseType)
            yield return type;
    }

    /// <summary>The methods or constructors of that name, in the order of their declaration.</summary>
    public static IEnumerable<MethodBase> Overloads(Type type, string name) =>
        type.GetMember(name, Declared).OfType<MethodBase>().OrderBy(method => method.MetadataToken);
}
