namespace Encore.Tests.Game.Modules.Guide;

public class GuideFrameTests : EngineTest
{
    [Fact]
    public void A_replica_lies_exactly_over_its_original_on_a_canvas_of_its_own()
    {
        var feature = new SceneObject("Feature", Stage);
        feature.LocalScale = new Vector2(0.8f);
        var list = new SceneObject("List", feature);
        list.Box.AnchorAt(new Vector2(0, 1));
        list.Box.SizeDelta = new Vector2(600, 900);
        list.Box.AnchoredPosition = new Vector2(340, -500);
        var original = new SceneObject("Item", list);
        original.Box.Pivot = new Vector2(0, 1);
        original.Box.SizeDelta = new Vector2(240, 96);
        original.Box.AnchoredPosition = new Vector2(-70, 130);

        var guide = new SceneObject("Guide", Stage);
        var copy = new SceneObject("Item", guide);
        copy.LocalScale = new Vector2(1.25f);
        GuideFrame.LieOver(copy, original);

        Assert.True(GuideFrame.Misplacement(copy, original) < 0.01f, $"{copy.WorldRect} is not {original.WorldRect}");
    }

    [Fact]
    public void A_copy_that_takes_its_originals_look_keeps_the_taps_for_itself()
    {
        var original = new SceneObject("GoBtn", Stage);
        original.Box.SizeDelta = new Vector2(300, 100);
        original.AddComponent<HitArea>();
        original.AddComponent<Button>();
        new SceneObject("Text", original).AddComponent<Text>().Value = "Go";
        var copy = new SceneObject("GoBtn", new SceneObject("Guide", Stage));
        copy.AddComponent<HitArea>();
        copy.AddComponent<Button>();

        GuideFrame.LieOver(copy, original);
        GuideFrame.TakeLook(copy, original);
        GuideFrame.TakeLook(copy, original);
        Frames();

        Assert.Equal("Go", copy.Find<Text>("Look/Text").Value);
        Assert.Single(copy.Children);
        Assert.Equal(copy, HitTest.All(original.WorldPosition).First(hit => hit.TryGetComponent<Button>() != null));
    }

    [Fact]
    public void A_copy_of_the_features_own_parts_takes_their_texts_and_shown_states_and_keeps_its_own_colour()
    {
        var original = new SceneObject("Day", Stage);
        original.AddComponent<Image>().Color = new Color(0.5f, 0.5f, 0.5f);
        new SceneObject("Num", original).AddComponent<Text>().Value = "×50";
        new SceneObject("Got", original).SetActive(false);
        var copy = new SceneObject("Day", new SceneObject("Guide", Stage));
        copy.AddComponent<Image>().Color = Color.White;
        new SceneObject("Num", copy).AddComponent<Text>().Value = "×0";
        new SceneObject("Got", copy);

        GuideFrame.TakeLook(copy, original);
        original.Find<Text>("Num").Value = "×60";
        GuideFrame.TakeLook(copy, original);

        Assert.Equal("×60", copy.Find<Text>("Num").Value);
        Assert.False(copy.Find("Got").ActiveSelf);
        Assert.Equal(Color.White, copy.GetComponent<Image>().Color);
        Assert.Null(copy.TryFind(GuideFrame.Look));
    }

    [Fact]
    public void A_bare_copys_look_keeps_in_step_with_its_original_and_is_taken_afresh_from_another()
    {
        var (first, second) = (new SceneObject("Item", Stage), new SceneObject("Item", Stage));
        new SceneObject("Name", first).AddComponent<Text>().Value = "Vardel";
        new SceneObject("Name", second).AddComponent<Text>().Value = "Brisko";
        var copy = new SceneObject("Item", new SceneObject("Guide", Stage));
        copy.AddComponent<HitArea>();
        new SceneObject("ClickArea", copy).AddComponent<HitArea>();

        GuideFrame.TakeLook(copy, first);
        var look = copy.Find(GuideFrame.Look);
        first.Find<Text>("Name").Value = "Vardel, on stage";
        GuideFrame.TakeLook(copy, first);
        Assert.Same(look, copy.Find(GuideFrame.Look));
        Assert.Equal("Vardel, on stage", copy.Find<Text>("Look/Name").Value);

        GuideFrame.TakeLook(copy, second);
        Frames();
        Assert.Equal("Brisko", copy.Find<Text>("Look/Name").Value);
        Assert.Single(copy.Children, child => child.Name == GuideFrame.Look);
    }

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

        GuideFrame.Listen(award, null);
        Assert.Equal(view, HitTest.Top(award.WorldPosition));

        GuideFrame.Listen(award, _ => taps++);
        Assert.Equal(award, HitTest.Top(award.WorldPosition));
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
        Assert.False(stepper.Next(ran.Add));
        Frames(7);
        Assert.True(stepper.Next(ran.Add));
        Assert.True(stepper.IsResting);

        Assert.Equal([0, 1], ran);
        Assert.Equal(2, stepper.Step);
    }
}
