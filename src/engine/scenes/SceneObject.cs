namespace Encore.Engine.Scenes;

/// <summary>A named node of the scene: a place in the tree, a placement, and components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    internal readonly List<SceneObject> ChildList = [];
    internal readonly List<Component> ComponentList = [];
    private bool _isDestroying;

    /// <summary>Made inactive, an object can be filled and set up before any of its components is created.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent;
        ActiveSelf = active;
        ActiveInHierarchy = active && (parent?.ActiveInHierarchy ?? true);
        Siblings.Add(this);
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public int ChildCount => ChildList.Count;

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Destroyed at the end of this frame: it is still drawn, but what the pointer does in the rest of the frame passes
    /// it by, as a screen closed by a press must not take that press's release.
    /// </summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Keeps a root object through <see cref="Scene.Load"/>.</summary>
    public bool OutlivesScene { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Later siblings are drawn over earlier ones. An index outside the range means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(value < 0 ? Siblings.Count : Math.Min(value, Siblings.Count), this);
            Parent?.NotifyChildrenChanged();
            Canvas.InvalidateOrder();
        }
    }

    private List<SceneObject> Siblings => Parent?.ChildList ?? Scene.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public SceneObject GetChild(int index) => ChildList[index];

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActive();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local values unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Path}' cannot be put inside itself.");

        var (former, world, size) = (Parent, LocalToWorld, Rect.Size);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePlacement();
        if (keepWorld)
            RestoreWorld(world, size);
        NotifyRectChanged();
        RefreshActive();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        Canvas.InvalidateOrder();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names, inactive or not. An empty path is this object.</summary>
    public SceneObject? TryFind(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
            if (name.SequenceEqual(child.Name) && child.TryFind(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        return null;
    }

    public SceneObject Find(string path) =>
        TryFind(path) ?? throw new MissingNodeException($"'{Path}' has no node '{path}'.");

    public T Find<T>(string path)
        where T : class => Find(path).GetComponent<T>();

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        if (!includeInactive && !ActiveSelf)
            yield break;
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.ChildCount - 1; i >= 0; i--)
                if (includeInactive || next.ChildList[i].ActiveSelf)
                    pending.Push(next.ChildList[i]);
        }
    }

    /// <summary>A copy named "(Clone)", whose references to nodes inside the original point into the copy.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent);

    /// <summary>Destroys the object at the end of the frame, or of the frame in which the delay ends.</summary>
    public void Destroy(float delay = 0)
    {
        IsDoomed |= delay <= 0;
        Lifecycle.DestroyLater(DestroyNow, delay);
    }

    public void DestroyNow()
    {
        if (_isDestroying)
            return;
        var doomed = SelfAndDescendants().Where(node => !node._isDestroying).ToList();
        doomed.ForEach(node => node._isDestroying = true);
        RefreshActive();
        foreach (var component in doomed.SelectMany(node => node.ComponentList).ToList())
            component.Retire();
        doomed.ForEach(node => node.IsDestroyed = true);
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in ChildList.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Path;

    // The whole subtree changes state before the first callback, so that callbacks see a settled tree.
    private void RefreshActive()
    {
        var affected = new List<Component>();
        PropagateActive(affected);
        foreach (var component in affected)
            component.SyncState();
        Renderer.Invalidate();
    }

    private void PropagateActive(List<Component> affected)
    {
        var active = ActiveSelf && !_isDestroying && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.PropagateActive(affected);
    }

    private void NotifyChildrenChanged()
    {
        Renderer.Invalidate();
        if (Layout.ArrangesChildren(this))
            Layout.MarkDirty(this);
    }
}
