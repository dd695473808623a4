/*
 * Checks where rows, columns and grids place their children, how wide they make them and what size
 * they take themselves. The groups are laid out either by running Frames or at once by
 * Layout.RebuildNow, and the results are read from boxes and world rectangles. Spot turns those
 * rectangles, whose y points up, into distances from the parent's top-left corner, so the expected
 * numbers run downwards.
 */
namespace Encore.Tests.Engine.UI;

public sealed class LayoutGroupTests : EngineTest
{
    /// <summary>
    /// Padding is given as left, top, right, bottom, and the two children with their gap take 210
    /// by 50. Centred, that gives 10 + (560 - 210) / 2 = 185 and 20 + (150 - 50) / 2 = 70.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 10, 20)]
    [InlineData(Alignment.Center, 185, 70)]
    [InlineData(Alignment.BottomRight, 360, 120)]
    public void A_row_aligns_its_children_inside_the_padding(Alignment alignment, float left, float top)
    {
        var row = Add<RowLayout>(width: 600, height: 200);
        (row.Padding, row.Spacing, row.ChildAlignment) = (new Padding(10, 20, 30, 30), 10, alignment);
        var (first, second) = (Item(row), Item(row));

        Frames();

        Assert.Equal((new Rect(left, top, 100, 50), new Rect(left + 110, top, 100, 50)), (Spot(first), Spot(second)));
    }

    [Fact]
    public void A_column_closes_up_when_children_are_hidden_ignored_moved_or_destroyed()
    {
        var column = Add<ColumnLayout>();
        column.SceneObject.AddComponent<SizeFitter>().FitHeight = true;
        var items = Enumerable.Range(0, 5).Select(_ => Item(column)).ToArray();
        Action[] changes =
        [
            () => items[0].SceneObject.SetActive(false),
            () => items[1].Ignore = true,
            () => items[2].SceneObject.Destroy(),
            () => items[3].SceneObject.MoveToFront(),
        ];
        Frames();

        // Select is lazy, so the changes run only when ToList reads them, once and in order, each
        // on top of the ones before. Moving items[3] to the front makes it the last child, so the
        // height stays 100 while items[4] rises to 0.
        var seen = changes.Select(change =>
        {
            change();
            Frames();
            return (Spot(items[4]).Y, column.Box.Height);
        });

        Assert.Equal([(150, 200), (100, 150), (50, 100), (0, 100)], seen.ToList());
    }

    /// <summary>
    /// At 600 the spare 300 goes to the flexible child alone. At 200 the row is halfway between the
    /// least sum of 100 and the preferred sum of 300, so each child is halfway too, at 150 and 50.
    /// At 50 the firm child keeps its 100 and sticks out.
    /// </summary>
    [Theory]
    [InlineData(600, 200, 400)]
    [InlineData(300, 200, 100)]
    [InlineData(200, 150, 50)]
    [InlineData(50, 100, 0)]
    public void Controlled_children_share_spare_room_and_give_way_down_to_their_minimum(
        float room,
        float first,
        float second
    )
    {
        var row = Add<RowLayout>(width: room);
        row.ControlWidth = true;
        var (firm, flexible) = (Item(row), Item(row));
        (firm.MinWidth, firm.PreferredWidth) = (100, 200);
        (flexible.PreferredWidth, flexible.FlexibleWidth) = (100, 1);

        Layout.RebuildNow(row.SceneObject);

        Assert.Equal((first, second), (firm.Box.Width, flexible.Box.Width));
    }

    [Fact]
    public void Wrapped_text_sizes_nested_layouts_in_one_rebuild_and_then_all_is_still()
    {
        var list = Add<ColumnLayout>(width: 300);
        list.SceneObject.AddComponent<SizeFitter>().FitHeight = true;
        var bubble = Add<ColumnLayout>(list.SceneObject, width: 300);
        (bubble.Padding, bubble.ControlWidth, bubble.ControlHeight) = (new Padding(20), true, true);
        bubble.SceneObject.AddComponent<SizeFitter>().FitHeight = true;
        var text = Add<Text>(bubble.SceneObject);
        text.Value = "A message that needs several lines in so narrow a bubble";

        // The height of a wrapped text depends on its width. So the width must first come down,
        // 300 less 40 of padding, before the heights can go up through both fitters, all within
        // this one call.
        Layout.RebuildNow(list.SceneObject);

        Assert.True(text.LineCount > 2);
        Assert.Equal((260, text.PreferredHeight + 40), (text.Box.Width, list.Box.Height));
        Draw();
        // Once drawn, a settled layout must not ask for another picture; one that still moved
        // something would make the renderer dirty again.
        Frames(2);
        Assert.False(Renderer.Dirty);
    }

    /// <summary>
    /// With no counts set, three cells and two gaps fill the 320 exactly, so five cells make two
    /// rows. Centring moves the last row by (320 - 210) / 2 = 55, which puts its second cell at
    /// 165. With two columns the row is centred within their 210, not within 320, hence (210 - 100)
    /// / 2 = 55. A single fixed row runs on past the grid's width.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 110, 60, 110)]
    [InlineData(0, 0, true, 165, 60, 110)]
    [InlineData(2, 0, true, 55, 120, 170)]
    [InlineData(0, 1, true, 440, 0, 50)]
    public void A_grid_fills_row_by_row(
        int columns,
        int rows,
        bool centered,
        float lastLeft,
        float lastTop,
        float height
    )
    {
        var grid = Add<GridLayout>(width: 320);
        (grid.CellSize, grid.Spacing, grid.Columns, grid.Rows) = (new(100, 50), new(10), columns, rows);
        grid.CenterLastRow = centered;
        var last = Enumerable.Range(0, 5).Select(_ => Add<LayoutElement>(grid.SceneObject)).ToList()[^1];

        Frames();

        Assert.Equal((new Rect(lastLeft, lastTop, 100, 50), height), (Spot(last), grid.PreferredSize(Axis.Vertical)));
    }

    /// <summary>The item's area measured from its parent's top-left corner, y down.</summary>
    private static Rect Spot(Component item)
    {
        var (own, parent) = (item.SceneObject.WorldRect, item.SceneObject.Parent!.WorldRect);
        return new Rect(own.X - parent.X, parent.Max.Y - own.Max.Y, own.Width, own.Height);
    }

    private LayoutElement Item(LayoutGroup group) => Add<LayoutElement>(group.SceneObject, width: 100, height: 50);
}
