using System.Runtime.InteropServices;

namespace Encore.Desktop;

/// <summary>Tunes the C library's allocator, which holds the pixels of every picture.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 512 * 1024;

    /// <summary>Left alone, glibc soon takes pictures from its heap, where the holes of freed ones stay resident.</summary>
    public static void ReturnLargeBlocks()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var set)
        )
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBlockBytes);
    }
}
