using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>
/// A note on its lane. Its y is the head's height above the judge line; it falls at a fixed speed and judges presses
/// and releases by its distance from the line, telling the game through the note events.
/// </summary>
public sealed class MusicRhythmItem : Component
{
    internal const float EnterHeight = 2000;
    private const float RemovalDepth = 1500;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _perfectRange = 50;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _goodRange = 100;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _badRange = 150;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float _missRange = 200;

    /// <summary>Distance units a second; the same for every note.</summary>
    private readonly float _speed = 600;

    private Tick _tick = new();
    private float _length;
    private Group? _group;

    // A hold's head is judged once: pressing it again while in range would otherwise count it again.
    private bool _headJudged;

    public bool isLongDown { get; private set; }
    public bool isFinishedUsed { get; private set; }

    internal Tick Tick => _tick;

    public bool EqualTick(Tick tick) => ReferenceEquals(_tick, tick);

    public void SetData(Tick tick)
    {
        (isFinishedUsed, isLongDown, _headJudged, _length) = (false, false, false, 0);
        _tick = tick;
        Find("Short").SetActive(tick.TickType == Tick.Tap);
        Find("Long").SetActive(tick.TickType != Tick.Tap);
        if (tick.TickType != Tick.Tap)
            _length = tick.Duration * (_speed / 100);
        Box.Height = _length;
    }

    public void OnUpdate(float delay)
    {
        DoMoving(delay);
        CheckPositon();
    }

    public void OnWayDown(int way)
    {
        if (_tick.Way != way)
            return;
        if (_tick.TickType == Tick.Tap)
        {
            EventDispatcher.TriggerEvent(EventConst.MusicRhythmItemShortValidClick, _tick, GetClickCallbackType(0));
            return;
        }
        if (_headJudged)
            return;
        var type = GetClickCallbackType(0);
        if (type == MusicRhythmClickCallbackType.None)
            return;
        isLongDown = true;
        _headJudged = true;
        EventDispatcher.TriggerEvent(EventConst.MusicRhythmItemLongValidDownClick, _tick, type);
    }

    public void OnWayUp(int way)
    {
        if (_tick.Way != way || _tick.TickType != Tick.Hold || !isLongDown)
            return;
        isLongDown = false;
        EventDispatcher.TriggerEvent(EventConst.MusicRhythmItemLongValidUpClick, _tick, GetClickCallbackType(_length));
    }

    /// <summary>The judgement of the point <paramref name="offset"/> above the head.</summary>
    public MusicRhythmClickCallbackType GetClickCallbackType(float offset)
    {
        var distance = MathF.Abs(Y + offset);
        Log.Info("distans" + distance);
        return distance switch
        {
            <= _perfectRange => MusicRhythmClickCallbackType.Perfect,
            <= _goodRange => MusicRhythmClickCallbackType.Good,
            <= _badRange => MusicRhythmClickCallbackType.Bad,
            <= _missRange => MusicRhythmClickCallbackType.Miss,
            _ => MusicRhythmClickCallbackType.None,
        };
    }

    /// <summary>Whether the point is not yet more than the Bad range below the line.</summary>
    public bool CheckLongIsRangeDown(float offset) => Y + offset + _badRange >= 0;

    public void ClickCheck() { }

    protected override void Awake() => _ = Fade;

    // A note may move before it wakes, when its lane was filled while the game lay hidden.
    private Group Fade => _group ??= SceneObject.GetOrAddComponent<Group>();

    private float Y => SceneObject.LocalPosition.Y;

    private void DoMoving(float delay)
    {
        var position = SceneObject.LocalPosition;
        SceneObject.LocalPosition = position with { Y = position.Y - _speed * delay };
        Fade.Alpha = Math.Clamp((3000 - Y) / 2000, 0, 1);
    }

    private void CheckPositon()
    {
        var passed = !CheckLongIsRangeDown(_length);
        if (passed && isLongDown)
        {
            isLongDown = false;
            isFinishedUsed = true;
            EventDispatcher.TriggerEvent(
                EventConst.MusicRhythmItemLongValidUpClick,
                _tick,
                GetClickCallbackType(_length)
            );
        }
        else if (passed && !isFinishedUsed)
        {
            isFinishedUsed = true;
            var type = GetClickCallbackType(_length);
            if (_tick.TickType == Tick.Tap)
                EventDispatcher.TriggerEvent(EventConst.MusicRhythmItemShortValidClick, _tick, type);
        }
        var limit = _tick.TickType == Tick.Tap ? -RemovalDepth : -6 * _tick.Duration - RemovalDepth;
        if (Y < limit)
            EventDispatcher.TriggerEvent(EventConst.MusicRhythmItemFinishedUse, _tick);
    }
}
