namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>The full-screen reveal, in which every tap turns the next card.</summary>
public sealed class DrawView2 : RevealView
{
    public const string Path = "DrawCard/Prefabs/DrawView2";

    private DrawCardAnimationAssist _drawCardAnimationAssist = null!;
    private SceneObject _clicBg = null!;

    protected override RevealedCard RevealedCard => _drawCardAnimationAssist;

    public void ClickBg(SceneObject target)
    {
        Log.Error("ClickBg.......................");
        if (!_drawCardAnimationAssist.isAnimationPlaying)
            ShowAwardCard();
    }

    protected override void Awake()
    {
        _drawCardAnimationAssist = Find<DrawCardAnimationAssist>("01");
        BindShare("UI/ui_02+");
        BindSkip(Find("UI/ui_03_skip"), Find<Button>("UI/ui_03_skip"));
        _clicBg = Find("ClickBg");
        PointerClickListener.Get(_clicBg).onClick = ClickBg;
    }
}
