/*
 * Runs layered character models through the graphic that shows them, and checks what is drawn, how
 * motions and expressions follow each other, and how the camera and the mouth behave. The tests
 * either load a model by its id and give the model orders directly, or go through Play, which
 * hands the graphic a whole entity with its list of steps. Time moves only when a test asks for
 * frames or seconds, and the outcome is mostly read from the model's parameters: the elbow tells
 * that the heart motion runs, the blush that the shy expression is on.
 */
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Tests.Game.Modules.Story;

public class LayeredCharacterTests : CharacterTest
{
    private const string Elbow = "PARAM_ELBOW_RIGHT";
    private const string Blush = "PARAM_BLUSH";

    private readonly Live2dGraphic _graphic;

    public LayeredCharacterTests() => _graphic = Create<Live2dGraphic>(L2DConst.Live2dGraphicPath);

    /// <summary>
    /// Looked up anew on each use instead of being kept in a field, so that a test which loads
    /// another model reads the one now on the view.
    /// </summary>
    private L2DModel Model => _graphic.GetMainLive2DView!.Model;

    [Fact]
    public void Every_outfit_is_drawn_with_its_head_above_its_body()
    {
        foreach (var id in "12101 12102 12201 12202 12301 12302 12401 12402".Split(' '))
        {
            _graphic.LoadAnimationById(id);
            Frames(2);

            using var picture = SkiaSharp.SKBitmap.FromImage(Renderer.Capture().Image);
            Assert.True(picture.GetPixel(270, 310).Red > 200, $"{id} shows no face");
            Assert.Equal("normal", Model.ExpressionList[2]);
            // The last check keeps the head's area from reaching down into the body, where a touch
            // would otherwise count for both.
            Assert.True(
                Model.HitTest("head", 0, 0.65f) && Model.HitTest("body", 0, -0.5f) && !Model.HitTest("head", 0, -0.5f)
            );
        }
    }

    [Fact]
    public void A_missing_model_draws_nothing_and_ignores_orders()
    {
        _graphic.LoadAnimationById("999");
        // Even a forced motion must leave the queue empty here, as there is no model to play it.
        Model.StartMotion("idle", 0, L2DConst.PRIORITY_FORCE, loop: true);
        Model.SetExpression("smile");
        Frames(2);

        Assert.False(L2DModel.HasResource("999"));
        Assert.True(Model.MainMotions.IsEmpty);
    }

    /// <summary>
    /// An equal priority does not interrupt, so 1 against 1 leaves the first motion running, while
    /// 3 replaces even another 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(3, 3, true)]
    public void A_motion_gives_way_only_to_a_higher_or_forced_one(int playing, int asked, bool plays)
    {
        Play();
        Model.StartMotion("idle", 0, playing, loop: false);
        Model.StartMotion("idle", Model.MotionList.IndexOf("heart"), asked, loop: false);
        Seconds(2);

        // The elbow passes 100 only if the heart motion took over from the first one, so this
        // value tells which of the two is playing.
        Assert.Equal(plays, Parameter(Elbow) > 100);
    }

    [Fact]
    public void A_motion_takes_its_own_time_also_while_the_lead_is_painted_at_his_pace()
    {
        Play();
        Frames();
        var painted = Heart();

        // A screen at rest whose twinkles bring frames faster than the lead is painted.
        Pace.IsResting = true;
        Add<Image>().TweenAlpha(0, 1).SetLoops(-1);
        var paced = Heart();
        // Set back before the asserts, so that a failed comparison does not leave the resting pace
        // switched on.
        Pace.IsResting = false;

        Assert.InRange(painted, 1, 5);
        Assert.InRange(paced, painted - 0.2f, painted + 0.2f);

        // Measures a motion in simulated seconds by counting frames until its forced priority is
        // gone. The limit of 600 frames turns a motion that never ends into a failed range check
        // instead of an endless loop.
        float Heart()
        {
            Model.StartMotion("idle", Model.MotionList.IndexOf("heart"), L2DConst.PRIORITY_FORCE, loop: false);
            var frames = 0;
            for (; Model.MainMotions.CurrentPriority == L2DConst.PRIORITY_FORCE && frames < 600; frames++)
                Frames();
            return frames * FrameSeconds;
        }
    }

