/*
 * Checks the cursor of the weather bar: its bounce, the blessing its stopping place earns and its
 * control by keyboard. The tests place the cursor directly, let UpdateCursor or passing frames
 * move it, and read its position back from the same layout box.
 */
using Encore.Game.Modules.Visit.Weather;
using Encore.Tests.Game.Common;

namespace Encore.Tests.Game.Modules.Visit;

public sealed class WeatherBarTests : CommonTest
{
    private readonly WeatherView _view;
    private readonly LayoutBox _cursor;
    private readonly LayoutBox _best;

    public WeatherBarTests()
    {
        var node = ViewTemplates.Load("Visit/Prefabs/WeatherView").Clone(Stage);
        _view = node.AddComponent<WeatherView>();
        _cursor = node.Find("Bar/Cursor").Box;
        _best = node.Find("Bar/Best").Box;
    }

    [Fact]
    public void The_cursor_bounces_off_the_end_of_the_bar_and_runs_back()
    {
        // A step of 0.1 covers 150 units: 400 + 150 = 550 overshoots the end at 500 by 50 and is
        // turned back to 450, and the next step runs left to 300.
        Place(400);

        _view.UpdateCursor(0.1f);
        Assert.Equal(450, CursorX, 3);
        _view.UpdateCursor(0.1f);
        Assert.Equal(300, CursorX, 3);
    }

    /// <summary>
    /// The distance counts on either side of the centre: below 75 is Best, from 75 to below 300 is
    /// Better, and 300 is already Invalid.
    /// </summary>
    [Theory]
    [InlineData(0, BlessResult.Best)]
    [InlineData(74, BlessResult.Best)]
    [InlineData(75, BlessResult.Better)]
    [InlineData(-299, BlessResult.Better)]
    [InlineData(300, BlessResult.Invalid)]
    public void Where_the_cursor_stops_against_the_best_zones_centre_decides_the_blessing(
        float offset,
        BlessResult result
    )
    {
        Place(_best.AnchoredPosition.X + offset);

        Assert.Equal(result, _view.GetCurBlessResult());
    }

    [Fact]
    public void On_a_keyboard_a_runs_the_cursor_whatever_the_gems_and_s_stops_it_without_a_blessing()
    {
        Place(0);

        Keyboard.Press(Key.A);
        Frames(3);
        Keyboard.Release(Key.A);
        Assert.True(_view.IsButtonDown);
        Assert.True(CursorX > 0);

        Keyboard.Press(Key.S);
        Frames();
        Keyboard.Release(Key.S);
        var stoppedAt = CursorX;
        Frames(3);
        Assert.False(_view.IsButtonDown);
        Assert.Equal(stoppedAt, CursorX);
        Assert.False(_view.Find("Result").ActiveSelf);
    }

    private float CursorX => _cursor.AnchoredPosition.X;

    private void Place(float x) => _cursor.AnchoredPosition = _cursor.AnchoredPosition with { X = x };
}
