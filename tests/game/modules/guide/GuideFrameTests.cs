/*
 * Tests the building blocks of a guide view on a bare stage: which object takes a tap, how a
 * dialog is laid over its placeholder, and how GuideStepper spaces out steps. GuideFrame works on
 * the scene objects it is given, while GuideStepper keeps the step number and the pause.
 */
namespace Encore.Tests.Game.Modules.Guide;

public class GuideFrameTests : EngineTest
{
    [Fact]
    public void A_lit_target_takes_no_taps_until_it_listens_and_they_reach_the_dimming_under_it()
    {
        var view = new SceneObject("View", Stage);
        view.Box.Stretch();
        view.AddComponent<Empty4Raycast>();
        var award = new SceneObject("Award", view);
        award.Box.SizeDelta = new Vector2(400, 300);
        award.AddComponent<HitArea>();
        var taps = 0;

        // With no listener the award lets the tap through to the view that lies under it.
        GuideFrame.Listen(award, null);
        Assert.Equal(view, HitTest.Top(award.WorldPosition));

        GuideFrame.Listen(award, _ => taps++);
        Assert.Equal(award, HitTest.Top(award.WorldPosition));
        // The handler ignores its argument, so null will do for the event.
        award.GetComponent<UIEventListener>().OnClick(null!);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_dialog_takes_its_placeholders_place_and_shows_the_hint()
    {
        var view = new SceneObject("View", Stage);
        var placeholder = new SceneObject("GuideView3", view);
        (placeholder.Box.AnchorMin, placeholder.Box.AnchorMax) = (new Vector2(0, 1), new Vector2(1, 1));
        (placeholder.Box.SizeDelta, placeholder.Box.AnchoredPosition) = (new Vector2(-96, 230), new Vector2(0, -400));
        var dialog = new SceneObject("DialogFrame", view);
        dialog.AddComponent<Text>();
        // The dialog starts hidden, so TakePlaceholder has to show it as well as place it.
        dialog.SetActive(false);
        new SceneObject("Text", dialog).AddComponent<Text>();

        I18NManager.LoadTable("Guide_TestHint=Tap the first story.");
        GuideFrame.TakePlaceholder(dialog, placeholder, "Guide_TestHint");

        Assert.Equal(placeholder.WorldRect, dialog.WorldRect);
        Assert.True(dialog.ActiveSelf);
        Assert.Equal("Tap the first story.", dialog.Find<Text>("Text").Value);
    }

    [Fact]
    public void Taps_within_the_pause_after_a_handled_one_run_no_step()
    {
        var stepper = new GuideStepper(0.3);
        var ran = new List<int>();

        Assert.True(stepper.Next(ran.Add));
        Frames(3);
        // Three frames are still inside the 0.3 second pause. The refused tap neither runs nor
        // uses up a step, so the next accepted one gets 1.
        Assert.False(stepper.Next(ran.Add));
        Frames(7);
        Assert.True(stepper.Next(ran.Add));
        Assert.True(stepper.IsResting);

        Assert.Equal([0, 1], ran);
        // Step is the number the next accepted tap will receive, not the last one run.
        Assert.Equal(2, stepper.Step);
    }
}
