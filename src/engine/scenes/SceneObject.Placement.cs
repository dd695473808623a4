namespace Encore.Engine.Scenes;

// World space is the stage: y is up, the origin is the bottom-left corner, and a unit is a stage pixel.
public sealed partial class SceneObject
{
    private LayoutBox? _box;
    private Vector2 _localPosition;
    private bool _isPlaced;
    private Rect _rect;
    private Matrix3x2 _localToWorld;

    public bool HasBox => _box != null;

    /// <summary>The object's layout box, added on first use.</summary>
    public LayoutBox Box => _box ?? AddComponent<LayoutBox>();

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => _box is null ? _localPosition : _box.AnchorPoint + _box.AnchoredPosition;
        set
        {
            if (_box is null)
                Place(ref _localPosition, value);
            else
                _box.AnchoredPosition = value - _box.AnchorPoint;
        }
    }

    public Vector2 LocalScale
    {
        get;
        set => Place(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Place(ref field, value);
    }

    /// <summary>Degrees about y, drawn flat: the object narrows, and at 180 it is mirrored.</summary>
    public float RotationY
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The object's area around its pivot. Without a layout box it is the parent's.</summary>
    public Rect Rect
    {
        get
        {
            EnsurePlaced();
            return _rect;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            EnsurePlaced();
            return _localToWorld;
        }
    }

    /// <summary>The smallest upright world rectangle around the object's area.</summary>
    public Rect WorldRect
    {
        get
        {
            var corners = WorldCorners();
            var min = corners.Aggregate(Vector2.Min);
            return new Rect(min, corners.Aggregate(Vector2.Max) - min);
        }
    }

    internal Rect ParentRect => Parent?.Rect ?? new Rect(Vector2.Zero, Screen.Size);

    /// <summary>Scaled to nothing, so that it is neither seen nor hit.</summary>
    internal bool IsCollapsed => Math.Abs(LocalToWorld.GetDeterminant()) < 1e-7f;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 world) => !IsCollapsed && Rect.Contains(ToLocal(world));

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] WorldCorners()
    {
        var (min, max) = (Rect.Min, Rect.Max);
        return [ToWorld(min), ToWorld(new(min.X, max.Y)), ToWorld(max), ToWorld(new(max.X, min.Y))];
    }

    internal void InvalidatePlacement()
    {
        if (ActiveInHierarchy)
            Renderer.Invalidate();
        // An object is only ever placed after its parent, so nothing below an unplaced one is placed.
        if (!_isPlaced)
            return;
        _isPlaced = false;
        foreach (var child in ChildList)
            child.InvalidatePlacement();
    }

    internal void NotifyRectChanged()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].NotifyRectChanged();
        Layout.MarkDirty(this);
        for (var i = 0; i < ChildList.Count; i++)
            if (ChildList[i]._box is not { Stretches: false })
                ChildList[i].NotifyRectChanged();
    }

    private void Place<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        InvalidatePlacement();
    }

    private void EnsurePlaced()
    {
        if (_isPlaced)
            return;
        _rect = _box?.ComputeRect() ?? ParentRect;
        var local = Matrix3x2.CreateScale(LocalScale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(Rotation * Maths.DegreesToRadians);
        if (RotationY != 0)
            local *= Matrix3x2.CreateScale(float.CosPi(RotationY / 180), 1);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isPlaced = true;
    }

    private void RestoreWorld(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var toParent))
            return;
        var local = world * toParent * Matrix3x2.CreateScale(RotationY == 180 ? -1 : 1, 1);
        var mirror = local.GetDeterminant() < 0 ? -1 : 1;
        LocalScale = new(mirror * float.Hypot(local.M11, local.M12), float.Hypot(local.M21, local.M22));
        Rotation = MathF.Atan2(-local.M21, local.M22) / Maths.DegreesToRadians;
        _box?.Size = size;
        WorldPosition = world.Translation;
    }
}
