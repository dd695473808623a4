namespace Encore.Game.Modules.Mainline.Battle;

/// <summary>A card in the card chooser.</summary>
public class BattleUserCardVo(UserCardVo card) : IComparable<BattleUserCardVo>
{
    public UserCardVo UserCardVo { get; } = card;

    /// <summary>The card sits in a slot.</summary>
    public bool IsUsed { get; set; }

    public int CompareTo(BattleUserCardVo? other) => UserCardVo.CompareTo(other?.UserCardVo);
}

/// <summary>A card of the visited lead in a visit's card chooser.</summary>
public sealed class VisitBattleUserCardVo(UserCardVo card) : BattleUserCardVo(card);
