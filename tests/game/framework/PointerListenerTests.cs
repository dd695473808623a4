/*
 * Drives a simulated pointer over an image and checks what its listeners report, and in which
 * order. A test attaches handlers that write to a list, presses, sets a pressure and runs a frame
 * so that the listeners see it, then releases. The list is compared as a whole, so an extra or
 * misplaced report fails too.
 */
using Encore.Game.Framework.Listeners;

namespace Encore.Tests.Game.Framework;

public sealed class PointerListenerTests : EngineTest
{
    /// <summary>
    /// Each pressure lasts one frame. Rising through 3, 6, 8, 11 and 12 reports both levels once;
    /// starting at 11 skips the first, and falling to 6 does not bring it back; 3 and 5 reach no
    /// level, so no end follows either.
    /// </summary>
    [Theory]
    [InlineData("first second end", 3, 6, 8, 11, 12)]
    [InlineData("second end", 11, 6)]
    [InlineData("", 3, 5)]
    public void Each_level_of_pressure_is_reported_once_in_a_press(string expected, params int[] pressures)
    {
        var listener = EventListener.Get(Add<Image>().SceneObject);
        var heard = new List<string>();
        listener.onTouchPressureLv1 = _ => heard.Add("first");
        listener.onTouchPressureLv2 = _ => heard.Add("second");
        listener.onEndTouchPressure = _ => heard.Add("end");

        Pointers.Press(listener.SceneObject.WorldPosition);
        foreach (var pressure in pressures)
        {
            Pointers.Pressure = pressure;
            Frames();
        }
        Pointers.Release(listener.SceneObject.WorldPosition);
        Frames();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void The_end_of_a_press_is_told_from_the_touch_by_the_plain_listener_and_at_release_by_the_drag_listener()
    {
        var plain = EventListener.Get(Add<Image>().SceneObject);
        var dragging = EventDragListener.Get(plain.SceneObject);
        var heard = new List<string>();
        plain.onTouchPressureLv1 = _ => heard.Add("plain level");
        dragging.onTouchPressureLv1 = _ => heard.Add("drag level");
        plain.onEndTouchPressure = _ => heard.Add("plain end");
        dragging.onEndTouchPressure = _ => heard.Add("drag end");
        plain.onUp = _ => heard.Add("plain up");

        Pointers.Press(plain.SceneObject.WorldPosition);
        Pointers.Pressure = 6;
        Frames();
        // Clearing the pressure before release leaves the plain listener without its end, while
        // the drag listener still tells one.
        Pointers.Pressure = null;
        Pointers.Release(plain.SceneObject.WorldPosition);
        Frames();
        Assert.Equal(["plain level", "drag level", "plain up", "drag end"], heard);

        heard.Clear();
        Pointers.Press(plain.SceneObject.WorldPosition);
        Pointers.Pressure = 6;
        Frames();
        Pointers.Release(plain.SceneObject.WorldPosition);
        Frames();
        // With the pressure still at 6 on release, the plain end comes too, last of all.
        Assert.Equal(["plain level", "drag level", "plain up", "drag end", "plain end"], heard);
    }

    [Fact]
    public void Selection_is_told_with_the_event_data_of_the_selection()
    {
        var first = EventListener.Get(Add<Image>().SceneObject);
        var second = new SceneObject("Second", Stage).AddComponent<Image>().SceneObject;
        var heard = new List<string>();
        first.onSelect = data => heard.Add($"select {data.Selected?.Name}");
        first.onDeselect = data => heard.Add($"deselect {data.Selected?.Name}");

        Selection.Select(first.SceneObject);
        Selection.Select(second);

        // During deselection the data already names the newly selected object, hence Second.
        Assert.Equal([$"select {first.SceneObject.Name}", "deselect Second"], heard);
    }
}
