/*
 * Keeps delayed and repeating calls in one static list, timed against GameTime.Now. Schedule adds
 * a call, and RunDue runs those that are due and then drops the finished ones. Cancelling only
 * clears a flag, so it may happen while RunDue walks the list.
 */
namespace Encore.Engine.Scenes;

/// <summary>A delayed or repeating call that lives as long as its component.</summary>
public sealed class TimedCall
{
    // Three frames of 0.1 s must cover 0.3 s, although their sum in floats falls short.
    internal const double Tolerance = 1e-5;

    private static readonly List<TimedCall> Pending = [];

    private readonly Component _owner;
    private readonly Action _action;
    private readonly float? _interval;
    private double _due;

    private TimedCall(Component owner, Action action, float delay, float? interval) =>
        (_owner, _action, _due, _interval) = (owner, action, GameTime.Now + delay, interval);

    public bool IsPending
    {
        get => field && !_owner.IsDestroyed;
        private set;
    } = true;

    public void Cancel() => IsPending = false;

    internal static TimedCall Schedule(Component owner, Action action, float delay, float? interval)
    {
        var call = new TimedCall(owner, action, delay, interval);
        Pending.Add(call);
        return call;
    }

    internal static void CancelAll(Component owner, Action? action)
    {
        foreach (var call in Pending)
            if (call._owner == owner && (action is null || action == call._action))
                call.Cancel();
    }

    internal static void RunDue()
    {
        // The count is taken first, so a call that an action schedules waits for the next RunDue.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            if (!call.IsPending || call._due - Tolerance > GameTime.Now)
                continue;
            // A late repeating call runs once a pass and builds up no backlog: with interval 0.5
            // and due at 1, a pass at time 3 makes it due at 3, not 1.5.
            if (call._interval is { } interval)
                call._due = Math.Max(call._due + interval, GameTime.Now);
            else
                call.Cancel();
            Log.Guard(call._action);
        }
        Pending.RemoveAll(static call => !call.IsPending);
    }

    internal static void Reset() => Pending.Clear();
}
