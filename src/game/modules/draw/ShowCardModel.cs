namespace Encore.Game.Modules.Draw;

/// <summary>One thing that a draw pool can give.</summary>
/// <param name="CardId">For a fan group, its type.</param>
/// <param name="IsNew">True when the player already owns it.</param>
public sealed record ShowCardModel(
    int CardId,
    SortResouce Resource,
    SortCredit Credit,
    DrawEventPB DrawEvent,
    PlayerPB Player,
    bool IsNew,
    string CardName
)
{
    public ShowCardModel(
        int cardId,
        SortResouce resource,
        SortCredit credit,
        DrawEventPB drawEvent,
        bool owned,
        string name
    )
        : this(cardId, resource, credit, drawEvent, PlayerPB.None, owned, name) { }

    public string BigCardPath => CardUtil.GetBigCardPath(CardId);
    public string MiddleCardPath => CardUtil.GetMiddleCardPath(CardId);
    public string SmallCardPath => CardUtil.GetSmallCardPath(CardId);
    public string SmallCardFunPath => CardFacts.GetFansHeadPath(CardId);
}
