using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>A speech box: types a line, scrolls a long one, holds it for its voice, and says when it is over.</summary>
public abstract class DialogFrameBase : Component, IDragHandler
{
    public const int NormalSpeed = 10;
    public const int FastSpeed = 100;

    /// <summary>The seconds for which a shaking line shakes.</summary>
    public const float ShakeTime = 0.5f;

    /// <summary>The seconds that a hurried line has left at most, and that a line outlasts its voice.</summary>
    public const float MinDuration = 0.3f;

    private const float ReadingSpeed = 7;
    private const int VisibleLines = 3;
    private const float TextBoxHeight = 230;

    /// <summary>The share of a line's height that a measured height may exceed whole lines by and still be whole.</summary>
    private const float LineCountSlack = 0.01f;

    public Action? OnStepEnd;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int _contentTxtY = 0;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _min = 10;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _max = 30;

    /// <summary>The widest angle of a shake's step, in radians.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _radian = 1;

    private Text _contentTxt = null!;
    private Text _nameTxt = null!;
    private Text _nameTxt2 = null!;
    private Image _nameBg = null!;
    private Image _bg = null!;
    private SceneObject _headContainer = null!;
    private RawImage _headRole = null!;
    private string? _dialogStr;
    private Routine? _coroutine;
    private bool _isTweenText;
    private bool _isStart;
    private int _typingSpeed = NormalSpeed;
    private int _shownCount;
    private int _lastLineCount;
    private float _textIndexTime;
    private float _playingTime;
    private float _duration;
    private float _lineHeight;
    private float _lineSpacing;
    private float _moveY;
    private Vector2 _pos;
    private Vector2 _deltaPos;
    private float _shakeTime;

    /// <summary>From the moment a line is set until it ends.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsTyping { get; private set; }

    /// <summary>The seconds for which the line was meant to show.</summary>
    public float DurationTime { get; private set; }

    protected abstract float MinPlayingTime { get; }

    protected abstract string? Line { get; }

    protected abstract bool HasHead { get; }

    private float TextY
    {
        get => _contentTxt.Box.AnchoredPosition.Y;
        set => _contentTxt.Box.AnchoredPosition = _contentTxt.Box.AnchoredPosition with { Y = value };
    }

    /// <summary>Starts the line that was set, after a delay.</summary>
    public void Show(float showDelay)
    {
        _pos = SceneObject.LocalPosition;
        _dialogStr = Util.GetNoBreakingString(Line);
        CancelDelayCall();
        _coroutine = ClientTimer.Instance.DelayCall(Owners.NoScreen, StartLine, showDelay);
    }

    public void CancelDelayCall() => ClientTimer.Instance.CancelDelayCall(_coroutine);

    /// <summary>Begins the line, or hurries it when it has begun.</summary>
    public void Typing()
    {
        if (_dialogStr is null)
            throw new InvalidOperationException("_dialogStr == null");
        if (IsTyping)
        {
            _typingSpeed = FastSpeed;
            DurationTime = _duration = Math.Min(_duration, MinDuration);
            return;
        }

        IsTyping = IsPlaying = true;
        (_textIndexTime, _typingSpeed) = (0, NormalSpeed);
        _playingTime = _dialogStr.Length / ReadingSpeed;
        DurationTime = _duration = Math.Max(_playingTime, MinPlayingTime);
    }

    public void SetAudioTime(float audioTime)
    {
        if (audioTime < 1 || audioTime < DurationTime)
            return;
        var voiceLeft = audioTime - (DurationTime - _duration);
        if (voiceLeft > _duration)
            _duration = voiceLeft + MinDuration;
    }

    public void SetHeadTexture(Texture? texture) => _headRole.Texture = texture;

    public abstract void ChangeStyle();

    public void SetContentTextWidthByHead()
    {
        _contentTxt.Box.SizeDelta = new Vector2(HasHead ? 530 : 790, TextBoxHeight);
        _contentTxt.Box.AnchoredPosition = new Vector2(HasHead ? 383 : 113, _contentTxtY);
        _headContainer.SetActive(HasHead);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var y = TextY + pointer.Delta.Y;
        TextY = y < _contentTxtY ? _contentTxtY : Math.Min(y, _moveY);
    }

    /// <summary>
    /// Drops the line, finished or not: a choice can be answered while its question is still being typed. A scroll
    /// that is running goes on, and the next line scrolls only once it has ended.
    /// </summary>
    internal void Clear()
    {
        CancelDelayCall();
        IsPlaying = IsTyping = _isStart = false;
        (_shownCount, _lastLineCount) = (0, 0);
        _contentTxt.Value = "";
    }

