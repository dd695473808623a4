/*
 * Checks the music volume, the effect channels and the button sounds of the shared AudioManager.
 * Each test calls Initialize first, and stored preferences have to be in place before that call.
 * The sources are then found by name, and their volume or clip tells what was played.
 */
namespace Encore.Tests.Game.Common;

public sealed class AudioManagerTests : CommonTest
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void The_music_never_fades_above_the_stored_volume()
    {
        Preferences.SetString("SetAudioSize", "Modify");
        Preferences.SetFloat("BgMusicVolum", 0.4f);
        AudioManager.Initialize();
        var music = Audio.Find<AudioSource>("BackgroundMusic");
        Assert.True(music.IsPlaying);
        // Only the music volume is stored here, so these are the values the other two start with.
        Assert.Equal((0.9f, 0.5f), (Audio.DubbingVolum, Audio.EffectVolume));

        // The stored 0.4 acts as a ceiling: a target of 0.3 is reached, while a target of 1 ends
        // at 0.4. Half a second outlasts the tween of 0.2.
        foreach (var (target, reached) in ((float, float)[])[(0.3f, 0.3f), (1, 0.4f)])
        {
            Audio.TweenVolumTo(target, 0.2f);
            Seconds(0.5f);
            Assert.Equal(reached, music.Volume, 0.001);
        }
    }

    [Fact]
    public void Effects_take_the_four_channels_in_order_and_a_fifth_is_dropped()
    {
        AudioManager.Initialize();
        string[] names = ["icon_enter", "icon_out", "buypower", "progress_bar", "buyGold"];

        Array.ForEach(names, name => Audio.PlayEffect(name));

        Assert.Equal(
            names[..4],
            Enumerable.Range(1, 4).Select(number => Audio.Find<AudioSource>($"Effect{number}").Clip!.Name)
        );
        // Stopping the second sound frees its channel alone, so that is the one offered next.
        Audio.StopEffectByClipName("icon_out");
        Assert.Equal("Effect2", Audio.GetFreeEffectAudioSource()!.Name);
    }

    [Fact]
    public void A_pressed_button_plays_its_own_sound_the_default_or_none()
    {
        AudioManager.Initialize();
        Stage.AddComponent<FullScreenEffect>();
        var button = Add<Image>().SceneObject.AddComponent<Button>().SceneObject;
        Assert.Equal("icon_enter", SoundOfTap());

        var sound = button.AddComponent<ButtonSound>();
        Assert.Null(SoundOfTap());
        sound.SoundName = "icon_out";
        Assert.Equal("icon_out", SoundOfTap());

        string? SoundOfTap()
        {
            // A tap plays on the first free channel. Stopping the effects makes that Effect1
            // again, and clearing its clip keeps the sound of the tap before from being taken for
            // a new one.
            var channel = Audio.Find<AudioSource>("Effect1");
            Audio.StopEffect();
            channel.Clip = null;
            Tap(button);
            return channel.Clip?.Name;
        }
    }
}
