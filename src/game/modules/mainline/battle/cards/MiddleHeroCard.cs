namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>One slot of the line-up: locked, empty, or holding a card.</summary>
public sealed class MiddleHeroCard : Component
{
    private RawImage _cardImage = null!;
    private BattleUserCardVo? _data;
    private Image _cardQualityImage = null!;
    private SceneObject _container = null!;
    private SceneObject _emptyBg = null!;

    public void InitCard(int index, bool isOpen, IReadOnlyList<ChallengeCardNumRulePB> rules) =>
        LineupSlot.InitCard(_emptyBg, index, isOpen, rules);

    public BattleUserCardVo? GetData() => _data;

    public void SetData(BattleUserCardVo? entry)
    {
        _data = entry;
        if (LineupSlot.ShowFace(_container, _emptyBg, entry) is not { } card)
            return;

        _cardImage.Texture = CardFace.Picture(
            card.CardVo.MiddleCardPath,
            card.UserNeedShowEvoCard(),
            ModuleConfig.MODULE_BATTLE
        );
        _cardQualityImage.Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
        LineupSlot.ShowHearts(_container, card);
    }

    protected override void Awake() => (_container, _cardImage, _cardQualityImage, _emptyBg) = LineupSlot.Parts(this);
}

/// <summary>One slot of a visit's line-up, whose missing pictures are errors.</summary>
public sealed class VisitMiddleHeroCard : Component
{
    private RawImage _cardImage = null!;
    private BattleUserCardVo? _data;
    private Image _cardQualityImage = null!;
    private SceneObject _container = null!;
    private SceneObject _emptyBg = null!;

    public void InitCard(int index, bool isOpen, IReadOnlyList<ChallengeCardNumRulePB> rules) =>
        LineupSlot.InitCard(_emptyBg, index, isOpen, rules);

    public BattleUserCardVo? GetData() => _data;

    public void SetData(BattleUserCardVo? vo)
    {
        _data = vo;
        if (LineupSlot.ShowFace(_container, _emptyBg, vo) is not { } card)
            return;

        _cardImage.Texture = CardFace.Picture(
            card.CardVo.MiddleCardPath,
            card.UserNeedShowEvoCard(),
            ModuleConfig.MODULE_VISITBATTLE,
            Log.Error
        );
        _cardQualityImage.Sprite = AssetManager.Instance.GetSpriteAtlas(
            CardUtil.GetNewCreditSpritePath(card.CardVo.Credit)
        );
        LineupSlot.ShowHearts(_container, card);
    }

    protected override void Awake() => (_container, _cardImage, _cardQualityImage, _emptyBg) = LineupSlot.Parts(this);
}

/// <summary>What the slots of the line-ups have in common.</summary>
internal static class LineupSlot
{
    /// <summary>How much a card in the list to pick from shows while it sits in a slot.</summary>
    public const float PickedAlpha = 0.6f;

    /// <summary>The filled face, its picture and badge, and the empty face; the filled face hidden.</summary>
    public static (SceneObject Container, RawImage CardImage, Image Quality, SceneObject EmptyBg) Parts(Component slot)
    {
        var container = slot.Find("Container");
        var quality = container.Find<Image>("CardQualityImage");
        quality.Box.SizeDelta = new Vector2(149.6f, 80);
        var parts = (container, container.Find<RawImage>("Mask/CardImage"), quality, slot.Find("EmptyImage"));
        container.Hide();
        return parts;
    }

    /// <summary>A locked slot names the level at which it opens.</summary>
    public static void InitCard(
        SceneObject emptyBg,
        int index,
        bool isOpen,
        IReadOnlyList<ChallengeCardNumRulePB> rules
    )
    {
        emptyBg.Find("Bg").SetActive(!isOpen);
        if (!isOpen)
            emptyBg.Find<Text>("Bg/Text").Value = I18NManager.Get("Battle_LevelOpen", rules[index].LevelMin);
    }

    /// <summary>Shows the filled face or the empty one, the card's level on the filled; the card shown, if any.</summary>
    public static UserCardVo? ShowFace(SceneObject container, SceneObject emptyBg, BattleUserCardVo? entry)
    {
        container.SetActive(entry != null);
        emptyBg.SetActive(entry == null);
        if (entry?.UserCardVo is not { } card)
            return null;
        container.GetText("QualityBg/LevelText").Value = $"Lv.{card.Level}";
        return card;
    }

    public static void ShowHearts(SceneObject container, UserCardVo card) =>
        CardFace.ShowHearts(container.Find("QualityBg/HeartBar").Children.Skip(1), "redHeart", card);
}