    [Fact]
    public void An_idling_lead_keeps_his_pace_while_something_else_moves_and_is_painted_at_once_when_touched()
    {
        _graphic.LoadAnimationById("12101");
        Model.StartMotion("idle", 0, L2DConst.PRIORITY_IDLE, loop: true);
        var paints = 0;
        _graphic.GetMainLive2DView!.GetComponent<CharacterCamera>().Rendering += _ => paints++;
        int PaintsIn(int frames)
        {
            paints = 0;
            Frames(frames);
            return paints;
        }
        // As a notice that slides in: frames at the full rate, for a change that is not ambient.
        Add<Image>().TweenAlpha(0, 3);
        Frames(3);
        // This is about one paint in four frames. At a steady one in four, 30 frames hold 7 or 8
        // paints depending on where the count begins, so changing the three frames before it can
        // change the number.
        Assert.Equal(8, PaintsIn(30));

        Pointers.Press(new(270, 480));
        // The touch must not wait for the next turn of the slower pace: the very next frame is
        // painted, and so is each of the six after the release.
        Assert.Equal(1, PaintsIn(1));
        Pointers.Release(new(270, 480));
        Assert.Equal(6, PaintsIn(6));

        // Playing a motion of his own, or speaking, he is painted in every frame.
        Seconds(1);
        Model.StartMotion("idle", Model.MotionList.IndexOf("heart"), L2DConst.PRIORITY_FORCE, loop: false);
        Frames(4);
        Assert.Equal(10, PaintsIn(10));
    }

    [Fact]
    public void An_expression_holds_for_its_interval_and_then_fades_to_the_next()
    {
        Play();
        // Shy is held for 2 seconds. The request at 1 second changes nothing yet, so at 1.5 the
        // blush is still full and the model is not idle. The request at 2.1 starts the fade, which
        // is caught part way after three frames and is over half a second later.
        Model.SetExpression("shy", 2);
        Seconds(1);
        Model.SetExpression("normal");
        Seconds(0.5f);
        Assert.Equal((false, 1), (Model.IsIdle, Parameter(Blush)));

        Seconds(0.6f);
        Model.SetExpression("normal");
        Frames(3);
        Assert.InRange(Parameter(Blush), 0.1f, 0.9f);
        Seconds(0.5f);
        Assert.Equal((true, 0), (Model.IsIdle, Parameter(Blush)));
    }

    [Fact]
    public void A_step_by_count_hands_over_after_that_many_motions_and_skips_no_group()
    {
        static Live2dPlayableVo Twice() =>
            new()
            {
                PlayableType = PlayableType.ByCount,
                count = 2,
                motionName = "nod",
                playNextAnimation = true,
            };
        // Both counted steps share group 0, the default, and must be through before group 1 brings
        // the blush, which happens between 7.5 and 9 seconds. Had a hand-over jumped to group 2,
        // the blush would still be 0 at the end. The shy step does not ask for a next one, so it
        // stays.
        Play(
            Twice(),
            Twice(),
            new()
            {
                playIndex = 1,
                motionName = "idle",
                expressionName = "shy",
            },
            new() { playIndex = 2, expressionName = "normal" }
        );

        Seconds(7.5f);
        Assert.Equal(0, Parameter(Blush));
        Seconds(1.5f);
        Assert.Equal(1, Parameter(Blush));
    }

    [Fact]
    public void Eyes_blink_and_are_left_open_when_blinking_stops_half_way()
    {
        Play(new Live2dPlayableVo { motionName = "@eyeblink", interval = 1 });
        // The step gives its interval in seconds and the blink keeps it in milliseconds, so 1
        // becomes 1000.
        Assert.Equal(1000, Model.EyeBlink!.Interval);
        // Stops at the moment the eyes are fully shut, the worst one to end on: without a reset in
        // StopAll the parameter would stay at 0.
        FramesUntil(() => Parameter(EyeBlink.Parameter) == 0);

        Model.StopAll();
        Frames();

        Assert.Equal(1, Parameter(EyeBlink.Parameter));
    }

