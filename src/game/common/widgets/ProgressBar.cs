namespace Encore.Game.Common.Widgets;

/// <summary>A bar that shows a percentage by the size of its child "Mask", which clips the picture "Mask/Bar".</summary>
public class ProgressBar : Component
{
    private const int Full = 100;

    private LayoutBox? _mask;
    private LayoutBox? _rectTransform;
    private LayoutBox? _bar;
    private int _progress;
    private float _progressFloat;
    private int _progressY;

    /// <summary>How much wider the picture is than the widget.</summary>
    public float deltaX = -17;

    private float _recordProgress;

    public float DeltaX
    {
        get => deltaX;
        set
        {
            deltaX = value;
            FitBar();
        }
    }

    // The three percentages are stored independently of each other.
    public int Progress
    {
        get => _progress;
        set => ShowPercent(_progress = Math.Min(value, Full));
    }

    public float ProgressFloat
    {
        get => _progressFloat;
        set => ShowPercent(_progressFloat = Math.Min(value, Full));
    }

    /// <summary>For an upright bar.</summary>
    public int ProgressY
    {
        get => _progressY;
        set => Mask.Height = Rect.Height / Full * (_progressY = value);
    }

    // Found at creation, or at the first use before it: screens set values on bars that have not been shown yet, and a
    // component under a hidden object is made only once the object shows.
    private LayoutBox Mask => _mask ??= Find("Mask").Box;

    private LayoutBox Rect => _rectTransform ??= Box;

    private LayoutBox Bar => _bar ??= Find("Mask/Bar").Box;

    /// <summary>Fills the bar up to a percentage, passing its end <paramref name="times"/> times on the way.</summary>
    public void TweenSlider(float curprogress, Action? action, int times = 0, float duration = 1)
    {
        var leg = duration / (times + 1);
        var sequence = Tweens.Sequence();
        if (times > 0 || Progress < 0 || Progress > curprogress)
        {
            sequence.Append(FillTo(Full, leg)).AppendCallback(Empty);
            for (var lap = 1; lap < times; lap++)
                sequence.Append(FillTo(Full, leg).SetEase(Ease.Linear)).AppendCallback(Empty);
        }
        else
        {
            if (curprogress < _recordProgress)
                sequence.AppendCallback(Empty);
            _recordProgress = curprogress;
        }
        sequence.Append(FillTo(curprogress, leg)).SetTarget(this).OnComplete(action);
    }

    /// <summary>Loops the filling sound for a time, and then stops every effect.</summary>
    public void ProgressBarAudio(float duration, int pitch) =>
        Tweens
            .Sequence()
            .AppendCallback(() => AudioManager.Instance.PlayEffect("progress_bar", 1, true, pitch))
            .AppendInterval(duration)
            .OnComplete(AudioManager.Instance.StopEffect);

    protected override void Awake()
    {
        (_mask, _rectTransform, _bar) = (Mask, Rect, Bar);
        FitBar();
    }

    private void FitBar() => Bar.Width = Rect.Width + deltaX;

    private void ShowPercent(float percent) => Mask.Width = WidthAt(percent);

    private void Empty() => ShowPercent(0);

    private float WidthAt(float percent) => Math.Max(0, ShareOfWidth(percent));

    private float ShareOfWidth(float percent) => Rect.Width / Full * percent;

    private Tween FillTo(float percent, float seconds) =>
        Tweens.To(() => Mask.Width, width => Mask.Width = width, ShareOfWidth(percent), seconds);
}
