/*
 * Plays one animation and blends it in over the entry it replaced, which it holds until the mix
 * time has passed. Advance moves the clocks and Apply then poses the bones from them.
 */
namespace Encore.Engine.Characters;

/// <summary>An animation that is set on a track.</summary>
public sealed class TrackEntry
{
    private readonly SkeletonAnimation _animation;
    private readonly float _mixSeconds;
    private TrackEntry? _replaced;
    private float _mixTime;

    internal TrackEntry(string name, SkeletonAnimation animation, bool loop, TrackEntry? replaced, float mixSeconds) =>
        (Name, _animation, Loop, _replaced, _mixSeconds) = (name, animation, loop, replaced, mixSeconds);

    /// <summary>Raised at the end of every loop.</summary>
    public event Action<TrackEntry>? Completed;

    public string Name { get; }

    public bool Loop { get; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds still to wait before it starts.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds played, over all loops.</summary>
    public float TrackTime { get; set; }

    /// <summary>
    /// With a duration of 2, a time of 5 makes 2 completions when looping, but 1 otherwise, so an
    /// animation played once completes once.
    /// </summary>
    private int Completions => Math.Min((int)(TrackTime / _animation.Duration), Loop ? int.MaxValue : 1);

    internal void Advance(float seconds)
    {
        // Only its clock moves, even during the delay, so the replaced entry raises no Completed
        // and its own mix stands still.
        _replaced?.TrackTime += seconds * _replaced.TimeScale;
        if (Delay > 0)
        {
            Delay -= seconds;
            return;
        }
        _mixTime += seconds;
        if (_mixTime >= _mixSeconds)
            _replaced = null;

        var before = Completions;
        TrackTime += seconds * TimeScale;
        if (Completions > before)
            Completed?.Invoke(this);
    }

    internal void Apply(Pose pose, float weight)
    {
        var mix = _replaced is null ? 1 : Maths.InverseLerp(0, _mixSeconds, _mixTime);
        // The older pose goes down first for this one to blend over; during a delay it is all that
        // shows.
        _replaced?.Apply(pose, weight * (1 - mix));
        if (Delay <= 0)
            _animation.Apply(pose, Loop ? Maths.Repeat(TrackTime, _animation.Duration) : TrackTime, weight * mix);
    }
}
