/*
 * Exercises the account SDK's popup manager: which screen a close takes off, when timed screens
 * leave by themselves, and what happens to the views behind them. The AccountTest constructor has
 * already started a local server and called Sdk.Init, so a test body can act at once through
 * Popups, Sdk and the static VeskSDKLoadingView. Tests read Popups.SceneObject.Children[^1] right
 * after an open to get hold of the newest screen. They then call Seconds or Frames to let timers
 * and removals run before they assert.
 */
using System.Globalization;
using Encore.Sdk.Account.UI;
using Encore.Sdk.Framework.Modules;

namespace Encore.Tests.Sdk.Account;

public sealed class AccountPopupTests : AccountTest
{
    [Fact]
    public void A_toast_and_the_busy_screen_close_themselves_and_not_the_screen_above_them()
    {
        // The order matters: the two screens that time out are opened first, so the phone login
        // lies above them when their time comes.
        Popups.ShowMessageBox("Hello");
        VeskSDKLoadingView.ShowLoading();
        var hub = Popups.ShowModule(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE, true);

        Seconds(6);
        Assert.False(VeskSDKLoadingView.hasShowLoading);
        // The busy screen is already gone here, so this late close must find nothing to do rather
        // than take the phone login off the top.
        VeskSDKLoadingView.CloseLoading();
        Assert.Same(hub, Popups.CurrentPopup);

        // One close has to empty the stack, which shows that the message box and the busy screen
        // really left it and were not just covered.
        Popups.Close(true);
        Assert.Null(Popups.CurrentPopup);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("2")]
    public void The_busy_screen_darkens_after_its_delay_and_closes_itself_five_seconds_later(string delay)
    {
        Sdk.UpdateSetting(new() { ["loadingDelayTime"] = delay });
        VeskSDKLoadingView.ShowLoading();
        // Must be read straight after ShowLoading, while the busy screen is still the last child.
        var blocker = Popups.SceneObject.Children[^1].Find<Image>("backBtn");
        var seconds = float.Parse(delay, CultureInfo.InvariantCulture);

        if (seconds > 0)
        {
            // With a delay of 2 the blocker is still clear at 1.9 seconds and dark at 2.1. A delay
            // of 0 skips this step, as it must be dark with no time passed.
            Seconds(seconds - 0.1f);
            Assert.Equal(Color.Clear, blocker.Color);
            Seconds(0.2f);
        }
        Assert.Equal(Color.FromBytes(0, 0, 0, 150), blocker.Color);
        // The five seconds run from the end of the delay. For 0 the checks fall at 4.8 and 5.1
        // seconds, for 2 at 6.9 and 7.2.
        Seconds(4.8f);
        Assert.True(VeskSDKLoadingView.hasShowLoading);
        Seconds(0.3f);
        Assert.False(VeskSDKLoadingView.hasShowLoading);
    }

    [Fact]
    public void Closing_everything_waits_for_the_guard_and_leaves_the_busy_screen_asked_for_until_it_is_closed()
    {
        var hidden = 0;
        Sdk.SettingAccountHideCallBack(() => hidden++);
        VeskSDKLoadingView.ShowLoading();

        // Comes in the same frame as the show, so the guard swallows it and the hide callback
        // stays silent. The same call 0.6 seconds later goes through.
        Popups.CloseAll(false);
        Assert.Equal(0, hidden);
        Seconds(0.6f);
        Popups.CloseAll(false);
        Assert.Equal(1, hidden);

        // CloseAll removed the screen but not the request for it, so this show opens nothing. Only
        // after CloseLoading withdraws the request does the next show build a new module.
        VeskSDKLoadingView.ShowLoading();
        Assert.Null(Popups.CurrentPopup);
        VeskSDKLoadingView.CloseLoading();
        VeskSDKLoadingView.ShowLoading();
        Assert.IsType<VeskSDKLoadingModule>(Popups.CurrentPopup);
    }

    [Fact]
    public void Two_shows_in_one_frame_count_the_guard_down_twice_as_fast()
    {
        var hidden = 0;
        Sdk.SettingAccountHideCallBack(() => hidden++);
        VeskSDKLoadingView.ShowLoading();
        Seconds(0.3f);
        // After a single show, 0.3 seconds is not enough to get past the guard.
        Popups.CloseAll(false);
        Assert.Equal(0, hidden);

        // Both shows must fall in one frame, with no Seconds between them. The 0.3 seconds that
        // follow are then enough, though the same span after one show was not.
        Popups.ShowMessageBox("One");
        Popups.ShowMessageBox("Two");
        Seconds(0.3f);
        Popups.CloseAll(false);
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void A_module_name_that_names_no_class_opens_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => Popups.ShowModule(VeskSDKModuleConfig.MODULE_ACCOUNTLOGIN, true));

