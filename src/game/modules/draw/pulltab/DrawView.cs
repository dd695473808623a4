namespace Encore.Game.Modules.Draw.PullTab;

/// <summary>A pull tab that asks for a draw once it has been held long enough, and then reveals the results.</summary>
public sealed class DrawView : PullTabView
{
    private const string WaitingSound = "draw_card_enter";
    private const string PullingSound = "draw_star";

    /// <summary>How long the tab is held before it asks for the draw.</summary>
    private readonly float _delay = 2;

    private double? _pressDownTime;
    private bool _isSending;
    private Animator _drawCardA = null!;
    private SceneObject _clickTips = null!;

    private bool IsAtTab => AnimatedCard.CurDrawCardState == CURANIMALSTATE.PRESS;

    public override void Show(float delay = 0) => ShowFromStart(delay);

    public override void ShowAwardCard()
    {
        AudioManager.Instance.StopEffectByClipName(WaitingSound);
        base.ShowAwardCard();
    }

    public override void OnDown(PointerEvent data)
    {
        if (!IsAtTab)
        {
            base.OnDown(data);
            return;
        }
        _pressDownTime = GameTime.Now;
        _drawCardA.SetBool("IsPress", true);
        AudioManager.Instance.PlayEffect(PullingSound, 1);
    }

    public void OnUp(PointerEvent data)
    {
        if (_isSending || !IsAtTab)
            return;
        _pressDownTime = null;
        _drawCardA.SetBool("IsPress", false);
        AudioManager.Instance.StopEffectByClipName(PullingSound);
    }

    protected override void Awake()
    {
        base.Awake();
        (_drawCardA, _clickTips) = (AnimatedCard.Animator, Find("chouka/Tips"));
        BindSkip(Find("07/Jump"), Find<Button>("07/Jump/JumpBtn"));
        UIEventListener.Get(Find("Image")).onUp = OnUp;
        CallAfter(0.5f, TipsTween);
    }

    protected override void Start()
    {
        AudioManager.Instance.StopEffect();
        AudioManager.Instance.PlayEffect(WaitingSound, 1, enableloop: true);
    }

    protected override void Update()
    {
        if (_isSending || _pressDownTime is not { } since || GameTime.Now - since < _delay)
            return;
        _isSending = true;
        SendMessage(new Message(MessageConst.CMD_DRAWCARD_DRAWCARD));
    }

    // With one result the skip button stays as the view had it.
    protected override void ShowSkipButton(int results)
    {
        if (results != 1)
            base.ShowSkipButton(results);
    }

    private void TipsTween()
    {
        _clickTips.SetActive(true);
        _clickTips.Find<Text>("Text").TweenAlpha(0.25f, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopMode.Yoyo);
    }
}
