using Encore.Engine.Platform;
using static SDL.SDL3;

namespace Encore.Desktop;

/// <summary>The desktop's clipboard, browser and screen saver.</summary>
internal sealed class DesktopHost : IHost
{
    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}
