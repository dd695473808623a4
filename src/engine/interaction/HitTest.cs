/*
 * Walks the trees of the canvas layers to list the objects under a screen point. All starts one
 * walk for each eligible layer, with the point mapped to that layer's world. Collect appends a
 * node before its children, so the shared list runs from back to front until All reverses it.
 */
namespace Encore.Engine.Interaction;

/// <summary>Which graphics lie under a point of the screen.</summary>
public static class HitTest
{
    public static SceneObject? Top(Vector2 point) => All(point).FirstOrDefault();

    /// <summary>Topmost first.</summary>
    public static List<SceneObject> All(Vector2 point)
    {
        var hits = new List<SceneObject>();
        // Collect looks only from the layer's object downwards, so blocking groups and doomed
        // nodes above it are checked here.
        foreach (var layer in Canvas.Layers)
            if (layer.IsOnScreen && Group.AllowsHits(layer.SceneObject.Parent) && !IsDoomed(layer.SceneObject.Parent))
                Collect(layer.SceneObject, layer, layer.Root.DrawnThrough?.ScreenToWorld(point) ?? point, hits);
        hits.Reverse();
        return hits;
    }

    private static void Collect(SceneObject node, Canvas layer, Vector2 world, List<SceneObject> hits)
    {
        if (
            !node.ActiveInHierarchy
            || node.IsDoomed
            || node.IsCollapsed
            || node.TryGetComponent<Group>() is { Enabled: true, TakesHits: false }
        )
            return;
        // A nested canvas that overrides sorting drops out of this walk with its whole subtree;
        // the layer's own canvas does not.
        if (
            node.TryGetComponent<Canvas>() is { } canvas
            && (!canvas.TakesHits || !canvas.Enabled || canvas != layer && canvas.OverrideSorting)
        )
            return;
        if (IsHit(node, world))
            hits.Add(node);
        // Coming after the node's own test, the mask cuts off only its descendants.
        if (node.TryGetComponent<ClipMask>() is { Enabled: true } && !node.ContainsWorldPoint(world))
            return;
        foreach (var child in node.ChildList)
            Collect(child, layer, world, hits);
    }

    private static bool IsDoomed(SceneObject? node) => node != null && (node.IsDoomed || IsDoomed(node.Parent));

    private static bool IsHit(SceneObject node, Vector2 world)
    {
        foreach (var component in node.ComponentList)
            if (
                component is Graphic { Enabled: true, RaycastTarget: true } graphic
                && graphic.IsHit(node.ToLocal(world))
            )
                return true;
        return false;
    }
}
