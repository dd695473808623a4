namespace Encore.Game.Common.Notices;

/// <summary>
/// The toast: short texts that rise in the middle of the screen, one after another. Where the middle holds a control or
/// a text that the player reads, the toast rises in the nearest band that is free (<see cref="NoticeSpot"/>).
/// </summary>
public class FlowText : Component
{
    private const float DefaultHold = 0.5f;
    private const float MoveSeconds = 0.3f;
    private const float StartY = 50;
    private const float HoldY = 100;
    private const float EndY = 200;

    private static FlowText? _instance;

    private readonly Queue<string> _messageQueue = [];
    private bool _isPlaying;

    /// <summary>Queues a text, unless the same one is already waiting.</summary>
    /// <param name="duration">How long the text stays, if it does not have to wait.</param>
    public static void ShowMessage(string msg, float duration = DefaultHold)
    {
        if (!_instance.IsAlive() || _instance._messageQueue.Contains(msg))
            return;

        _instance._messageQueue.Enqueue(msg);
        if (!_instance._isPlaying)
            _instance.ShowTextAni(duration);
    }

    protected override void Start()
    {
        _instance = this;
        SceneObject.Hide();
    }

    private void ShowTextAni(float duration)
    {
        _isPlaying = true;
        Find<Text>("Text").Value = _messageQueue.Dequeue();
        SceneObject.Show();
        var shift = FreeShift();
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = StartY + shift };

        var sequence = Tweens
            .Sequence()
            .Append(SceneObject.TweenLocalMoveY(HoldY + shift, MoveSeconds).SetEase(Ease.OutSine))
            .AppendInterval(duration)
            .Append(SceneObject.TweenLocalMoveY(EndY + shift, MoveSeconds).SetEase(Ease.OutSine));
        foreach (var graphic in SceneObject.GetComponentsInChildren<Graphic>())
        {
            graphic.Alpha = 1;
            sequence.Join(graphic.TweenAlpha(0, MoveSeconds));
        }
        sequence.OnComplete(TweenOver);
    }

    /// <summary>How far from its usual rise, in its parent's units, the toast rises this time.</summary>
    private float FreeShift()
    {
        Layout.RebuildNow(SceneObject);
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = StartY };
        var start = NoticeSpot.AreaOf(SceneObject);
        // The stage's pixels per unit of the toast's parent, upwards.
        var scale = start.Height / Math.Max(SceneObject.Rect.Height, 1);
        var band = start with { Height = start.Height + (EndY - StartY) * scale };
        return NoticeSpot.Shift(band, NoticeSpot.Below(SceneObject)) / Math.Max(scale, 1e-3f);
    }

    private void TweenOver()
    {
        _isPlaying = false;
        if (_messageQueue.Count > 0)
            ShowTextAni(DefaultHold);
    }
}
