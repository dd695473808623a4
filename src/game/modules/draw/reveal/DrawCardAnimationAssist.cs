/*
 * Presents one result in step with an animation. SetResultVo stores the result, hides the UI and
 * starts the turn; the animation then calls SetShowInfo to fill in the card, SetUiShow to bring
 * the UI back, PlayAnimationEffect for the sound and AnimationClipEnd when it is done. From
 * SetResultVo to AnimationClipEnd isAnimationPlaying is true, and DrawView2 ignores taps on its
 * background for that time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Reveals one result in <see cref="DrawView2"/>. Its animation calls it back to fill in the result and to sound it.</summary>
public sealed class DrawCardAnimationAssist : Component
{
    private DrawCardResultVo? _drawCardResultVo;
    /// <summary>
    /// False until the first result; afterwards a turn needs the trigger and has a different sound.
    /// </summary>
    private bool _isRepeat;
    private bool _isAnimationPlaying;

    /// <summary>Whether this presentation may offer sharing.</summary>
    public bool isCanShowLapiao { get; set; }

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _Ui = null!;
    private RawImage _showCard = null!;

    // Found with the first signature, and from then on given every card's lead.
    private RawImage? _signatureImg;
    private SceneObject _frontPuzzleObj = null!;
    private Text _cardName = null!;
    private Image _ssr = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Image _ssr_light = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Animator animator = null!;

    public bool isAnimationPlaying => _isAnimationPlaying;

    public void SetResultVo(DrawCardResultVo vo)
    {
        // Hides the former card's name and badge until SetUiShow, so they are not seen beside the
        // next card.
        _Ui.SetActive(false);
        (_isAnimationPlaying, _drawCardResultVo) = (true, vo);

        // The first reveal is the animation's default state.
        if (_isRepeat)
            animator.SetTrigger("RepeatTrigger");
        Reveals.PlaySound(_isRepeat ? "draw_showcard" : "draw_heart");
        _isRepeat = true;
    }

    public void SetShowInfo()
    {
        Log.Info("SetShowInfo");
        if (_drawCardResultVo is not { } result)
        {
            Log.Error("_drawCardResultVo is null");
            return;
        }

        if (result.Resource == ResourcePB.Signature)
            _signatureImg ??= Find<RawImage>("01/role1/Signature");
        // A signature lies only over a card that has one.
        _signatureImg?.SceneObject.SetActive(result.Resource == ResourcePB.Signature);
        if (result.ShowsCard)
        {
            _ssr.SceneObject.SetActive(true);
            Reveals.ShowBadge(_ssr, DrawArt.Badge(result.Credit));
            Reveals.ShowBadge(_ssr_light, DrawArt.Badge(result.Credit));
            // The or is part of the pattern, so the flag counts for both kinds: with
            // isCanShowLapiao false, a signature gets no share button either.
            ShowLapiao(isCanShowLapiao && result.Resource is ResourcePB.Card or ResourcePB.Signature);
            if (_signatureImg is { } signature)
                Reveals.ShowSignature(signature, result);
        }
        else if (result.Resource == ResourcePB.Fans)
        {
            _ssr.SceneObject.SetActive(false);
            ShowLapiao(false);
        }
        _frontPuzzleObj.SetActive(result.Resource == ResourcePB.Puzzle);
        _cardName.Value = result.Caption;
        // An award of another kind has no picture here.
        _showCard.Texture = result.ShowsCard || result.Resource == ResourcePB.Fans ? Reveals.LoadPicture(result) : null;
        Reveals.SizePicture(_showCard, result);
    }

    public void SetUiShow() => _Ui.SetActive(true);

    public void PlayAnimationEffect()
    {
        // Fans make no sound here. An SSR card plays its dialog and the store score step, and then
        // the common sound as well. The result must have been set by SetResultVo.
        if (_drawCardResultVo!.Resource == ResourcePB.Fans)
            return;
        if (_drawCardResultVo.IsSsrCard)
        {
            PlayDialog(_drawCardResultVo.Dialog);
            JumpToStoreScore();
        }
        Reveals.PlaySound("draw_r");
    }

    public void AnimationClipEnd()
    {
        Log.Info("AnimationClipEnd");
        // Lets DrawView2 accept the next tap; an animation that did not call this would leave the
        // reveal waiting on the same card.
        _isAnimationPlaying = false;
    }

    /// <summary>
    /// This is the share button that DrawView2 binds to its Share method.
    /// </summary>
    public void ShowLapiao(bool isShow) => _Ui.Find("ui_02+").SetActive(isShow);

    public void PlayDialog(string name) => Reveals.PlayDialog(name);

    public void JumpToStoreScore() => Reveals.JumpToStoreScore();

    protected override void Awake()
    {
        // The UI lies beside this object, not under it, so the search starts from the parent.
        _Ui = SceneObject.Parent!.Find("UI");
        _showCard = Find<RawImage>("01/role1");
        _frontPuzzleObj = Find("01/FrontPuzzleImage");
        _cardName = _Ui.Find<Text>("ui_02/CardName");
        _ssr = _Ui.Find<Image>("ui_01_SSR");
        _ssr_light = _Ui.Find<Image>("ui_01_SSR/ui_01_SSR_light");
        animator = GetComponent<Animator>();
    }
}
