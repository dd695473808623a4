/*
 * Plays a clip on SDL's dummy audio driver and checks that it ends although no frame loop runs.
 */
using Encore.Desktop;
using static SDL.SDL3;

namespace Encore.Tests.Desktop;

public sealed class SoundDeviceTests : EngineTest
{
    [Fact]
    public void A_device_plays_a_clip_to_its_end_without_any_frame()
    {
        // Set before the device opens, since SDL picks its driver then.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var device = SoundDevice.Open();
        var source = Add<AudioSource>();
        source.Clip = new("tone", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "engine/audio/tone.ogg")));

        source.Play();

        Assert.True(SpinWait.SpinUntil(() => !source.IsPlaying, TimeSpan.FromSeconds(30)));
    }
}
