/*
 * Runs the engine's fixed steps and its box triggers, counting steps and collecting who hears
 * whom. Trigger builds a node with a square area and a Catcher, which writes what it hears into
 * the shared list _heard. When two areas begin to overlap, both sides are told, so one meeting
 * gives two entries. The tests move nodes, let time pass and compare that list.
 */
namespace Encore.Tests.Engine.Scenes;

public class PhysicsTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Steps_come_fifty_a_second_and_none_while_paused()
    {
        var counter = Add<StepCounter>();
        Seconds(1);
        // One step either way is allowed, as frames and steps need not end at the same moment.
        Assert.InRange(counter.Steps, 49, 51);

        Loop.SetPaused(true);
        Seconds(1);
        Assert.InRange(counter.Steps, 49, 51);

        Loop.SetPaused(false);
        Loop.Tick(5); // a stall catches up on a third of a second at most
        // A third of a second at 50 steps a second is 16.7, so 16 or 17 steps are added and not
        // 250.
        Assert.InRange(counter.Steps, 49 + 16, 51 + 17);
    }

    [Fact]
    public void Both_hear_an_overlap_once_even_when_the_first_deactivates_on_hearing_it()
    {
        var faller = Trigger("Parcel", y: 300, layer: 1);
        faller.SceneObject.AddComponent<Faller>();
        // A second Catcher beside the one from Trigger: that one notes the meeting, this one
        // switches the node off. The player must still be told afterwards.
        faller.SceneObject.AddComponent<Catcher>().Deactivates = true;
        var player = Trigger("Player", y: 0, layer: 0);

        // Areas 100 high meet when their centres are 100 apart, so after falling 200 at 350 a
        // second, about 0.57 s.
        Seconds(2);

        Assert.Equal(["Parcel hears Player", "Player hears Parcel"], _heard);
        Assert.False(faller.SceneObject.ActiveSelf);
        Assert.True(player.IsActiveAndEnabled);
    }

    [Fact]
    public void Areas_of_an_ignored_layer_pair_pass_through_each_other()
    {
        Physics.IgnoreLayerCollision(1, 1);
        Trigger("First", y: 0, layer: 1);
        Trigger("Second", y: 50, layer: 1);
        // First and Second overlap by 50 but share the ignored pair. Floor is within 100 of both
        // and on another layer, so it is heard by both.
        Trigger("Floor", y: 80, layer: 2);
        Frames(3);

        Assert.Equal(["First hears Floor", "Floor hears First", "Second hears Floor", "Floor hears Second"], _heard);
    }

    [Fact]
    public void Touching_areas_are_heard_again_only_after_they_part()
    {
        var moving = Trigger("Moving", y: 0, layer: 0);
        Trigger("Still", y: 0, layer: 0);
        Frames(3);
        moving.SceneObject.LocalPosition = new(0, 500);
        Frames(3);
        moving.SceneObject.LocalPosition = new(0, 10);
        Frames(3);

        // Two entries for the overlap at the start and two for the return to 10; staying together
        // for three frames adds none.
        Assert.Equal(4, _heard.Count);
    }

    private BoxTrigger Trigger(string name, float y, int layer)
    {
        var node = new SceneObject(name, Stage);
        // The size gives the tests their measure: areas in one column overlap while their y values
        // differ by less than 100.
        node.Box.SizeDelta = new(100, 100);
        node.Box.AnchoredPosition = new(0, y);
        node.AddComponent<Catcher>().Heard = _heard;
        var trigger = node.AddComponent<BoxTrigger>();
        trigger.Layer = layer;
        return trigger;
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void FixedUpdate() => Steps++;
    }

    private sealed class Faller : Component
    {
        protected override void FixedUpdate() => SceneObject.LocalPosition -= new Vector2(0, 350 * Physics.Step);
    }

    private sealed class Catcher : Component, ITriggerListener
    {
        public List<string>? Heard { get; set; }

        public bool Deactivates { get; set; }

        public void OnTriggerEnter(BoxTrigger other)
        {
            if (Deactivates)
            {
                SceneObject.SetActive(false);
                // Leaves without a note, so deactivating adds no entry of its own.
                return;
            }
            Heard?.Add($"{Name} hears {other.Name}");
        }
    }
}
