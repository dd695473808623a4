/*
 * Hums a line as a chain of syllables in one buffer and scales it to a fixed peak. Say gives each
 * syllable a pitch along the mood's contour and a random vowel, and Hum adds it up from twelve
 * harmonics. Each call makes its own buffer and random source.
 */
namespace Encore.Content.Music;

/// <summary>Hums wordless syllables in the manner of a row of "voices.txt".</summary>
internal sealed class Voice(Row row)
{
    private const float Loudness = 0.38f;
    private const int Harmonics = 12;
    private const int SyllablesPerPhrase = 4;

    /// <summary>The share of a syllable's time that sounds; the mouth closes in the rest.</summary>
    private const float Voiced = 0.62f;

    private static readonly (float Low, float High)[] Vowels = [(700, 1150), (480, 1750), (460, 850), (340, 900), (600, 1300)];

    /// <summary>The pitch at the start, in the middle and at the end of a line, as factors.</summary>
    public static IReadOnlyDictionary<string, float[]> Moods { get; } = new Dictionary<string, float[]>
    {
        ["calm"] = [1.04f, 1.02f, 0.9f],
        ["happy"] = [1.12f, 1.3f, 1.1f],
        ["soft"] = [0.98f, 0.92f, 0.86f],
        ["ask"] = [1, 0.96f, 1.32f],
    };

    public float[] Say(string mood, float seconds)
    {
        var samples = new float[(int)(seconds * Tune.Rate)];
        // Seeded by the mood's letters and the length, a line comes out alike in every run;
        // string.GetHashCode would differ between processes.
        var random = new Random(mood.Sum(letter => letter) + samples.Length);
        var count = (int)(seconds * row.Number(2));
        var length = samples.Length / count;
        for (var i = 0; i < count; i++)
        {
            // Slots 4, 9, 14 and so on stay silent as pauses between phrases, but never the last
            // slot, so a line does not end on a pause.
            if (i % (SyllablesPerPhrase + 1) == SyllablesPerPhrase && i < count - 1)
                continue;
            var pitch = row.Number(1) * Intonation(Moods[mood], i / (count - 1f)) * (0.95f + 0.1f * random.NextSingle());
            Hum(samples.AsSpan(i * length, (int)(length * Voiced)), pitch, Vowels[random.Next(Vowels.Length)]);
        }
        var gain = Loudness / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>
    /// For "ask", a progress of 0.75 lies halfway between 0.96 and 1.32, which gives 1.14.
    /// </summary>
    private static float Intonation(float[] contour, float progress) =>
        progress < 0.5f ? float.Lerp(contour[0], contour[1], 2 * progress) : float.Lerp(contour[1], contour[2], 2 * progress - 1);

    /// <summary>
    /// Is 1 at the centre and falls to a half 130 Hz to either side.
    /// </summary>
    private static float Resonance(float frequency, float centre) => 1 / (1 + MathF.Pow((frequency - centre) / 130, 2));

    private void Hum(Span<float> samples, float pitch, (float Low, float High) vowel)
    {
        var size = row.Number(3);
        var levels = Enumerable.Range(1, Harmonics)
            .Select(n => (0.6f / n + 1.6f * Resonance(n * pitch, vowel.Low * size) + Resonance(n * pitch, vowel.High * size)) / n)
            .ToArray();
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var opening = MathF.Sin(MathF.PI * i / samples.Length);
            // The phase is summed step by step because the pitch glides from 0.96 to 1.01 of its
            // value and back; computing it from i would bend it wrongly. Wrapping at a full turn
            // is inaudible, as the harmonics are whole multiples.
            phase = (phase + MathF.Tau * pitch * (0.96f + 0.05f * opening) / Tune.Rate) % MathF.Tau;
            // The upper harmonics come in as the lips part.
            for (var n = 0; n < Harmonics; n++)
                samples[i] += levels[n] * MathF.Sin((n + 1) * phase) * (n < 2 ? opening : opening * opening);
        }
    }
}
