/*
 * Start runs a routine at once up to its first wait, and ResumeAll later takes each waiting one
 * further when its turn has come and its wait is over. Nested enumerators are kept on a stack, the
 * innermost on top. Stopping only sets a flag, so it can be done while the list is being walked;
 * ResumeAll removes finished routines at its end.
 */
using System.Collections;

namespace Encore.Engine.Scenes;

/// <summary>Steps that wait and resume on the main thread; see <see cref="Wait"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _steps = new();
    private object? _waitingFor;
    private int _waitingSince;

    private Routine(Component owner) => _owner = owner;

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        // Only the object has to be active; a disabled component may still start one.
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Fault($"A routine cannot start on the inactive {owner}.", LogLevel.Warning);
            routine.Stop();
            return routine;
        }
        routine._steps.Push(steps);
        // Listed before its first steps run, so that StopAll called from within them finds it.
        Running.Add(routine);
        routine.Advance(checkWait: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine._owner == owner)
                routine.Stop();
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is fixed beforehand, so routines started during this pass are not resumed in
        // it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A wait begun in frame 100 is first looked at in frame 101, except for EndOfFrame,
            // which can end in the frame it began.
            var isTurn =
                routine._waitingFor == Wait.EndOfFrame
                    ? endOfFrame
                    : !endOfFrame && routine._waitingSince < GameTime.Frame;
            // SyncState stops routines only when the object goes inactive, so a component removed
            // from an active object is caught here.
            if (routine._owner.IsDestroyed)
                routine.Stop();
            else if (isTurn && !routine.IsDone)
                routine.Advance(checkWait: true);
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();

    /// <summary>
    /// Any other value, null included, waits only for the next frame. A routine waited for counts
    /// as done when it was stopped, too.
    /// </summary>
    private bool IsWaitOver() =>
        _waitingFor switch
        {
            Wait wait => wait.IsOver(),
            Operation operation => operation.IsDone,
            Routine routine => routine.IsDone,
            _ => true,
        };

    private void Advance(bool checkWait)
    {
        try
        {
            if (!checkWait || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A failing step ends its own routine only; the pass goes on with the others.
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            // When a nested enumerator ends, the one below it goes on at once, without waiting a
            // frame.
            if (!steps.MoveNext())
                _steps.Pop();
            else if (steps.Current is IEnumerator nested)
                _steps.Push(nested);
            else
            {
                (_waitingFor, _waitingSince) = (steps.Current, GameTime.Frame);
                return;
            }
        }
        Stop();
    }
}
