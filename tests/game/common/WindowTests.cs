/*
 * Checks how popup windows close, what they report and what their masks cover. The constructor
 * sets up a PopupManager that fills the screen, Open routes a window's result into a shared list
 * and waits for it to appear, and taps then go to buttons or to the mask. The list shows both
 * which result came and that no second one followed.
 */
namespace Encore.Tests.Game.Common;

public sealed class WindowTests : CommonTest
{
    private readonly SceneObject _layer;
    private readonly List<WindowEvent> _results = [];

    public WindowTests() => _layer = Add<PopupManager>(width: Screen.Width, height: Screen.Height).SceneObject;

    [Theory]
    [InlineData("OkBtn", WindowEvent.Ok)]
    [InlineData("CancelBtn", WindowEvent.Cancel)]
    public void The_first_close_decides_and_is_reported_once_after_the_window_has_gone(
        string button,
        WindowEvent expected
    )
    {
        var window = Open(PopupManager.ShowConfirmWindow("Sure?"));
        // Added beside the recorder that Open assigned, this fails the test if the window still
        // counts as open when its result is reported.
        window.WindowActionCallback += _ => Assert.False(PopupManager.IsOnBack());

        Tap(window.Find($"Buttons/{button}"));
        window.Find<Button>("Buttons/OkBtn").Click();
        window.Find<Button>("Buttons/CancelBtn").Click();
        TapOutside();

        Assert.Equal([expected], _results);
        Assert.Empty(_layer.Children);
    }

    [Fact]
    public void Only_windows_that_allow_it_are_closed_by_their_mask()
    {
        Open(PopupManager.ShowRetryWindow());
        var alert = Open(PopupManager.ShowAlertWindow("Note"));
        // Each window is preceded by its own mask, so the alert's mask also lies over the retry
        // window.
        Assert.Equal(
            ["windowBg", "RetryWindow(Clone)", "windowBg", "AlertWindow(Clone)"],
            _layer.Children.Select(child => child.Name)
        );

        alert.CanClickBGMask = false;
        TapOutside();
        Assert.Empty(_results);

        alert.CanClickBGMask = true;
        // The first tap closes the alert. The second reaches the mask of the retry window, which
        // does not allow it, so one result is recorded.
        TapOutside();
        TapOutside();
        Assert.Equal([WindowEvent.ClickOutsideToClose], _results);
    }

    [Fact]
    public void A_tap_on_the_mask_of_a_window_closing_by_its_button_leaves_what_lies_beneath_covered()
    {
        var beneath = Add<Image>(width: Screen.Width, height: Screen.Height).SceneObject;
        // Index 0 puts the button below the popups, where only a gap in the mask would let a tap
        // through.
        beneath.SiblingIndex = 0;
        var taps = 0;
        beneath.AddComponent<Button>().Clicked += () => taps++;
        var window = Open(PopupManager.ShowConfirmWindow("Sure?"));
        window.WindowActionCallback += _ => Assert.Equal(0, taps);

        Tap(window.Find("Buttons/OkBtn"));
        // These taps take only a few frames, so they fall while the window is still closing.
        // TapOutside would wait 0.4 seconds after the first.
        for (var tap = 0; tap < 2; tap++)
        {
            Pointers.Press(Vector2.One);
            Frames();
            Pointers.Release(Vector2.One);
            Frames();
        }
        Seconds(0.4f);

        Assert.Equal([WindowEvent.Ok], _results);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void Closing_all_spares_a_window_opened_meanwhile()
    {
        Open(PopupManager.ShowAlertWindow("One"));
        Open(PopupManager.ShowAlertWindow("Two"));
        // Destroyed without being closed, this window must neither disturb the closing of the
        // others nor add a result.
        PopupManager.ShowAlertWindow("Destroyed").SceneObject.DestroyNow();

        PopupManager.CloseAllWindow();
        Assert.False(PopupManager.IsOnBack());
        Open(PopupManager.ShowAlertWindow("Three"));

        Assert.Equal([WindowEvent.Cancel, WindowEvent.Cancel], _results);
        // Opened after the closing call, "Three" has to outlive the 0.3 seconds that Open waits.
        Assert.Equal("Three", ((AlertWindow)Assert.Single(PopupManager.OpenWindows)).Content);
    }

    private T Open<T>(T window)
        where T : Window
    {
        // Assignment replaces earlier callbacks, so a test adds its own only after Open.
        window.WindowActionCallback = _results.Add;
        Seconds(0.3f);
        return window;
    }

    private static void TapOutside()
    {
        Pointers.Press(Vector2.One);
        Pointers.Release(Vector2.One);
        Seconds(0.4f);
    }
}
