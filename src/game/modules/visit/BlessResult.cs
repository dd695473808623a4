namespace Encore.Game.Modules.Visit;

/// <summary>Where the player stopped a blessing's timing bar, as the request carries it.</summary>
public enum BlessResult
{
    Best,
    Invalid,
    Better,
}
