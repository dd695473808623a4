using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Memories;

/// <summary>A card in the chooser, with the plays that it has left.</summary>
public sealed class RecollectionCardItem : Component, IClickHandler
{
    private UserCardVo _data = null!;

    [MemberNotNull(nameof(_data))]
    public void SetData(UserCardVo card)
    {
        _data = card;
        Find<Text>("NameText").Value = card.CardVo.CardName;
        Find<Text>("QualityBg/LevelText").Value = I18NManager.Get("Recollection_Level", card.Level);
        var rarity = Find<Image>("CardQualityImage");
        rarity.Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
        rarity.SetNativeSize();
        rarity.Box.SizeDelta = new Vector2(149.6f, 80);
        Find<Text>("Times/Text").Value = I18NManager.Get("Recollection_CardPropItemNum", card.RecollectionCount);

        // The bar's first child is no heart; the five after it are the stars.
        CardFace.ShowHearts(Find("QualityBg/HeartBar").Children.Skip(1), "RedHeart", card);
        Find<RawImage>("Mask/CardImage").Texture = CardFace.Picture(
            card.CardVo.MiddleCardPath,
            card.UserNeedShowEvoCard(),
            ModuleConfig.MODULE_RECOLLECTION
        );
    }

    public void OnClick(PointerEvent pointer) => EventDispatcher.TriggerEvent(EventConst.RecollectionCardClick, _data);
}
