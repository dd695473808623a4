/*
 * Tests when the service's loading overlay becomes visible and which animation it shows. The
 * constructor sets up the manager whose canvas holds the overlays; ShowLoading and CloseLoading
 * then add and remove them there. Look reduces an overlay to its backdrop's alpha and the state of
 * its two animations, which the tests compare before and after the half second.
 */
using Encore.Sdk.Service;
using Encore.Sdk.Service.Screens.Popups;

namespace Encore.Tests.Sdk.Service;

public sealed class LoadingOverlayTests : EngineTest
{
    public LoadingOverlayTests()
    {
        new SceneObject("Bridge").AddComponent<VeskSDKBaseManager>();
        VeskCSCManager.Instance.Init();
    }

    private static SceneObject Canvas => VeskCSCManager.Instance.popGavies!;

    /// <summary>
    /// Inactive overlays are counted too, so a hidden leftover would make Assert.Single fail.
    /// </summary>
    private static List<VeskCSCLoadingView> Overlays() =>
        Canvas.GetComponentsInChildren<VeskCSCLoadingView>(includeInactive: true);

    /// <summary>
    /// The alpha is a float from 0 to 1; scaling and rounding bring back the byte, so 150 / 255
    /// reads as 150 again.
    /// </summary>
    private static (int Alpha, bool Ball, bool Other) Look(VeskCSCLoadingView overlay) =>
        (
            (int)MathF.Round(overlay.SceneObject.Find("backBtn")!.GetComponent<Image>().Color.A * 255),
            overlay.SceneObject.Find("ballAnimation")!.ActiveSelf,
            overlay.SceneObject.Find("otherAnimation")!.ActiveSelf
        );

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(2, false, true)]
    public void The_overlay_shows_nothing_for_half_a_second_then_dims_with_its_animation(
        int type,
        bool ball,
        bool other
    )
    {
        VeskCSCManager.Instance.SettingLoadingType(type);
        VeskCSCLoadingView.ShowLoading();
        // A second call while one overlay is open must not stack another.
        VeskCSCLoadingView.ShowLoading();
        var overlay = Assert.Single(Overlays());

        Seconds(0.4f);
        Assert.Equal((0, false, false), Look(overlay));
        Seconds(0.2f);
        Assert.Equal((150, ball, other), Look(overlay));
    }

    [Fact]
    public void An_overlay_closed_within_half_a_second_is_never_seen_and_leaves_the_next_one_its_own_time()
    {
        VeskCSCLoadingView.ShowLoading();
        Seconds(0.2f);
        VeskCSCLoadingView.CloseLoading();
        Seconds(0.2f);
        VeskCSCLoadingView.ShowLoading();
        var next = Assert.Single(Overlays());

        // The first overlay's half second ends now; the second's comes 0.3 s later.
        Seconds(0.2f);
        Assert.Equal((0, false, false), Look(next));
        Seconds(0.4f);
        // The second overlay is now 0.6 s old. This test sets no loading type, and the look is
        // that of type 0.
        Assert.Equal((150, false, true), Look(next));
    }
}
