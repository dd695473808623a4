using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Reveals one result in <see cref="DrawView2"/>.</summary>
public sealed class DrawCardAnimationAssist : RevealedCard
{
    private bool _isRepeat;
    private bool _isAnimationPlaying;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _Ui;
    private RawImage _showCard;
    private SceneObject _frontPuzzleObj;
    private Text _cardName;
    private Image _ssr;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Image _ssr_light;

    public bool isAnimationPlaying => _isAnimationPlaying;

    public override void SetResultVo(DrawCardResultVo vo)
    {
        _Ui.SetActive(false);
        (Result, _isAnimationPlaying) = (vo, true);

        // The first reveal is the animation's default state.
        if (_isRepeat)
            GetComponent<Animator>().SetTrigger("RepeatTrigger");
        PlaySound(_isRepeat ? "draw_showcard" : "draw_heart");
        _isRepeat = true;
    }

    public void SetShowInfo()
    {
        Log.Info("SetShowInfo");
        if (Result is not { } result)
        {
            Log.Error("_drawCardResultVo is null");
            return;
        }

        ShowPicture(_showCard, result);
        _frontPuzzleObj.SetActive(result.Resource == ResourcePB.Puzzle);
        _cardName.Value = result.Caption;
        // An award of another kind has no picture here, and leaves the badge and the share button as they were.
        if (!result.ShowsCard && result.Resource != ResourcePB.Fans)
        {
            _showCard.Texture = null;
            return;
        }
        _ssr.SceneObject.SetActive(result.ShowsCard);
        ShowBadge(_ssr, DrawArt.Badge(result.Credit));
        ShowBadge(_ssr_light, DrawArt.Badge(result.Credit));
        ShowLapiao(isCanShowLapiao && result.Resource is ResourcePB.Card or ResourcePB.Signature);
    }

    public void SetUiShow() => _Ui.SetActive(true);

    public void AnimationClipEnd()
    {
        Log.Info("AnimationClipEnd");
        _isAnimationPlaying = false;
    }

    public override void ShowLapiao(bool isShow) => _Ui.Find("ui_02+").SetActive(isShow);

    protected override void Awake()
    {
        _Ui = SceneObject.Parent!.Find("UI");
        _showCard = Find<RawImage>("01/role1");
        _frontPuzzleObj = Find("01/FrontPuzzleImage");
        _cardName = _Ui.Find<Text>("ui_02/CardName");
        _ssr = _Ui.Find<Image>("ui_01_SSR");
        _ssr_light = _Ui.Find<Image>("ui_01_SSR/ui_01_SSR_light");
    }

    protected override string SoundOf(CreditPB credit) => "draw_r";
}
