/*
 * Checks that the collected share is rounded down, yet shows at least 1 once a card is owned, and
 * 0 for an empty total.
 */
namespace Encore.Tests.Game.Modules.Card;

public class CollectedShareTests
{
    /// <summary>
    /// 53 of 100 gives 52 because 0.53 in single precision lies just below its value and the
    /// product is cut, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0, 24, 0)]
    [InlineData(1, 1000, 1)]
    [InlineData(23, 24, 95)]
    [InlineData(53, 100, 52)]
    [InlineData(3, 0, 0)]
    public void The_share_is_cut_down_but_not_to_nothing(int owned, int total, int percent) =>
        Assert.Equal(percent, CardFacts.CollectedPercent(owned, total));
}
