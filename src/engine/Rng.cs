namespace Encore.Engine;

/// <summary>The one source of chance, so that a seed replays a run.</summary>
public static class Rng
{
    private static Random _random = new();

    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
