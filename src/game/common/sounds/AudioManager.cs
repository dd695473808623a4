/*
 * Routes music, voice and effects through one private Play, which stops a channel, gives it clip,
 * volume and looping, and starts it. Initialize clones a prefab whose Awake publishes the shared
 * instance, finds the channels, restores stored volumes and requests the default clips, so it must
 * run before Instance is used. The volume fields hold the player's levels; each start reads them,
 * and SetAudioSize changes them together with the channels. Music remembers where the default
 * track was interrupted, while effects take whichever channel is free.
 */
namespace Encore.Game.Common.Sounds;

/// <summary>Plays all sound: one channel of music, one of voice and four of effects, each at the player's volume.</summary>
public class AudioManager : Component
{
    private static AudioManager _instance = null!;

    private AudioSource _backgroundAudioSource = null!;
    private AudioSource _dubbingAudioSource = null!;
    private AudioSource[] _effectAudioSources = null!;

    public float BgMusicVolum = 1;
    public float DubbingVolum = 0.9f;
    public float EffectVolume = 0.5f;
    public AudioClip? DefaultBgMusicClip;
    public AudioClip? DefaultButtonEffect;

    public const string PATH = "module/Audio/Prefabs/AudioManager";
    public const string DefaultBgMusicName = "Quartet 192";
    public const string DefaultButtonEffectName = "icon_enter";
    public const string DefaultBackButtonEffectName = "icon_out";

    /// <summary>
    /// Seconds into the music at which another clip took over; PlayDefaultBgMusic resumes from
    /// here.
    /// </summary>
    private float _defaultBgMusicTime;
    private Tween? _volumTween;

    /// <summary>The preference that marks the volumes as changed. Each is stored under the name of its field.</summary>
    private const string VolumesChangedKey = "SetAudioSize";

    /// <summary>
    /// Awake looks up Effect1 to Effect4 by this count, so raising it needs matching children in
    /// the prefab.
    /// </summary>
    private const int EffectChannels = 4;

    public static AudioManager Instance => _instance;

    public AudioSource DubbingAudioSource => _dubbingAudioSource;

    public bool IsPlayingDubbing => DubbingAudioSource.IsPlaying;

    /// <summary>
    /// Does nothing while an instance is alive, so repeated calls do not add a second player.
    /// </summary>
    public static void Initialize()
    {
        if (!Instance.IsAlive())
            ResourceManager.Load<SceneObject>(PATH)!.Clone();
    }

    protected override void Awake()
    {
        _instance = this;
        _backgroundAudioSource = Find<AudioSource>("BackgroundMusic");
        _dubbingAudioSource = Find<AudioSource>("Dubbing");
        _effectAudioSources =
        [
            .. Enumerable.Range(1, EffectChannels).Select(number => Find<AudioSource>($"Effect{number}")),
        ];
        // Must follow the channel lookups, because restoring the effect volume writes to the
        // effect channels.
        InitAudioSize();

        Load(AssetLoader.GetBackgrounMusicById(DefaultBgMusicName), clip => DefaultBgMusicClip = clip);
        PlayDefaultBgMusic();
        Load(AssetLoader.GetSoundEffectById(DefaultButtonEffectName), clip => DefaultButtonEffect = clip);
    }

    /// <summary>Fades the default music in where other music interrupted it.</summary>
    public void PlayDefaultBgMusic()
    {
        PlayBackgroundMusic(DefaultBgMusicClip, _defaultBgMusicTime);
        TweenVolumTo(BgMusicVolum, 3, 0.2f);
    }

    public void PlayBackgroundMusic(AudioClip? clip, float time = 0)
    {
        if (clip != DefaultBgMusicClip)
        {
            // Read before Play below stops the channel and swaps the clip.
            _defaultBgMusicTime = _backgroundAudioSource.Time;
            Log.Info($"背景音乐当前播放时间：{_defaultBgMusicTime}");
        }

        Play(_backgroundAudioSource, clip, BgMusicVolum, loops: true);
        // A position outside the clip starts it from the beginning: in a 200-second clip 95 is
        // kept, but 200 becomes 0. A null clip fails the comparison and also gives 0.
        _backgroundAudioSource.Time = time >= 0 && time < clip?.Length ? time : 0;
    }

    /// <summary>Resumes the music.</summary>
    public void PlayBackgroundMusic() => _backgroundAudioSource.Play();

    public void PauseBackgroundMusic() => _backgroundAudioSource.Pause();

    public void StopBackgroundMusic() => _backgroundAudioSource.Stop();

