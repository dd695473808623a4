/*
 * Checks the scene's rules of life, time and place: when callbacks, routines and posted work run,
 * what cloning, loading and reparenting keep, and which canvas or camera draws where. Tests about
 * order let Probe components or small lambdas write words into the shared _calls list and compare
 * the whole list, so a missing, extra or misplaced call fails them. Time moves only when a test
 * calls Frames or Seconds. Tests about drawing read the middle pixel of a capture or of a camera's
 * target through Middle.
 */
using System.Collections;

namespace Encore.Tests.Engine;

public class SceneTests : EngineTest
{
    /// <summary>
    /// The log of one test, in order of arrival. The test framework makes a new instance for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Creation_waits_for_activation_and_start_for_the_next_frame()
    {
        // The node starts inactive so that the probe's list can be swapped before Awake and
        // OnEnable run. On an active node both would already have written to the probe's own list.
        var node = new SceneObject("A", active: false);
        node.AddComponent<Probe>().Calls = _calls;
        Assert.Empty(_calls);

        node.SetActive(true);
        Assert.Equal(["awake", "enable"], _calls);

        Frames();
        // Destroy only marks the node. It stays alive through the next frame, which still gives it
        // an update and a late update before disable and destroy.
        node.Destroy();
        Assert.True(node.IsAlive());
        Frames();
        Assert.False(node.IsAlive());
        Assert.Equal(["awake", "enable", "start", "update", "late", "update", "late", "disable", "destroy"], _calls);
    }

    [Fact]
    public void Focus_returns_before_the_pause_ends()
    {
        Add<Probe>().Calls = _calls;
        Loop.SetPaused(true);
        Loop.SetPaused(false);
        Assert.Equal(["focus False", "pause True", "focus True", "pause False"], _calls);
    }

    [Fact]
    public void A_failing_callback_does_not_stop_the_frame()
    {
        // The null list makes this probe throw in Start, Update and LateUpdate, hence three
        // errors. Its OnDisable and OnDestroy tolerate null, so clearing the scene afterwards adds
        // none.
        Add<Probe>().Calls = null!;
        Add<Probe>().Calls = _calls;
        Frames();
        // Awake and enable are absent because Add ran them before the list was swapped.
        Assert.Equal(["start", "update", "late"], _calls);
        Assert.Equal(3, TakeErrors().Count);
    }

    [Fact]
    public void Paths_reach_inactive_and_oddly_named_nodes()
    {
        var leaf = new SceneObject("Add +", new SceneObject("Top Bar", Stage, active: false));
        // The path leads through an inactive parent, and its trailing slash is ignored. A path
        // that leads nowhere throws, whereas Scene.Find below answers null.
        Assert.Same(leaf, Stage.Find("Top Bar/Add +/"));
        Assert.Null(Scene.Find("Add +"));
        Assert.Throws<MissingNodeException>(() => Stage.Find("Top Bar/Gone"));
    }

    [Fact]
    public void A_clone_points_into_itself_and_starts_without_listeners()
    {
        var original = Add<Probe>();
        var button = Add<Button>(original.SceneObject, x: 40);
        button.Clicked += () => _calls.Add("click");
        // One target lies inside the object to be cloned and one outside. In the copy the first
        // must become the copy's own button, while the stage stays the same object.
        original.Targets = [button.SceneObject, Stage];

        var copy = original.SceneObject.Clone(Stage);
        // The click goes to the copy, whose button must not have taken over the listener, so
        // _calls stays empty.
        copy.Find<Button>("Button").Click();

        Assert.Equal("Probe(Clone)", copy.Name);
        Assert.Equal([copy.Find("Button"), Stage], copy.GetComponent<Probe>().Targets);
        Assert.Equal(button.SceneObject.WorldRect, copy.Find("Button").WorldRect);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Routines_stop_with_their_object_but_timed_calls_go_on_until_it_dies()
    {
        var probe = Add<Probe>();
        probe.StartRoutine(Steps());
        probe.CallRepeatedly(0.5f, 0.5f, () => _calls.Add("tick"));
        // StartRoutine runs the routine up to its first yield at once, before any frame.
        Assert.Equal(["first"], _calls);

        // One frame resumes the routine after the null and again at the end of that same frame,
        // then leaves it waiting for 0.2 seconds.
        Frames();
        probe.SceneObject.SetActive(false);
        // With the frame before, 31 frames have passed, about 1.03 seconds, so the calls due at
        // 0.5 and 1.0 both come although the object is inactive. The routine's wait would have
        // ended too, but it was stopped.
        Seconds(1);
        probe.SceneObject.DestroyNow();
        Seconds(1);
        Assert.Equal(["first", "next frame", "same frame", "tick", "tick"], _calls);

        IEnumerator Steps()
        {
            _calls.Add("first");
            yield return null;
            _calls.Add("next frame");
            yield return Wait.EndOfFrame;
            _calls.Add("same frame");
            yield return Wait.Seconds(0.2f);
            _calls.Add("never");
        }
    }

    [Fact]
    public void Posted_work_never_runs_in_the_frame_that_posted_it()
    {
        // The first frame runs the outer call, which posts the inner one while the queue is being
        // worked off. The inner one has to wait for the second frame.
        MainThread.Post(() => MainThread.Post(() => _calls.Add("done")));
        Frames();
        Assert.Empty(_calls);
        Frames();
        Assert.Single(_calls);
    }

    [Fact]
    public void A_scene_load_spares_only_what_outlives_it()
    {
        var (kept, dropped) = (new SceneObject("Kept") { OutlivesScene = true }, new SceneObject("Dropped"));
        Scene.Load("Next", () => { });
        Frames();
        Assert.Equal((true, false), (kept.IsAlive(), dropped.IsAlive()));
    }

    [Fact]
    public void Boxes_stretch_through_plain_objects_and_keep_their_place_when_asked()
    {
        var child = Add<Image>(new SceneObject("Plain", Stage)).SceneObject;
        child.Box.Stretch();
        // The box is inset by 40 on the left and right and by 20 and 100 on the other two sides.
        // The expected 1000 by 1800 is thus a stage of 1080 by 1920 less the insets, as if the
        // plain object between were not there.
        child.Box.SetOffsets(new(40, 20), new(-40, -100));
        Assert.Equal(new Rect(40, 20, 1000, 1800), child.WorldRect);

        var scaled = Add<Image>(x: 100).SceneObject;
        scaled.LocalScale = new(2);
        // The new parent is moved by 100 and doubled in scale, so the child's own offsets and
        // scale must change for its world rectangle to stay.
        child.SetParent(scaled, keepWorld: true);
        Assert.Equal(new Rect(40, 20, 1000, 1800), child.WorldRect);
    }

    [Fact]
    public void Canvases_draw_in_order_and_a_still_frame_is_not_redrawn()
    {
        var lifted = Add<Image>();
        lifted.Color = new Color(1, 0, 0);
        // The red image was added first and would lie beneath the blue one. Its own canvas with
        // sort order 1 lifts it above.
        var canvas = lifted.SceneObject.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortOrder) = (true, 1);
        Add<Image>().Color = new Color(0, 0, 1);

        Assert.Equal(SkiaSharp.SKColors.Red, Middle(Renderer.Capture()));
        // Draw leaves the renderer with nothing new, so the frame after it shows that a frame
        // without changes does not mark it dirty again.
        Draw();
        Frames();
        Assert.False(Renderer.Dirty);
        lifted.SceneObject.LocalScale = Vector2.Zero;
        Assert.True(Renderer.Dirty);
        Assert.Equal(SkiaSharp.SKColors.Blue, Middle(Renderer.Capture()));
    }

