/*
 * Maps the simple class name of each concrete IModule to its type, so that a module can be made
 * from its name alone. The static constructor scans this assembly before the first call; Include
 * adds the modules of another, which must happen before Has or Create is asked for them.
 */
using System.Reflection;

namespace Encore.Game.Framework.Modules;

/// <summary>Finds modules by class name: the module "Mail" is the class <c>MailModule</c>, wherever it lies.</summary>
internal static class ModuleRegistry
{
    private static readonly Dictionary<string, Type> Classes = [];

    static ModuleRegistry() => Include(typeof(ModuleRegistry).Assembly);

    public static void Include(Assembly assembly)
    {
        // The key leaves out the namespace, so of two classes with one name the later replaces the
        // earlier without an error. IsAbstract also drops interfaces, which could not be
        // instantiated.
        foreach (
            var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IModule)))
        )
            Classes[type.Name] = type;
    }

    public static bool Has(string moduleName) => Classes.ContainsKey(moduleName + "Module");

    /// <summary>
    /// Makes a new instance on each call, so keeping one is up to the caller. The class needs a
    /// public constructor without parameters. The lookup is case-sensitive: "Mail" finds
    /// MailModule, "mail" throws.
    /// </summary>
    public static IModule Create(string moduleName) =>
        Classes.TryGetValue(moduleName + "Module", out var type)
            ? (IModule)Activator.CreateInstance(type)!
            : throw new InvalidOperationException("module init fail");
}
