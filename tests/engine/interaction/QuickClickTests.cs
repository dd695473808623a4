/*
 * Checks what a click reaches when its press, or the click itself, closes, hides or opens a screen
 * under the pointer. Each screen is a canvas with a button in its middle that writes its name to a
 * list when clicked, and later screens lie above earlier ones. The tests press and release at the
 * centre of the stage, run frames and compare the list. A press and release with no `Frames`
 * between them fall in one frame.
 */
namespace Encore.Tests.Engine.Interaction;

/// <summary>
/// A press and its release that come in one frame, as a fast mouse or a touchpad's tap sends them, over a screen that
/// the press or the click closes or opens: the release reaches only what the press began on.
/// </summary>
public sealed class QuickClickTests : EngineTest
{
    /// <summary>
    /// The full name is needed because this class has a method called `Screen`, which hides the
    /// engine's type.
    /// </summary>
    private static readonly Vector2 Spot = Encore.Engine.Screen.Size / 2;

    /// <summary>
    /// Grows with each screen made, so one opened during a click also comes out on top.
    /// </summary>
    private int _layers;

    [Theory]
    [InlineData("click", "closes")]
    [InlineData("click", "hides")]
    [InlineData("click", "opens")]
    [InlineData("press", "closes")]
    [InlineData("press", "hides")]
    [InlineData("press", "opens")]
    public void What_a_quick_click_closes_or_opens_takes_nothing_of_it(string when, string what)
    {
        var heard = new List<string>();
        var beneath = Screen("beneath", heard);
        var top = Screen("top", heard);
        void Change()
        {
            if (what == "closes")
                top.SceneObject.Destroy();
            else if (what == "hides")
                top.SceneObject.SetActive(false);
            else
                Screen("opened", heard);
        }
        // In the click cases the button's own listener, added in `Screen`, notes the click before
        // `Change` runs. In the press cases `Change` runs before the release, so not even `top`
        // may be clicked.
        if (when == "click")
            top.Clicked += Change;
        else
            top.SceneObject.AddComponent<PressCall>().Pressed = Change;

        Pointers.Press(Spot);
        Pointers.Release(Spot);
        Frames(2);

        Assert.Equal(when == "click" ? ["top clicked"] : [], heard);
    }

    [Fact]
    public void A_release_in_the_next_frame_over_what_the_press_closed_clicks_nothing()
    {
        var heard = new List<string>();
        Screen("beneath", heard);
        var top = Screen("top", heard);
        top.SceneObject.AddComponent<PressCall>().Pressed = () => top.SceneObject.Destroy();

        Pointers.Press(Spot);
        // Lets the closing take effect, so the release comes when only `beneath` is left at the
        // spot.
        Frames();
        Pointers.Release(Spot);
        Frames();

        Assert.Empty(heard);
    }

    [Theory]
    [InlineData("opens", "opened")]
    [InlineData("closes", "beneath")]
    public void A_repeated_press_lands_only_where_the_press_before_it_began(string what, string uncovered)
    {
        var heard = new List<string>();
        Screen("beneath", heard);
        var top = Screen("top", heard);
        top.Clicked += () =>
        {
            if (what == "opens")
                Screen("opened", heard);
            else
                top.SceneObject.Destroy();
        };

        // The first click uncovers another button, and the repeated press falls on that one, not
        // on `top` where the press before it began, so it is dropped. The next press is marked as
        // a repeat too, but lands, because the dropped one was already over the same button.
        DoubleClick();
        Assert.Equal(["top clicked"], heard);

        // Pressed once more, what the player now sees takes the press.
        Pointers.Press(Spot, repeats: true);
        Pointers.Release(Spot);
        Frames(2);
        Assert.Equal(["top clicked", $"{uncovered} clicked"], heard);
    }

    [Fact]
    public void A_double_click_on_a_button_that_stays_clicks_it_twice()
    {
        var heard = new List<string>();
        Screen("only", heard);

        // Three clicks in all, the last two from presses marked as repeats; each counts because
        // the button under them stays the same.
        DoubleClick();
        Pointers.Press(Spot, repeats: true);
        Pointers.Release(Spot);
        Frames(2);

        Assert.Equal(["only clicked", "only clicked", "only clicked"], heard);
    }

    [Theory]
    [InlineData("renews it")]
    [InlineData("gives it another listener")]
    [InlineData("takes its listeners")]
    public void A_double_click_on_a_button_that_the_first_click_gave_another_job_clicks_it_once(string first)
    {
        var heard = new List<string>();
        var shared = Screen("shared", heard);
        // The button stays in place in all three cases and only its job changes, so position alone
        // cannot tell the second press apart. Were it let through, the list would gain "went" or a
        // second "shared clicked".
        shared.Clicked += () =>
        {
            if (first == "renews it")
                Pointers.Renew(shared.SceneObject);
            else if (first == "gives it another listener")
                shared.SetListener(() => heard.Add("went"));
            else
                shared.ClearListeners();
        };

        DoubleClick();

        Assert.Equal(["shared clicked"], heard);
    }

    private static void DoubleClick()
    {
        Pointers.Press(Spot);
        Pointers.Release(Spot);
        // The first click's effects must be in place before the repeated press arrives, or that
        // press would still meet the old screen.
        Frames(2);
        Pointers.Press(Spot, repeats: true);
        Pointers.Release(Spot);
        Frames(2);
    }

    /// <summary>A layer over the whole stage with a button in its middle, as a screen with its back button.</summary>
    private Button Screen(string name, List<string> heard)
    {
        var layer = new SceneObject(name);
        layer.AddComponent<Canvas>().SortOrder = ++_layers;
        var button = Add<Button>(layer);
        button.SceneObject.AddComponent<HitArea>();
        button.Clicked += () => heard.Add($"{name} clicked");
        return button;
    }

    /// <summary>
    /// Acts at the press, before any release, which `Clicked` cannot do.
    /// </summary>
    private sealed class PressCall : Component, IPressHandler
    {
        public Action? Pressed;

        public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();
    }
}
