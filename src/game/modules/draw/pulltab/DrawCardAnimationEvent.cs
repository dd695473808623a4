/*
 * Drives the animator through a run of draw results and fills the card with each one. SetResultVo
 * accepts a result and starts its animation, SetShowInfo puts the picture, name and trimmings in
 * place, and SetEndResult marks the animation as finished so that the next result is accepted.
 * CurDrawCardState and the stored result link these steps. The sound methods read the stored
 * result too, so they also need an accepted one.
 */
using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>Reveals one result behind the pull tab, and follows the state of its animation.</summary>
public sealed class DrawCardAnimationEvent : Component
{
    private const int FansOrder = 786;
    private const int CardOrder = 789;

    public CURANIMALSTATE CurDrawCardState { get; set; } = CURANIMALSTATE.PRESS;

    private DrawCardResultVo? _drawCardResultVo;

    /// <summary>Whether this presentation may offer sharing.</summary>
    public bool isCanShowLapiao { get; set; }

    private Animator _animator = null!;
    private Image _credit = null!;
    private Text _name = null!;
    private RawImage _cardImg = null!;
    private SceneObject _cardFrontImg = null!;
    private SceneObject _cardShadowImg = null!;

    // Found with the first signature, and from then on given every card's lead.
    private RawImage? _signatureImg;

    /// <summary>
    /// For three results the state runs PRESS, RESULATING, RESULATED, then REPEATING, REPEATED, and
    /// REPEATING again for the third. SetEndResult makes the step out of RESULATING or REPEATING
    /// each time.
    /// </summary>
    public void SetResultVo(DrawCardResultVo vo)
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
            // From the third result on, clearing IsEndRepeat starts the next round; IsRepeat has
            // stayed true since the second.
            case CURANIMALSTATE.REPEATED:
                Enter(CURANIMALSTATE.REPEATING, "IsEndRepeat", false);
                break;
            // While a result is still animating, a new one is dropped and the stored one kept,
            // though the dubbing has already been stopped.
            default:
                return;
        }
        Find<Particles>("Particle System/SR").Material = ResourceManager.Load<Material>(
            vo.GetShowMatPath(),
            ModuleConfig.MODULE_DRAWCARD
        );
        _drawCardResultVo = vo;
    }

    /// <summary>
    /// In other states this does nothing, so a repeated call is harmless to the sequence.
    /// </summary>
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
        // Needs a result that SetResultVo accepted before; there is none until then.
        var result = _drawCardResultVo!;
        if (result.Resource == ResourcePB.Signature)
            (_signatureImg ??= _cardImg.Find<RawImage>("Signature")).SceneObject.SetActive(true);
        // An award of another kind has no picture here, and leaves the card as it was.
        if (!result.ShowsCard && result.Resource != ResourcePB.Fans)
            return;

        _cardImg.Texture = Reveals.LoadPicture(result);
        ShowTrimmings(result);
        if (result.ShowsCard && _signatureImg is { } signature)
            Reveals.ShowSignature(signature, result);
        // The front image lies over the card only for a puzzle result.
        _cardFrontImg.SetActive(result.Resource == ResourcePB.Puzzle);
        _name.Value = result.Caption;

        // Without a picture the fallback card is loaded, and the sort order and size stay as the
        // previous result left them.
        if (_cardImg.Texture == null)
        {
            Log.Error("SetShowInfo sprite is null");
            _cardImg.Texture = DrawArt.Load(CardUtil.GetBigCardPath(CardFacts.FallbackCard));
        }
        else
        {
            Find<Canvas>("ImageCard").SortOrder = result.ShowsCard ? CardOrder : FansOrder;
            Reveals.SizePicture(_cardImg, result);
        }
        _cardImg.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Fans stay silent. An SSR card plays its dialog and triggers the store score step, then gets
    /// the credit sound like other results.
    /// </summary>
    public void PlayAnimationEffect()
    {
        if (_drawCardResultVo!.Resource == ResourcePB.Fans)
            return;
        if (_drawCardResultVo.IsSsrCard)
        {
            PlayDialog(_drawCardResultVo.Dialog);
            JumpToStoreScore();
        }
        // The clip name comes from the credit in lower case, so a credit named SSR gives draw_ssr,
        // whatever the device's culture.
        Reveals.PlaySound($"draw_{_drawCardResultVo.Credit.ToString().ToLowerInvariant()}");
    }

    public void PlayAnimationStarEffect() => Reveals.PlaySound("draw_star_comeout");

    public void ShowLapiao(bool isShow)
    {
        // Only the image component is switched on 07-lapiao, not its object, so the button below
        // it has to be switched separately.
        Find<Image>("07-lapiao").Enabled = isShow;
        foreach (var path in (string[])["07-lapiao/Button", "07-suikuai", "07-suikuai2"])
            Find(path).SetActive(isShow);
    }

    public void PlayDialog(string name) => Reveals.PlayDialog(name);

    public void JumpToStoreScore() => Reveals.JumpToStoreScore();

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _credit = Find<Image>("07-SR");
        _name = Find<Text>("name");
        _cardImg = Find<RawImage>("ImageCard/RawImage");
        _cardFrontImg = Find("ImageCard/FrontImage");
        _cardShadowImg = Find("ShadowImage");
    }

    private void Enter(CURANIMALSTATE state, string parameter, bool value)
    {
        _animator.SetBool(parameter, value);
        CurDrawCardState = state;
    }

    private void ShowTrimmings(DrawCardResultVo result)
    {
        var atlas = AssetManager.Instance;
        _credit.SceneObject.SetActive(result.ShowsCard);
        _cardShadowImg.SetActive(result.ShowsCard);
        if (result.ShowsCard)
            Reveals.ShowBadge(_credit, atlas.GetSpriteAtlas($"UIAtlas_DrawCard2_07-{result.Credit}"));

        // A signature is not counted as whole, so it gets the puzzle sprite just as a puzzle does.
        var isWhole = result.Resource is ResourcePB.Card or ResourcePB.Fans;
        var shard = atlas.GetSpriteAtlas(isWhole ? "UIAtlas_DrawCard2_Star" : "UIAtlas_DrawCard2_Puzzle");
        Find<Image>("suipian").Sprite = Find<Image>("suipian/Image (1)").Sprite = shard;
        // Fans hide the sharing parts. A card or signature shows them only if isCanShowLapiao is
        // set; otherwise, and for a puzzle, they keep their present state.
        if (result.Resource == ResourcePB.Fans)
            ShowLapiao(false);
        else if (result.Resource is ResourcePB.Card or ResourcePB.Signature && isCanShowLapiao)
            ShowLapiao(true);
    }
}