    /// <summary>Fades the music, never to more than the player's own volume. Silenced music stays silent.</summary>
    /// <param name="startVolum">-1 starts from the current volume.</param>
    public void TweenVolumTo(float toVolum, float duration, float startVolum = -1)
    {
        var music = _backgroundAudioSource;
        // A fade that ended at 0 counts as silenced too: later fades return here until Play or
        // SetAudioSize gives the channel a volume.
        if (music.Volume == 0)
            return;

        // Two running fades would both write the volume, so the earlier one ends first.
        _volumTween?.Kill();
        if (startVolum > -1)
            music.Volume = startVolum;
        // With the player's volume at 0.6, a fade to 1 ends at 0.6.
        _volumTween = Tweens.To(music.Volume, Math.Min(toVolum, BgMusicVolum), duration, volume =>
            music.Volume = volume
        );
    }

    /// <param name="volume">Below 0, the player's effect volume.</param>
    /// <param name="patch">The pitch.</param>
    public void PlayEffect(string soundName, float volume = -1, bool enableloop = false, int patch = 1)
    {
        // Checked before loading, so muted effects load nothing; the other overload checks again,
        // as the volume may have changed by the time the clip arrives.
        if (EffectVolume != 0)
            Load(AssetLoader.GetSoundEffectById(soundName), clip => PlayEffect(clip, volume, enableloop, patch));
    }

    /// <summary>Drops the effect when all channels are busy.</summary>
    public void PlayEffect(AudioClip? clip, float volume = -1, bool enableloop = false, int pitch = 1)
    {
        if (EffectVolume == 0 || GetFreeEffectAudioSource() is not { } channel)
            return;

        // A finished clip stays on its channel until the next effect takes that channel, and is
        // released only then.
        channel.Clip?.Release();
        channel.Pitch = pitch;
        Play(channel, clip, volume >= 0 ? volume : EffectVolume, enableloop);
    }

    public void StopEffect() => Array.ForEach(_effectAudioSources, channel => channel.Stop());

    public void StopEffectByClipName(string name)
    {
        foreach (var channel in _effectAudioSources.Where(channel => channel.Clip?.Name == name))
            channel.Stop();
    }

    /// <summary>
    /// Takes the first idle channel in order, or null when all are playing. A looping effect holds
    /// its channel until it is stopped.
    /// </summary>
    public AudioSource? GetFreeEffectAudioSource() => Array.Find(_effectAudioSources, channel => !channel.IsPlaying);

    public void PlayDubbing(AudioClip? clip)
    {
        StopDubbing();
        Play(DubbingAudioSource, clip, DubbingVolum, loops: false);
    }

    public void StopDubbing()
    {
        DubbingAudioSource.Clip?.Release();
        // Clearing the reference keeps a second call from releasing the same clip again.
        DubbingAudioSource.Clip = null;
        DubbingAudioSource.Stop();
    }

    /// <summary>Applies a volume at once. Storing it is up to the caller.</summary>
    public void SetAudioSize(AudioTypes type, float volume)
    {
        switch (type)
        {
            case AudioTypes.Bgm:
                _backgroundAudioSource.Volume = BgMusicVolum = volume;
                break;
            case AudioTypes.Dubbing:
                DubbingAudioSource.Volume = DubbingVolum = volume;
                break;
            case AudioTypes.Effect:
                EffectVolume = volume;
                // Reaches effects already playing, including those started with a volume of their
                // own.
                Array.ForEach(_effectAudioSources, channel => channel.Volume = volume);
                break;
        }
    }

    private void InitAudioSize()
    {
        if (!Preferences.Has(VolumesChangedKey))
            return;

        // Setting the music and voice fields is enough here, since Play copies them to the channel
        // when a clip starts.
        BgMusicVolum = Preferences.GetFloat(nameof(BgMusicVolum), BgMusicVolum);
        DubbingVolum = Preferences.GetFloat(nameof(DubbingVolum), DubbingVolum);
        SetAudioSize(AudioTypes.Effect, Preferences.GetFloat(nameof(EffectVolume), EffectVolume));
    }

    private static void Load(string path, Action<AudioClip?> use) =>
        new AssetLoader().LoadAudio(path, (clip, _) => use(clip));

    private static void Play(AudioSource channel, AudioClip? clip, float volume, bool loops)
    {
        channel.Stop();
        (channel.Clip, channel.Volume, channel.Loops) = (clip, volume, loops);
        channel.Play();
    }
}
