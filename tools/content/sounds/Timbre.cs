namespace Encore.Content.Sounds;

/// <summary>How the notes of an effect sound.</summary>
/// <param name="Attack">Seconds until a note is at its loudest.</param>
/// <param name="Ring">Seconds that it takes to die away.</param>
/// <param name="Noise">The share of noise, filtered around the note's pitch.</param>
/// <param name="Overtones">The levels of its sine waves, by multiple of the pitch.</param>
internal sealed record Timbre(float Attack, float Ring, float Noise, params (float Multiple, float Level)[] Overtones)
{
    public static readonly IReadOnlyDictionary<string, Timbre> ByName = new Dictionary<string, Timbre>
    {
        ["bell"] = new(0.002f, 0.7f, 0, (1, 1), (2, 0.35f), (3.01f, 0.15f), (4.2f, 0.08f)),
        ["pluck"] = new(0.003f, 0.3f, 0, (1, 1), (2, 0.5f), (3, 0.25f), (4, 0.1f)),
        ["pop"] = new(0.002f, 0.1f, 0, (1, 1), (2, 0.12f)),
        ["horn"] = new(0.03f, 0.8f, 0, (1, 1), (2, 0.6f), (3, 0.45f), (4, 0.25f), (5, 0.15f)),
        ["pad"] = new(0.2f, 1.3f, 0, (1, 1), (1.005f, 0.7f), (2, 0.3f), (2.99f, 0.1f)),
        ["drum"] = new(0.001f, 0.2f, 0.5f, (1, 1)),
        ["click"] = new(0.001f, 0.05f, 1),
        ["whoosh"] = new(0.15f, 0.45f, 1),
        ["crowd"] = new(0.35f, 1.8f, 1),
    };
}
