/*
 * Blends parameter motions on a model. A caller may claim a priority with Reserve, then Start the
 * motion, which fades out those playing without checking priority itself. Advance, called with the
 * elapsed seconds, moves and applies them all, and drops the finished ones.
 */
namespace Encore.Engine.Characters;

/// <summary>Plays one motion at a time by priority, fading it in over those that it replaces.</summary>
public sealed class MotionQueue
{
    private readonly List<Playing> _playing = [];

    public int CurrentPriority { get; private set; }

    public int ReservedPriority { get; set; }

    public bool IsEmpty => _playing.Count == 0;

    /// <summary>Succeeds only above both what plays and what is reserved.</summary>
    public bool Reserve(int priority)
    {
        if (priority <= ReservedPriority || priority <= CurrentPriority)
            return false;
        ReservedPriority = priority;
        return true;
    }

    public void Start(IModelMotion motion, int priority)
    {
        // A start at the reserved priority uses up the reservation; one at another priority leaves
        // it standing.
        if (ReservedPriority == priority)
            ReservedPriority = 0;
        CurrentPriority = priority;
        foreach (var replaced in _playing)
            replaced.FadeOut();
        _playing.Add(new Playing(motion));
    }

    public void StopAll()
    {
        _playing.Clear();
        CurrentPriority = 0;
    }

    public void Advance(LayeredModel model, float seconds)
    {
        // Oldest first, so that the newest motion is laid over those fading out.
        foreach (var playing in _playing)
            playing.Advance(model, seconds);
        _playing.RemoveAll(static playing => playing.IsOver);
        if (IsEmpty)
            CurrentPriority = 0;
    }

    private sealed class Playing(IModelMotion motion)
    {
        private float _time;
        private float _end = motion.Duration;

        public bool IsOver => _time >= _end;

        /// <summary>
        /// The earlier end wins: replaced at 2 s with a 0.5 s fade it ends at 2.5, and a
        /// replacement at 2.3 cannot stretch that to 2.8.
        /// </summary>
        public void FadeOut() => _end = Math.Min(_end, _time + motion.FadeOut);

        public void Advance(LayeredModel model, float seconds)
        {
            _time += seconds;
            motion.Apply(model, _time, Fade(_time, motion.FadeIn) * Fade(_end - _time, motion.FadeOut));
        }

        /// <summary>
        /// Eases along a half cosine, so a quarter of the way gives about 0.15; no length means
        /// full weight, without dividing by zero.
        /// </summary>
        private static float Fade(float elapsed, float length) =>
            length <= 0 ? 1 : 0.5f - 0.5f * MathF.Cos(MathF.PI * Maths.Clamp01(elapsed / length));
    }
}
