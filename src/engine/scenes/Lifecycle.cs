/*
 * Component.SyncState enlists a component each time it becomes active, and the frame's passes then
 * start, update or step it through its Run methods. A component that goes inactive stays listed
 * until the next sweep, so those methods check its state again before calling it. Destructions
 * wait in a list of their own until DestroyPending finds them due.
 */
using System.Reflection;

namespace Encore.Engine.Scenes;

/// <summary>The components that the frame has to visit, and the destructions it has to carry out.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> TypeUpdates = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> Stepping = [];
    private static readonly List<(Action Destroy, double Due)> Doomed = [];

    public static void Enlist(Component component, bool started)
    {
        // One disabled before its turn is dropped from the queue by RunStart, and enlisted here
        // again when it is next enabled.
        if (!started)
            Starting.Enqueue(component);
        // The flag keeps a component that was disabled and enabled again between two sweeps from
        // being listed twice.
        if (!component.IsListedForSteps && Steps(component.GetType()))
        {
            component.IsListedForSteps = true;
            Stepping.Add(component);
        }
        if (component.IsListedForUpdates || !Updates(component.GetType()))
            return;
        component.IsListedForUpdates = true;
        Updating.Add(component);
    }

    public static void StartPending()
    {
        while (Starting.TryDequeue(out var component))
            component.RunStart();
    }

    public static void Update()
    {
        // The predicate also stores the flag, so a component dropped here can be listed again
        // later.
        Updating.RemoveAll(static component => !(component.IsListedForUpdates = component.IsActiveAndEnabled));
        Visit(late: false);
    }

    public static void LateUpdate() => Visit(late: true);

    /// <summary>One fixed step of every active component that has one.</summary>
    public static void FixedUpdate()
    {
        Stepping.RemoveAll(static component => !(component.IsListedForSteps = component.IsActiveAndEnabled));
        for (int i = 0, count = Stepping.Count; i < count; i++)
            Stepping[i].RunFixedUpdate();
    }

    public static void DestroyLater(Action destroy, float delay) => Doomed.Add((destroy, GameTime.Now + delay));

    public static void DestroyPending()
    {
        // Count is read anew each time, so a destruction asked for during the loop with no delay
        // runs in this same pass. Entries are removed only afterwards, which keeps the indexes
        // steady.
        for (var i = 0; i < Doomed.Count; i++)
            if (Doomed[i].Due <= GameTime.Now)
                Doomed[i].Destroy();
        Doomed.RemoveAll(static entry => entry.Due <= GameTime.Now);
    }

    public static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scene.FindAll<Component>())
            if (component.IsActiveAndEnabled)
                Log.Guard(component, callback);
    }

    public static void Reset()
    {
        // The answers kept per type stay, as they depend on the type alone.
        Starting.Clear();
        Updating.Clear();
        Stepping.Clear();
        Doomed.Clear();
    }

    // A component enabled during the pass joins the next one.
    private static void Visit(bool late)
    {
        for (int i = 0, count = Updating.Count; i < count; i++)
            Updating[i].RunUpdate(late);
    }

    private static readonly Dictionary<Type, bool> TypeSteps = [];

    private static bool Steps(Type type)
    {
        if (!TypeSteps.TryGetValue(type, out var steps))
            TypeSteps[type] = steps = Overrides(type, "FixedUpdate");
        return steps;
    }

    private static bool Updates(Type type)
    {
        if (!TypeUpdates.TryGetValue(type, out var updates))
            TypeUpdates[type] = updates = Overrides(type, "Update") || Overrides(type, "LateUpdate");
        return updates;
    }

    /// <summary>
    /// The lookup finds the most derived version, so a declaring type other than Component means
    /// that the type or one of its bases overrides the method; the others need no visit.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(
            method,
            BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            Type.EmptyTypes
        )!.DeclaringType != typeof(Component);
}
