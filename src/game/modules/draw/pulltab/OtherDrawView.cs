/*
 * Turns given cards one after another, with no hold and no draw command. SetShowCard turns the
 * first card, and OnDown calls ShowAwardCard for the next when the card is at rest. After the last
 * card a further press sends the go-back message instead of opening a result panel. ShowAwardCard
 * passes the position and the end flag by reference to Reveals.Revealed, and nothing else here
 * changes them.
 */
using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>The pull tab's reveal without the tab, for cards that another feature gave.</summary>
public sealed class OtherDrawView : View
{
    private List<DrawCardResultVo> _drawAwards = [];
    private int _showIndex;
    private bool _isEnd;
    private DrawCardResultVo? _awards;
    private DrawCardAnimationEvent _drawCardAnimationEvent = null!;

    public void SetShowCard(List<DrawCardResultVo> awards, bool isShowLapiao)
    {
        _drawAwards = awards;
        ShowAwardCard();
        Find<Image>("07/07-lapiao").Enabled = isShowLapiao;
        Find("07/07-lapiao/Button").SetActive(isShowLapiao);
        _drawCardAnimationEvent.isCanShowLapiao = isShowLapiao;
        SetShareTipsShow(Reveals.IsShareTipsShown, Reveals.ShareGems);
    }

    public void ShowAwardCard()
    {
        AudioManager.Instance.StopEffect();
        if (_isEnd || _drawAwards.Count == 0)
        {
            AudioManager.Instance.StopDubbing();
            SendMessage(new Message(MessageConst.MODULE_DRAWCARD_GOBACK));
            return;
        }
        _drawCardAnimationEvent.SetResultVo(_awards = _drawAwards[_showIndex]);
        Reveals.Revealed(_drawAwards.Count, ref _showIndex, ref _isEnd, $"抽到卡->{_awards.CardId}");
    }

    public void OnDown(PointerEvent data)
    {
        switch (_drawCardAnimationEvent.CurDrawCardState)
        {
            case CURANIMALSTATE.RESULATED:
            // In this state a press is ignored while the animator is still in RepeatResult;
            // RESULATED has no such condition.
            case CURANIMALSTATE.REPEATED
                when _drawCardAnimationEvent.GetComponent<Animator>().StateName != "RepeatResult":
                ShowAwardCard();
                break;
        }
    }

    /// <param name="num">The gems that a first share earns; -1 leaves the text as it is.</param>
    public void SetShareTipsShow(bool isShowShareTips, int num) =>
        Reveals.SetShareTipsShow(Find("07/07-lapiao/Button"), isShowShareTips, num);

    public void IsShowBottomBg(bool isShow) => Find("beijing").SetActive(isShow);

    public void SetData() { }

    protected override void Awake()
    {
        _drawCardAnimationEvent = Find<DrawCardAnimationEvent>("07");
        UIEventListener.Get(Find("Image")).onDown = OnDown;
        Find<Button>("07/07-lapiao/Button").Clicked += Share;
    }

    /// <summary>
    /// Starts the card beyond the pull. OnDown does not answer this state, so presses do nothing
    /// until it becomes RESULATED or REPEATED.
    /// </summary>
    protected override void Start() => _drawCardAnimationEvent.CurDrawCardState = CURANIMALSTATE.REPEATING;

    private void Share()
    {
        // Shares the card turned last; _awards is null until a card has been turned.
        SdkHelper.ShareAgent.ShareDrawCard(_awards!);
        SetShareTipsShow(false, -1);
    }
}
