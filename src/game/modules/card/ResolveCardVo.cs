namespace Encore.Game.Modules.Card;

/// <summary>The spare copies of one card, which can be resolved into items.</summary>
public sealed class ResolveCardVo(UserCardVo vo) : IComparable<ResolveCardVo>
{
    public string Name { get; } = vo.CardVo.CardName;

    /// <summary>Spare copies: all but one.</summary>
    public int Num { get; set; } = vo.Num - 1;
    public int SelectedNum { get; set; }
    public int CardId { get; } = vo.CardId;

    /// <summary>Item id to count: what one copy yields.</summary>
    public IReadOnlyDictionary<int, int> ResolveItem { get; } =
        GlobalData.CardModel.GetCardResolveRule(vo.CardVo.Credit, vo.CardVo.Player)?.Resolve ?? [];
    public CreditPB Credit { get; } = vo.CardVo.Credit;
    public PlayerPB Player { get; } = vo.CardVo.Player;
    public string CardPath { get; } = vo.CardVo.MiddleCardPath(vo.ShowsEvolvedThumbnail);

    public int CompareTo(ResolveCardVo? other) =>
        other is null ? 1 : (Credit, Num).CompareTo((other.Credit, other.Num));
}
