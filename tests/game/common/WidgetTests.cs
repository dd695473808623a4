/*
 * Drives interface widgets on a simulated stage and compares what a player would see or hear with
 * what is expected. A test builds its widget from a prefab or from components, gives it pointer
 * input or values, lets frames or seconds pass through the helpers of CommonTest, and then reads
 * sizes, indices or recorded callbacks. Time moves only through those helpers, so the place of a
 * wait between two steps decides which moment of an animation is checked.
 */
namespace Encore.Tests.Game.Common;

public sealed class WidgetTests : CommonTest
{
    /// <summary>
    /// The tween ends at 40 in the three cases. From 20 with no extra rounds the bar only grows;
    /// from 80 it has to pass its end once to reach 40; from 20 with three rounds it passes three
    /// times.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(80, 0, 1)]
    [InlineData(20, 3, 3)]
    public void A_progress_bar_passes_its_end_once_for_each_level(int from, int times, int expectedLaps)
    {
        var bar = Make<ProgressBar>("Prefabs/ProgressBar");
        var mask = bar.Find("Mask").Box;
        var (laps, isDone) = (0, false);
        bar.Progress = from;

        bar.TweenSlider(40, () => isDone = true, times, 2);
        // The loop must outlast the tween, or isDone would still be false below.
        for (var frame = 0; frame < 130; frame++)
        {
            // The mask widens while the bar fills, so a frame that leaves it narrower than before
            // marks one pass of the end.
            var before = mask.Width;
            Frames();
            laps += mask.Width < before ? 1 : 0;
        }

        Assert.True(isDone);
        Assert.Equal(expectedLaps, laps);
        Assert.Equal(240, mask.Width, 0.01);
    }

    [Fact]
    public void The_number_picker_held_past_its_end_reports_nothing_more_until_stepped_back_inside()
    {
        var picker = Make<NumBarWidget>("Prefabs/NumBar");
        var reported = new List<float>();
        // Attached before Init, so that the starting value 197 can be heard too.
        picker.onValueChange = reported.Add;
        picker.Init(0, 200, 197);

        Tap(picker.Find("BtnAdd"), seconds: 1);
        Tap(picker.Find("BtnSub"));

        // The button is held for longer than the three steps from 197 to 200 need, yet 200 stands
        // only once. The tap on BtnSub adds no 199 behind it.
        Assert.Equal([197, 198, 199, 200], reported);
    }

    [Fact]
    public void The_carousel_advances_round_and_round_and_follows_a_drag()
    {
        var carousel = Add<LoopCarouselImage>(width: 200);
        carousel.ToggleGroup = Add<ToggleGroup>(y: -300);
        (carousel.mCellSize, carousel.mTweenStepNum, carousel.mAutoLoop, carousel.mDrag) = (
            new(200, 100),
            5,
            true,
            true
        );
        var toggles = new List<Toggle>();
        for (var page = 0; page < 3; page++)
        {
            Add<Image>(carousel.SceneObject);
            toggles.Add(Add<Toggle>(carousel.ToggleGroup.SceneObject));
            toggles[page].Group = carousel.ToggleGroup;
        }
        // The three pages must be in place before they are laid out.
        carousel.ResizeChildren();
        carousel.AddChildOver = true;

        Seconds(0.4f);
        // Readings fall at 1.6, 2.8, 4.0 and 5.2 seconds, and each must find exactly one more
        // advance. The step from 2 to 0 shows the wrap, and the toggle that is on must have the
        // same index as the page.
        foreach (var page in (int[])[1, 2, 0, 1])
        {
            Seconds(1.2f);
            Assert.Equal((page, page), (carousel.CurrentIndex, toggles.FindIndex(toggle => toggle.IsOn)));
        }

        // Dragging 160 to the right, most of a 200 wide cell, goes back from page 1 to page 0. A
        // remaining correction near zero shows that the page has also come to rest in its place.
        Drag(carousel.SceneObject.WorldPosition, new(160, 0));
        Seconds(0.3f);
        Assert.Equal(0, carousel.CurrentIndex);
        Assert.Equal(0, carousel.CalcCorrectDeltaPos().X, 0.1);
    }

    [Theory]
    [InlineData(false, "upper")]
    [InlineData(true, "upper lower")]
    public void A_pass_through_layer_hands_clicks_on(bool passAll, string expected)
    {
        var clicked = new List<string>();
        // The image added last lies on top, so "upper" covers "lower", and the layer added after
        // both covers them. The loop variable is new in each round, which lets each callback keep
        // its own name.
        foreach (var name in (string[])["lower", "upper"])
            PointerClickListener.Get(Add<Image>().SceneObject).onClick = _ => clicked.Add(name);
        var layer = Add<Image>().SceneObject;
        layer.AddComponent<PassEventHandler>().PassAll = passAll;

        Tap(layer);

        Assert.Equal(expected, string.Join(' ', clicked));
    }

