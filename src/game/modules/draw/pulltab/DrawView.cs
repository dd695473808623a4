/*
 * Runs a draw from the pull to the last card. OnDown notes when a press began, and Update sends
 * the draw command once the hold is long enough. The results arrive through SetShowCard, and from
 * then on a press on a resting card turns the next one through ShowAwardCard, until a last press
 * opens the result panel. Show, ShowAwardCard and Skip share the card list, the position and the
 * end flag. SetShowCard does not reset the position or the flag, so a new run relies on Show for
 * that.
 */
using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>A pull tab that asks for a draw once it has been held long enough, and then reveals the results.</summary>
public sealed class DrawView : View
{
    private const string WaitingSound = "draw_card_enter";
    private const string PullingSound = "draw_star";

    private List<DrawCardResultVo> _drawAwards = [];
    /// <summary>
    /// Keeps the whole draw while Skip narrows _drawAwards, so the result panel still gets the
    /// cards that were skipped.
    /// </summary>
    private List<DrawCardResultVo> _olddrawAwards = [];
    private int _showIndex;
    private bool _isEnd;
    private DrawCardResultVo? _awards;

    // When the current press began, in game time; 0 while the tab is not pressed.
    private float _pressDownTime;

    /// <summary>How long the tab is held before it asks for the draw.</summary>
    private readonly float _delay = 2;

    private bool _isSending;
    private Animator _drawCardA = null!;
    private DrawCardAnimationEvent _drawCardAnimationEvent = null!;
    private SceneObject _jumpObj = null!;
    private Button _jumpBtn = null!;
    private SceneObject _clickTips = null!;

    public override void Show(float delay = 0)
    {
        _isEnd = false;
        base.Show(delay);
        _showIndex = 0;
    }

    public void SetShowCard(List<DrawCardResultVo> awards, bool isShowLapiao)
    {
        (_drawAwards, _olddrawAwards) = (awards, awards);
        ShowAwardCard();
        Find<Image>("07/07-lapiao").Enabled = isShowLapiao;
        Find("07/07-lapiao/Button").SetActive(isShowLapiao);
        _drawCardAnimationEvent.isCanShowLapiao = isShowLapiao;
        SetShareTipsShow(Reveals.IsShareTipsShown, Reveals.ShareGems);
        // With one result the skip button stays as the view had it.
        if (awards.Count != 1)
            _jumpObj.SetActive(true);
    }

    public void ShowAwardCard()
    {
        AudioManager.Instance.StopEffectByClipName(WaitingSound);
        // An empty list ends here too, which is how a skip with no SSR card left goes straight to
        // the result panel.
        if (_isEnd || _drawAwards.Count == 0)
        {
            AudioManager.Instance.StopDubbing();
            SendMessage(new Message(MessageConst.MODULE_DRAWCARD_SHOW_RESULT_PANEL, _olddrawAwards));
            return;
        }
        _drawCardAnimationEvent.SetResultVo(_awards = _drawAwards[_showIndex]);
        Reveals.Revealed(_drawAwards.Count, ref _showIndex, ref _isEnd, $"抽到卡->{_awards.CardId}");
    }

    /// <param name="num">The gems that a first share earns; -1 leaves the text as it is.</param>
    public void SetShareTipsShow(bool isShowShareTips, int num) =>
        Reveals.SetShareTipsShow(Find("07/07-lapiao/Button"), isShowShareTips, num);

    public void TipsTween()
    {
        _clickTips.SetActive(true);
        _clickTips.Find<Text>("Text").TweenAlpha(0.25f, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopMode.Yoyo);
    }

    public void OnDown(PointerEvent data)
    {
        switch (_drawCardAnimationEvent.CurDrawCardState)
        {
            case CURANIMALSTATE.PRESS:
                _pressDownTime = (float)GameTime.Now;
                _drawCardA.SetBool("IsPress", true);
                AudioManager.Instance.PlayEffect(PullingSound, 1);
                break;
            case CURANIMALSTATE.RESULATED:
            // The guard belongs to this label alone: in RESULATED a press turns the card whatever
            // the animator is playing.
            case CURANIMALSTATE.REPEATED when _drawCardA.StateName != "RepeatResult":
                ShowAwardCard();
                break;
        }
    }

    public void OnUp(PointerEvent data)
    {
        // Once the draw is asked for, letting go changes nothing: the press time, IsPress and the
        // pulling sound stay as they are.
        if (_isSending)
            return;
        _pressDownTime = 0;
        if (_drawCardAnimationEvent.CurDrawCardState != CURANIMALSTATE.PRESS)
            return;
        _drawCardA.SetBool("IsPress", false);
        AudioManager.Instance.StopEffectByClipName(PullingSound);
    }

    protected override void Awake()
    {
        _drawCardAnimationEvent = Find<DrawCardAnimationEvent>("07");
        _drawCardA = _drawCardAnimationEvent.GetComponent<Animator>();
        _clickTips = Find("chouka/Tips");
        var pressArea = UIEventListener.Get(Find("Image"));
        (pressArea.onDown, pressArea.onUp) = (OnDown, OnUp);
        (_jumpObj, _jumpBtn) = (Find("07/Jump"), Find<Button>("07/Jump/JumpBtn"));
        _jumpBtn.Clicked += Skip;
        Find<Button>("07/07-lapiao/Button").Clicked += Share;
        CallAfter(0.5f, TipsTween);
    }

    protected override void Start()
    {
        AudioManager.Instance.StopEffect();
        AudioManager.Instance.PlayEffect(WaitingSound, 1, enableloop: true);
    }

    protected override void Update()
    {
        // Zero means no press, so letting go early cancels the request. Pressed at 10.0 and held,
        // the tab sends on the first frame at 12.0 or later; released at 11.5, it sends nothing.
        // _isSending keeps later frames from sending again.
        if (_pressDownTime == 0 || GameTime.Now - _pressDownTime < _delay || _isSending)
            return;
        _isSending = true;
        SendMessage(new Message(MessageConst.CMD_DRAWCARD_DRAWCARD));
    }

    /// <summary>SSR cards are never skipped.</summary>
    private void Skip()
    {
        AudioManager.Instance.StopEffect();
        // The last card is already on screen, so there is nothing to skip and the button leads
        // straight to the results.
        if (_showIndex == _drawAwards.Count)
        {
            SendMessage(new Message(MessageConst.MODULE_DRAWCARD_SHOW_RESULT_PANEL, _drawAwards));
            return;
        }
        // Remains the card to share if no SSR card is left; otherwise ShowAwardCard replaces it at
        // once.
        _awards = _drawAwards[_showIndex];
        (_drawAwards, _showIndex) = (Reveals.SsrCardsFrom(_drawAwards, _showIndex), 0);
        _jumpObj.SetActive(false);
        ShowAwardCard();
    }

    private void Share()
    {
        // Needs a card turned by ShowAwardCard first, since _awards is null until then.
        SdkHelper.ShareAgent.ShareDrawCard(_awards!);
        SetShareTipsShow(false, -1);
    }
}