    [Fact]
    public void A_camera_with_a_target_draws_there_and_not_on_the_screen()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Target = new RenderTexture(300, 200);
        Stage.GetComponent<Canvas>().Camera = camera;
        Add<Image>().Material = new Material(Shader.Blur).Set("_Radius", 2);

        Frames();

        // The image has no colour set and draws white. The screen's capture is black because the
        // canvas now draws only into the target.
        Assert.Equal(SkiaSharp.SKColors.White, Middle(camera.Target));
        Assert.Equal(SkiaSharp.SKColors.Black, Middle(Renderer.Capture()));
    }

    [Fact]
    public void An_overlay_canvas_draws_on_the_screen_past_its_camera_until_it_draws_through_the_camera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Target = new RenderTexture(300, 200);
        var canvas = Stage.GetComponent<Canvas>();
        (canvas.Camera, canvas.RenderMode) = (camera, RenderMode.ScreenSpaceOverlay);
        // The canvas has a camera, but overlay mode goes past it, so the white image must reach
        // the screen.
        Add<Image>().Material = new Material(Shader.Blur).Set("_Radius", 2);

        Frames();
        Assert.Equal(SkiaSharp.SKColors.White, Middle(Renderer.Capture()));
        Assert.Null(canvas.DrawnThrough);

        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        Frames();
        camera.Render();
        Assert.Equal(SkiaSharp.SKColors.White, Middle(camera.Target));
        Assert.Equal(SkiaSharp.SKColors.Black, Middle(Renderer.Capture()));
    }

    [Fact]
    public void A_change_of_density_has_the_cameras_paint_their_targets_again_at_the_new_one()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Target = new RenderTexture(300, 200);
        Stage.GetComponent<Canvas>().Camera = camera;
        Add<Image>();
        var density = Screen.PixelScale;
        try
        {
            Screen.PixelScale = 0.5f;
            Frames();
            // The target is made 300 wide, and its image has to follow the density: 300 × 0.5 =
            // 150 pixels, then 300 × 1.25 = 375. Nothing else in the scene changes between the two
            // frames.
            Assert.Equal(150, camera.Target.Image.Width);

            Screen.PixelScale = 1.25f;
            Frames();
            Assert.Equal(375, camera.Target.Image.Width);
        }
        finally
        {
            // The density is static and would carry over into other tests.
            Screen.PixelScale = density;
        }
    }

    private static SkiaSharp.SKColor Middle(Texture picture)
    {
        // PeekPixels looks at the picture's pixels in place, so the colour is read while the
        // picture is still alive.
        using var pixels = picture.Image.PeekPixels();
        return pixels.GetPixelColor(pixels.Width / 2, pixels.Height / 2);
    }

    /// <summary>
    /// Writes a word for each callback it receives. On an active node Awake and OnEnable run inside
    /// AddComponent, before a test can set Calls, and so land in the default list.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Calls { get; set; } = [];

        public List<SceneObject> Targets { get; set; } = [];

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start() => Calls.Add("start");

        protected override void Update() => Calls.Add("update");

        protected override void LateUpdate() => Calls.Add("late");

        /// <summary>
        /// Unlike the callbacks above, this one and OnDestroy accept a null list, because they also
        /// run when the scene is cleared after a test that set it to null.
        /// </summary>
        protected override void OnDisable() => Calls?.Add("disable");

        protected override void OnDestroy() => Calls?.Add("destroy");

        protected override void OnApplicationFocus(bool focused) => Calls.Add($"focus {focused}");

        protected override void OnApplicationPause(bool paused) => Calls.Add($"pause {paused}");
    }
}
