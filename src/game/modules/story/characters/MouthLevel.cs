namespace Encore.Game.Modules.Story.Characters;

/// <summary>Turns the spectrum of a voice into how far a mouth is open, smoothed over the last few frames.</summary>
public class MouthLevel
{
    private const float Gain = 12;
    private const int FramesAveraged = 5;

    // The two strongest bands are the voice's pitch, which hums through closed lips too.
    private static readonly Range CountedBands = ^17..^2;

    private readonly Queue<float> _levels = [];

    /// <param name="spectrum">Is sorted in place.</param>
    public float Follow(float[] spectrum)
    {
        Array.Sort(spectrum);
        _levels.Enqueue(Maths.Clamp01(spectrum[CountedBands].Sum() * Gain));
        if (_levels.Count > FramesAveraged)
            _levels.Dequeue();
        return _levels.Average();
    }
}
