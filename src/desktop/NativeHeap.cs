using System.Runtime.InteropServices;

namespace Encore.Desktop;

/// <summary>Tunes glibc's allocator, which holds the pixels of every picture. Other systems are left alone.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappedFromOption = -3;
    private const int ArenaCountOption = -8;
    private const int KeptBytes = 512 << 20;

    // One heap for all would keep the threads that draw a frame waiting for each other.
    private const int Heaps = 4;

    // About a picture of 256 by 256 pixels.
    private const int MappedBytes = 256 << 10;

    private static delegate* unmanaged<nuint, int> _trim;

    /// <summary>
    /// The first touch of a page costs more than what goes into it, above all in a virtual machine, so while the game
    /// plays, the heap keeps what is freed (until <see cref="GiveBack"/>). Large blocks, the pixels of pictures above
    /// all, each get pages of their own, which go back to the system when freed: within the heap, the small blocks
    /// that land between them would leave gaps that the next pictures do not fit, and the heap would grow with every
    /// screen.
    /// </summary>
    public static void Prepare()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        set(TrimThresholdOption, KeptBytes);
        set(MappedFromOption, MappedBytes);
        // Mostly too late, once the runtime's threads have taken heaps of their own: ./play limits them beforehand.
        set(ArenaCountOption, Heaps);
        _trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(libc, "malloc_trim");
    }

    /// <summary>Returns the free pages that the heap kept, between the blocks in use as well as at its end.</summary>
    public static void GiveBack()
    {
        if (_trim != null)
            _trim(0);
    }
}
