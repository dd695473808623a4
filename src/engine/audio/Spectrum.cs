using FftSharp;

namespace Encore.Engine.Audio;

/// <summary>The strength of each frequency in a short stretch of sound.</summary>
public static class Spectrum
{
    /// <summary>The number of bands, which divide the range up to half of <see cref="Mixer.SampleRate"/> evenly.</summary>
    public const int Size = 128;

    internal const int WindowSize = Size * 2;

    private static readonly double[] Window = [.. Enumerable.Range(0, WindowSize).Select(BlackmanHarris)];

    internal static void Measure(ReadOnlySpan<float> levels, Span<float> bands)
    {
        Span<Complex> signal = stackalloc Complex[WindowSize];
        for (var i = 0; i < WindowSize; i++)
            signal[i] = levels[i] * Window[i];
        FFT.Forward(signal);
        for (var i = 0; i < Size; i++)
            bands[i] = (float)(signal[i].Magnitude / Size);
    }

    private static double BlackmanHarris(int index)
    {
        var phase = Math.Tau * index / (WindowSize - 1);
        return 0.35875 - 0.48829 * Math.Cos(phase) + 0.14128 * Math.Cos(2 * phase) - 0.01168 * Math.Cos(3 * phase);
    }
}
