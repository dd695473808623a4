/*
 * Measures children and places them in a line. Wishes collects a minimum, a preferred size and a
 * weight for each child, and Total merges them, both for the sizes that the group reports and for
 * sharing out the line. Along the line the children divide the room between them; across it each
 * is sized alone against the full room. Controls decides, child by child, whether the layout sets
 * the size or leaves it.
 */
namespace Encore.Engine.UI;

/// <summary>Puts children one after another along an axis.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Gives each child the width that it asks for, in place of leaving it the one it has.</summary>
    public bool ControlWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool ControlHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Shares the spare width among all children.</summary>
    public bool ExpandWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool ExpandHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    public override float MinSize(Axis axis) => Total(Wishes(axis), axis).Min + Padding.Total(axis);

    public override float PreferredSize(Axis axis) => Total(Wishes(axis), axis).Preferred + Padding.Total(axis);

    public override float FlexibleSize(Axis axis) => Total(Wishes(axis), axis).Flexible;

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis)
    {
        var items = Items;
        var wishes = Wishes(axis);
        var total = Total(wishes, axis);
        // 0 at the minimum total, 1 at the preferred one. Two children of 50 to 100 with spacing
        // 10 total 110 to 210, so a room of 160 gives 0.5: each slot is 75 and the spacing stays
        // whole.
        var squeeze = Maths.InverseLerp(total.Min, total.Preferred, Room(axis));
        var spare = Math.Max(0, Room(axis) - total.Preferred);
        // With no weights the spare room is not handed out, and StartOf aligns the line within it
        // instead.
        var sparePerWeight = total.Flexible > 0 ? spare / total.Flexible : 0;

        var start = StartOf(axis, Maths.Lerp(total.Min, total.Preferred, squeeze) + sparePerWeight * total.Flexible);
        foreach (var (item, wish) in items.Zip(wishes))
        {
            var slot = Maths.Lerp(wish.Min, wish.Preferred, squeeze) + wish.Flexible * sparePerWeight;
            // A child that keeps its own size is aligned inside its slot, which may have grown by
            // its weight.
            var size = Controls(item, axis) ? slot : wish.Preferred;
            Place(item.Box, axis, start + (slot - size) * ChildAlignment.Shares()[(int)axis], size);
            start += slot + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        foreach (var item in Items)
        {
            var wish = WishOf(item, axis);
            var wanted = Controls(item, axis) && wish.Flexible > 0 ? Room(axis) : Math.Min(wish.Preferred, Room(axis));
            // The minimum wins over the room. A child that keeps its size has equal minimum and
            // preferred sizes, so 120 in a room of 100 stays 120.
            var size = Math.Max(wish.Min, wanted);
            Place(item.Box, axis, StartOf(axis, size), size);
        }
    }

    // A child that asks for spare room is sized by the layout even where the others keep their own size.
    private bool Controls(SceneObject item, Axis axis) =>
        (axis == Axis.Horizontal ? ControlWidth : ControlHeight)
        || (
            item.TryGetComponent<LayoutElement>() is { Enabled: true } and ILayoutElement wishes
            && wishes.FlexibleSize(axis) > 0
        );

    private List<Wish> Wishes(Axis axis) => Items.ConvertAll(item => WishOf(item, axis));

    private Wish WishOf(SceneObject item, Axis axis)
    {
        var leastWeight = (axis == Axis.Horizontal ? ExpandWidth : ExpandHeight) ? 1 : 0;
        if (Controls(item, axis))
        {
            // Expanding gives a weight of at least 1, even to a child that asks for none.
            var weight = Math.Max(Layout.FlexibleSize(item, axis), leastWeight);
            return new Wish(Layout.MinSize(item, axis), Layout.PreferredSize(item, axis), weight);
        }

        // A child's own fitter runs only after this layout, too late for its box to be read here.
        var fitsItself = item.TryGetComponent<SizeFitter>()?.Fits(axis) == true;
        var size = fitsItself ? Layout.PreferredSize(item, axis) : item.Box.Size[(int)axis];
        // Equal minimum and preferred sizes keep squeezing from touching this child, while its
        // weight can still widen its slot.
        return new Wish(size, size, leastWeight);
    }

    private Wish Total(List<Wish> wishes, Axis axis)
    {
        // Aggregate and Max throw on an empty list. With zeros here, an empty group asks for its
        // padding alone.
        if (wishes.Count == 0)
            return default;
        return axis == direction
            ? wishes.Aggregate(
                (a, b) => new(a.Min + Spacing + b.Min, a.Preferred + Spacing + b.Preferred, a.Flexible + b.Flexible)
            )
            : new(wishes.Max(wish => wish.Min), wishes.Max(wish => wish.Preferred), wishes.Max(wish => wish.Flexible));
    }

    private readonly record struct Wish(float Min, float Preferred, float Flexible);
}
