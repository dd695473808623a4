namespace Encore.Engine;

/// <summary>One frame, in order. The window and the tests drive the same loop; drawing is not part of it.</summary>
public static class Loop
{
    /// <summary>Early in the frame, before any component's update: input and sound.</summary>
    public static event Action? Ticking;

    /// <summary>After updates and routines, before late updates: tweens and animators.</summary>
    public static event Action? Animating;

    /// <summary>Raised by <see cref="Reset"/>, so that each service can drop its state.</summary>
    public static event Action? Resetting;

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static void Tick(float seconds)
    {
        Pace.BeginFrame(seconds);
        GameTime.Advance(seconds);
        Lifecycle.StartPending();
        MainThread.Drain();
        Pointers.Process();
        Keyboard.Process();
        TextInput.Process();
        Log.Guard(Ticking);
        Lifecycle.StartPending();
        Physics.Advance(seconds);
        Lifecycle.Update();
        TimedCall.RunDue();
        Routine.ResumeAll(endOfFrame: false);
        Log.Guard(Animating);
        Lifecycle.StartPending();
        Lifecycle.LateUpdate();
        Settle();
        Camera.RenderAll();
        Routine.ResumeAll(endOfFrame: true);
        Settle();
        Tweens.HurryForNew();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Lifecycle.Broadcast(component => component.NotifyFocus(focused));
    }

    /// <summary>Pausing takes the focus away first, and un-pausing gives it back first.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        SetFocus(!paused);
        IsPaused = paused;
        Lifecycle.Broadcast(component => component.NotifyPause(paused));
    }

    public static void ReportLowMemory() => Lifecycle.Broadcast(component => component.NotifyLowMemory());

    public static void ReportQuit() => Lifecycle.Broadcast(component => component.NotifyQuit());

    /// <summary>Destroys everything and returns the engine to its first state.</summary>
    public static void Reset()
    {
        Scene.Clear(keepPersistent: false);
        Lifecycle.Reset();
        Routine.Reset();
        TimedCall.Reset();
        MainThread.Reset();
        SpareTime.Reset();
        Layout.Reset();
        Pointers.Reset();
        Keyboard.Reset();
        TextInput.Reset();
        GameTime.Reset();
        Pace.Reset();
        Physics.Reset();
        (IsPaused, HasFocus) = (false, true);
        Resetting?.Invoke();
    }

    private static void Settle()
    {
        Lifecycle.StartPending();
        Lifecycle.DestroyPending();
        Layout.RebuildPending();
    }
}
