/*
 * Checks the tab bar of the draw page: which tabs are present, what a selection reports, how
 * swipes move it and where the row comes to rest. The constructor builds a bar of four tabs by
 * hand and registers a callback that collects the reported paths. Each test then passes tab data
 * with SetData, selects or swipes, and lets the clock run so that timed tabs come and go and the
 * slide finishes. Start and end times are in milliseconds around the starting noon.
 */
using Encore.Game.Modules.Draw.Pages;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Draw;

public sealed class TabSelectAnimBtnWidgetTests : DataTest
{
    private const long Second = 1000;

    /// <summary>
    /// Paths in the order the bar reported them. A selection that changes the bar without a report
    /// leaves no trace here, which several tests rely on.
    /// </summary>
    private readonly List<string> _selected = [];
    private readonly TabSelectAnimBtnWidget _bar;

    public TabSelectAnimBtnWidgetTests()
    {
        var bar = new SceneObject("TabBtnBar", Stage);
        // A cell of 200 and a gap of 20 put the tabs 220 apart, with the first centred at 100. The
        // row therefore rests at -100 - 220 * place, which is where the expected positions below
        // come from.
        var grid = new SceneObject("Grid", bar).AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing) = (new(200, 90), new(20, 0));
        // The names double as the paths in the tab data, by which the bar finds its buttons. The
        // tab component goes on last, when its toggle and child objects already exist.
        foreach (var tab in new[] { "Gold", "Event", "Gem", "Later" })
        {
            var button = new SceneObject(tab, grid.SceneObject);
            button.AddComponent<Toggle>();
            foreach (var part in new[] { "SelectObj", "LockObj" })
                _ = new SceneObject(part, button);
            _ = new SceneObject("Label", button).AddComponent<Text>();
            _ = new SceneObject("OpenLabel", new SceneObject("OpenObj", button)).AddComponent<Text>();
            button.AddComponent<TabSelectAnimBtnItem>();
        }
        _bar = bar.AddComponent<TabSelectAnimBtnWidget>();
        _bar.Init(_selected.Add);
    }

    /// <summary>
    /// Event ends after two seconds and Later starts after five. In between, Event is hidden but
    /// can still be selected and reported. Only when Later's start renews the row does Event drop
    /// out, and from then on selecting it reports nothing.
    /// </summary>
    [Fact]
    public void A_timed_tab_whose_end_passes_is_hidden_but_stays_selected_and_counts_until_the_next_start()
    {
        var now = At(Noon);
        _bar.SetData([
            new() { path = "Gold" },
            Timed("Event", now - 3600 * Second, now + 2 * Second),
            new() { path = "Gem" },
            Timed("Later", now + 5 * Second, now + 3600 * Second),
        ]);
        _bar.SelectTabBtn("Event");

        Seconds(3);
        Assert.False(Tab("Event").ActiveSelf);
        Assert.Equal(["Event"], _selected);
        _bar.SelectTabBtn("Gold");
        _bar.SelectTabBtn("Event");
        Assert.Equal(["Event", "Gold", "Event"], _selected);

        Seconds(3);
        Assert.True(Tab("Later").ActiveSelf);
        Assert.Equal(["Event", "Gold", "Event"], _selected);
        _bar.SelectTabBtn("Gold");
        _bar.SelectTabBtn("Event");
        Assert.Equal(["Event", "Gold", "Event", "Gold"], _selected);
    }

    /// <summary>
    /// Gold is locked, so the step back from Event goes nowhere. The first step forward reaches Gem
    /// and the second finds no tab after it, which leaves just one new report.
    /// </summary>
    [Fact]
    public void A_swipe_moves_one_present_tab_and_stops_at_the_ends_and_at_a_locked_tab()
    {
        _bar.SetData([new() { path = "Gold", lockState = true }, new() { path = "Event" }, new() { path = "Gem" }]);
        _bar.SelectTabBtn("Event");
        var swipe = _bar.GetTabBtn("Event")!;

        swipe.onSelectPreTab!();
        swipe.onSelectNextTab!();
        swipe.onSelectNextTab!();
        Seconds(0.5f);

        Assert.Equal(["Event", "Gem"], _selected);
        Assert.Equal(-100 - 220 * 2, Tab("Gem").Parent!.Box.AnchoredPosition.X, 0.01f);
        Assert.Equal(new Vector2(1.1f), Tab("Gem").LocalScale);
        Assert.Equal(Vector2.One, Tab("Event").LocalScale);
    }

    /// <summary>
    /// The drag begins at 40. Ending at 60 is a move to the right and brings the previous tab,
    /// while 30 is a move to the left and brings the next, although it still lies right of the
    /// press at 0.
    /// </summary>
    [Theory]
    [InlineData(60, "Gold")]
    [InlineData(30, "Gem")]
    public void A_swipe_goes_by_where_the_pointer_ended_against_where_the_drag_began(float end, string selected)
    {
        _bar.SetData([new() { path = "Gold" }, new() { path = "Event" }, new() { path = "Gem" }]);
        _bar.SelectTabBtn("Event");
        Frames();
        var swipe = UIEventListener.Get(Tab("Event"));

        // Pressed at 0, the pointer begins its drag at 40 and ends right of the press either way.
        var drag = new PointerEvent(0) { PressPosition = Vector2.Zero, Position = new(40, 0) };
        swipe.onBeginDrag!(drag);
        drag.Position = new(end, 0);
        swipe.onEndDrag!(drag);
        Seconds(0.5f);

        Assert.Equal(["Event", selected], _selected);
    }

    /// <summary>
    /// While Event is absent, Gem is second in the row and rests at -320. Event's arrival makes it
    /// third, but the row must not slide to -540 and no new selection may be reported.
    /// </summary>
    [Fact]
    public void A_tab_that_comes_at_its_start_time_leaves_the_row_and_the_selection_where_they_are()
    {
        var now = At(Noon);
        _bar.SetData([
            new() { path = "Gold" },
            Timed("Event", now + 2 * Second, now + 3600 * Second),
            new() { path = "Gem" },
        ]);
        _bar.SelectTabBtn("Gem");
        Seconds(0.5f);
        Assert.Equal(-100 - 220, Tab("Gem").Parent!.Box.AnchoredPosition.X, 0.01f);

        Seconds(3);

        Assert.True(Tab("Event").ActiveSelf);
        Assert.Equal(["Gem"], _selected);
        Assert.Equal(-100 - 220, Tab("Gem").Parent!.Box.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_present_tab_that_switches_off_becomes_current_without_being_reported()
    {
        var now = At(Noon);
        _bar.SetData([
            new() { path = "Gold" },
            Timed("Event", now + 2 * Second, now + 3600 * Second),
            new() { path = "Gem" },
        ]);
        // The group allows only one toggle to be on, which is what makes the toggles switch each
        // other off in this test.
        Tab("Gem").Parent!.AddComponent<ToggleGroup>();
        _bar.SelectTabBtn("Gem");
        _bar.SelectTabBtn("Event");
        Seconds(3);

        // Gem's toggle went off when Event's came on, so switching it on again puts Event off first.
        _bar.GetTabBtn("Gem")!.isOn = true;
        Seconds(0.5f);

        // Selecting Event before its start is not reported. Gem is then reported a second time,
        // which shows that the current tab had moved away from it in between.
        Assert.Equal(["Gem", "Gem"], _selected);
        Assert.Equal(-100 - 220 * 2, Tab("Gem").Parent!.Box.AnchoredPosition.X, 0.01f);
        Assert.Equal(new Vector2(1.1f), Tab("Gem").LocalScale);
        Assert.Equal(Vector2.One, Tab("Event").LocalScale);
    }

    /// <summary>
    /// The label stays empty until the first full second has passed. At that step 3599 seconds are
    /// left, and this text stands until the next step.
    /// </summary>
    [Fact]
    public void A_timed_tab_writes_its_time_left_at_each_step_of_a_second_and_not_before()
    {
        var now = At(Noon);
        _bar.SetData([Timed("Event", now - 3600 * Second, now + 3600 * Second)]);
        var left = Tab("Event").Find<Text>("OpenObj/OpenLabel");

        Assert.Equal("", left.Value);
        Seconds(1.1f);
        Assert.Equal(I18NManager.Get("ActivityTemplate_ActivityTemplateTime2", "00:59:59"), left.Value);
    }

    /// <summary>
    /// The path must belong to a tab of the current bar; a missing one fails here, not in the
    /// assertion.
    /// </summary>
    private SceneObject Tab(string path) => _bar.GetTabBtn(path)!.SceneObject;

    /// <summary>
    /// Switching off isAlwayShow is what makes the two times count for a tab.
    /// </summary>
    private static TabSelectAnimBtnData Timed(string path, long start, long end) =>
        new()
        {
            path = path,
            isAlwayShow = false,
            startTime = start,
            endTime = end,
        };
}
