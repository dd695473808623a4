namespace Encore.Game.Modules.Card.Collection;

/// <summary>One of the player's cards in the collection's grid.</summary>
public sealed class CollectedCardItem : Component
{
    private UserCardVo _data;

    protected override void Awake() =>
        GetComponent<Button>().Clicked += () => EventDispatcher.TriggerEvent(EventConst.CollectedCardClick, _data);

    public void SetData(UserCardVo card)
    {
        _data = card;
        var definition = card.CardVo;
        var picture = CardArt.Load(definition.MiddleCardPath(card.UserNeedShowEvoCard()))
            ?? CardArt.Load(definition.MiddleCardPath());
        CardArt.FillCell(SceneObject, definition.CardName, definition.Credit, picture);
        Find<Text>("QualityBg/LevelText").Value = $"Lv.{card.Level}";
        Find<Text>("CardNum").Value = I18NManager.Get("Card_HasCardNum") + card.Num;
        Find("RedPoint").SetActive(card.ShowCardDetailRedPoint);

        // Hearts count from one: the first stands for owning the card.
        CardArt.ShowStars(Find("QualityBg/HeartBar").Children.Skip(1), "RedHeart", card);
    }
}