    [Fact]
    public void A_listener_leaves_drags_to_its_parent_unless_it_wants_them()
    {
        var outer = UIEventListener.Get(Add<Image>().SceneObject);
        var inner = UIEventListener.Get(Add<Image>(outer.SceneObject).SceneObject);
        var dragged = new List<string>();
        outer.onEndDrag = _ => dragged.Add("outer");

        // With no drag handler on the inner object the outer one hears the end of the drag. Once
        // the inner has its own, the same gesture is heard there alone.
        Drag(inner.SceneObject.WorldPosition, new(60, 0));
        inner.onEndDrag = _ => dragged.Add("inner");
        Drag(inner.SceneObject.WorldPosition, new(60, 0));

        Assert.Equal(["outer", "inner"], dragged);
    }

    [Fact]
    public void A_pool_grows_and_hands_returned_objects_out_again()
    {
        var pool = new Pool("Prefabs/Frame", Stage, Stage, 0, PoolInflationType.DOUBLE);
        // ToList takes the five objects at once; a lazy query would take new ones whenever it was
        // read again. The pool starts at size 0, so it has to grow for them.
        var taken = Enumerable.Range(0, 5).Select(_ => pool.NextAvailableObject(true)!).ToList();

        pool.ReturnObjectToPool(taken[1].GetComponent<PoolObject>());

        Assert.Equal(5, taken.Distinct().Count());
        Assert.False(taken[1].ActiveSelf);
        Assert.Same(taken[1], pool.NextAvailableObject(true));
    }

    [Fact]
    public void Toasts_queue_and_drop_only_a_text_that_is_still_waiting()
    {
        var label = Make<FlowText>("Prefabs/FlowText").Find<Text>("Text");
        Frames();
        // The second B is dropped because a B is still waiting. The last A stays, since the first
        // A is by then on show and no longer in the queue.
        Array.ForEach(["A", "B", "B", "A"], text => FlowText.ShowMessage(text));

        var shown = "";
        for (var turn = 0; turn < 4; turn++)
        {
            // A turn lasts 1.15 seconds, one toast's time, and the label is read near its middle,
            // where it is fully opaque. The fourth turn finds nothing left and adds the dash.
            Seconds(0.55f);
            shown += label.Alpha == 1 ? label.Value : "-";
            Seconds(0.6f);
        }

        Assert.Equal("ABA-", shown);
    }

    [Fact]
    public void A_toast_plate_hugs_a_short_text_and_wraps_a_long_one_at_its_widest()
    {
        var toast = Make<FlowText>("Prefabs/FlowText");
        var label = toast.Find<Text>("Text");
        Frames();

        var widths = new List<(float Plate, float Label, int Lines)>();
        foreach (var text in new[] { "Saved.", string.Join(" ", Enumerable.Repeat("A much longer line of news", 4)) })
        {
            FlowText.ShowMessage(text);
            // Measured while the toast is on show; the longer wait below lets it leave before the
            // next text.
            Seconds(0.4f);
            widths.Add((toast.SceneObject.Rect.Width, label.SceneObject.Rect.Width, label.LineCount));
            Seconds(1);
        }

        Assert.True(widths[0].Plate < 500 && widths[0].Lines == 1);
        // Equal differences mean that the plate keeps the same margin around a short label and one
        // at its widest, 708.
        Assert.Equal(widths[0].Plate - widths[0].Label, widths[1].Plate - widths[1].Label, 0.5);
        Assert.Equal(708, widths[1].Label, 0.5);
        Assert.True(widths[1].Lines > 1);
    }

    [Fact]
    public void The_busy_mask_animates_late_and_gives_up_after_a_minute()
    {
        var overlay = Make<LoadingOverlay>("Prefabs/LoadingOverlay");
        overlay.Show();
        Seconds(1);
        // The mask catches the pointer from the start, even near the corner, while its stars are
        // still hidden.
        Assert.Same(overlay.SceneObject, HitTest.Top(Vector2.One));
        Assert.False(overlay.Find("Stars").ActiveSelf);

        // At 59 seconds the mask is still up; at 61 it no longer catches the pointer.
        Seconds(58);
        Assert.True(overlay.Find("Stars").ActiveInHierarchy);
        Seconds(2);
        Assert.Null(HitTest.Top(Vector2.One));
    }
}
