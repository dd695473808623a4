/*
 * Runs one clock that counts up from a negative pause through zero, where the lids start to close,
 * and draws a new pause once the blink is over.
 */
namespace Encore.Engine.Characters;

/// <summary>Blinks at uneven times that average an interval.</summary>
public sealed class EyeBlink(int intervalMilliseconds)
{
    public const string Parameter = "PARAM_EYE_OPEN";

    private const float BlinkSeconds = 0.3f;
    private const float ShortestPause = 0.5f;

    private static readonly float[] Openness = [0, 1, 0.08f, 0, 0.15f, 0, BlinkSeconds, 1];

    // Below zero while waiting for the next blink.
    private float _time = -Pause(intervalMilliseconds);

    public int Interval => intervalMilliseconds;

    public void Apply(LayeredModel model, float seconds)
    {
        _time += seconds;
        model.SetParameter(Parameter, Keys.Sample(Openness, _time));
        if (_time >= BlinkSeconds)
            _time = -Pause(Interval);
    }

    /// <summary>
    /// An interval of 4000 gives 2 to 6 seconds; very short ones, even 0, still leave half a second
    /// between blinks.
    /// </summary>
    private static float Pause(int interval) => Math.Max(ShortestPause, interval / 1000f * Rng.Range(0.5f, 1.5f));
}
