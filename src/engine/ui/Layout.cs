/*
 * Keeps a queue of stale layout roots and works through it when RebuildPending is called.
 * MarkDirty climbs to the topmost object that a change can affect and queues it once; RebuildNow
 * then arranges that object's whole tree, widths first and heights second. Controllers do the
 * arranging and can ask MinSize, PreferredSize and FlexibleSize for sizes, which Ask settles among
 * an object's elements.
 */
namespace Encore.Engine.UI;

/// <summary>Collects the objects whose layout is stale and arranges them once, late in the frame.</summary>
public static class Layout
{
    // Layouts that keep resizing each other are left for the next frame rather than hanging this one.
    private const int MostRebuildsPerFrame = 5000;

    /// <summary>
    /// Holds the same objects as Queued: this gives the order, the set keeps out duplicates. Change
    /// both together.
    /// </summary>
    private static readonly Queue<SceneObject> Pending = new();
    private static readonly HashSet<SceneObject> Queued = [];
    private static SceneObject? _rebuilding;

    public static void MarkDirty(SceneObject target)
    {
        // A child's size can move its siblings and resize its parent, so the climb goes on for as
        // long as the parent arranges its children.
        while (target.Parent is { } parent && ArrangesChildren(parent))
            target = parent;
        // The root being rebuilt is refused, as its own arranging changes sizes and would queue it
        // again without end.
        if (target != _rebuilding && target.ActiveInHierarchy && HasController(target) && Queued.Add(target))
            Pending.Enqueue(target);
    }

    /// <summary>Arranges an object and everything below it now, for code that reads sizes straight away.</summary>
    public static void RebuildNow(SceneObject target)
    {
        // A controller may call this during another rebuild, so the outer root is put back
        // afterwards.
        var outer = _rebuilding;
        _rebuilding = target;
        Arrange(target, Axis.Horizontal);
        Arrange(target, Axis.Vertical);
        _rebuilding = outer;
    }

    public static void RebuildPending()
    {
        for (var i = 0; i < MostRebuildsPerFrame && Pending.TryDequeue(out var target); i++)
        {
            // Removed first, so that a later rebuild in this loop can queue it again. What exceeds
            // the limit stays queued for the next call.
            Queued.Remove(target);
            RebuildNow(target);
        }
    }

    public static float MinSize(SceneObject target, Axis axis) =>
        Ask(target, axis, static (element, axis) => element.MinSize(axis));

    /// <summary>
    /// Never below the minimum: a minimum of 50 and a preference of 30 give 50.
    /// </summary>
    public static float PreferredSize(SceneObject target, Axis axis) =>
        Math.Max(MinSize(target, axis), Ask(target, axis, static (element, axis) => element.PreferredSize(axis)));

    public static float FlexibleSize(SceneObject target, Axis axis) =>
        Ask(target, axis, static (element, axis) => element.FlexibleSize(axis));

    internal static bool ArrangesChildren(SceneObject target)
    {
        foreach (var component in target.ComponentList)
            if (component.Enabled && component is ILayoutController { ArrangesChildren: true })
                return true;
        return false;
    }

    internal static void Reset()
    {
        Pending.Clear();
        // An object left in the set could not be queued again.
        Queued.Clear();
    }

    private static bool HasController(SceneObject target) => target.TryGetComponent<ILayoutController>() != null;

    private static void Arrange(SceneObject target, Axis axis)
    {
        if (!target.ActiveInHierarchy)
            return;
        // The object's own box comes before its children's, and parents before descendants,
        // because the room for the inner ones follows from the outer ones.
        RunControllers(target, axis, children: false);
        RunControllers(target, axis, children: true);
        for (var i = 0; i < target.ChildCount; i++)
            Arrange(target.ChildList[i], axis);
    }

    private static void RunControllers(SceneObject target, Axis axis, bool children)
    {
        for (var i = 0; i < target.ComponentList.Count; i++)
            if (
                target.ComponentList[i] is ILayoutController controller and Component { Enabled: true }
                && controller.ArrangesChildren == children
            )
                Log.Guard((controller, axis), static call => call.controller.Arrange(call.axis));
    }

    /// <summary>
    /// The highest priority wins and equals take the larger size: 40 and 60 at priority 0 give 60,
    /// but 10 at priority 1 replaces them. With no opinion at all the answer is 0.
    /// </summary>
    private static float Ask(SceneObject target, Axis axis, Func<ILayoutElement, Axis, float> question)
    {
        var (answer, priority) = (0f, int.MinValue);
        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            if (
                target.ComponentList[i] is not (ILayoutElement element and Component { Enabled: true })
                || element.LayoutPriority < priority
            )
                continue;
            var size = question(element, axis);
            // Skipped before the priority is raised, so an element without an opinion does not
            // silence lower ones.
            if (size < 0)
                continue;
            answer = element.LayoutPriority > priority ? size : Math.Max(answer, size);
            priority = element.LayoutPriority;
        }
        return answer;
    }
}
