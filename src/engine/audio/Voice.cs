namespace Encore.Engine.Audio;

/// <summary>One clip being played: the part of an audio source that the sound device's thread also sees.</summary>
internal sealed class Voice
{
    /// <summary>About 5 ms: the time in which the level may go from silence to full, so that nothing clicks.</summary>
    public const int RampFrames = Mixer.SampleRate / 200;

    private short[]? _samples;

    // The level that the output hears. It follows Volume a ramp at a time, from silence when the voice starts.
    private float _gain;
    private bool _fadingOut;

    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether this is what is left of a stopped voice.</summary>
    public bool FadesOut => _fadingOut;

    /// <summary>The play position, in frames of the clip.</summary>
    public double Frame { get; set; }

    // Held here, so that releasing the clip does not disturb a sound that is playing.
    private short[] Samples => _samples ??= Clip!.Samples;

    public void Load(AudioClip? clip) => (Clip, _samples, Frame) = (clip, null, 0);

    public void Rewind() => Load(Clip);

    public void Prepare() => _ = Samples;

    /// <summary>Starts the voice from silence.</summary>
    public void Begin() => _gain = 0;

    /// <summary>
    /// A copy that plays on from here and fades out within a ramp, so that stopping the voice does not click. None when
    /// the voice has not been heard.
    /// </summary>
    public Voice? FadingCopy() =>
        _samples == null || _gain == 0
            ? null
            : new()
            {
                Clip = Clip,
                _samples = _samples,
                _gain = _gain,
                _fadingOut = true,
                Volume = 0,
                Pitch = Pitch,
                Loops = Loops,
                Frame = Frame,
            };

    /// <summary>Moves on, and returns whether there is more to play.</summary>
    public bool Advance(double seconds)
    {
        var clip = Clip!;
        Frame += seconds * clip.SampleRate * Pitch;
        if (Frame < clip.FrameCount)
            return true;
        if (Loops)
            Frame %= clip.FrameCount;
        else
            Rewind();
        return Loops;
    }

    /// <summary>Adds the next stretch of sound to stereo output, and returns whether there is more to play.</summary>
    public bool MixInto(Span<float> output)
    {
        const float step = 1f / RampFrames;
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            _gain = _gain < Volume ? Math.Min(_gain + step, Volume) : Math.Max(_gain - step, Volume);
            output[i] += Level(Frame, 0) * _gain;
            output[i + 1] += Level(Frame, 1) * _gain;
            if (_fadingOut && _gain == 0 || !Advance(1.0 / Mixer.SampleRate))
                return false;
        }
        return true;
    }

    /// <summary>The first channel of what comes next, at the output's rate, without moving on.</summary>
    public void Peek(Span<float> levels)
    {
        var step = (double)Clip!.SampleRate * Pitch / Mixer.SampleRate;
        for (var i = 0; i < levels.Length; i++)
            levels[i] = Level(Frame + i * step, 0) * Volume;
    }

    private float Level(double frame, int channel)
    {
        var whole = (int)frame;
        return float.Lerp(Sample(whole, channel), Sample(whole + 1, channel), (float)(frame - whole));
    }

    private float Sample(int frame, int channel)
    {
        var (frames, channels) = (Clip!.FrameCount, Clip.Channels);
        if (frame >= frames && !Loops)
            return 0;
        return Pcm.ToFloat(Samples[frame % frames * channels + Math.Min(channel, channels - 1)]);
    }
}
