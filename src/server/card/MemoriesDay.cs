namespace Encore.Server.Card;

/// <summary>How often a role has played each card's memories today, and what it has bought for them.</summary>
public sealed class MemoriesDay
{
    public Dictionary<int, int> Plays { get; init; } = [];
    public Dictionary<MemoriesConsumeTypePB, int> Purchases { get; init; } = [];

    public int PlaysLeft(int cardId) => GameConfig.MEMORIES_CHALLENGE_NUM_MAX - Plays.GetValueOrDefault(cardId);
}
