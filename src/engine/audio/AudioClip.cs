namespace Encore.Engine.Audio;

/// <summary>A sound in WAV or Ogg Vorbis form. It is decoded when it is first heard.</summary>
public sealed class AudioClip
{
    private readonly ISoundFile _file;
    private readonly int _fileSize;
    private short[]? _samples;

    /// <exception cref="InvalidDataException">The bytes are no sound that the engine can read.</exception>
    public AudioClip(string name, byte[] file)
    {
        Name = name;
        _fileSize = file.Length;
        _file = file.AsSpan().StartsWith("OggS"u8) ? new OggFile(file) : new WavFile(file);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public int SampleRate => _file.SampleRate;

    public int Channels => _file.Channels;

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => _file.FrameCount;

    public long MemorySize => _fileSize + (_samples?.LongLength ?? 0) * sizeof(short);

    /// <summary>The channels, interleaved.</summary>
    internal short[] Samples => _samples ??= _file.Decode();

    /// <summary>Frees the decoded samples. Whatever is playing the clip goes on, and it can be played again.</summary>
    public void Release() => _samples = null;
}
