namespace Encore.Game.Common.Utilities;

/// <summary>Prices the clearing of a cooldown in gems.</summary>
public static class Calculation
{
    // The price runs straight from each of these points to the next, and on beyond the last.
    private static readonly (int Seconds, int Gems)[] Prices =
    [
        (1, 0),
        (60, 2),
        (3600, 50),
        (86_400, 800),
        (604_800, 3000),
    ];

    public static int CalClearGem(long milliseconds)
    {
        if (milliseconds <= 0)
            return 0;

        var band = 1 + Prices[1..^1].Count(price => milliseconds > price.Seconds * 1000L);
        var (from, to) = (Prices[band - 1], Prices[band]);
        float past = milliseconds / 1000 - to.Seconds;
        return (int)MathF.Ceiling(past * (to.Gems - from.Gems) / (to.Seconds - from.Seconds) + to.Gems);
    }
}
