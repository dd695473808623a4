namespace Encore.Engine.Audio;

/// <summary>Plays one clip at a time. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public const float MaxPitch = 3;

    private readonly Voice _voice = new();

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => _voice.Clip;
        set
        {
            if (value == Clip)
                return;
            Pause();
            _voice.Load(value);
        }
    }

    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = Maths.Clamp01(value);
    }

    /// <summary>The speed of play: 1 is as recorded.</summary>
    public float Pitch
    {
        get => _voice.Pitch;
        set => _voice.Pitch = Math.Clamp(value, 0, MaxPitch);
    }

    public bool Loops
    {
        get => _voice.Loops;
        set => _voice.Loops = value;
    }

    /// <summary>Whether the source starts by itself whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => Mixer.IsPlaying(_voice);

    /// <summary>The play position in seconds. It is 0 again once the clip has ended.</summary>
    public float Time
    {
        get => Clip == null ? 0 : (float)(_voice.Frame / Clip.SampleRate);
        set
        {
            lock (Mixer.Gate)
                _voice.Frame = Clip == null ? 0 : Math.Clamp((double)value * Clip.SampleRate, 0, Clip.FrameCount);
        }
    }

    /// <summary>Plays from <see cref="Time"/>, so it resumes after a pause. A source that is playing starts over.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (Clip is not { FrameCount: > 0 })
            return;
        // Decoding takes too long for the sound device's thread.
        if (Mixer.HasDevice)
            _voice.Prepare();
        Mixer.Add(_voice);
    }

    public void Pause() => Mixer.Remove(_voice);

    public void Stop()
    {
        Pause();
        _voice.Rewind();
    }

    /// <summary>Fills <see cref="Spectrum.Size"/> bands from the first channel; zeros when nothing plays.</summary>
    public void ReadSpectrum(Span<float> bands)
    {
        Span<float> levels = stackalloc float[Spectrum.WindowSize];
        lock (Mixer.Gate)
        {
            if (IsPlaying)
                _voice.Peek(levels);
        }
        Spectrum.Measure(levels, bands);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
