namespace Encore.Engine.Audio;

/// <summary>
/// Sums every playing source. A sound device pulls the mix and so moves the sources on; without one, the frame does.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The level above which the mix is bent below full scale.</summary>
    internal const float Knee = 0.8f;

    internal static readonly Lock Gate = new();
    private static readonly List<Voice> Playing = [];

    static Mixer()
    {
        Loop.Ticking += AdvanceSilently;
        Loop.Resetting += () =>
        {
            HasDevice = false;
            Playing.Clear();
        };
    }

    /// <summary>Set by the host while a sound device calls <see cref="Mix"/>.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>Fills interleaved stereo output with the next stretch of sound. Safe on any thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].MixInto(output))
                    Playing.RemoveAt(i);
            }
        }
        foreach (ref var level in output)
            level = Limit(level);
    }

    /// <summary>
    /// Leaves the mix as it is up to <see cref="Knee"/>, and bends louder levels smoothly towards full scale, where
    /// cutting them off would crackle.
    /// </summary>
    internal static float Limit(float level)
    {
        const float room = 1 - Knee;
        var over = MathF.Abs(level) - Knee;
        return over <= 0 ? level : MathF.CopySign(Knee + room * MathF.Tanh(over / room), level);
    }

    internal static bool IsPlaying(Voice voice)
    {
        lock (Gate)
            return Playing.Contains(voice);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            voice.Begin();
            Playing.Add(voice);
        }
    }

    /// <summary>With a device, what was heard fades out within a few milliseconds instead of breaking off.</summary>
    internal static void Remove(Voice voice)
    {
        lock (Gate)
        {
            if (Playing.Remove(voice) && HasDevice && voice.FadingCopy() is { } tail)
                Playing.Add(tail);
        }
    }

    private static void AdvanceSilently()
    {
        if (HasDevice)
            return;
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].FadesOut || !Playing[i].Advance(GameTime.UnscaledDelta))
                Playing.RemoveAt(i);
        }
    }
}
