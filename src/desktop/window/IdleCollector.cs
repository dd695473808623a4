namespace Encore.Desktop.Window;

/// <summary>
/// Collects young garbage between frames, before there is enough of it to force a collection within one; and, once
/// the player rests, all that the screens before left behind, giving the pages it freed back to the system.
/// </summary>
/// <param name="releaseCaches">Drops what the drawing keeps only to be quicker, before the pages go back.</param>
internal sealed class IdleCollector(Action<TimeSpan> releaseCaches)
{
    private const long BytesBetweenRuns = 2 << 20;

    // Things that live through a screen or two reach the oldest generation, which the runtime lets grow to several
    // times what is alive before it sweeps it.
    private const long BytesBetweenFullRuns = 16 << 20;

    // The start makes less than that before the title, and leaves its garbage in two bursts, the splash's and the
    // title's: until it has made this much, a rest sweeps after less, or the title's garbage stayed as long as the
    // player looked at the title.
    private const long StartBytes = 32 << 20;
    private const long BytesBetweenFullRunsAtStart = 4 << 20;

    private static readonly TimeSpan Needed = TimeSpan.FromMilliseconds(15);

    // A full collection takes a few tens of milliseconds, which a frame at rest can spare.
    private static readonly TimeSpan NeededForFullRun = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(2);

    // A picture is let go once it has been out of sight this long, so that one hidden for a moment, a page behind a
    // tab, shows again at once.
    private static readonly TimeSpan OutOfSight = TimeSpan.FromSeconds(10);

    private long _allocatedAtLastRun;
    private long _allocatedAtLastFullRun;
    private TimeSpan _lastInput;

    /// <summary>The player did something at <paramref name="now"/>.</summary>
    public void NoteInput(TimeSpan now) => _lastInput = now;

    /// <summary>Returns whether it used some of the time.</summary>
    public bool Use(TimeSpan now, TimeSpan spare)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (
            spare >= NeededForFullRun
            && now - _lastInput >= Rest
            && allocated - _allocatedAtLastFullRun
                >= (allocated < StartBytes ? BytesBetweenFullRunsAtStart : BytesBetweenFullRuns)
        )
        {
            // The runtime and the heap would otherwise keep the pages they used at the busiest moment; and the pixels
            // of pictures that were shown once, whose bundles stay loaded, and of panels hidden since.
            AssetFinder.ReleaseUnshownPictures(OutOfSight);
            Renderer.ReleaseHiddenPanels(OutOfSight);
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            releaseCaches(Rest);
            NativeHeap.GiveBack();
            _allocatedAtLastRun = _allocatedAtLastFullRun = allocated;
            return true;
        }
        if (spare < Needed || allocated - _allocatedAtLastRun < BytesBetweenRuns)
            return false;
        _allocatedAtLastRun = allocated;
        GC.Collect(1);
        return true;
    }
}
