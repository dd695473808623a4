namespace Encore.Engine;

/// <summary>The one source of chance, so that a seed replays a run.</summary>
public static class Rng
{
    /// <summary>The fineness of a real draw: as many steps as a single's fraction holds.</summary>
    private const int RealSteps = 1 << 24;

    private static Random _random = new();

    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, either end included.</summary>
    public static float Range(float min, float max)
    {
        var t = _random.Next(0, RealSteps + 1) / (float)RealSteps;
        return min * (1 - t) + max * t;
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
