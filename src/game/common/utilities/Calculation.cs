namespace Encore.Game.Common.Utilities;

/// <summary>Prices the clearing of a cooldown in gems.</summary>
public class Calculation : ScriptableAsset
{
    /// <summary>The price runs straight between two points of the band in which the cooldown lies.</summary>
    public static int CalClearGem(long milliseconds)
    {
        if (milliseconds <= 0)
            return 0;

        var ((x0, y0), (x1, y1)) = milliseconds switch
        {
            <= 60_000 => ((1, 0), (60, 2)),
            <= 3_600_000 => ((60, 2), (3600, 50)),
            <= 86_400_000 => ((3600, 50), (86_400, 800)),
            _ => ((86_400, 800), (604_800, 3000)),
        };
        float seconds = milliseconds / 1000;
        return (int)MathF.Ceiling((seconds - x1) * (y1 - y0) / (x1 - x0) + y1);
    }
}
