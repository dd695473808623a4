namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Reveals one result in <see cref="DrawView2"/>.</summary>
public sealed class DrawCardAnimationAssist : RevealedCard
{
    private bool _isRepeat;

    public bool isAnimationPlaying { get; private set; }

    private SceneObject Overlay => SceneObject.Parent!.Find("UI");

    public override void SetResultVo(DrawCardResultVo vo)
    {
        Overlay.SetActive(false);
        (Result, isAnimationPlaying) = (vo, true);
        TintLights(vo);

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

        ShowPicture(Find<RawImage>("01/role1"), result);
        Find("01/FrontPuzzleImage").SetActive(result.Resource == ResourcePB.Puzzle);
        Overlay.Find<Text>("ui_02/CardName").Value = result.Caption;
        Overlay.Find("ui_01_SSR").SetActive(result.ShowsCard);
        ShowBadge(Overlay.Find<Image>("ui_01_SSR"), DrawArt.Badge(result.Credit));
        ShowBadge(Overlay.Find<Image>("ui_01_SSR/ui_01_SSR_light"), DrawArt.Badge(result.Credit));
        ShowLapiao(isCanShowLapiao && result.Resource is ResourcePB.Card or ResourcePB.Signature);
    }

    public void SetUiShow() => Overlay.SetActive(true);

    public void AnimationClipEnd()
    {
        Log.Info("AnimationClipEnd");
        isAnimationPlaying = false;
    }

    public override void ShowLapiao(bool isShow) => Overlay.Find("ui_02+").SetActive(isShow);

    protected override string SoundOf(CreditPB credit) => "draw_r";

    /// <summary>The light behind the closed card gives its rarity away.</summary>
    private void TintLights(DrawCardResultVo result)
    {
        var color = Theme.Color(result.ShowsCard ? result.Credit.ToString().ToLowerInvariant() : "mint");
        Find<Image>("Lights/Rays").Color = color;
        Find<Particles>("Burst").SecondColor = color;
        Find("01/Glitter").SetActive(result.ShowsCard && result.Credit != CreditPB.R);
        Find<Particles>("01/Glitter").SecondColor = color;
    }
}
