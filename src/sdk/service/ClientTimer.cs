namespace Encore.Sdk.Service;

/// <summary>
/// The help centre's own server-synchronised clock, offered to the game; nothing in the help centre creates it, so it
/// works once the game places it on an object.
/// </summary>
public sealed class ClientTimer : DeviceClock
{
    public static ClientTimer? Instance { get; private set; }

    /// <summary>Stops the delayed calls of both forms, once the clock sits on a placed object.</summary>
    public void CancelDelayCall()
    {
        if (Instance is { SceneObject.Parent: not null } clock)
            clock.CancelDelayedCalls();
    }

    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
