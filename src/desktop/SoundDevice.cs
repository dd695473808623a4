using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Encore.Desktop;

/// <summary>Feeds the engine's mix to the system's default sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when there is no device; the game then runs silently.</summary>
    public static SoundDevice? Open()
    {
        QuietenAlsa();
        PreferAlsaOutsideASession();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Info($"No sound device: {SDL_GetError()}");
            return null;
        }
        Mixer.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        Mixer.HasDevice = false;
    }

    /// <summary>
    /// Without a login session (ssh, containers) the sound servers cannot be reached, and their client libraries say so
    /// on the terminal at every start. ALSA needs no session. A driver chosen in the environment or by a hint still wins.
    /// </summary>
    private static void PreferAlsaOutsideASession()
    {
        if (
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_AUDIO_DRIVER))
        )
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "alsa");
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler((delegate* unmanaged<void>)&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        var block = stackalloc float[BlockSamples];
        for (var bytes = 0; bytes < bytesWanted; bytes += BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
