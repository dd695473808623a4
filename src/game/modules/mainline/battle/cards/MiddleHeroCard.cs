namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>One slot of the line-up: locked, empty, or holding a card.</summary>
public class MiddleHeroCard : Component
{
    private RawImage _cardImage = null!;
    private BattleUserCardVo? _data;
    private Image _cardQualityImage = null!;
    private SceneObject _container = null!;
    private SceneObject _emptyBg = null!;

    public void InitCard(int index, bool isOpen, IReadOnlyList<ChallengeCardNumRulePB> rules)
    {
        _emptyBg.Find("Bg").SetActive(!isOpen);
        _emptyBg.Find<Text>("Bg/Text").Value =
            index < rules.Count ? I18NManager.Get("Battle_LevelOpen", rules[index].LevelMin) : "";
    }

    public BattleUserCardVo? GetData() => _data;

    /// <summary>The module with which the slot's pictures are unloaded.</summary>
    protected virtual string PictureModule => ModuleConfig.MODULE_BATTLE;

    /// <summary>Where a picture that did not load is noted.</summary>
    protected virtual Action<string>? MissingPicture => null;

    /// <summary>The rarity badge of a card in the slot.</summary>
    protected virtual Sprite? Badge(CreditPB credit) => HeroCardUtil.GetQualityImage(credit);

    public void SetData(BattleUserCardVo? entry)
    {
        _data = entry;
        var face = _container;
        face.SetActive(entry != null);
        _emptyBg.SetActive(entry == null);
        if (entry?.UserCardVo is not { } card)
            return;

        face.GetText("QualityBg/LevelText").Value = $"Lv.{card.Level}";
        _cardImage.Texture = CardFace.Picture(
            card.CardVo.MiddleCardPath,
            card.UserNeedShowEvoCard(),
            PictureModule,
            MissingPicture
        );
        _cardQualityImage.Sprite = Badge(card.CardVo.Credit);
        CardFace.ShowHearts(face.Find("QualityBg/HeartBar").Children.Skip(1), "redHeart", card);
    }

    protected override void Awake()
    {
        _container = Find("Container");
        _cardImage = _container.Find<RawImage>("Mask/CardImage");
        _cardQualityImage = _container.Find<Image>("CardQualityImage");
        _cardQualityImage.Box.SizeDelta = new Vector2(149.6f, 80);
        _emptyBg = Find("EmptyImage");
        _container.Hide();
    }
}

/// <summary>One slot of a visit's line-up, whose missing pictures are errors.</summary>
public sealed class VisitMiddleHeroCard : MiddleHeroCard
{
    protected override string PictureModule => ModuleConfig.MODULE_VISITBATTLE;

    protected override Action<string>? MissingPicture => Log.Error;

    protected override Sprite? Badge(CreditPB credit) =>
        AssetManager.Instance.GetSpriteAtlas(CardUtil.GetNewCreditSpritePath(credit));
}
