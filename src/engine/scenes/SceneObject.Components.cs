/*
 * Attaches components to a node and finds them by type, where a base class or an interface matches
 * too. Both AddComponent overloads end in Attach, which keeps ComponentList and the cached _box in
 * step, as Detach does on removal. The searches through the tree test the node's own list first
 * and its relatives after it.
 */
namespace Encore.Engine.Scenes;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The component is created before this returns, or on activation if the object is inactive.</summary>
    public T AddComponent<T>()
        where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    public T? TryGetComponent<T>()
        where T : class
    {
        foreach (var component in ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    public Component? TryGetComponent(Type type) => ComponentList.Find(type.IsInstanceOfType);

    public T GetComponent<T>()
        where T : class => TryGetComponent<T>() ?? throw new MissingNodeException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAddComponent<T>()
        where T : Component, new() => TryGetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>()
        where T : class => [.. ComponentList.OfType<T>()];

    /// <summary>Searches this object first, then its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => TryGetComponent<T>() ?? ComponentsBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// The filter on inactive objects begins with the children: this object's own components are
    /// included even when it is inactive.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => [.. ComponentList.OfType<T>(), .. ComponentsBelow<T>(includeInactive)];

    /// <summary>Searches this object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class => TryGetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    internal void Detach(Component component)
    {
        ComponentList.Remove(component);
        if (component != _box)
            return;
        _box = null;
        InvalidatePlacement();
    }

    private IEnumerable<T> ComponentsBelow<T>(bool includeInactive) =>
        ChildList
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .SelectMany(node => node.ComponentList.OfType<T>());

    private Component Attach(Component component)
    {
        // An object holds at most one LayoutBox; a second is dropped here and the first returned.
        if (component is LayoutBox && _box != null)
            return _box;
        component.SceneObject = this;
        ComponentList.Add(component);
        if (component is LayoutBox box)
        {
            _box = box;
            // The box takes over the position set before it came, now as an offset from its anchor
            // point.
            box.AnchoredPosition = _localPosition;
            InvalidatePlacement();
        }
        // Comes last, so that the component already has its owner and its place in the list.
        component.SyncState();
        return component;
    }
}
