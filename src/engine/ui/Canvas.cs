namespace Encore.Engine.UI;

/// <summary>Draws the graphics below it. An outermost canvas covers the screen, or its camera's target.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Active = [];
    private static readonly List<Canvas> Sorted = [];
    private static bool _isSorted;

    /// <summary>Higher orders are drawn over lower ones; equal ones follow the tree.</summary>
    public int SortOrder
    {
        get;
        set => Reorder(ref field, value);
    }

    /// <summary>Lifts a nested canvas out of its parent's order and masks, to its own <see cref="SortOrder"/>.</summary>
    public bool OverrideSorting
    {
        get;
        set => Reorder(ref field, value);
    }

    /// <summary>
    /// The camera of <see cref="RenderMode.ScreenSpaceCamera"/>. Without one, or with one that has no target, the canvas
    /// draws on the screen.
    /// </summary>
    public Camera? Camera
    {
        get;
        set => Reorder(ref field, value);
    }

    /// <summary>Whether an outermost canvas draws through its <see cref="Camera"/> or over the screen.</summary>
    public RenderMode RenderMode
    {
        get;
        set => Reorder(ref field, value);
    } = RenderMode.ScreenSpaceCamera;

    /// <summary>The camera that this canvas is drawn through, as its mode has it.</summary>
    public Camera? DrawnThrough => RenderMode == RenderMode.ScreenSpaceCamera ? Camera : null;

    /// <summary>Whether pointers can hit this canvas's graphics.</summary>
    public bool TakesHits { get; set; } = true;

    public Canvas Root => SceneObject.Parent?.GetComponentInParent<Canvas>()?.Root ?? this;

    /// <summary>Stage pixels per canvas unit.</summary>
    public float ScaleFactor => Root.TryGetComponent<CanvasScaler>()?.FactorFor(Root.ViewSize) ?? 1;

    /// <summary>The canvases that are drawn on their own, bottom first.</summary>
    internal static List<Canvas> Layers
    {
        get
        {
            if (!_isSorted)
            {
                Sorted.Clear();
                Sorted.AddRange(Active.Where(canvas => canvas.IsLayer));
                Sorted.Sort(Compare);
                _isSorted = true;
            }
            return Sorted;
        }
    }

    internal bool IsLayer => OverrideSorting || Root == this;

    internal bool IsOnScreen => Root.DrawnThrough is not { IsOffScreen: true };

    private Vector2 ViewSize => DrawnThrough?.ViewSize ?? Screen.Size;

    internal static void InvalidateOrder()
    {
        _isSorted = false;
        Renderer.Invalidate();
    }

    internal void Fit()
    {
        if (!IsActiveAndEnabled || Root != this)
            return;

        // A layer of a view is a root only between its cloning and its placing, and must keep its box.
        if (OverrideSorting && TryGetComponent<CanvasScaler>() is null)
            return;
        Box.AnchorAt(Vector2.Zero);
        Box.SizeDelta = ViewSize / ScaleFactor;
        SceneObject.LocalScale = new(ScaleFactor);
        SceneObject.WorldPosition = ViewSize * Box.Pivot;
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        InvalidateOrder();
        Fit();
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        InvalidateOrder();
    }

    private static int Compare(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder
            ? a.SortOrder.CompareTo(b.SortOrder)
            : TreePosition(a.SceneObject).AsSpan().SequenceCompareTo(TreePosition(b.SceneObject));

    private static int[] TreePosition(SceneObject? node) =>
        node is null ? [] : [.. TreePosition(node.Parent), node.SiblingIndex];

    private void Reorder<T>(ref T slot, T value)
    {
        slot = value;
        InvalidateOrder();
        Fit();
    }
}
