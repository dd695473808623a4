namespace Encore.Game.Modules.Card.Memories;

/// <summary>A card in the chooser, with the plays that it has left.</summary>
public sealed class RecollectionCardItem : Component, IClickHandler
{
    private const int Hearts = 5;

    private UserCardVo _data;

    public void SetData(UserCardVo card)
    {
        _data = card;
        Find<Text>("NameText").Value = card.CardVo.CardName;
        Find<Text>("QualityBg/LevelText").Value = I18NManager.Get("Recollection_Level", card.Level);
        Find<Text>("Times/Text").Value = I18NManager.Get("Recollection_CardPropItemNum", card.RecollectionCount);
        Find<Image>("CardQualityImage").Sprite = AssetManager.Instance.GetSpriteAtlas(
            CardUtil.GetNewCreditSpritePath(card.CardVo.Credit)
        );
        Find<RawImage>("Mask/CardImage").Texture = MemoriesArt.Texture(
            card.CardVo.MiddleCardPath(card.UserNeedShowEvoCard())
        ) ?? MemoriesArt.Texture(card.CardVo.MiddleCardPath());

        // The first heart is every card's own, and always red.
        for (var star = 1; star <= Hearts; star++)
        {
            var heart = Find("QualityBg/HeartBar").GetChild(star);
            heart.SetActive(star <= card.MaxStars);
            heart.Find("RedHeart").SetActive(star <= card.Star);
        }
    }

    public void OnClick(PointerEvent pointer) => EventDispatcher.TriggerEvent(EventConst.RecollectionCardClick, _data);
}
