namespace Encore.Game.Common.Notices;

/// <summary>The toast: short texts that rise in the middle of the screen, one after another.</summary>
public class FlowText : Component
{
    private const float DefaultHold = 0.5f;
    private const float MoveSeconds = 0.3f;
    private const float StartY = 50;
    private const float HoldY = 100;
    private const float EndY = 200;

    // A short text gets a short plate, so that it never overhangs the window that it speaks for.
    private const float MaxTextWidth = 708;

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
        var text = Find<Text>("Text");
        var plate = GetComponent<Graphic>();
        var (star, star2) = (Find<Graphic>("Text/StarImage"), Find<Graphic>("Text/StarImage2"));
        Graphic[] graphics = [plate, text, star, star2];
        foreach (var graphic in graphics)
            graphic.Alpha = 1;
        text.Value = _messageQueue.Dequeue();
        text.Box.Width = MathF.Min(MathF.Ceiling(text.PreferredWidth), MaxTextWidth);
        SceneObject.Show();
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = StartY };

        var sequence = Tweens
            .Sequence()
            .Append(SceneObject.TweenLocalMoveY(HoldY, MoveSeconds).SetEase(Ease.OutSine))
            .AppendInterval(duration)
            .Append(SceneObject.TweenLocalMoveY(EndY, MoveSeconds).SetEase(Ease.OutSine));
        foreach (var graphic in graphics)
            sequence.Join(graphic.TweenAlpha(0, MoveSeconds));
        sequence.OnComplete(TweenOver);
    }

    private void TweenOver()
    {
        SceneObject.KillTweens();
        _isPlaying = false;
        if (_messageQueue.Count > 0)
            ShowTextAni(DefaultHold);
    }
}
