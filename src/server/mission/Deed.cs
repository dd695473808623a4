namespace Encore.Server.Mission;

/// <summary>What a mission counts.</summary>
public enum Deed
{
    /// <summary>Coming to the game on the mission's day.</summary>
    Login,
    ConcertWon,
    Draw,
    CardGrown,
    EnergySent,
    ItemSpent,
    ActStarted,
}
