/*
 * Checks audio playback by reading back source positions, mixed samples and spectra. The tones are
 * one-second waves that Clip builds in memory, and Play starts a clip on a source of its own. By
 * default Loop.Tick moves the sources on; once a test sets Mixer.HasDevice, their time passes
 * through Mixer.Mix instead, which fills a buffer of interleaved channels.
 */
using System.Runtime.InteropServices;

namespace Encore.Tests.Engine.Audio;

public sealed class AudioTests : EngineTest
{
    private const int Rate = 22050;

    /// <summary>
    /// Six ticks make 0.6 s. At pitch 2 that is 1.2 s of a one-second clip, so it ends and rewinds
    /// to 0, or wraps to 0.2 when looped. Pitch 9 would give 5.4 s and leave 0.4; the expected 0.8
    /// is what a pitch held to 3 gives, 1.8 s wrapped.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.6f, true)]
    [InlineData(2, false, 0, false)]
    [InlineData(2, true, 0.2f, true)]
    [InlineData(9, true, 0.8f, true)]
    public void Without_a_device_the_frames_move_a_clip_on(float pitch, bool loops, float time, bool playing)
    {
        var source = Play(Tone(440));
        (source.Pitch, source.Loops) = (pitch, loops);

        for (var i = 0; i < 6; i++)
            Loop.Tick(0.1f);

        Assert.Equal(time, source.Time, 0.001);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Pause_keeps_the_position_and_stop_or_hiding_rewinds()
    {
        var source = Play(Tone(440));
        source.Time = 0.5f;
        source.Pause();
        // This tick falls in the pause and must add nothing: 0.5 + 0.1 = 0.6 counts only the later
        // one.
        Loop.Tick(0.1f);
        source.Play();
        Loop.Tick(0.1f);
        Assert.Equal(0.6f, source.Time, 0.001);

        source.Enabled = false;

        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void The_mix_sums_sources_and_survives_a_released_clip()
    {
        Mixer.HasDevice = true;
        var clip = Tone(440);
        var loud = Play(clip);
        Play(clip).Volume = 0.5f;
        clip.Release();
        var output = new float[Mixer.SampleRate / 10 * Mixer.Channels];

        Mixer.Mix(output);
        Loop.Tick(0.1f);

        Assert.Equal(0.75f, output.Max(), 0.01);
        // The mix moved the source on by the buffer's 0.1 s; had the tick counted too, this would
        // be 0.2.
        Assert.Equal(0.1f, loud.Time, 0.001);
        loud.Play();
        Mixer.Mix(output);
        Assert.True(output.Max() > 0.5f);
    }

    [Fact]
    public void Starts_stops_and_new_volumes_ramp_instead_of_clicking()
    {
        Mixer.HasDevice = true;
        var source = Play(Clip(_ => 0.5));
        var heard = new List<float>();

        Hear(heard);
        source.Volume = 0.2f;
        Hear(heard);
        source.Stop();
        // The source counts as stopped at once, though its sound still fades out in the next
        // hearing.
        Assert.False(source.IsPlaying);
        Hear(heard);

        Assert.Equal(0, heard[0], 0.01);
        // The last frame of the second hearing, with the ramp to the new volume done: 0.5 * 0.2 =
        // 0.1.
        Assert.Equal(0.1f, heard[8 * Voice.RampFrames - 1], 0.001);
        Assert.Equal(0, heard[^1]);
        Assert.Equal(0.5f, heard.Max(), 0.001);
        var steps = heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before));
        // The longest ramp climbs 0.5 in RampFrames steps, so a greater step would be a click.
        Assert.True(steps.Max() <= 0.5f / Voice.RampFrames + 1e-4f);
    }

    [Fact]
    public void A_mix_louder_than_full_scale_bends_below_it_without_a_break()
    {
        float[] levels = [.. Enumerable.Range(0, 301).Select(i => i / 100f)];
        var limited = levels.Select(Mixer.Limit).ToArray();

        Assert.Equal(levels.TakeWhile(level => level <= Mixer.Knee), limited.TakeWhile(level => level <= Mixer.Knee));
        Assert.True(limited.Max() <= 1);
        // Levels rise by 0.01, so the limited ones may neither fall nor rise faster than that,
        // give or take rounding.
        Assert.True(
            limited.Zip(limited.Skip(1), (before, after) => after - before).All(step => step is >= 0 and <= 0.0101f)
        );
        Assert.Equal(-Mixer.Limit(2), Mixer.Limit(-2));
    }

    [Fact]
    public void The_spectrum_peaks_at_the_tone_and_is_empty_in_silence()
    {
        const int band = 12;
        // A band spans SampleRate / 2 / Size hertz, which puts this tone on band 12.
        var source = Play(Tone(band * Mixer.SampleRate / 2f / Spectrum.Size));
        var bands = new float[Spectrum.Size];

        source.ReadSpectrum(bands);
        Assert.Equal(band, Array.IndexOf(bands, bands.Max()));
        Assert.True(bands[band + 5] < bands[band] / 1000);

        source.Stop();
        source.ReadSpectrum(bands);
        Assert.Equal(0, bands.Max());
    }

    [Fact]
    public void An_ogg_clip_is_decoded()
    {
        var clip = new AudioClip(
            "tone",
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "engine/audio/tone.ogg"))
        );

        Assert.Equal(0.25f, clip.Length, 0.001);
        Assert.Equal(0.5, clip.Samples.Max() / (double)short.MaxValue, 0.08);
    }

    [Theory]
    [InlineData("")]
    [InlineData("RIFF....WAVEfmt ")]
    [InlineData("OggS and then nothing of use")]
    public void Other_bytes_are_refused(string file) =>
        Assert.Throws<InvalidDataException>(() => new AudioClip("junk", System.Text.Encoding.ASCII.GetBytes(file)));

    private static AudioSource Play(AudioClip clip)
    {
        var source = new SceneObject("Sound").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        return source;
    }

    /// <summary>Four ramps of the left channel of the mix.</summary>
    private static void Hear(List<float> heard)
    {
        var output = new float[4 * Voice.RampFrames * Mixer.Channels];
        Mixer.Mix(output);
        heard.AddRange(output.Where((_, i) => i % Mixer.Channels == 0));
    }

    /// <summary>One second at half level.</summary>
    private static AudioClip Tone(float hertz) => Clip(i => 0.5 * Math.Sin(Math.Tau * hertz * i / Rate));

    /// <summary>One second of the given levels.</summary>
    private static AudioClip Clip(Func<int, double> level)
    {
        // Levels must stay below 1: 0.5 becomes 16384, but 1 would give 32768, past the range of a
        // short.
        short[] samples = [.. Enumerable.Range(0, Rate).Select(i => (short)(32768 * level(i)))];
        // The WAV format chunk as little-endian ints, two of which pack a pair of 16-bit fields:
        // PCM with one channel, then 2 bytes a frame with 16 bits a sample.
        int[] format = [16, 1 | 1 << 16, Rate, Rate * 2, 2 | 16 << 16];
        return new AudioClip(
            "tone",
            [
                .. "RIFF\0\0\0\0WAVEfmt "u8,
                .. MemoryMarshal.AsBytes(format.AsSpan()),
                .. "data"u8,
                .. BitConverter.GetBytes(Rate * 2),
                .. MemoryMarshal.AsBytes(samples.AsSpan()),
            ]
        );
    }
}
