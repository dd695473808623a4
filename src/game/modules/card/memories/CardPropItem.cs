namespace Encore.Game.Modules.Card.Memories;

/// <summary>A card that gives a memories item. It is grey, and cannot be chosen, while the player lacks it.</summary>
public sealed class CardPropItem : Component, IClickHandler
{
    private static readonly Material Grey = new(Shader.Grey);

    private int _cardId;

    private UserCardVo? Owned => GlobalData.CardModel.GetUserCardById(_cardId);

    public void SetData(RecollectionCardDropVo entry)
    {
        _cardId = entry.CardId;
        Find<Text>("NameText").Value = entry.CardName;

        var (badge, picture) = (Find<Image>("CardQualityImage"), Find<RawImage>("Mask/CardImage"));
        var isEvolved = entry.UserCardVo?.UserNeedShowEvoCard() ?? false;
        badge.Sprite = AssetManager.Instance.GetSpriteAtlas(CardUtil.GetCreditSpritePath(entry.Credit));
        picture.Texture = CardFace.Picture(entry.MiddleCardPath, isEvolved, ModuleConfig.MODULE_RECOLLECTION);
        badge.Material = picture.Material = entry.HasCard ? null : Grey;

        Find("RecollectionCountImage").SetActive(entry.HasCard);
        if (Owned is { } card)
            Find<Text>("RecollectionCountImage/Text").Value = I18NManager.Get(
                "Recollection_CardPropItemNum",
                card.RecollectionCount
            );
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Owned is { } card)
            EventDispatcher.TriggerEvent(EventConst.RecollectionCardClick, card);
        else
            FlowText.ShowMessage(I18NManager.Get("Recollection_Hint13"));
    }
}
