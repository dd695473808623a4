/*
 * Holds the arithmetic that layout groups share: which children take part, how much room the
 * padding leaves, where aligned content starts and how a box is set. A subclass works out sizes in
 * Arrange, one axis at a time, and hands each result to Place. The settings go through SetLayout,
 * so that a new value can mark the layout dirty.
 */
namespace Encore.Engine.UI;

/// <summary>Places its object's active children, measuring from the top left.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutController, ILayoutElement
{
    public Padding Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Alignment ChildAlignment
    {
        get;
        set => SetLayout(ref field, value);
    }

    bool ILayoutController.ArrangesChildren => true;

    private protected List<SceneObject> Items => SceneObject.ChildList.FindAll(TakesPart);

    public abstract void Arrange(Axis axis);

    public abstract float MinSize(Axis axis);

    public abstract float PreferredSize(Axis axis);

    public virtual float FlexibleSize(Axis axis) => -1;

    /// <summary>
    /// Both anchors go to the left or top edge on this axis, so SizeDelta is the size itself; the
    /// other axis keeps its values. Vertical positions run downwards as negatives: start 10, size
    /// 40 and pivot 0.5 give -30.
    /// </summary>
    private protected static void Place(LayoutBox box, Axis axis, float start, float size)
    {
        var i = (int)axis;
        var (anchor, position) =
            axis == Axis.Horizontal ? (0, start + size * box.Pivot.X) : (1, -start - size * (1 - box.Pivot.Y));
        box.AnchorMin = box.AnchorMin.WithElement(i, anchor);
        box.AnchorMax = box.AnchorMax.WithElement(i, anchor);
        box.SizeDelta = box.SizeDelta.WithElement(i, size);
        box.AnchoredPosition = box.AnchoredPosition.WithElement(i, position);
    }

    /// <summary>The size of the box within the padding.</summary>
    private protected float Room(Axis axis) => SceneObject.Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where content of some size starts once it is aligned.</summary>
    private protected float StartOf(Axis axis, float size) =>
        Padding.Before(axis) + (Room(axis) - size) * ChildAlignment.Shares()[(int)axis];

    private static bool TakesPart(SceneObject child) =>
        child is { ActiveSelf: true, HasBox: true }
        && child.TryGetComponent<LayoutElement>() is not { Enabled: true, Ignore: true };
}
