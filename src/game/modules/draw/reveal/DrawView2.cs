namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>The full-screen reveal, in which every tap turns the next card.</summary>
public sealed class DrawView2 : RevealView
{
    public const string Path = "DrawCard/Prefabs/DrawView2";

    private DrawCardAnimationAssist _card;

    protected override RevealedCard RevealedCard => _card;

    public void ClickBg(SceneObject target)
    {
        Log.Error("ClickBg.......................");
        if (!_card.isAnimationPlaying)
            ShowAwardCard();
    }

    protected override void Awake()
    {
        _card = Find<DrawCardAnimationAssist>("01");
        BindShare("UI/ui_02+");
        BindSkip(Find("UI/ui_03_skip"), Find<Button>("UI/ui_03_skip"));
        PointerClickListener.Get(Find("ClickBg")).onClick = ClickBg;
    }
}
