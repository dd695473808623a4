namespace Encore.Engine.UI;

/// <summary>
/// Acts once when pressed, and again and again while held. A finger that leaves it, or that something covers, stops
/// the repeats; the hold ends when the finger lifts, or when the button is disabled.
/// </summary>
public class HoldButton : Button
{
    private PointerEvent? _holder;
    private double _pressedAt;
    private double _lastRepeat;
    private bool _repeats;

    public event Action? Pressed;

    /// <summary>The hold has ended, for whatever reason.</summary>
    public event Action? Released;

    public float RepeatDelay { get; set; } = 0.3f;

    /// <summary>The time that a repeat waits at least after the last.</summary>
    public float RepeatInterval { get; set; } = 0.05f;

    public bool IsHeld => _holder != null;

    public void SetHoldListeners(Action? pressed, Action? released) => (Pressed, Released) = (pressed, released);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || IsHeld)
            return;
        (_holder, _pressedAt, _lastRepeat, _repeats) = (pointer, GameTime.Now, GameTime.Now, true);
        Pressed?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        LetGo();
    }

    protected override void Update()
    {
        if (_holder is null)
            return;
        if (!IsUsable)
            LetGo();
        else if (HitTest.Top(_holder.Position)?.IsWithin(SceneObject) != true)
            _repeats = false;
        else if (
            _repeats
            && GameTime.Now - _pressedAt >= RepeatDelay - TimedCall.Tolerance
            && GameTime.Now - _lastRepeat > RepeatInterval
        )
        {
            _lastRepeat = GameTime.Now;
            Pressed?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }

    private void LetGo()
    {
        if (!IsHeld)
            return;
        _holder = null;
        Released?.Invoke();
    }
}
