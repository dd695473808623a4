namespace Encore.Desktop.Window;

/// <summary>Collects young garbage between frames, before there is enough of it to force a collection within one.</summary>
internal sealed class IdleCollector
{
    private const long BytesBetweenRuns = 2 << 20;

    private static readonly TimeSpan Needed = TimeSpan.FromMilliseconds(15);

    private long _allocatedAtLastRun;

    /// <summary>Returns whether it used some of the time.</summary>
    public bool Use(TimeSpan spare)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (spare < Needed || allocated - _allocatedAtLastRun < BytesBetweenRuns)
            return false;
        _allocatedAtLastRun = allocated;
        GC.Collect(1);
        return true;
    }
}
