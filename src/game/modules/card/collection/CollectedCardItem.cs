/*
 * Fills one grid cell from a card and raises CollectedCardClick with that card when the cell is
 * clicked. The click handler is attached in Awake and reads the field at the moment of the click,
 * so a cell that SetData has filled again reports the card it shows now.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Collection;

/// <summary>One of the player's cards in the collection's grid.</summary>
public sealed class CollectedCardItem : Component
{
    private UserCardVo _data = null!;

    /// <summary>The card shown; none until the list fills the cell.</summary>
    internal UserCardVo? Card => _data;

    protected override void Awake() =>
        GetComponent<Button>().Clicked += () => EventDispatcher.TriggerEvent(EventConst.CollectedCardClick, _data);

    [MemberNotNull(nameof(_data))]
    public void SetData(UserCardVo card)
    {
        _data = card;
        var definition = card.CardVo;
        var picture = CardFace.Picture(definition.MiddleCardPath, card.UserNeedShowEvoCard(), ModuleConfig.MODULE_CARD);
        CardArt.FillCell(SceneObject, definition.CardName, definition.Credit, picture);
        Find<Text>("QualityBg/LevelText").Value = $"Lv.{card.Level}";
        Find<Text>("CardNum").Value = I18NManager.Get("Card_HasCardNum") + card.Num;
        Find("RedPoint").SetActive(card.ShowCardDetailRedPoint);

        // The first child of the bar is skipped, so the hearts start at its second child.
        CardFace.ShowHearts(Find("QualityBg/HeartBar").Children.Skip(1), "RedHeart", card);
    }
}
