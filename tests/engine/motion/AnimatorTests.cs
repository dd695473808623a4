/*
 * Runs an `Animator` on a small graph written as markup and checks its states, events and animated
 * values. The constructor puts a `Counter` beside the animator, to take event calls and a keyed
 * property, and an `Image` beneath it for the keys of that node. Tests play a state or set
 * parameters, let time pass, then read the state and what it moved.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Tests.Engine.Motion;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Conditions parted by a space must all hold: `Held Step=2` needs both. A key reads as time,
    /// value and an optional easing.
    /// </summary>
    private const string Graph = """
        <Animator>
          <State name="Idle"><Go to="Spin" when="Held Step=2" /></State>
          <State name="Spin" loop="true">
            <Keys rotation="0: 0; 1: 360" />
            <Event time="0.5" call="Count" />
            <Go to="Idle" when="!Held" />
          </State>
          <State name="Pop" next="Idle">
            <Keys node="Image" scale="0: 1; 1: 3 5 InQuad" color="0: #000000; 1: #ffffff" active="0: true; 0.9: false" />
            <Keys Counter.Level="0: 0; 1: 10" />
            <Event time="1" call="Count" />
          </State>
          <Go to="Pop" when="Tap" />
        </Animator>
        """;

    private readonly Animator _animator;
    private readonly Counter _counter;
    private readonly Image _image;

    public AnimatorTests()
    {
        _animator = Add<Animator>();
        _animator.Graph = AnimatorGraph.Parse(MarkupElement.Parse(Graph));
        _counter = _animator.SceneObject.AddComponent<Counter>();
        _image = Add<Image>(_animator.SceneObject);
    }

    [Fact]
    public void Playing_a_state_shows_it_at_once()
    {
        _animator.Play("Pop", 0.5f);

        // Halfway, InQuad eases 0.5 to 0.25, so the scale is 1 + 2 × 0.25 = 1.5 by 1 + 4 × 0.25 =
        // 2. Colour and level have no easing and stand at half.
        Assert.Equal((new Vector2(1.5f, 2), true), (_image.SceneObject.LocalScale, _image.SceneObject.ActiveSelf));
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f), 5), (_image.Color, _counter.Level));
    }

    [Fact]
    public void A_trigger_plays_its_state_once_through_to_the_last_event()
    {
        _animator.SetTrigger("Tap");
        Seconds(0.5f);
        Assert.Equal("Pop", _animator.StateName);
        Assert.Equal(0.5f, _animator.NormalizedTime, 0.001f);

        Seconds(2);
        // The event at time 1 sits on the state's very end and must still fire once. The image
        // stays inactive because `Idle` has no keys to turn it on again.
        Assert.Equal(("Idle", 1, false), (_animator.StateName, _counter.Calls, _image.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Parameters_hold_a_looping_state_whose_events_repeat()
    {
        _animator.SetBool("Held", true);
        Frames();
        Assert.Equal("Idle", _animator.StateName);

        _animator.SetInteger("Step", 2);
        // The event falls at 0.5, 1.5 and 2.5 seconds, hence three calls.
        Seconds(2.6f);
        Assert.Equal(("Spin", 3), (_animator.StateName, _counter.Calls));

        _animator.SetBool("Held", false);
        Frames();
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void Disabling_pauses_and_deactivating_starts_over()
    {
        _animator.Play("Pop", 0.5f);
        _animator.Enabled = false;
        Seconds(1);
        _animator.Enabled = true;
        Assert.Equal(("Pop", 0.5f), (_animator.StateName, _animator.NormalizedTime));

        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void A_looping_drift_moves_its_node_only_once_it_has_come_half_a_window_pixel()
    {
        var floating = Add<Animator>();
        floating.Graph = AnimatorGraph.Parse(
            MarkupElement.Parse(
                """<Animator><State name="Float" loop="true"><Keys y="0: 0; 10: 10" /></State></Animator>"""
            )
        );
        var halfAPixel = 0.5f / Screen.PixelScale;
        float Y() => floating.SceneObject.Box.AnchoredPosition.Y;

        // The keys move one unit a second, so seconds equal units: 0.8 of the threshold leaves the
        // node at 0, and 1.2 in all moves it.
        Seconds(halfAPixel * 0.8f);
        Assert.Equal(0, Y());

        Seconds(halfAPixel * 0.4f);
        Assert.InRange(Y(), halfAPixel, halfAPixel * 1.2f);
    }

    /// <summary>
    /// In turn: a next state that doesn't exist, a name used twice, an unknown element, an unknown
    /// easing and a key without a value.
    /// </summary>
    [Theory]
    [InlineData("""<State name="A" next="B" />""")]
    [InlineData("""<State name="A" /><State name="A" />""")]
    [InlineData("""<State name="A"><Key x="0: 1" /></State>""")]
    [InlineData("""<State name="A"><Keys x="0: 1 Wobbly" /></State>""")]
    [InlineData("""<State name="A"><Keys x="0:" /></State>""")]
    public void A_faulty_graph_is_refused(string states) =>
        Assert.Throws<FormatException>(() =>
            AnimatorGraph.Parse(MarkupElement.Parse($"<Animator>{states}</Animator>"))
        );

    /// <summary>
    /// `Graph` names `Counter`, `Level` and `Count` as text, so renaming any of them here means
    /// changing it there.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The graph's events call Count by name.")]
    private sealed class Counter : Component
    {
        public float Level { get; set; }
        public int Calls { get; private set; }

        private void Count() => Calls++;
    }
}
