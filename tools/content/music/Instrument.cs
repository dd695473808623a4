namespace Encore.Content.Music;

/// <summary>A tone that starts bright and mellows as it dies away.</summary>
/// <param name="attack">Seconds to full loudness.</param>
/// <param name="decay">How quickly it fades while held, per second.</param>
/// <param name="release">Seconds that it rings on after its note.</param>
/// <param name="overtones">The levels of the second harmonic and those above it.</param>
internal sealed class Instrument(float attack, float decay, float release, params float[] overtones)
{
    private const int TableSize = 2048;

    private static readonly float[] Fundamental = Table([1]);

    private readonly float[] _brightness = Table([0, .. overtones]);

    public static Instrument Piano { get; } = new(0.004f, 1.8f, 0.3f, 0.45f, 0.2f, 0.12f, 0.05f);
    public static Instrument Pluck { get; } = new(0.003f, 5, 0.2f, 0.5f, 0.3f, 0.1f);
    public static Instrument Bell { get; } = new(0.002f, 3, 0.6f, 0.1f, 0, 0.25f);
    public static Instrument Strings { get; } = new(0.4f, 0.1f, 0.6f, 0.4f, 0.25f, 0.12f, 0.08f);
    public static Instrument Bass { get; } = new(0.008f, 1.4f, 0.06f, 0.5f, 0.15f);
    public static Instrument Synth { get; } = new(0.01f, 0.8f, 0.08f, 0.4f, 0.4f, 0.15f, 0.2f, 0.08f);

    /// <summary>Adds a note to a loop; what rings past the end sounds at its start.</summary>
    public void Play(float[] loop, float start, float seconds, float pitch, float level)
    {
        var first = (int)(start * Tune.Rate);
        var fade = MathF.Exp(-decay / Tune.Rate);
        var (phase, held) = (0f, 1f);
        for (var i = 0; i < (seconds + release) * Tune.Rate; i++)
        {
            var time = (float)i / Tune.Rate;
            var envelope = Math.Min(1, time / attack) * Math.Min(1, (seconds + release - time) / release) * held;
            loop[(first + i) % loop.Length] += level * envelope * (Fundamental[(int)phase] + held * _brightness[(int)phase]);
            held *= fade;
            phase += pitch * TableSize / Tune.Rate;
            if (phase >= TableSize)
                phase -= TableSize;
        }
    }

    private static float[] Table(float[] harmonics) =>
        [.. Enumerable.Range(0, TableSize).Select(i => harmonics.Select((level, n) => level * MathF.Sin(MathF.Tau * (n + 1) * i / TableSize)).Sum())];
}
