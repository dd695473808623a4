namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>A slider each for music, voices and effects.</summary>
public sealed class SetVolumeWindow : Window
{
    public const string Path = "GameMain/Prefabs/SetVolumeWindow";

    private static AudioManager Audio => AudioManager.Instance;

    protected override void Awake()
    {
        Bind("Content/Slider1", AudioTypes.Bgm, Audio.BgMusicVolum);
        Bind("Content/Slider2", AudioTypes.Dubbing, Audio.DubbingVolum);
        Bind("Content/Slider3", AudioTypes.Effect, Audio.EffectVolume);
    }

    // All three at every change, because the game may end while the window is open.
    private static void StoreVolumes()
    {
        Preferences.SetString(AudioManager.VolumesChangedKey, "Modify");
        Preferences.SetFloat(nameof(Audio.BgMusicVolum), Audio.BgMusicVolum);
        Preferences.SetFloat(nameof(Audio.DubbingVolum), Audio.DubbingVolum);
        Preferences.SetFloat(nameof(Audio.EffectVolume), Audio.EffectVolume);
    }

    private static void ShowPercent(Slider slider, float volume) =>
        slider.Find<Text>("Handle Slide Area/Handle/Text").Value = $"{MathF.Round(volume * 100)}%";

    private void Bind(string path, AudioTypes type, float current)
    {
        var slider = Find<Slider>(path);
        slider.Value = current;
        ShowPercent(slider, current);
        slider.Changed += value =>
        {
            var volume = MathF.Round(value, 2);
            ShowPercent(slider, volume);
            Audio.SetAudioSize(type, volume);
            StoreVolumes();
        };
    }
}
