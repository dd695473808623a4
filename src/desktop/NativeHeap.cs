using System.Runtime.InteropServices;

namespace Encore.Desktop;

/// <summary>Tunes glibc's allocator, which holds the pixels of every picture. Other systems are left alone.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappedBlocksOption = -4;
    private const int ArenaCountOption = -8;
    private const int HugePagesAdvice = 14;
    private const int WorkingBytes = 256 << 20;

    // What a software driver takes first is mostly never touched, and huge pages would make all of it resident.
    private const int DriverBytes = 72 << 20;

    /// <summary>
    /// The first touch of a page costs more than the pixels that go into it, above all in a virtual machine. So the
    /// heap keeps what is freed, and grows in huge pages.
    /// </summary>
    public static void Prepare()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        var advise = (delegate* unmanaged<void*, nuint, int, int>)NativeLibrary.GetExport(libc, "madvise");
        set(TrimThresholdOption, 2 * WorkingBytes);
        set(MappedBlocksOption, 0);
        set(ArenaCountOption, 1);

        var stretch = NativeMemory.AlignedAlloc(WorkingBytes, (nuint)Environment.SystemPageSize);
        advise((byte*)stretch + DriverBytes, WorkingBytes - DriverBytes, HugePagesAdvice);
        NativeMemory.AlignedFree(stretch);
    }
}
