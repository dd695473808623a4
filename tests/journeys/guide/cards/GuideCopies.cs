namespace Encore.Tests.Journeys.Guide.Cards;

/// <summary>What the journeys of these guides check on every step they show.</summary>
internal static class GuideCopies
{
    /// <summary>Fails unless each replica lies exactly over the feature's control, once that shows.</summary>
    public static Player AssertLiesOver(this Player player, params (string Copy, string Original)[] pairs)
    {
        foreach (var (copy, original) in pairs)
        {
            var (off, rects) = player
                .WaitFor(copy)
                .WaitFor(original)
                .Read(() =>
                {
                    var (replica, control) = (Target.Shown(copy)[0], Target.Shown(original)[0]);
                    return (GuideFrame.Misplacement(replica, control), $"{replica.WorldRect} over {control.WorldRect}");
                });
            Assert.True(off < 0.5f, $"{copy} lies {off} off {original}: {rects}");
        }
        return player;
    }
}
