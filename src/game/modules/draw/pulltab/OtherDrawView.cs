namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>The pull tab's reveal without the tab, for cards that another feature gave.</summary>
public sealed class OtherDrawView : PullTabView
{
    public override void ShowAwardCard()
    {
        AudioManager.Instance.StopEffect();
        base.ShowAwardCard();
    }

    public void IsShowBottomBg(bool isShow) => Find("beijing").SetActive(isShow);

    protected override void Awake()
    {
        base.Awake();
        isOtherShow = true;
    }

    protected override void Start() => AnimatedCard.CurDrawCardState = CURANIMALSTATE.REPEATING;
}
