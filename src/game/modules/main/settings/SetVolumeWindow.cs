namespace Encore.Game.Modules.MainScreen.Settings;

/// <summary>A slider each for music, voices and effects.</summary>
public sealed class SetVolumeWindow : Window
{
    internal const string Path = "GameMain/Prefabs/SetVolumeWindow";

    /// <summary>The preference that tells the audio manager that the player has set the volumes.</summary>
    private const string VolumesChangedKey = "SetAudioSize";

    private SceneObject _content = null!;
    private Slider[] _sliders = [];
    private float[] _tempValue = [];
    private string[] _tempKey = [];

    private static AudioManager Audio => AudioManager.Instance;

    protected override void Awake()
    {
        _content = Find("Content");
        _sliders = [.. _content.GetComponentsInChildren<Slider>(includeInactive: true)];
        _tempValue = [Audio.BgMusicVolum, Audio.DubbingVolum, Audio.EffectVolume];
        _tempKey = [nameof(Audio.BgMusicVolum), nameof(Audio.DubbingVolum), nameof(Audio.EffectVolume)];
        var isModified = Preferences.Has(VolumesChangedKey);
        foreach (var (index, slider) in _sliders.Index())
        {
            var value = isModified ? Preferences.GetFloat(_tempKey[index]) : _tempValue[index];
            slider.Value = value;
            ShowPercent(slider, value);
            slider.Changed += SliderEvent;
        }
    }

    /// <summary>Keeps all three volumes once one has been set, so that none reads as silence.</summary>
    protected override void OnClickOutside(SceneObject go)
    {
        StoreMissingVolumes();
        base.OnClickOutside(go);
    }

    private static void ShowPercent(Slider slider, float volume) =>
        slider.Find<Text>("Handle Slide Area/Handle/Text").Value = $"{MathF.Round(volume * 100)}%";

    /// <summary>Applies and keeps the volume of the slider by its name; another slider only shows its figure.</summary>
    private void SliderEvent(float value)
    {
        Preferences.SetString(VolumesChangedKey, "Modify");
        // The slider being moved is the one the player has pressed.
        var slider = Selection.Current!.GetComponent<Slider>()!;
        var volume = MathF.Round(value, 2);
        ShowPercent(slider, volume);
        var (type, key) = slider.SceneObject.Name switch
        {
            "Slider1" => (AudioTypes.Bgm, _tempKey[0]),
            "Slider2" => (AudioTypes.Dubbing, _tempKey[1]),
            "Slider3" => (AudioTypes.Effect, _tempKey[2]),
            _ => ((AudioTypes?)null, ""),
        };
        if (type is not { } audio)
            return;
        Audio.SetAudioSize(audio, volume);
        Preferences.SetFloat(key, volume);
        // The game may end while the window is open, and an untouched volume must not read as silence.
        StoreMissingVolumes();
    }

    private void StoreMissingVolumes()
    {
        foreach (var (index, key) in _tempKey.Index())
            if (!Preferences.Has(key))
                Preferences.SetFloat(key, _sliders[index].Value);
    }
}