        // The lookup throws, and the failed open must leave no entry behind in the list that later
        // closes work on.
        Assert.Empty(Popups.ShowList);
        Assert.Null(Popups.CurrentPopup);
    }

    [Theory]
    [InlineData("LoginWithAccount")]
    [InlineData(VeskSDKModuleConfig.MODULE_LOGINWITHPHONE)]
    public void A_message_the_login_screens_do_not_know_still_hides_the_screen_on_top(string module)
    {
        var popup = (VeskSDKModuleBase)Popups.ShowModule(module, true);
        var screen = Popups.SceneObject.Children[^1];
        Assert.True(screen.ActiveSelf);

        popup.OnMessage(new VeskSDKMessage("MODULE_NOBODY_KNOWS"));

        Assert.False(screen.ActiveSelf);
    }

    [Fact]
    public void The_account_login_keeps_each_screen_it_opened_and_goes_back_to_the_one_below()
    {
        var popup = (VeskSDKModuleBase)Popups.ShowModule("LoginWithAccount", true);
        var login = Popups.SceneObject.Children[^1];

        popup.OnMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_ACCOUNT_OPEN_REGISTER));
        var register = Popups.SceneObject.Children[^1];
        popup.OnMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_BACK));
        Assert.Equal((true, false), (login.ActiveSelf, register.ActiveSelf));

        // The second request must bring back the register screen hidden by the step back. A
        // freshly built one would be the last child and fail the Same check.
        popup.OnMessage(new VeskSDKMessage(VeskSDKMessageConst.MODULE_ACCOUNT_OPEN_REGISTER));
        Assert.Same(register, Popups.SceneObject.Children[^1]);
        Assert.Equal((false, true), (login.ActiveSelf, register.ActiveSelf));

        Popups.Close(true);
        // Frames run before the check so that a removal put off to the end of a frame has taken
        // place.
        Frames();
        Assert.Equal((false, false), (login.IsAlive(), register.IsAlive()));
    }

    [Fact]
    public void Closing_the_real_name_screen_hides_its_form_where_it_is()
    {
        Sdk.ShowRealName();
        var form = Popups.SceneObject.Children[^1];
        Assert.True(form.TryFind("childView/NameInputField").IsAlive());

        Popups.Close(true);
        Frames();

        // Unlike the account login's screens, this form outlives its module and is only
        // deactivated. The frames above make sure a delayed removal would show up here.
        Assert.True(form.IsAlive());
        Assert.False(form.ActiveSelf);
    }

    [Fact]
    public void A_view_takes_the_render_mode_asked_and_the_pop_up_canvas_draws_through_the_camera_it_is_given()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // Parent and ViewCamera are set by hand because this module is not opened through Popups.
        // The panel takes both from it when it builds views.
        var module = new VeskSDKModuleBase { Parent = Popups.SceneObject, ViewCamera = camera };
        var panel = new VeskSDKPanel();
        panel.Init(module);

        var overlay = panel.InstantiateView<VeskSDKView>(
            "VESKSDK/VeskSDKLoadingView",
            module.Parent,
            RenderMode.ScreenSpaceOverlay
        );
        var canvas = overlay.GetComponent<Canvas>();
        // In overlay mode the canvas still holds the camera but does not draw through it, hence
        // the null in third place. Only the camera mode below makes DrawnThrough the same camera.
        Assert.Equal(
            (RenderMode.ScreenSpaceOverlay, camera, null),
            (canvas.RenderMode, canvas.Camera, canvas.DrawnThrough)
        );
        var through = panel.InstantiateView<VeskSDKView>(
            "VESKSDK/VeskSDKLoadingView",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        Assert.Same(camera, through.GetComponent<Canvas>().DrawnThrough);

        var popups = Sdk.popGavies.GetComponent<Canvas>();
        Sdk.SetShowCamera(camera);
        Assert.Equal((RenderMode.ScreenSpaceCamera, camera), (popups.RenderMode, popups.DrawnThrough));
        // Passing null is the way back to overlay, and it must also clear the camera the canvas
        // held.
        Sdk.SetShowCamera(null);
        Assert.Equal((RenderMode.ScreenSpaceOverlay, null), (popups.RenderMode, popups.Camera));
        panel.Destroy();
    }
}
