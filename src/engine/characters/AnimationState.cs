namespace Encore.Engine.Characters;

/// <summary>The animations that play on a skeleton; higher tracks are laid over lower ones.</summary>
public sealed class AnimationState(SkeletonData? data)
{
    private readonly List<TrackEntry?> _tracks = [];

    public float TimeScale { get; set; } = 1;

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>None, and no change, when the skeleton has no such animation.</summary>
    public TrackEntry? SetAnimation(int track, string? name, bool loop)
    {
        if (name is null || data?.Skeleton.Animations.GetValueOrDefault(name) is not { } animation)
            return null;
        while (_tracks.Count <= track)
            _tracks.Add(null);
        return _tracks[track] = new TrackEntry(name, animation, loop, _tracks[track], data.DefaultMix);
    }

    public void ClearTracks() => _tracks.Clear();

    internal void Advance(float seconds)
    {
        // By index, because whoever hears of a completed loop may change the tracks.
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i]?.Advance(seconds * TimeScale);
    }

    internal void Apply(Pose pose)
    {
        foreach (var entry in _tracks)
            entry?.Apply(pose, 1);
    }
}
