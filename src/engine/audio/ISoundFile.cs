namespace Encore.Engine.Audio;

/// <summary>An encoded sound whose header has been read.</summary>
internal interface ISoundFile
{
    int SampleRate { get; }

    int Channels { get; }

    int FrameCount { get; }

    short[] Decode();
}
