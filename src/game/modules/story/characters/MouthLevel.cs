using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Story.Characters;

/// <summary>Turns the spectrum of a voice into how far a mouth is open, smoothed over the last few frames.</summary>
internal sealed class MouthLevel
{
    /// <summary>The gain of the counted bands' sum.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float threshold = 12;

    /// <summary>The number of frames averaged.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int avgcount = 5;

    // The two strongest bands are the voice's pitch, which hums through closed lips too.
    private static readonly Range CountedBands = ^17..^2;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Queue<float> average = [];

    /// <param name="spectrum">Is sorted in place.</param>
    public float Follow(float[] spectrum)
    {
        Array.Sort(spectrum);
        average.Enqueue(Maths.Clamp01(spectrum[CountedBands].Sum() * threshold));
        if (average.Count > avgcount)
            average.Dequeue();
        return average.Average();
    }
}
