namespace Encore.Engine;

/// <summary>Work that ends in a later frame. A routine waits for it by yielding it.</summary>
public abstract class Operation
{
    public bool IsDone { get; private set; }

    public virtual float Progress => IsDone ? 1 : 0;

    public event Action? Completed;

    /// <summary>Call on the main thread, through <see cref="MainThread"/>.</summary>
    protected void Complete()
    {
        if (IsDone)
            return;
        IsDone = true;
        Log.Guard(Completed);
    }
}
