namespace Encore.Game.Modules.Mainline;

/// <summary>What the introduction and the sweep of a battle level show of it, on the main line and on a visit alike.</summary>
public interface IBattleLevel
{
    string? LevelName { get; }
    string? LevelDescription { get; }
    int Score { get; }
    int CurrentStar { get; }
    IReadOnlyList<DropVo> Drops { get; }
}
