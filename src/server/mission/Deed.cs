namespace Encore.Server.Mission;

/// <summary>What a mission counts.</summary>
public enum Deed
{
    /// <summary>Coming to the game on the mission's day.</summary>
    Login,
    ConcertWon,
    Draw,
    CardGrown,

    /// <summary>The highest level to which a card has been raised, not a count.</summary>
    CardLevel,
    EnergySent,
    ItemSpent,
    ActStarted,
}