    [Fact]
    public void A_graphic_comes_with_its_camera_and_renders_into_a_colour_target_with_the_display_density_as_depth()
    {
        var camera = Assert.Single(Scene.FindAll<Live2dCanvas>());
        // The camera is a root of the scene and not a child of the graphic, so hiding or
        // destroying the graphic reaches it only if the graphic passes that on.
        Assert.Contains(camera.SceneObject, Scene.Roots);
        Assert.Null(camera.Live2dCamera.Target);

        var dpi = Screen.Dpi;
        // The fraction shows that the density is cut and not rounded: 401.6 gives a depth of 401.
        // The screen is shared, so the old value is put back even when loading throws.
        Screen.Dpi = 401.6f;
        try
        {
            _graphic.LoadAnimationById("12101", textureWidth: 720, textureHeight: 1250);
        }
        finally
        {
            Screen.Dpi = dpi;
        }

        var target = Assert.IsType<RenderTexture>(camera.Live2dCamera.Target);
        Assert.Same(target, _graphic.Image.Texture);
        Assert.Equal(
            (new Vector2(720, 1250), 401, RenderTextureFormat.ARGB32),
            (target.Size, target.Depth, target.Format)
        );
    }

    [Fact]
    public void The_camera_rests_while_the_graphic_is_hidden_and_goes_with_it_and_its_model()
    {
        Play();
        var view = _graphic.GetMainLive2DView!;
        var camera = view.SceneObject;

        _graphic.Hide();
        Assert.False(camera.ActiveInHierarchy);
        _graphic.Show();
        Assert.True(camera.ActiveInHierarchy && _graphic.SceneObject.ActiveSelf);
        // The graphic goes at once, but the camera and the model's layers are only looked at after
        // a further frame.
        _graphic.SceneObject.DestroyNow();
        Frames();
        Assert.True(camera.IsDestroyed);
        Assert.Null(view.Model.Layers);
    }

    [Fact]
    public void The_two_strongest_bands_do_not_open_the_mouth()
    {
        float[] Bands(int count) => [.. Enumerable.Range(0, Spectrum.Size).Select(band => band < count ? 1f : 0)];
        // One object serves both calls, so the second starts from the closed mouth that the first
        // left. Two full bands count for nothing, and a third lifts the level to 0.5.
        var mouth = new MouthLevel();

        Assert.Equal(0, mouth.Follow(Bands(2)));
        Assert.Equal(0.5f, mouth.Follow(Bands(3)));
    }

    [Fact]
    public void The_mouth_opens_and_closes_with_a_voice_and_shuts_after_it()
    {
        AudioManager.Initialize();
        Play();
        _graphic.GetMainLive2DView!.LipSync = true;
        new AssetLoader().LoadAudio(AssetLoader.GetDubbingById("vardel_calm_long"), (clip, _) =>
            AudioManager.Instance.PlayDubbing(clip)
        );

        List<float> levels = [];
        // The 110 frames outlast the clip, as the last level must be exactly 0. The slice from 10
        // to 80 leaves out the start and the end, so a low level in it means that the mouth closes
        // between sounds and not just before or after the voice.
        for (var frame = 0; frame < 110; frame++)
        {
            Frames();
            levels.Add(Model.LipSyncValue);
        }

        Assert.Contains(levels, level => level > 0.5f);
        Assert.Contains(levels[10..80], level => level < 0.15f);
        Assert.Equal(0, levels[^1]);
    }

    private float Parameter(string name) => Model.Layers!.GetParameter(name);

    /// <summary>
    /// Without steps it only puts the model on the screen, which leaves motions and expressions to
    /// the test.
    /// </summary>
    private void Play(params List<Live2dPlayableVo> steps)
    {
        _graphic.SetData(
            new EntityVo
            {
                id = "12101",
                width = 1106,
                height = 1920,
                L2dScaleDataList = [-0.85f, 1.32f, 1.7f],
                l2dPlayableList = steps,
            }
        );
        _graphic.Play();
    }
}
