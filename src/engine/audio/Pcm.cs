namespace Encore.Engine.Audio;

/// <summary>Converts between 16-bit samples and levels from -1 to 1.</summary>
internal static class Pcm
{
    public static short FromFloat(float level) => (short)(Math.Clamp(level, -1, 1) * short.MaxValue);

    public static float ToFloat(short sample) => sample / (float)short.MaxValue;
}
