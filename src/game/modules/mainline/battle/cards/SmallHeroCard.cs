using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>A card in the list to pick from. It is dimmed while it sits in a slot.</summary>
public class SmallHeroCard : Component, IClickHandler
{
    private const float PickedAlpha = 0.6f;

    private BattleUserCardVo _battleUserCardVo = null!;

    /// <summary>The module with which the card's picture is unloaded.</summary>
    protected virtual string PictureModule => ModuleConfig.MODULE_BATTLE;

    /// <summary>The hearts of the row, one for each star that a card can have.</summary>
    protected virtual IEnumerable<SceneObject> Hearts(SceneObject row) => row.Children;

    [MemberNotNull(nameof(_battleUserCardVo))]
    public void SetData(BattleUserCardVo vo)
    {
        _battleUserCardVo = vo;
        var card = vo.UserCardVo;
        CardFace.ShowPicture(SceneObject, card, card.CardVo.SmallCardPath, PictureModule);
        CardFace.ShowHearts(Hearts(Find("HeartBar/herat")), "redHeart", card);
        Find<Text>("NameText").Value = card.CardVo.CardName;
        Find<Text>("LevelText").Value = $"Lv.{card.Level}";
        GetComponent<Group>().Alpha = vo.IsUsed ? PickedAlpha : 1;
    }

    public void OnClick(PointerEvent pointer) =>
        EventDispatcher.TriggerEvent(EventConst.SmallHeroCardClick, _battleUserCardVo);
}

/// <summary>A card of the visited lead in the list to pick from.</summary>
public sealed class VisitSmallHeroCard : SmallHeroCard
{
    protected override string PictureModule => ModuleConfig.MODULE_VISITBATTLE;

    // The row leads with a spacer; the hearts follow it.
    protected override IEnumerable<SceneObject> Hearts(SceneObject row) => row.Children.Skip(1);
}
