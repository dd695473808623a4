namespace Encore.Game.Common.Notices;

/// <summary>
/// The toast: short texts that rise in the middle of the screen, one after another. Where the middle holds a control or
/// a text that the player reads, the toast rises in the nearest band that is free (<see cref="NoticeSpot"/>), and it
/// moves there, too, when a window or a panel opens beneath it while it is being read.
/// </summary>
public class FlowText : Component
{
    private const float DefaultHold = 0.5f;
    private const float MoveSeconds = 0.3f;
    private const float StartY = 50;
    private const float HoldY = 100;
    private const float EndY = 200;

    /// <summary>How often a toast that is being read looks again at what lies beneath it.</summary>
    private const float LookSeconds = 0.2f;

    /// <summary>Within this time from its start a toast jumps to a better spot; later it glides there.</summary>
    private const float JumpSeconds = 0.1f;

    private const float GlideSeconds = 0.15f;

    private static FlowText? _instance;

    private readonly Queue<string> _messageQueue = [];
    private bool _isPlaying;

    // The usual rise, and how far the toast moves it to leave free what lies beneath, both in its parent's units.
    private float _rise;
    private float _shift;
    private double _startedAt;
    private double _lookedAt;

    // How high the toast rises while it fades out: less than the usual end where that would bring it over a control or
    // a text.
    private float _exit = EndY;
    private Tween? _glide;

    // The widest the text may be, and the plate's room around it: a short text gets a short plate, which finds a
    // free spot more easily.
    private float _textWidth;
    private float _plateRoom;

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
        _textWidth = Find("Text").Box.Width;
        _plateRoom = SceneObject.Box.Width - _textWidth;
        SceneObject.Hide();
    }

    protected override void Update()
    {
        // What opened in the same moment as the toast is seen at the end of its first frame.
        if (!_isPlaying || _rise > HoldY || GameTime.Now - _lookedAt < LookSeconds && _lookedAt > _startedAt)
            return;
        Look(jump: GameTime.Now - _startedAt < JumpSeconds);
    }

    private void ShowTextAni(float duration)
    {
        _isPlaying = true;
        var label = Find<Text>("Text");
        label.Value = _messageQueue.Dequeue();
        // A little more than the text needs, so that rounding never breaks its last word onto a line of its own.
        label.SceneObject.Box.Width = Math.Min(label.PreferredWidth + 4, _textWidth);
        SceneObject.Box.Width = label.SceneObject.Box.Width + _plateRoom;
        SceneObject.Show();
        (_rise, _shift, _startedAt, _exit) = (StartY, 0, GameTime.Now, EndY);
        _glide?.Kill();
        Look(jump: true);

        var sequence = Tweens
            .Sequence()
            .Append(Tweens.To(() => _rise, Rise, HoldY, MoveSeconds).SetEase(Ease.OutSine))
            .AppendInterval(duration)
            .Append(Tweens.To(() => _rise, Rise, EndY, MoveSeconds).SetEase(Ease.OutSine));
        foreach (var graphic in SceneObject.GetComponentsInChildren<Graphic>())
        {
            graphic.Alpha = 1;
            sequence.Join(graphic.TweenAlpha(0, MoveSeconds));
        }
        sequence.OnComplete(TweenOver);
    }

    /// <summary>Moves the toast, when what lies beneath its way in and out is not free, to where it is.</summary>
    private void Look(bool jump)
    {
        _lookedAt = GameTime.Now;
        Layout.RebuildNow(SceneObject);
        Place();
        var now = NoticeSpot.AreaOf(SceneObject);
        // The stage's pixels per unit of the toast's parent, upwards.
        var scale = now.Height / Math.Max(SceneObject.Rect.Height, 1);
        // From where it rises in to where it has faded out, and where it is read.
        var band = new Rect(now.X, now.Y + (StartY - _rise) * scale, now.Width, now.Height + (EndY - StartY) * scale);
        var rest = now with { Y = now.Y + (HoldY - _rise) * scale };
        var below = NoticeSpot.Below(SceneObject);
        var move = NoticeSpot.Shift(band, below, rest) / Math.Max(scale, 1e-3f);
        var settled = rest with { Y = rest.Y + move * scale };
        _exit = HoldY + NoticeSpot.Reach(settled, (EndY - HoldY) * scale, below) / Math.Max(scale, 1e-3f);
        if (move == 0)
            return;
        _glide?.Kill();
        if (jump)
        {
            _shift += move;
            Place();
        }
        else
            _glide = Tweens.To(() => _shift, Shift, _shift + move, GlideSeconds).SetEase(Ease.OutSine);
    }

    private void Rise(float rise)
    {
        _rise = rise;
        Place();
    }

    private void Shift(float shift)
    {
        _shift = shift;
        Place();
    }

    private void Place() =>
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Y = Math.Min(_rise, _exit) + _shift };

    private void TweenOver()
    {
        _isPlaying = false;
        if (_messageQueue.Count > 0)
            ShowTextAni(DefaultHold);
    }
}
