namespace Encore.Engine.Characters;

/// <summary>Reads curves that are stored as input, output, input, output, with rising inputs.</summary>
public static class Keys
{
    /// <summary>Beyond either end the curve keeps that end's output.</summary>
    /// <param name="eased">Slows down at each key instead of joining them by straight lines.</param>
    public static float Sample(float[] keys, float input, bool eased = false)
    {
        for (var next = 2; next < keys.Length; next += 2)
        {
            if (input >= keys[next])
                continue;
            var t = Maths.InverseLerp(keys[next - 2], keys[next], input);
            return Maths.Lerp(keys[next - 1], keys[next + 1], eased ? t * t * (3 - 2 * t) : t);
        }
        return keys[^1];
    }
}