    protected override void Awake()
    {
        _contentTxt = Find<Text>("ContextMask/ContentTxt");
        _nameTxt = Find<Text>("NameBg/NameTxt");
        _nameTxt2 = Find<Text>("HeadContainer/NameText");
        _nameBg = Find<Image>("NameBg");
        _bg = Find<Image>("Bg");
        _headContainer = Find("HeadContainer");
        _headRole = Find<RawImage>("HeadContainer/Role");
        _contentTxt.Value = "";
        _lineHeight = _contentTxt.PreferredHeight;
        _lineSpacing = (_contentTxt.LineSpacing - 1) * _contentTxt.FontSize;
        _contentTxt.Box.Height = VisibleLines * _lineHeight;
    }

    protected override void OnDestroy() => CancelDelayCall();

    protected override void Update()
    {
        if (!IsPlaying || !_isStart)
            return;

        _playingTime -= GameTime.Delta * _typingSpeed / NormalSpeed;
        _duration -= GameTime.Delta;
        Shake();
        if (_playingTime > 0 || _duration > 0)
        {
            Reveal();
            return;
        }
        IsPlaying = IsTyping = _isStart = false;
        OnStepEnd?.Invoke();
    }

    protected void BeginWaitingForLine()
    {
        Clear();
        IsPlaying = true;
    }

    private void StartLine()
    {
        _isStart = true;
        DressLine();
        SceneObject.Show();
        SetShake(ShakesOnStart);
        Typing();
    }

    /// <summary>Dresses the frame for its line as the line starts. A line it cannot dress ends at the next frame.</summary>
    protected virtual void DressLine() { }

    /// <summary>Whether the line shakes as it starts; a call never shakes, and holds still where it stood.</summary>
    protected virtual bool ShakesOnStart => false;

    /// <summary>Sets a starting line to shake from where the frame stands now, or to hold still.</summary>
    private void SetShake(bool shakes)
    {
        if (shakes)
            (_shakeTime, _deltaPos, _pos) = (ShakeTime, Vector2.Zero, SceneObject.LocalPosition);
        else
            _shakeTime = 0;
    }

    protected void HideHead() => _headContainer.Hide();

    protected void ShowSpeaker(string? name) => _nameTxt.Value = _nameTxt2.Value = name ?? "";

    /// <summary>What dresses the frame whatever its line's style turns out to be.</summary>
    protected void BeginStyle()
    {
        _nameBg.SceneObject.Show();
        SetContentTextWidthByHead();
    }

    protected void ApplyStyle(EntityVo.DialogFrameStyle style)
    {
        var isNarration = style == EntityVo.DialogFrameStyle.None;
        _bg.Sprite = AssetManager.Instance.GetSpriteAtlas(
            isNarration ? "UIAtlas_Story_dialogFrameBg" : "UIAtlas_Story_dialogFrameBlack"
        );
        _contentTxt.Color = isNarration ? ColorUtil.HexToColor("333333") : Color.White;

        _nameBg.SceneObject.SetActive(!isNarration && style != EntityVo.DialogFrameStyle.Heroine);
        if (NamePlate.Of(style) is not { } plate)
            return;
        _nameBg.Sprite = AssetManager.Instance.GetSpriteAtlas(plate.Sprite);
        _nameTxt.OutlineColor = ColorUtil.HexToColor(plate.Outline);
    }

    /// <summary>Shakes while shaking time is left, and otherwise holds the frame at its rest position.</summary>
    private void Shake()
    {
        if (_shakeTime <= 0)
        {
            SceneObject.LocalPosition = _pos;
            return;
        }
        var steady = SceneObject.LocalPosition - _deltaPos;
        var distance = Rng.Range(_min, _max);
        var (sin, cos) = MathF.SinCos(Rng.Value * _radian);
        _deltaPos = new Vector2(sin, -cos) * distance;
        SceneObject.LocalPosition = steady + _deltaPos;
        _shakeTime -= GameTime.Delta;
    }

    private void Reveal()
    {
        _textIndexTime += GameTime.Delta * _typingSpeed;
        var count = Math.Min((int)MathF.Round(_textIndexTime), _dialogStr!.Length);
        if (count != _shownCount)
            _contentTxt.Value = _dialogStr[..(_shownCount = count)];
        if (!_isTweenText)
            ScrollToLastLine();
    }

    private void ScrollToLastLine()
    {
        var height = _contentTxt.PreferredHeight;
        // Six lines measure six line heights, give or take the rounding of a float; that must not count as seven.
        var lines = (int)MathF.Ceiling(height / (_lineHeight + _lineSpacing) - LineCountSlack);
        if (lines <= VisibleLines || lines <= _lastLineCount)
            return;

        _lastLineCount = lines;
        _contentTxt.Box.Height = height;
        // Each line starts at the box's top, so the target is reckoned from there and not from where a scroll left
        // the line before: added to that, a second scroll would move twice as far.
        _moveY = _lineHeight * (lines - VisibleLines) - 0.5f * _lineSpacing * lines;
        _isTweenText = true;
        _contentTxt.SceneObject.TweenAnchoredMoveY(_moveY, 0.2f).OnComplete(() => _isTweenText = false);
    }
}
