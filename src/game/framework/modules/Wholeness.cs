using System.Reflection;
using System.Runtime.CompilerServices;

namespace Encore.Game.Framework.Modules;

/// <summary>
/// Tells whether the parts of a screen that a callback works on are still whole: a module that is open, a panel that
/// has not been destroyed, a controller or a view that belongs to an open module, and a component that has woken (one
/// made under a hidden object has not found its parts yet) and has not been destroyed.
/// </summary>
public static class Wholeness
{
    // A callback's closures hold its roles: a lambda's own, that of the lambda it wraps, and so on a few steps down.
    private const int Depth = 4;

    private const BindingFlags Captured = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool IsWhole(object role) =>
        role switch
        {
            ModuleBase module => !module.IsClosed,
            Panel panel => !panel.IsDestroyed && panel.Module is not ModuleBase { IsClosed: true },
            Controller controller => !controller.HasLeftModule,
            View view => !view.HasLeftModule && IsMade(view),
            Component component => IsMade(component),
            IService service => !service.IsDispose,
            _ => true,
        };

    /// <summary>
    /// The first role that <paramref name="callback"/> belongs to and that is no longer whole: the object of its method,
    /// or what its closure holds. Only asked once a callback has failed, as it reads the closures' fields.
    /// </summary>
    public static object? FirstBroken(Delegate? callback) =>
        RolesOf(callback, Depth).FirstOrDefault(role => !IsWhole(role));

    private static bool IsMade(Component component) =>
        component.IsAwake && !component.IsDestroyed && component.SceneObject.IsAlive();

    private static IEnumerable<object> RolesOf(Delegate? callback, int depth) =>
        callback is null || depth == 0
            ? []
            : callback.GetInvocationList().SelectMany(single => RolesHeldBy(single.Target, depth));

    private static IEnumerable<object> RolesHeldBy(object? target, int depth)
    {
        switch (target)
        {
            case null:
                return [];
            case ModuleBase or Panel or Controller or Component or IService:
                return [target];
            case Delegate inner:
                return RolesOf(inner, depth - 1);
        }
        var type = target.GetType();
        if (depth == 0 || !type.IsDefined(typeof(CompilerGeneratedAttribute), false))
            return [];
        return type.GetFields(Captured).SelectMany(field => RolesHeldBy(field.GetValue(target), depth - 1));
    }
}
