namespace Encore.Game.Modules.Card.Memories;

/// <summary>An open card that gives a certain memories item, and the player's copy of it if there is one.</summary>
public sealed class RecollectionCardDropVo(CardPB card, UserCardVo? owned)
{
    public string CardName { get; } = CardVo.SpliceCardName(card.CardName, card.Player);
    public int CardId => card.CardId;
    public CreditPB Credit => card.Credit;
    public UserCardVo? UserCardVo => owned;
    public bool HasCard => owned != null;

    public string MiddleCardPath(bool evo) => CardPictures.Middle(CardId, evo);
}
