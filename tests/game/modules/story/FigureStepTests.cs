/*
 * Plays sequences of animation steps on a figure and reads, after a stretch of simulated time,
 * which animation each track holds. The helpers build the two kinds of step, one that ends by
 * duration and one that ends by number of loops, and a step's group is the number of the track it
 * is looked for on.
 */
namespace Encore.Tests.Game.Modules.Story;

public class FigureStepTests : CharacterTest
{
    private const string Walk = "02_zou_lu";
    private const string Wave = "03_hui_shou";

    private readonly SpineHeadAnimation _figure;

    public FigureStepTests() => _figure = Create<SpineHeadAnimation>("Spine/SpineSkeletonGraphic");

    [Fact]
    public void Groups_play_on_their_tracks_in_turn_and_the_last_leaves_the_figure_at_rest()
    {
        _figure.LoadAnimation(
            "nian_nian",
            [Timed(Walk, group: 0), Timed(Wave, group: 0), Counted(Wave, group: 1, count: 2, interval: 0)]
        );
        Assert.Equal((Walk, Wave), (Track(0)?.Name, Track(1)?.Name));

        // By 2.4 seconds group 0 has moved on to its second step while the two loops of group 1
        // are over, so its track is empty.
        Seconds(2.4f);
        Assert.Equal((Wave, null), (Track(0)?.Name, Track(1)?.Name));
        Seconds(0.5f);
        Assert.Null(Track(0));
    }

    [Fact]
    public void A_counted_step_pauses_after_each_loop_until_its_interval_comes_round()
    {
        _figure.LoadAnimation("vardel", [Counted(Walk, group: 0, count: 0, interval: 2)]);

        // The interval runs from the start of a loop, not from its end: the second loop begins at
        // about 2 seconds, so at 1.9 the time is still 0 and at 2.3 it is about 0.3. A count of 0
        // does not end the step.
        Seconds(1.9f);
        Assert.Equal(0, Track(0)!.TrackTime);
        Seconds(0.4f);
        Assert.InRange(Track(0)!.TrackTime, 0.2f, 0.4f);
    }

    [Fact]
    public void Neither_an_unknown_animation_nor_a_replaced_sequence_hands_over()
    {
        _figure.LoadAnimation("mm", [Timed(Walk, group: 0), Timed(Wave, group: 1)]);
        _figure.LoadAnimation("nan_nan", [Timed("fly", group: 0), Timed(Wave, group: 1)]);

        // The wait outlasts the one-second duration of the replaced step, so a hand-over left from
        // the first load would show by now.
        Seconds(1.5f);

        Assert.Null(Track(0));
    }

    private static SpinePlayableVo Timed(string name, int group) =>
        new()
        {
            animationName = name,
            playIndex = group,
            speed = 1,
            duration = 1,
            playNextAnimation = true,
        };

    private static SpinePlayableVo Counted(string name, int group, int count, float interval) =>
        new()
        {
            PlayableType = PlayableType.ByCount,
            animationName = name,
            playIndex = group,
            speed = 1,
            count = count,
            interval = interval,
            playNextAnimation = true,
        };

    private TrackEntry? Track(int index) => _figure.GetComponent<SkeletonGraphic>().AnimationState.GetCurrent(index);
}
