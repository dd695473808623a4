namespace Encore.Engine.UI;

/// <summary>A value that the player sets by pressing or dragging along a track.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    private float _value;

    protected TrackControl() => PressedAlpha = 1;

    /// <summary>Raised at once, also when code sets the value, and only on a real change.</summary>
    public event Action<float>? Changed;

    /// <summary>A vertical track starts at the bottom.</summary>
    public Axis Axis { get; set; }

    /// <summary>Moves along its parent; by default the child "Handle".</summary>
    public SceneObject? Handle
    {
        get => field ?? TryFind("Handle");
        set;
    }

    public float Value
    {
        get => _value;
        set
        {
            var former = _value;
            SetSilently(value);
            if (_value != former)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        _value = Constrain(value);
        ShowValue();
    }

    public void ClearListeners() => Changed = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        var track = Handle?.Parent ?? SceneObject;
        Value = ValueAt(((track.ToLocal(pointer.Position) - track.Rect.Min) / track.Rect.Size)[(int)Axis]);
    }

    protected override void Awake() => ShowValue();

    protected abstract float Constrain(float value);

    /// <summary>The value for a pointer at that fraction of the track.</summary>
    protected abstract float ValueAt(float fraction);

    protected abstract void ShowValue();

    protected void Span(SceneObject? part, float from, float to)
    {
        part?.Box.AnchorMin = part.Box.AnchorMin.WithElement((int)Axis, from);
        part?.Box.AnchorMax = part.Box.AnchorMax.WithElement((int)Axis, to);
    }
}
