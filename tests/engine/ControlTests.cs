/*
 * Drives buttons, toggles, sliders, dropdowns and recycling lists with simulated pointer input,
 * and checks the events they raise and where their objects end up. A test builds its scene with
 * Add or Hittable, acts through Pointers or the Tap and Drag helpers, and runs frames before it
 * looks, since the engine answers input and layout as frames pass. Controls added without an
 * offset lie at Middle, so a tap there reaches them. Y points up, so a list's content moves
 * towards later cells as its position grows. LongList and PressedList set up the scrolling tests.
 */
using SkiaSharp;

namespace Encore.Tests.Engine;

public class ControlTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_click_bubbles_to_the_button_which_is_selected_by_then()
    {
        // The button gets no hit area of its own: the tap lands on the child image, and the click
        // has to travel up to the button.
        var button = Add<Button>();
        Add<Image>(button.SceneObject);
        SceneObject? selected = null;
        // The selection is read inside the handler, because reading it after the tap would not
        // show that selecting came before the click.
        button.Clicked += () => selected = Selection.Current;

        Tap(Middle);

        Assert.Same(button.SceneObject, selected);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("locked")]
    [InlineData("masked")]
    [InlineData("collapsed")]
    public void A_button_out_of_reach_is_not_clicked(string how)
    {
        // The offsets cancel out (300 - 300 = 0), so the button lies at the middle while its
        // parent stands well to the right. That puts the button outside the parent's rectangle,
        // where an enabled clip mask hides it.
        var parent = Add<Group>(x: 300);
        var button = Hittable<Button>(parent.SceneObject, x: -300);
        // There is no assertion at the end: the test passes when no click comes, and a failure
        // names the case.
        button.Clicked += () => Assert.Fail(how);
        parent.Interactable = how != "locked";
        parent.SceneObject.AddComponent<ClipMask>().Enabled = how == "masked";
        button.SceneObject.LocalScale = new(how == "collapsed" ? 0 : 1, 1);
        // Added last, this area lies above the button and takes the tap, but only when enabled.
        Add<HitArea>().Enabled = how == "covered";

        Tap(Middle);
    }

    [Fact]
    public void Tabs_report_real_changes_and_code_leaves_the_selection_alone()
    {
        var group = Add<ToggleGroup>().SceneObject;
        var (first, second) = (Hittable<Toggle>(group), Hittable<Toggle>(group, x: 300));
        var changes = new List<string>();
        first.Changed += on => changes.Add($"first {on}");
        second.Changed += on => changes.Add($"second {on}");

        // The first tap switches the toggle on and the second switches it off again, so the group
        // allows none to be on. When code then turns on the second, the first is already off and
        // reports nothing more.
        Tap(Middle);
        Tap(Middle);
        second.IsOn = true;

        Assert.Equal(["first True", "first False", "second True"], changes);
        Assert.Same(first.SceneObject, Selection.Current);
    }

    [Fact]
    public void A_held_button_repeats_every_other_frame_until_it_is_covered_and_lets_go_when_lifted()
    {
        var button = Hittable<HoldButton>();
        var (presses, releases) = (0, 0);
        button.SetHoldListeners(() => presses++, () => releases++);

        Pointers.Press(Middle);
        // Eight frames are still within the delay before repeating, so only the initial press
        // counts. The next twelve bring one press every two frames, 12 / 2 = 6.
        Frames(8);
        Assert.Equal(1, presses);
        Frames(12);
        Assert.Equal(1 + 6, presses);

        // Covering the button stops the repeats but does not count as letting go. The release
        // still reaches the button that was pressed, although the pointer is lifted 300 units to
        // the side.
        Add<HitArea>();
        Seconds(1);
        Assert.Equal((7, 0), (presses, releases));
        Pointers.Release(Middle + new Vector2(300, 0));
        Frames(1);
        Assert.Equal((7, 1), (presses, releases));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_ends()
    {
        var slider = Hittable<Slider>();
        // A value of 0.75 at 50 units right of the middle fits a track 200 units wide: (100 + 50)
        // / 200. The drag then ends far beyond the left end, where the value must stop at 0.
        Tap(Middle + new Vector2(50, 0));
        Assert.Equal(0.75f, slider.Value);
        Drag(Middle, Middle - new Vector2(400, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_dropdown_reports_the_option_tapped()
    {
        var dropdown = Hittable<Dropdown>();
        var list = Add<ColumnLayout>(dropdown.SceneObject, y: -300, height: 200).SceneObject;
        Hittable<Toggle>(list);
        list.Name = "Template";
        list.SetActive(false);
        dropdown.Options = ["One", "Two"];

        Tap(Middle);
        // Options count from zero, so Option1 is "Two" and the value becomes 1. The list is looked
        // up only after the first tap has opened it.
        Tap(dropdown.Find("List/Option1").WorldRect.Center);

        Assert.Equal((1, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_and_it_springs_back_from_its_end()
    {
        var list = LongList(50, (cell, _) => cell.GetComponent<Button>().SetListener(() => Assert.Fail("clicked")));

        // A position of 1 is the list's start. Dragging down from there pulls the content past it,
        // above 1, and two seconds give it time to spring back.
        Drag(Middle, Middle - new Vector2(0, 200));
        Assert.True(list.VerticalPosition > 1);
        Seconds(2);
        Assert.Equal(1, list.VerticalPosition, 0.001);

        // The scroll is far longer than the list, so it must stop with the last of the 50 cells,
        // index 49, in view.
        Pointers.Scroll(Middle, new(0, -1000));
        Frames();
        Assert.Equal(49, list.Cells.Keys.Max());
    }

    [Fact]
    public void A_flung_list_glides_by_whole_pixels_from_where_it_was_let_go_and_rests_there()
    {
        var list = PressedList();
        for (var step = 1; step <= 4; step++)
        {
            Pointers.Move(Middle + new Vector2(0, 40 * step));
            Frames();
        }
        Pointers.Release(Middle + new Vector2(0, 160));
        Frames();

        var glided = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            // The content began at 0.3 and the drag carried it 160 further, so subtracting 160.3
            // leaves the distance glided since the release.
            glided.Add(list.Content.Box.AnchoredPosition.Y - 160.3f);
        }

        Assert.True(glided[^1] > 500, $"glided {glided[^1]}");
        // Two equal positions at the end of the 240 frames show that the list has come to rest.
        Assert.Equal(glided[^1], glided[^2]);
        // One screen pixel in stage units. Dividing a distance by it must give a whole number,
        // within the tolerance for rounding.
        var pixel = 1 / Screen.PixelScale;
        Assert.All(glided, moved => Assert.Equal(Math.Round(moved / pixel), moved / pixel, 0.001));
    }

    /// <summary>
    /// The nearest multiple of 100 wins: 230 falls back to 200 and 270 goes on to 300.
    /// </summary>
    [Theory]
    [InlineData(230, 200)]
    [InlineData(270, 300)]
    public void A_list_with_a_step_comes_to_rest_on_a_whole_one(float dragged, float rest)
    {
        var list = LongList(50, (cell, _) => cell.Box.Height = 100);
        list.Step = 100;
        // Without inertia, the place of rest depends on the distance dragged alone and not on the
        // speed of the release.
        list.Inertia = false;

        Drag(Middle, Middle + new Vector2(0, dragged));
        Seconds(2);

        Assert.Equal(rest, list.Content.Box.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_list_pulled_past_its_end_shows_on_whole_pixels_from_where_the_drag_began()
    {
        var list = PressedList();
        var pulled = new List<float>();
        for (var step = 1; step <= 6; step++)
        {
            Pointers.Move(Middle - new Vector2(0, 37 * step));
            Frames();
            // The starting offset of 0.3 is taken away, so whole pixels are counted from where the
            // drag began, not from zero.
            pulled.Add(list.Content.Box.AnchoredPosition.Y - 0.3f);
        }
        // The pointer is lifted where the last move left it, 6 * 37 = 222, so the release adds no
        // movement.
        Pointers.Release(Middle - new Vector2(0, 222));
        Frames();

        Assert.True(list.VerticalPosition > 1);
        var pixel = 1 / Screen.PixelScale;
        Assert.All(pulled, moved => Assert.Equal(Math.Round(moved / pixel), moved / pixel, 0.001));
    }

    [Fact]
    public void A_list_keeps_only_the_cells_in_view_whatever_their_heights()
    {
        var list = LongList(2000, (cell, index) => cell.Box.Height = index % 2 == 0 ? 50 : 130);

        list.Refill(firstIndex: 1000);
        Drag(Middle, Middle - new Vector2(0, 220));
        list.RefreshCells();

        var cells = list.Cells.OrderBy(cell => cell.Key).Select(cell => cell.Value.WorldRect).ToList();
        // Heights of 50 and 130 average 90, so a view of 600 needs about seven cells. The range
        // leaves room for cut-off ones at the edges, yet rules out keeping all 2000.
        Assert.InRange(list.Content.ChildCount, 6, 12);
        // With y up, the bottom of a cell must meet the top of the next. The cells are sorted by
        // index first, as a dictionary promises no order.
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.Equal(pair.First.Min.Y, pair.Second.Max.Y, 0.1));
        Assert.True(cells[0].Max.Y >= Middle.Y + 300 && cells[^1].Min.Y <= Middle.Y - 300);
    }

    [Fact]
    public void A_cell_that_grows_after_it_was_filled_moves_the_cells_after_it()
    {
        var list = LongList(20, (cell, _) => cell.Box.Height = 100);
        Frames();

        list.Cells[0].Box.Height = 250;
        Frames();

        Assert.Equal(list.Cells[0].WorldRect.Min.Y, list.Cells[1].WorldRect.Max.Y, 0.1);
        Assert.Equal(250, list.Cells[0].WorldRect.Height, 0.1);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_short_last_row_starts_under_the_first_column_or_sits_in_the_middle(bool centered, int under)
    {
        var list = Add<RecyclingList>(height: 600);
        list.Template = Hittable<Button>(list.SceneObject).SceneObject;
        list.Template.Box.SizeDelta = new(100, 80);
        list.Template.SetActive(false);
        (list.Columns, list.Spacing, list.CenterLastRow) = (3, new(20, 10), centered);

        list.Show(10, (_, _) => { });
        Frames();

        // Ten cells in three columns leave cell 9 alone in the fourth row: under cell 0 at the
        // left, or under cell 1 when centred.
        Assert.Equal(list.Cells[under].WorldRect.Center.X, list.Cells[9].WorldRect.Center.X, 0.1);
        // A row takes 80 for the cell and 10 for the spacing, which puts cell 9 90 below cell 6.
        Assert.Equal(list.Cells[6].WorldRect.Max.Y - 90, list.Cells[9].WorldRect.Max.Y, 0.1);
    }

    [Theory]
    [InlineData(2, 240)]
    [InlineData(6, 10)]
    public void A_short_list_that_centres_stands_in_the_middle_and_a_long_one_at_its_start(int count, float left)
    {
        var list = Add<RecyclingList>(width: 900, height: 200);
        list.Vertical = false;
        list.Template = Hittable<Button>(list.SceneObject).SceneObject;
        list.Template.Box.SizeDelta = new(200, 100);
        list.Template.SetActive(false);
        (list.Spacing, list.StartPadding, list.EndPadding, list.CenterShort) = (new(20, 20), 10, 10, true);

        list.Show(count, (_, _) => { });
        Frames();

        // Two cells take 2 * 200 + 20 = 420, leaving (900 - 420) / 2 = 240 on the left. Six take
        // 1300, more than the view, so the first stands at the start padding of 10.
        Assert.Equal(list.SceneObject.WorldRect.Min.X + left, list.Cells[0].WorldRect.Min.X, 0.1);
    }

    [Fact]
    public void A_hidden_list_fills_its_cells_when_it_shows_with_their_components_awake()
    {
        var page = Add<Group>();
        page.SceneObject.SetActive(false);
        var list = Add<RecyclingList>(page.SceneObject, height: 600);
        list.Template = Hittable<Button>(list.SceneObject).SceneObject;
        list.Template.AddComponent<Probe>();
        list.Template.SetActive(false);
        var filled = new List<bool>();

        list.Show(3, (cell, _) => filled.Add(cell.GetComponent<Probe>().IsAwake));
        Frames();
        // Show on a hidden page must only remember the request; filling now would hand out cells
        // whose components are not awake.
        Assert.Empty(filled);

        page.SceneObject.SetActive(true);
        Frames();
        Assert.Equal([true, true, true], filled);
    }

    private sealed class Probe : Component;

    [Fact]
    public void Overlapping_cut_outs_take_taps_only_where_their_picture_is_opaque_enough()
    {
        var tapped = new List<string>();
        // The left half of each picture is clear, its right half faint, and only a square in the right half solid.
        foreach (var (name, x) in new[] { ("Back", -60f), ("Front", 60f) })
        {
            var button = Add<Button>(x: x, width: 200, height: 200);
            var image = button.SceneObject.AddComponent<Image>();
            (image.Sprite, image.AlphaHitTestMinimumThreshold) = (new Sprite(CutOut()), 0.1f);
            button.Clicked += () => tapped.Add(name);
        }

        // Pictures of 40 pixels are drawn 200 wide, 5 units a pixel. At -10 the front one is hit
        // at pixel 6, which is clear, so the tap falls through to pixel 30 of the back one, in its
        // solid square. The tap at 80 meets the front square, and the last finds only a clear part
        // of the back.
        Tap(Middle + new Vector2(-10, 0));
        Tap(Middle + new Vector2(80, 0));
        Tap(Middle + new Vector2(-120, 80));

        Assert.Equal(["Back", "Front"], tapped);
    }

    private static Texture CutOut()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(40, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            // An alpha of 10 / 255 is about 0.04, below the threshold of 0.1 that the test sets.
            canvas.DrawRect(new SKRect(20, 0, 40, 40), new SKPaint { Color = new SKColor(255, 0, 0, 10) });
            canvas.DrawRect(new SKRect(24, 16, 36, 24), new SKPaint { Color = SKColors.Red });
        }
        return Texture.FromImage(SKImage.FromBitmap(bitmap));
    }

    private static void Tap(Vector2 point) => Drag(point, point);

    private static void Drag(Vector2 from, Vector2 to)
    {
        // Frames run between press and release so that the press is handled first. The pointer
        // jumps to its end with the release, without moves between; tests that need a gradual drag
        // call Pointers.Move themselves.
        Pointers.Press(from);
        Frames();
        Pointers.Release(to);
        Frames();
    }

    private T Hittable<T>(SceneObject? parent = null, float x = 0)
        where T : Component, new()
    {
        var control = Add<T>(parent, x);
        control.SceneObject.AddComponent<HitArea>();
        return control;
    }

    /// <summary>A list of tall cells, its content a fraction of a pixel off a whole one, pressed in its middle.</summary>
    private RecyclingList PressedList()
    {
        var list = LongList(200, (cell, _) => cell.Box.Height = 100);
        // The fraction is set before the press, so that snapping to whole positions can be told
        // from moving by whole pixels. The pointer stays down, and the caller must release it.
        list.Content.Box.AnchoredPosition = new(0, 0.3f);
        Pointers.Press(Middle);
        Frames();
        return list;
    }

    private RecyclingList LongList(int count, Action<SceneObject, int> fill)
    {
        var list = Add<RecyclingList>(height: 600);
        list.Template = Hittable<Button>(list.SceneObject).SceneObject;
        // The template is only the pattern for the cells, so it is switched off to keep it from
        // showing or taking taps itself. It must be set before Show, which builds cells from it.
        list.Template.SetActive(false);
        list.Show(count, fill);
        return list;
    }
}
