/*
 * Plays tweens and sequences by advancing the engine's clock, then checks where a node stands and
 * which callbacks ran, in which order. Most tests start a linear move along x through Move, let
 * time pass with Seconds or Frames, and read the rounded position through X. Callbacks made by
 * Note write into one shared list, so a single comparison covers order and count alike. Time has
 * to be advanced by the test itself, since positions are compared with values worked out from the
 * seconds played.
 */
namespace Encore.Tests.Engine.Motion;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so the list starts empty each
    /// time.
    /// </summary>
    private readonly List<string> _calls = [];

    /// <summary>
    /// Created under the stage on first use and the same node from then on, so tests can name it
    /// freely.
    /// </summary>
    private SceneObject Node => field ??= new SceneObject("Node", Stage);

    /// <summary>
    /// Rounded to a whole number, so that small float errors from adding up frame times do not fail
    /// an exact comparison.
    /// </summary>
    private int X => (int)MathF.Round(Node.LocalPosition.X);

    /// <summary>
    /// The values follow from the curves at t = 0.25: OutQuad is 1 - 0.75² = 0.4375, InOutQuad 2 ·
    /// 0.25² = 0.125, OutExpo 1 - 2^-2.5 ≈ 0.8232.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutQuart, 0.6836f)]
    [InlineData(Ease.OutSine, 0.3827f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    public void Eases_follow_their_curves_from_0_to_1(Ease ease, float atQuarter)
    {
        Assert.Equal(atQuarter, ease.At(0.25f), 0.0001f);
        // The ends are compared without tolerance. The plain OutExpo formula would give 1 - 2^-10
        // at 1, so that end needs exact treatment.
        Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
    }

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_completes_once_on_time()
    {
        var tween = Move(100, 1).SetDelay(0.5f).SetRelative().OnStart(Note("start")).OnComplete(Note("end"));
        Seconds(0.4f);
        // Moved while the delay still runs: the tween must take 50 as its start, so it is at 100
        // halfway and ends at 150. A start read on creation would give 50 halfway.
        Node.LocalPosition = new(50, 0);
        Assert.Empty(_calls);

        Seconds(0.6f);
        Assert.Equal(100, X);
        Seconds(0.5f);
        Assert.Equal((150, false), (X, tween.IsAlive));
        Frames();
        Assert.Equal(["start", "end"], _calls);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 20, 100)]
    [InlineData(LoopMode.Yoyo, 80, 0)]
    public void Loops_restart_or_swing_back(LoopMode mode, int during, int atEnd)
    {
        // After 1.2 s the second loop is 0.2 s old: Restart stands at 20, Yoyo has come back from
        // 100 to 80. The last loop also reports "loop", ahead of "end".
        Move(100, 1).SetLoops(2, mode).OnLoop(Note("loop")).OnComplete(Note("end"));
        Seconds(1.2f);
        Assert.Equal(during, X);
        Seconds(1);
        Assert.Equal(atEnd, X);
        Assert.Equal(["loop", "loop", "end"], _calls);
    }

    [Fact]
    public void A_kept_tween_pauses_and_plays_backwards_from_its_own_completion()
    {
        var tween = Move(100, 1).KeepAlive();
        // One second forwards and half a second back give 50. Arriving at 0 backwards must not add
        // a second "end".
        tween.OnComplete(Note("end") + tween.PlayBackwards);
        Seconds(1.5f);
        tween.Pause();
        Seconds(1);
        Assert.Equal(50, X);

        tween.Play();
        Seconds(1);
        Assert.Equal((0, false), (X, tween.IsPlaying));
        Assert.Equal(["end"], _calls);
    }

    [Fact]
    public void A_sequence_keeps_its_time_line_and_repeats_it_from_the_same_values()
    {
        // One pass lasts 3 s: move and scale start together at 0, the interval fills 1 to 2, the
        // second move 2 to 3. The callback inserted at 1.5 does not lengthen it.
        Tweens
            .Sequence()
            .AppendCallback(Note("first"))
            .Append(Move(100, 1))
            .Join(Node.TweenScale(2, 0.5f).OnComplete(Note("joined")))
            .AppendInterval(1)
            .Append(Move(300, 1))
            .InsertCallback(1.5f, Note("inserted"))
            .SetLoops(2)
            .OnComplete(Note("end"));

        // The sixth value is 0 because at 3 s the second pass has just begun; the last is 300
        // because no pass follows.
        int[] everyHalfSecond = [50, 100, 100, 100, 200, 0, 50, 100, 100, 100, 200, 300];
        foreach (var expected in everyHalfSecond)
        {
            Seconds(0.5f);
            Assert.Equal(expected, X);
        }
        Assert.Equal(["first", "joined", "inserted", "first", "joined", "inserted", "end"], _calls);
    }

    [Theory]
    [InlineData(false, 50, 0)]
    [InlineData(true, 100, 1)]
    public void Killing_by_target_stops_in_place_or_at_the_end(bool complete, int x, int completions)
    {
        Move(100, 1).OnComplete(Note("end"));
        Seconds(0.5f);
        Node.KillTweens(complete);
        // Time after the kill shows that nothing moves on and no late completion arrives.
        Seconds(1);
        Assert.Equal((x, completions), (X, _calls.Count));
    }

    [Fact]
    public void Tweens_and_sequences_end_silently_with_their_target()
    {
        Move(100, 1).OnComplete(Note("tween"));
        Tweens.Sequence().Append(Node.TweenScale(2, 1)).AppendCallback(Note("sequence"));
        // Lets both get under way before their target goes.
        Frames();
        Node.DestroyNow();
        Seconds(2);
        Assert.Empty(_calls);
    }

    // An owner that is not on the stage, such as a controller, ends its tweens once it has gone.
    [Fact]
    public void Tweens_of_an_owner_end_silently_once_it_has_gone()
    {
        var owner = new Owner();
        var value = 0f;
        Tweens.To(owner, 0, 1, 1, x => value = x).OnComplete(Note("tween"));
        Tweens.Sequence(owner).AppendInterval(1).AppendCallback(Note("sequence"));
        Seconds(0.5f);
        owner.IsGone = true;
        var reached = value;
        Seconds(2);
        Assert.Equal(reached, value);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_sequence_goes_on()
    {
        // The move takes no time, so reaching 100 shows that the sequence got past the callback
        // that threw.
        Tweens.Sequence().AppendCallback(() => throw new InvalidOperationException()).Append(Move(100, 0));
        Frames(2);
        Assert.Equal((100, 1), (X, TakeErrors().Count));
    }

    /// <summary>
    /// Linear, so that the expected position is simply the share of the time played.
    /// </summary>
    private Tween Move(float x, float seconds) => Node.TweenLocalMoveX(x, seconds).SetEase(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);

    private sealed class Owner : IOwner
    {
        public bool IsGone { get; set; }
    }
}
