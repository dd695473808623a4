/*
 * Checks how many particles a burst and a steady loop give, and that a finished burst leaves
 * nothing to redraw.
 */
namespace Encore.Tests.Engine.Motion;

public sealed class ParticlesTests : EngineTest
{
    [Fact]
    public void A_burst_plays_with_its_children_dies_out_and_stops_redrawing()
    {
        var outer = Add<Particles>();
        var inner = Add<Particles>(outer.SceneObject);
        (outer.Burst, outer.PlayOnEnable, inner.Burst, inner.PlayOnEnable) = (8, false, 3, false);
        Frames();
        Assert.False(outer.IsPlaying);

        outer.Play();
        Frames();
        Assert.Equal((8, 3), (outer.Count, inner.Count));

        Seconds(2);
        Draw();
        Frames();
        Assert.Equal((false, false), (outer.IsPlaying, Renderer.Dirty));
    }

    [Fact]
    public void A_loop_emits_at_its_rate_until_stopped()
    {
        var particles = Add<Particles>();
        (particles.Rate, particles.Looping, particles.Lifetime) = (10, true, new(60));
        Seconds(3);
        particles.Stop();
        Seconds(1);
        // Ten a second for three seconds gives 30, or 29 if the last just misses the stop. With a
        // lifetime of 60, none dies before the count.
        Assert.InRange(particles.Count, 29, 30);
    }
}
