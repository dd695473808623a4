using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mainline;

/// <summary>What the introduction, the sweep and the concert of a battle level read of it, on the main line and on a visit alike.</summary>
public interface IBattleLevel
{
    int LevelId { get; }

    /// <summary>The label, such as "1-9".</summary>
    string LevelMark { get; }
    string? LevelName { get; }
    string? LevelDescription { get; }
    string? HeroDescription { get; }
    string? FansDescription { get; }
    int Score { get; }
    int CurrentStar { get; }

    /// <summary>The score that fills the battle's power bar.</summary>
    int MaxPower { get; }
    RepeatedField<AbilityPB> Abilitys { get; }

    /// <summary>Item id to the most that the battle may use; <see cref="FansMax"/> likewise for fans.</summary>
    MapField<int, int> ItemMax { get; }
    MapField<int, int> FansMax { get; }
    IReadOnlyList<DropVo> Drops { get; }
}
