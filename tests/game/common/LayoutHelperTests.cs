/*
 * Checks the helpers that size, place and copy a box, and the fitter that scales a background.
 * Positions set by a corner are measured from the centre of the Stage.
 */
namespace Encore.Tests.Game.Common;

public sealed class LayoutHelperTests : EngineTest
{
    [Fact]
    public void A_box_is_resized_around_its_pivot_and_placed_by_any_corner()
    {
        var node = Add<Image>().SceneObject;
        var (box, origin) = (node.Box, Stage.WorldRect.Center);
        box.Pivot = new(0.25f, 1);

        box.SetSize(new(100, 50));
        box.SetLeftBottomPosition(new(10, 20));
        // The left bottom corner at (10, 20) puts the centre at (10 + 50, 20 + 25). The right top
        // corner there puts it at (10 - 50, 20 - 25), whatever the pivot.
        Assert.Equal(origin + new Vector2(60, 45), node.WorldRect.Center);
        box.SetRightTopPosition(new(10, 20));
        Assert.Equal(new Vector2(-40, -5), box.GetLocalCenterPos());

        var copy = Add<Image>().SceneObject;
        node.RotationY = 180;
        copy.Box.CopyRectTransform(box);
        Assert.Equal((node.WorldRect, 180f), (copy.WorldRect, copy.RotationY));
    }

    [Fact]
    public void A_fitter_fits_once_until_it_is_reset()
    {
        var fitter = Add<BackgroundSizeFitter>(y: 70);
        fitter.FitType = FitType.CustomerWidthHeight;
        (Main.ScaleFactor, ModuleManager.OffY) = (0.5f, 80);

        Frames();
        fitter.DoFit();
        // A fit at scale 0.5 doubles the size, so 400 by 200 here and 800 by 400 after Reset show
        // exactly one more fit.
        var once = fitter.Box.SizeDelta;
        fitter.Reset();
        fitter.DoFit();
        // The scale is static, so it goes back to 1 before the asserts, where a failure could no
        // longer skip it.
        Main.ScaleFactor = 1;

        Assert.Equal((new Vector2(400, 200), new Vector2(800, 400)), (once, fitter.Box.SizeDelta));
        Assert.Equal(40, fitter.Box.AnchoredPosition.Y);
    }
}
