namespace Encore.Engine.Motion;

/// <summary>
/// A change spread over time. It plays from the next tween step on, also while its target is inactive,
/// and ends without a word when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Frame times do not add up exactly, and must not make a tween end a frame late.</summary>
    private protected const double Slack = 1e-5;

    private double _position;
    private double _waited;
    private bool _isBackwards;

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween belongs to: it is killed with it and can be found by it.</summary>
    public object? Target { get; internal set; }

    /// <summary>False once killed, which is also what completing does unless the tween is kept alive.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsKeptAlive { get; set; }
    internal bool IsNested { get; set; }
    internal bool HasStarted { get; private set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>Whether what the tween moves is hidden, so that nobody sees when it moves.</summary>
    internal virtual bool IsOutOfSight =>
        Target is Component { IsActiveAndEnabled: false } or SceneObject { ActiveInHierarchy: false };

    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true } or IOwner { IsGone: true };

    public void Pause() => IsPlaying = false;

    /// <summary>Goes on from where it was paused, in the same direction.</summary>
    public void Play() => IsPlaying = IsAlive && (_isBackwards || !IsComplete);

    public void PlayForwards()
    {
        _isBackwards = false;
        Play();
    }

    /// <summary>Runs back to the start and pauses there. A completed tween can do so only if kept alive.</summary>
    public void PlayBackwards()
    {
        _isBackwards = true;
        Play();
    }

    public void Restart()
    {
        Rewind();
        _waited = 0;
        PlayForwards();
    }

    /// <summary>Stops for good, either where it is or, completing first, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && !IsComplete && Loops >= 0 && !HasLostTarget)
            Seek(TotalDuration);
        IsAlive = IsPlaying = false;
    }

    internal void Advance(double seconds)
    {
        if (_isBackwards)
        {
            IsPlaying = _position > seconds;
            Seek(_position - seconds);
            return;
        }

        var wait = Math.Clamp(Delay - _waited, 0, seconds);
        _waited += wait;
        if (_waited + Slack < Delay)
            return;

        Seek(_position + seconds - wait);
        if (IsComplete && !IsKeptAlive && !IsPlaying)
            Kill();
    }

    /// <summary>Moves to a time counted over all loops, running the callbacks on the way.</summary>
    internal void Seek(double position)
    {
        Start();
        var atEnd = position + Slack >= TotalDuration;
        position = atEnd ? TotalDuration : Math.Max(position, 0);
        var loop = LoopAt(position);
        CrossLoops(LoopAt(_position), loop);
        if (!IsAlive)
            return;

        _position = position;
        ShowLoop(loop, atEnd ? Duration : position - loop * (double)Duration);
        Log.Guard(Updated);

        var justCompleted = atEnd && !IsComplete;
        IsComplete = atEnd;
        if (justCompleted && IsAlive)
            Complete();
    }

    /// <summary>Returns to the start without running a callback.</summary>
    internal void Rewind()
    {
        if (HasStarted && IsAlive && !HasLostTarget)
            ShowStart();
        _position = 0;
        IsComplete = false;
    }

    /// <summary>Reads the values to start from.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the eased share of one loop, from 0 to 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void ShowStart() => Show(0);

    private void Start()
    {
        if (HasStarted)
            return;
        HasStarted = true;
        Begin();
        Log.Guard(Started);
    }

    private void Complete()
    {
        IsPlaying = false;
        Log.Guard(Looped);
        Log.Guard(Completed);
    }

    private int LoopAt(double position)
    {
        var loop = Duration > 0 ? (int)((position + Slack) / Duration) : 0;
        return Loops < 0 ? loop : Math.Min(loop, Loops - 1);
    }

    private void CrossLoops(int from, int to)
    {
        for (var loop = from; loop < to && IsAlive; loop++)
        {
            ShowLoop(loop, Duration);
            Log.Guard(Looped);
            if (LoopMode == LoopMode.Restart && IsAlive)
                ShowStart();
        }
    }

    private void ShowLoop(int loop, double time)
    {
        var share = Duration > 0 ? (float)(time / Duration) : 1;
        Show(Ease.At(LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - share : share));
    }
}
