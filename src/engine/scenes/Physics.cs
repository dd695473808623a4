namespace Encore.Engine.Scenes;

/// <summary>
/// The fixed step: 50 a second of game time, none while the game is paused, each running every component's
/// <c>FixedUpdate</c> and then telling the <see cref="BoxTrigger"/>s whose areas have begun to overlap.
/// </summary>
public static class Physics
{
    public const float Step = 0.02f;

    // After a stall the steps catch up on a third of a second at most.
    private const float MostOwed = 1 / 3f;

    private static readonly List<BoxTrigger> Triggers = [];
    private static readonly HashSet<(BoxTrigger, BoxTrigger)> Touching = [];
    private static readonly HashSet<(int, int)> IgnoredLayers = [];
    private static double _owed;

    /// <summary>Whether areas of these two layers pass through each other unnoticed (a layer with itself too).</summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true)
    {
        var pair = (Math.Min(first, second), Math.Max(first, second));
        if (ignore)
            IgnoredLayers.Add(pair);
        else
            IgnoredLayers.Remove(pair);
    }

    public static bool IsIgnored(int first, int second) =>
        IgnoredLayers.Contains((Math.Min(first, second), Math.Max(first, second)));

    internal static void Advance(float seconds)
    {
        if (Loop.IsPaused)
            return;
        _owed = Math.Min(_owed + seconds, MostOwed);
        // A frame a hair short of the step still takes it, so that 50 frames a second take one each.
        while (_owed >= Step - 1e-5)
        {
            _owed -= Step;
            Lifecycle.FixedUpdate();
            NoticeOverlaps();
        }
    }

    internal static void Enlist(BoxTrigger trigger) => Triggers.Add(trigger);

    internal static void Leave(BoxTrigger trigger)
    {
        Triggers.Remove(trigger);
        Touching.RemoveWhere(pair => pair.Item1 == trigger || pair.Item2 == trigger);
    }

    internal static void Reset()
    {
        Triggers.Clear();
        Touching.Clear();
        IgnoredLayers.Clear();
        _owed = 0;
    }

    private static void NoticeOverlaps()
    {
        if (Triggers.Count < 2)
            return;
        var areas = Triggers.Select(trigger => (trigger, area: trigger.WorldArea)).ToArray();
        var begun = new List<(BoxTrigger, BoxTrigger)>();
        for (var i = 0; i < areas.Length; i++)
        for (var j = i + 1; j < areas.Length; j++)
        {
            var (a, b) = (areas[i].trigger, areas[j].trigger);
            var pair = Order(a, b);
            if (IsIgnored(a.Layer, b.Layer) || !Overlap(areas[i].area, areas[j].area))
                Touching.Remove(pair);
            else if (Touching.Add(pair))
                begun.Add(pair);
        }
        // Both hear of an overlap even when the first deactivates itself on hearing it; a trigger gone by then
        // hears of no later one.
        foreach (var (a, b) in begun)
        {
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled)
                continue;
            a.Notify(b);
            b.Notify(a);
        }
    }

    private static (BoxTrigger, BoxTrigger) Order(BoxTrigger a, BoxTrigger b) => a.Id <= b.Id ? (a, b) : (b, a);

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}

/// <summary>A component that hears when a trigger area of its object begins to overlap another.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxTrigger other);
}

/// <summary>
/// A box area that notices the areas it begins to overlap, at each fixed step. It lies around the centre of the
/// object's own area, moved by <see cref="Offset"/>, and measures <see cref="Size"/> (the object's own size when
/// that is zero), scaled and turned with the object.
/// </summary>
public sealed class BoxTrigger : Component
{
    private static long _made;

    internal long Id { get; } = Interlocked.Increment(ref _made);

    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>Layers that <see cref="Physics.IgnoreLayerCollision"/> has paired pass through each other.</summary>
    public int Layer { get; set; }

    /// <summary>The upright world rectangle around the area.</summary>
    public Rect WorldArea
    {
        get
        {
            var rect = SceneObject.Rect;
            var size = Size == Vector2.Zero ? rect.Size : Size;
            var min = rect.Center + Offset - size / 2;
            var corners = new[]
            {
                SceneObject.ToWorld(min),
                SceneObject.ToWorld(min + size),
                SceneObject.ToWorld(new(min.X, min.Y + size.Y)),
                SceneObject.ToWorld(new(min.X + size.X, min.Y)),
            };
            var low = corners.Aggregate(Vector2.Min);
            return new Rect(low, corners.Aggregate(Vector2.Max) - low);
        }
    }

    protected override void OnEnable() => Physics.Enlist(this);

    protected override void OnDisable() => Physics.Leave(this);

    internal void Notify(BoxTrigger other)
    {
        foreach (var listener in SceneObject.GetComponents<ITriggerListener>())
            if (listener is Component { IsDestroyed: false } component)
                Log.Guard(component, _ => listener.OnTriggerEnter(other));
    }
}
