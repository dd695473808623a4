/*
 * Draws one card of the list to pick from and reports a click on it, in one version for the main
 * line and activities and one for visits. The list's callback gives a cell its entry through
 * SetData, and OnClick sends that entry out as an event, on which the line-up's controller places
 * the card or takes it out. The controller sets IsUsed on the same entry and has the view refresh
 * its cells, so SetData runs again and the dimming follows.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>A card in the list to pick from. It is dimmed while it sits in a slot.</summary>
public sealed class SmallHeroCard : Component, IClickHandler
{
    private BattleUserCardVo _battleUserCardVo = null!;

    [MemberNotNull(nameof(_battleUserCardVo))]
    public void SetData(BattleUserCardVo vo)
    {
        _battleUserCardVo = vo;
        var card = vo.UserCardVo;
        CardFace.ShowPicture(SceneObject, card, card.CardVo.SmallCardPath, ModuleConfig.MODULE_BATTLE);
        CardFace.ShowHearts(Find("HeartBar/herat").Children, "redHeart", card);
        Find<Text>("NameText").Value = card.CardVo.CardName;
        Find<Text>("LevelText").Value = $"Lv.{card.Level}";
        // Set in both directions, because a recycled cell may have shown a picked card before: 0.6
        // for an entry in use, back to 1 for the next that is not.
        GetComponent<Group>().Alpha = vo.IsUsed ? LineupSlot.PickedAlpha : 1;
    }

    public void OnClick(PointerEvent pointer) =>
        EventDispatcher.TriggerEvent(EventConst.SmallHeroCardClick, _battleUserCardVo);
}

/// <summary>A card of the visited lead in the list to pick from. It is dimmed while it sits in a slot.</summary>
public sealed class VisitSmallHeroCard : Component, IClickHandler
{
    private RawImage _cardImage = null!;
    private Image _cardQualityImage = null!;
    private Text _nameText = null!;
    private Text _levelText = null!;
    private SceneObject _heartBar = null!;
    private Group _cg = null!;
    private BattleUserCardVo _battleUserCardVo = null!;

    [MemberNotNull(nameof(_battleUserCardVo))]
    public void SetData(BattleUserCardVo vo)
    {
        _battleUserCardVo = vo;
        var card = vo.UserCardVo;
        _cardImage.Texture = CardFace.Picture(
            card.CardVo.SmallCardPath,
            card.UserNeedShowEvoCard(),
            ModuleConfig.MODULE_VISITBATTLE
        );
        _cardQualityImage.Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
        // The row leads with a spacer; the hearts follow it.
        CardFace.ShowHearts(_heartBar.Children.Skip(1), "redHeart", card);
        _nameText.Value = card.CardVo.CardName;
        _levelText.Value = $"Lv.{card.Level}";
        _cg.Alpha = vo.IsUsed ? LineupSlot.PickedAlpha : 1;
    }

    public void OnClick(PointerEvent pointer) =>
        EventDispatcher.TriggerEvent(EventConst.SmallHeroCardClick, _battleUserCardVo);

    /// <summary>
    /// Looks the parts up once, so that SetData can refill the cell without searching; Awake must
    /// therefore have run before the first SetData.
    /// </summary>
    protected override void Awake()
    {
        _cardImage = Find<RawImage>("Mask/CardImage");
        _cardQualityImage = Find<Image>("CardQualityImage");
        _nameText = Find<Text>("NameText");
        _levelText = Find<Text>("LevelText");
        _heartBar = Find("HeartBar/herat");
        _cg = GetComponent<Group>();
    }
}
