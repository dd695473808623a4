using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Encore.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Encore.Desktop;

/// <summary>The desktop's clipboard, browser, screen saver and file chooser.</summary>
internal sealed unsafe class DesktopHost(GameWindow window) : IHost
{
    // The chooser reads its filters until it answers, so they are never freed.
    private static readonly SDL_DialogFileFilter* PictureFilters = MakeFilters("Pictures", "png;jpg;jpeg");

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

    /// <summary>The system's open dialog over the window. On Linux it needs a desktop portal or zenity.</summary>
    public void ChoosePicture(Action<string?> chosen)
    {
        var request = GCHandle.Alloc(chosen);
        SDL_ShowOpenFileDialog(
            &Chosen,
            GCHandle.ToIntPtr(request),
            window.Handle,
            PictureFilters,
            1,
            (byte*)null,
            false
        );
    }

    /// <summary>May come on another thread: an empty list is a cancel, none at all an error.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Chosen(IntPtr userdata, byte** files, int filter)
    {
        var request = GCHandle.FromIntPtr(userdata);
        var chosen = (Action<string?>)request.Target!;
        request.Free();
        var error = files == null ? SDL_GetError() : null;
        var path = files != null && files[0] != null ? Marshal.PtrToStringUTF8((IntPtr)files[0]) : null;
        MainThread.Post(() =>
        {
            if (error != null)
                Log.Warning($"The file chooser failed: {error}");
            chosen(path);
        });
    }

    private static SDL_DialogFileFilter* MakeFilters(string name, string pattern)
    {
        var filters = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filters->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filters->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filters;
    }
}
