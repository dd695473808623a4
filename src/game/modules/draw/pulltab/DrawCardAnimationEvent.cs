using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>Reveals one result behind the pull tab, and follows the state of its animation.</summary>
public sealed class DrawCardAnimationEvent : RevealedCard
{
    private const int FansOrder = 786;
    private const int CardOrder = 789;

    private SceneObject _cardFrontImg = null!;
    private SceneObject _cardShadowImg = null!;

    // Found with the first signature, and from then on given every card's lead.
    private RawImage? _signatureImg;

    public CURANIMALSTATE CurDrawCardState { get; set; } = CURANIMALSTATE.PRESS;

    /// <summary>Whether a result is on screen and a tap may turn the next.</summary>
    public bool IsResting =>
        CurDrawCardState == CURANIMALSTATE.RESULATED
        || (CurDrawCardState == CURANIMALSTATE.REPEATED && Animator.StateName != "RepeatResult");

    public Animator Animator => GetComponent<Animator>();

    public override void SetResultVo(DrawCardResultVo vo)
    {
        AudioManager.Instance.StopDubbing();
        switch (CurDrawCardState)
        {
            case CURANIMALSTATE.PRESS:
                Enter(CURANIMALSTATE.RESULATING, "IsResult", true);
                break;
            case CURANIMALSTATE.RESULATED:
                Enter(CURANIMALSTATE.REPEATING, "IsRepeat", true);
                break;
            case CURANIMALSTATE.REPEATED:
                Enter(CURANIMALSTATE.REPEATING, "IsEndRepeat", false);
                break;
            default:
                return;
        }
        Find<Particles>("Particle System/SR").Material = ResourceManager.Load<Material>(
            vo.GetShowMatPath(),
            ModuleConfig.MODULE_DRAWCARD
        );
        Result = vo;
    }

    public void SetEndResult()
    {
        if (CurDrawCardState == CURANIMALSTATE.REPEATING)
            Enter(CURANIMALSTATE.REPEATED, "IsEndRepeat", true);
        else if (CurDrawCardState == CURANIMALSTATE.RESULATING)
            CurDrawCardState = CURANIMALSTATE.RESULATED;
    }

    public void SetShowInfo()
    {
        SceneObject.Parent!.TryFind("chouka").Hide();
        // An award of another kind has no picture here, and leaves the card as it was.
        if (Result is not { } result || (!result.ShowsCard && result.Resource != ResourcePB.Fans))
            return;

        ShowTrimmings(result);
        Find<Text>("name").Value = result.Caption;
        _cardFrontImg.SetActive(result.Resource == ResourcePB.Puzzle);

        var picture = Find<RawImage>("ImageCard/RawImage");
        if (result.Resource == ResourcePB.Signature)
            (_signatureImg ??= picture.Find<RawImage>("Signature")).SceneObject.SetActive(true);
        picture.Texture = LoadPicture(result);
        if (result.ShowsCard && _signatureImg is { } signature)
        {
            signature.Texture = DrawArt.Load(CardUtil.GetCardSignaturePath(result.CardId));
            signature.SetNativeSize();
        }
        if (picture.Texture == null)
        {
            Log.Error("SetShowInfo sprite is null");
            picture.Texture = DrawArt.Load(CardUtil.GetBigCardPath(CardFacts.FallbackCard));
        }
        else
        {
            Find<Canvas>("ImageCard").SortOrder = result.ShowsCard ? CardOrder : FansOrder;
            SizePicture(picture, result);
        }
        picture.SceneObject.SetActive(true);
    }

    protected override void Awake() =>
        (_cardFrontImg, _cardShadowImg) = (Find("ImageCard/FrontImage"), Find("ShadowImage"));

    public void PlayAnimationStarEffect() => PlaySound("draw_star_comeout");

    public override void ShowLapiao(bool isShow)
    {
        Find<Image>("07-lapiao").Enabled = isShow;
        foreach (var path in (string[])["07-lapiao/Button", "07-suikuai", "07-suikuai2"])
            Find(path).SetActive(isShow);
    }

    protected override string SoundOf(CreditPB credit) => $"draw_{credit.ToString().ToLowerInvariant()}";

    private void Enter(CURANIMALSTATE state, string parameter, bool value)
    {
        Animator.SetBool(parameter, value);
        CurDrawCardState = state;
    }

    private void ShowTrimmings(DrawCardResultVo result)
    {
        var atlas = AssetManager.Instance;
        Find("07-SR").SetActive(result.ShowsCard);
        _cardShadowImg.SetActive(result.ShowsCard);
        ShowBadge(Find<Image>("07-SR"), atlas.GetSpriteAtlas($"UIAtlas_DrawCard2_07-{result.Credit}"));

        var isWhole = result.Resource is ResourcePB.Card or ResourcePB.Fans;
        var shard = atlas.GetSpriteAtlas(isWhole ? "UIAtlas_DrawCard2_Star" : "UIAtlas_DrawCard2_Puzzle");
        Find<Image>("suipian").Sprite = Find<Image>("suipian/Image (1)").Sprite = shard;
        if (result.Resource == ResourcePB.Fans)
            ShowLapiao(false);
        else if (result.Resource is ResourcePB.Card or ResourcePB.Signature && isCanShowLapiao)
            ShowLapiao(true);
    }
}
