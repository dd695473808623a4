/*
 * Checks how animations pose a small two-bone skeleton over time. Each test sets animations on the
 * tracks of a graphic's AnimationState, lets frames or seconds pass, and then reads the pose, the
 * count of completed loops or the drawing stamp.
 */
namespace Encore.Tests.Engine.Characters;

public class SkeletonTests : EngineTest
{
    /// <summary>
    /// Each animation lasts one second and holds a single value from time 0, so its pose stays
    /// still while its time runs.
    /// </summary>
    private static readonly Skeleton Slider = new(
        new Rig(0, 100, 100, [new("hand", "arm", 10, 0), new("arm", null, 0, 0)]),
        new()
        {
            ["left"] = new(1, [new("arm", BoneChannel.X, [0, -100])]),
            ["right"] = new(1, [new("arm", BoneChannel.X, [0, 100])]),
            ["turn"] = new(1, [new("arm", BoneChannel.Angle, [0, 90])]),
        }
    );

    private readonly SkeletonGraphic _graphic;

    public SkeletonTests()
    {
        _graphic = Add<SkeletonGraphic>();
        _graphic.Data = new SkeletonData("slider", Slider, [], new RenderTexture(1, 1), DefaultMix: 0.2f);
        _graphic.Initialize();
    }

    private float ArmX => _graphic.Pose!["arm", BoneChannel.X];

    [Fact]
    public void Tracks_add_up_and_a_child_follows_its_parent()
    {
        _graphic.AnimationState.SetAnimation(0, "right", loop: true);
        _graphic.AnimationState.SetAnimation(1, "turn", loop: true);
        Frames();

        // The matrix takes a point from the rest pose to the current one: (10, 0) turned by 90
        // degrees is (0, 10), and the arm's shift makes it (100, 10).
        Assert.Equal(
            new Vector2(100, 10),
            Vector2.Round(Vector2.Transform(new(10, 0), _graphic.Pose!.MatrixOf("hand")))
        );
    }

    [Fact]
    public void An_animation_waits_out_its_delay_and_then_mixes_in()
    {
        _graphic.AnimationState.SetAnimation(0, "left", loop: true);
        _graphic.AnimationState.SetAnimation(0, "right", loop: true)!.Delay = 0.49f;

        Seconds(0.5f);
        // The second animation has only just begun. At 0.6 s it is about halfway through the 0.2 s
        // mix, near 0, and by 0.8 s it has taken over.
        Assert.Equal(-100, ArmX);
        Seconds(0.1f);
        Assert.InRange(ArmX, -50, 50);
        Seconds(0.2f);
        Assert.Equal(100, ArmX);
    }

    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 6)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 1)]
    public void Every_loop_is_reported_at_the_entrys_own_speed(bool loop, float speed, int expected)
    {
        var loops = 0;
        var entry = _graphic.AnimationState.SetAnimation(0, "left", loop)!;
        entry.TimeScale = speed;
        entry.Completed += _ => loops++;

        // At speed 2 the entry runs 6.4 s, hence six loops; without looping it completes just
        // once.
        Seconds(3.2f);

        Assert.Equal(expected, loops);
    }

    [Fact]
    public void A_figure_that_stands_as_it_stood_is_not_drawn_again_until_it_moves()
    {
        _graphic.AnimationState.SetAnimation(0, "right", loop: true);
        Frames();
        var still = _graphic.Stamp;

        Seconds(0.3f);
        Assert.Equal(still, _graphic.Stamp);

        _graphic.AnimationState.SetAnimation(0, "left", loop: true);
        Frames();
        Assert.NotEqual(still, _graphic.Stamp);
    }
}
