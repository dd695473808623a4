/*
 * Steps through a list of results, one card per tap. SetShowCard resets the position and turns the
 * first card; ClickBg and Skip lead to ShowAwardCard for the others, and once the end flag is set
 * the next call sends the closing message. DrawCardAnimationAssist presents the card and decides
 * through isAnimationPlaying when a tap counts.
 */
namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>The full-screen reveal, in which every tap turns the next card.</summary>
public sealed class DrawView2 : View
{
    internal const string Path = "DrawCard/Prefabs/DrawView2";

    private List<DrawCardResultVo> _drawAwards = [];
    /// <summary>
    /// The full list for the result panel, untouched when Skip narrows _drawAwards.
    /// </summary>
    private List<DrawCardResultVo> _olddrawAwards = [];
    private int _showIndex;
    private bool _isEnd;

    /// <summary>Whether the cards are another feature's, to which the end returns.</summary>
    public bool isOtherShow { get; set; }

    private DrawCardResultVo? _curShowCard;
    private DrawCardAnimationAssist _drawCardAnimationAssist = null!;
    private Button _jumpBtn = null!;
    private Button _lapiao = null!;
    private SceneObject _clicBg = null!;

    public void SetShowCard(List<DrawCardResultVo> awards, bool isShowLapiao)
    {
        (_drawAwards, _olddrawAwards) = (awards, awards);
        (_isEnd, _showIndex) = (false, 0);
        // Set before the first card turns, because the animation helper reads it when it fills in
        // the card.
        _drawCardAnimationAssist.isCanShowLapiao = isShowLapiao;
        ShowAwardCard();
        SetShareTipsShow(Reveals.IsShareTipsShown, Reveals.ShareGems);
        _jumpBtn.SceneObject.SetActive(awards.Count != 1);
    }

    public void ShowAwardCard()
    {
        // Also taken for an empty list, so SetShowCard with no results closes the reveal at once.
        if (_isEnd || _drawAwards.Count == 0)
        {
            SendEnd(_olddrawAwards);
            return;
        }
        // Remembers the card for Share as it is handed over.
        _drawCardAnimationAssist.SetResultVo(_curShowCard = _drawAwards[_showIndex]);
        Reveals.Revealed(
            _drawAwards.Count,
            ref _showIndex,
            ref _isEnd,
            $"抽到卡Id->{_curShowCard.CardId}  卡名  {_curShowCard.Name}"
        );
    }

    public void ClickBg(SceneObject target)
    {
        Log.Error("ClickBg.......................");
        // A tap during the turn is dropped, not queued, so quick tapping cannot pass over a card.
        if (!_drawCardAnimationAssist.isAnimationPlaying)
            ShowAwardCard();
    }

    /// <param name="num">The gems that a first share earns; -1 leaves the text as it is.</param>
    public void SetShareTipsShow(bool isShowShareTips, int num) =>
        Reveals.SetShareTipsShow(_lapiao.SceneObject, isShowShareTips, num);

    protected override void Awake()
    {
        _drawCardAnimationAssist = Find<DrawCardAnimationAssist>("01");
        (_jumpBtn = Find<Button>("UI/ui_03_skip")).Clicked += Skip;
        (_lapiao = Find<Button>("UI/ui_02+")).Clicked += Share;
        _clicBg = Find("ClickBg");
        PointerClickListener.Get(_clicBg).onClick = ClickBg;
    }

    private void SendEnd(List<DrawCardResultVo> results) =>
        SendMessage(
            isOtherShow
                ? new Message(MessageConst.MODULE_DRAWCARD_GOBACK)
                : new Message(MessageConst.MODULE_DRAWCARD_SHOW_RESULT_PANEL, results)
        );

    /// <summary>SSR cards are never skipped.</summary>
    private void Skip()
    {
        AudioManager.Instance.StopEffect();
        // With 10 results and all 10 turned, _showIndex is 10 and the reveal closes.
        if (_showIndex == _drawAwards.Count)
        {
            SendEnd(_drawAwards);
            return;
        }
        // With 3 of 10 turned this is the fourth card, at index 3, from which the SSR cards are
        // gathered. If there are none, ShowAwardCard closes the reveal with the full list.
        _curShowCard = _drawAwards[_showIndex];
        (_drawAwards, _showIndex) = (Reveals.SsrCardsFrom(_drawAwards, _showIndex), 0);
        // The remaining cards cannot be skipped, so the button goes until SetShowCard sets it
        // again.
        _jumpBtn.SceneObject.SetActive(false);
        ShowAwardCard();
    }

    private void Share()
    {
        SdkHelper.ShareAgent.ShareDrawCard(_curShowCard!);
        SetShareTipsShow(false, -1);
    }
}
