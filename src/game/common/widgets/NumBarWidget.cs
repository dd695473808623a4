namespace Encore.Game.Common.Widgets;

/// <summary>
/// A number picker: a bar, and a plus and a minus button that keep stepping while they are held. The value runs from 0
/// to the maximum less the minimum. The bar stops at its ends, so a step past one is not reported; the stored value
/// goes on past it until the bar moves again.
/// </summary>
public class NumBarWidget : Component
{
    private const float RepeatSeconds = 0.01f;

    private ScrollBar _bar = null!;
    private SceneObject _btnAdd = null!;
    private SceneObject _btnSub = null!;
    private float _maxValue;
    private float _minValue;
    private float _value;
    private float _percent;
    private readonly float _speed = 1;
    private float _pastTime;
    private bool _isBtnAddDown;
    private bool _isBtnSubDown;

    /// <summary>Told the value's distance from the minimum.</summary>
    public Action<float>? onValueChange;

    private float Range => _maxValue - _minValue;

    public void Init(float minValue, float maxValue, float value)
    {
        (_minValue, _maxValue, _value) = (minValue, maxValue, value);
        _percent = value / Range;
        _bar.Value = _percent;
    }

    protected override void Awake()
    {
        _bar = Find<ScrollBar>("Scrollbar");
        (_btnAdd, _btnSub) = (Find("BtnAdd"), Find("BtnSub"));
        _bar.Changed += OnBarValueChange;
        var add = UIEventListener.Get(_btnAdd);
        add.onDown = _ => Press(adds: true);
        add.onUp = _ => _isBtnAddDown = false;
        var sub = UIEventListener.Get(_btnSub);
        sub.onDown = _ => Press(adds: false);
        sub.onUp = _ => _isBtnSubDown = false;
    }

    protected override void Update()
    {
        if (!_isBtnAddDown && !_isBtnSubDown)
            return;
        if (_pastTime > RepeatSeconds)
            StepBy(_isBtnAddDown ? _speed : -_speed);
        else
            _pastTime += GameTime.Delta;
    }

    private void Press(bool adds)
    {
        StepBy(adds ? _speed : -_speed);
        (_isBtnAddDown, _isBtnSubDown) = (adds, !adds);
    }

    private void StepBy(float step)
    {
        _value += step;
        _percent = _value / Range;
        _bar.Value = _percent;
        _pastTime = 0;
    }

    private void OnBarValueChange(float fraction)
    {
        Log.Info($"OnBarValueChange:{fraction}");
        _percent = Math.Clamp(fraction, 0, 1);
        _value = _percent * Range;
        onValueChange?.Invoke(_value);
    }
}
