namespace Encore.Game.Common.Widgets;

/// <summary>A number picker: a bar, and a plus and a minus button that keep stepping while they are held.</summary>
public class NumBarWidget : Component
{
    private const float Step = 1;
    private const float RepeatSeconds = 0.01f;

    /// <summary>Told the value's distance from the minimum.</summary>
    public Action<float>? onValueChange;

    private ScrollBar _bar;
    private float _range = 1;
    private float _value;
    private float _heldStep;
    private float _pastTime;

    public void Init(float minValue, float maxValue, float value)
    {
        _range = maxValue - minValue;
        SetValue(value);
    }

    protected override void Awake()
    {
        _bar = Find<ScrollBar>("Scrollbar");
        _bar.Changed += OnBarValueChange;
        BindButton("BtnAdd", Step);
        BindButton("BtnSub", -Step);
    }

    protected override void OnDisable() => _heldStep = 0;

    protected override void Update()
    {
        if (_heldStep == 0)
            return;
        if (_pastTime > RepeatSeconds)
            StepBy(_heldStep);
        else
            _pastTime += GameTime.Delta;
    }

    private void BindButton(string path, float step)
    {
        var listener = UIEventListener.Get(Find(path));
        listener.onDown = _ => StepBy(_heldStep = step);
        listener.onUp = _ => _heldStep = 0;
    }

    private void StepBy(float step)
    {
        _pastTime = 0;
        SetValue(_value + step);
    }

    private void SetValue(float value)
    {
        _value = Math.Clamp(value, 0, _range);
        _bar.Value = _range > 0 ? _value / _range : 0;
    }

    private void OnBarValueChange(float fraction)
    {
        Log.Info($"OnBarValueChange:{fraction}");
        // A stepped value is kept as it is: the way through the fraction can make 106 into 105.99999.
        if (fraction != _value / _range)
            _value = fraction * _range;
        onValueChange?.Invoke(_value);
    }
}
