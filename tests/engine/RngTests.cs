namespace Encore.Tests.Engine;

[Collection("Engine")]
public sealed class RngTests
{
    // Seeds whose first real draw lands on the lowest and on the highest step.
    [Theory]
    [InlineData(7416653, 0.8f)]
    [InlineData(24917099, 1.2f)]
    public void A_real_draw_can_give_either_end(int seed, float end)
    {
        Rng.Seed(seed);
        Assert.Equal(end, Rng.Range(0.8f, 1.2f));
    }
}
