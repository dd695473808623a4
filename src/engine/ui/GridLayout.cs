/*
 * Turns the item count and the room across into a column count, and from that gets both the grid's
 * size and the places of its cells. ColumnsFor serves Extent and Arrange alike, so measuring and
 * placing agree. With neither count set it reads the horizontal room, so heights come out right
 * only after widths are arranged.
 */
namespace Encore.Engine.UI;

/// <summary>Puts children into equal cells, row by row. With neither count set, a row takes as many as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float RoundingSlack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Used only while <see cref="Columns"/> is 0.</summary>
    public int Rows
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Puts the cells of a short last row in the middle, not at the start.</summary>
    public bool CenterLastRow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// A grid that is free to wrap can shrink to one column, so its least width is one cell.
    /// </summary>
    public override float MinSize(Axis axis) =>
        axis == Axis.Horizontal && Columns <= 0 && Rows <= 0 ? CellSize.X + Padding.Total(axis) : PreferredSize(axis);

    public override float PreferredSize(Axis axis) => Extent(axis, Items.Count) + Padding.Total(axis);

    public override void Arrange(Axis axis)
    {
        var items = Items;
        var columns = ColumnsFor(items.Count);
        var start = StartOf(axis, Extent(axis, items.Count));
        var step = (CellSize + Spacing)[(int)axis];
        // Index of the last row's first item: 7 items in 3 columns give 6, and that lone item
        // shifts by (3 - 1) / 2 = 1 step.
        var lastRow = (DivideUp(items.Count, columns) - 1) * columns;
        var shift =
            CenterLastRow && axis == Axis.Horizontal
                ? (Math.Min(columns, items.Count) - (items.Count - lastRow)) * step / 2
                : 0;
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(items[i].Box, axis, start + cell * step + (i >= lastRow ? shift : 0), CellSize[(int)axis]);
        }
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / by;

    private int ColumnsFor(int count)
    {
        if (Columns > 0)
            return Columns;
        // A row of n cells has n - 1 gaps, so one gap is added to the room; the slack keeps
        // rounding from losing a column that just fits.
        var fitting = (int)((Room(Axis.Horizontal) + Spacing.X + RoundingSlack) / (CellSize.X + Spacing.X));
        // At least 1, since callers divide by the result.
        return Math.Max(1, Rows > 0 ? DivideUp(count, Rows) : Math.Min(fitting, count));
    }

    private float Extent(Axis axis, int count)
    {
        var columns = ColumnsFor(count);
        var cells = axis == Axis.Horizontal ? Math.Min(columns, count) : DivideUp(count, columns);
        // No gap follows the last cell; without items the sum could fall below 0.
        return Math.Max(0, cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
    }
}
