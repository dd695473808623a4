using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>A reveal on the pull tab's card, in which a press turns the next result.</summary>
public abstract class PullTabView : RevealView
{
    private DrawCardAnimationEvent _drawCardAnimationEvent = null!;

    protected DrawCardAnimationEvent AnimatedCard => _drawCardAnimationEvent;

    protected override RevealedCard RevealedCard => AnimatedCard;

    /// <summary>The card turns first; the share button is set while its animation runs.</summary>
    public override void SetShowCard(List<DrawCardResultVo> awards, bool isShowLapiao)
    {
        TakeAwards(awards);
        ShowAwardCard();
        Find<Image>("07/07-lapiao").Enabled = isShowLapiao;
        Find("07/07-lapiao/Button").SetActive(isShowLapiao);
        AnimatedCard.isCanShowLapiao = isShowLapiao;
        ShowShareTips();
        ShowSkipButton(awards.Count);
    }

    public virtual void OnDown(PointerEvent data)
    {
        if (AnimatedCard.IsResting)
            ShowAwardCard();
    }

    protected override void Awake()
    {
        _drawCardAnimationEvent = Find<DrawCardAnimationEvent>("07");
        BindShare("07/07-lapiao/Button");
        UIEventListener.Get(Find("Image")).onDown = OnDown;
    }

    protected override string ShownLine(DrawCardResultVo card) => $"抽到卡->{card.CardId}";

    protected override void End()
    {
        AudioManager.Instance.StopDubbing();
        base.End();
    }
}
