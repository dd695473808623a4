namespace Encore.Engine.UI;

/// <summary>Acts once when pressed, and again and again while held. It stops when disabled, left or covered.</summary>
public class HoldButton : Button
{
    private PointerEvent? _holder;
    private double _nextRepeat;

    public event Action? Pressed;

    /// <summary>The hold has ended, for whatever reason.</summary>
    public event Action? Released;

    public float RepeatDelay { get; set; } = 0.3f;

    public float RepeatInterval { get; set; } = 0.05f;

    public bool IsHeld => _holder != null;

    public void SetHoldListeners(Action? pressed, Action? released) => (Pressed, Released) = (pressed, released);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable || IsHeld)
            return;
        (_holder, _nextRepeat) = (pointer, GameTime.Now + RepeatDelay);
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
        if (!IsUsable || HitTest.Top(_holder.Position)?.IsWithin(SceneObject) != true)
            LetGo();
        else if (GameTime.Now >= _nextRepeat - TimedCall.Tolerance)
        {
            _nextRepeat = Math.Max(_nextRepeat + RepeatInterval, GameTime.Now);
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
