using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Mission;

/// <summary>
/// The notice of a star-event mission just finished, with its award: it slides in from the right, waits, and slides
/// out; a tap on it opens the star event at the mission's day. Notices that come meanwhile wait their turn.
/// </summary>
public sealed class AttainmentTips : Component
{
    private const float QueuedSlideSeconds = 0.5f;
    private const float SpeedUpSeconds = 0.2f;

    private SceneObject _tipsWindow = null!;
    private Text _titleTxt = null!;
    private RawImage _propImg = null!;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The item's name text is looked up; nothing writes or reads it."
    )]
    private Text _propName = null!;
    private Text _propNum = null!;
    private LayoutBox _rect = null!;
    private static AttainmentTips? _instance;
    private readonly Queue<MissionRulePB> _attainmentAwardQueue = [];
    private bool _isPlaying;

    /// <summary>Seconds a notice stays in place; the view template may set another value.</summary>
    public float WaitTime { get; set; } = 3;

    private SceneObject _onClick = null!;
    private Sequence? _tween;
    private TweenState _state;

    public enum TweenState
    {
        Move1State,
        Move2State,
        WaitState,
    }

    /// <param name="duration">The time of each slide of this notice, if it does not have to wait.</param>
    public static void ShowWindow(MissionRulePB pb, float duration)
    {
        if (!_instance.IsAlive())
            return;
        _instance._attainmentAwardQueue.Enqueue(pb);
        if (!_instance._isPlaying)
            _instance.ShowWindowAni(duration);
    }

    public void ShowWindowAni(float duration)
    {
        _onClick.SetActive(true);
        _tipsWindow.SetActive(true);
        _isPlaying = true;
        var rule = _attainmentAwardQueue.Dequeue();
        _titleTxt.Value = I18NManager.Get("Common_TipWindowTxt", rule.MissionDesc);

        var panel = _tipsWindow.GetComponent<Button>();
        panel.ClearListeners();
        panel.SetListener(() =>
        {
            OnClickSpeedUp();
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_STAR_ACTIVITY, true, false, rule.Extra!.Days);
        });
        foreach (var vo in rule.Award.Select(award => new RewardVo(award)))
        {
            _propImg.Texture = ResourceManager.Load<Texture>(vo.IconPath ?? "");
            _propNum.Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        }

        _tween = Tweens
            .Sequence(this)
            .Append(_tipsWindow.TweenAnchoredMoveX(0, duration))
            .AppendCallback(() => _state = TweenState.WaitState)
            .AppendInterval(WaitTime)
            .AppendCallback(() => _state = TweenState.Move2State)
            .Append(_tipsWindow.TweenAnchoredMoveX(_rect.Width, duration))
            .AppendCallback(() => _state = TweenState.Move1State);
        _tween.OnComplete(() => _instance?.TweenOver());
    }

    public void TweenOver()
    {
        if (!_instance.IsAlive())
            return;
        _instance.SceneObject.KillTweens();
        _instance._isPlaying = false;
        if (_instance._attainmentAwardQueue.Count > 0)
        {
            _instance.ShowWindowAni(QueuedSlideSeconds);
            return;
        }
        _instance._onClick.SetActive(false);
        _instance._tipsWindow.SetActive(false);
    }

    /// <summary>Sends the notice on its way out at once, first in if it was still coming.</summary>
    public void OnClickSpeedUp()
    {
        _tween?.Kill();
        var width = _rect.Width;
        _tween = Tweens.Sequence(this);
        if (_state == TweenState.Move1State)
            _tween.Append(_tipsWindow.TweenAnchoredMoveX(0, SpeedUpSeconds));
        _tween.Append(_tipsWindow.TweenAnchoredMoveX(width, SpeedUpSeconds));
        _tween.OnComplete(() => _instance?.TweenOver());
    }

    protected override void Awake()
    {
        _tipsWindow = Find("TipsWindow");
        _titleTxt = _tipsWindow.Find<Text>("Text");
        _propImg = _tipsWindow.Find<RawImage>("Award/PropImage");
        _propName = _tipsWindow.Find<Text>("Award/PropNameText");
        _propNum = _tipsWindow.Find<Text>("Award/PropNum");
        _rect = _tipsWindow.Box;
        _onClick = Find("OnClick");
        _onClick.GetComponent<Button>().SetListener(OnClickSpeedUp);
    }

    protected override void Start() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
