using System.Collections;

namespace Encore.Engine.Scenes;

/// <summary>Behaviour attached to a scene object. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component : IOwner
{
    private bool _isAwake;
    private bool _isStarted;

    public SceneObject SceneObject { get; internal set; } = null!;

    public string Name => SceneObject.Name;

    public LayoutBox Box => SceneObject.Box;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject != null)
                SyncState();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    public virtual bool IsGone => IsDestroyed;

    /// <summary>Whether <see cref="Awake"/> has run. A component made under a hidden object waits for it to show.</summary>
    public bool IsAwake => _isAwake;

    internal bool IsListedForUpdates { get; set; }

    internal bool IsListedForSteps { get; set; }

    public SceneObject Find(string path) => SceneObject.Find(path);

    public SceneObject? TryFind(string path) => SceneObject.TryFind(path);

    public T Find<T>(string path)
        where T : class => SceneObject.Find<T>(path);

    public T GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? TryGetComponent<T>()
        where T : class => SceneObject.TryGetComponent<T>();

    /// <summary>Runs the steps at once up to their first wait. The routine stops when the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Calls back after some game seconds, also while inactive, unless this component is destroyed first.</summary>
    public TimedCall CallAfter(float delay, Action action) => TimedCall.Schedule(this, action, delay, null);

    public TimedCall CallRepeatedly(float delay, float interval, Action action) =>
        TimedCall.Schedule(this, action, delay, interval);

    /// <summary>Cancels this component's timed calls: all of them, or those of one action.</summary>
    public void CancelCalls(Action? action = null) => TimedCall.CancelAll(this, action);

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyLater(RemoveNow, 0);

    public void RemoveNow()
    {
        Retire();
        SceneObject.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Creation: inside add or clone, or at the first activation of an inactive object.</summary>
    protected virtual void Awake() { }

    /// <summary>Once, before the first update; whoever made the component has set its data by now.</summary>
    protected virtual void Start() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    /// <summary>Each fixed step of <see cref="Physics"/>, 50 a second of game time, none while the game is paused.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Only for a component whose <see cref="Awake"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The size of the object's area may have changed.</summary>
    protected virtual void OnRectChanged() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnLowMemory() { }

    /// <summary>When the component last changed what its object shows, on the renderer's count of changes.</summary>
    internal int Stamp { get; private set; }

    /// <summary>For setters of anything visible: stores the value, asks for a redraw, and tells whether it changed.</summary>
    protected bool SetVisual<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        MarkChanged();
        return true;
    }

    /// <summary>Has the object drawn again where it shows, after a change of its look that no setter saw.</summary>
    protected internal void MarkChanged()
    {
        Stamp = Renderer.Stamp();
        if (IsActiveAndEnabled)
            Renderer.Invalidate();
    }

    internal void SyncState()
    {
        if (!SceneObject.ActiveInHierarchy && _isAwake)
            StopAllRoutines();
        if (SceneObject.ActiveInHierarchy && !_isAwake && !IsDestroyed)
        {
            _isAwake = true;
            Log.Guard(this, static self => self.Awake());
        }

        var running = SceneObject.ActiveInHierarchy && Enabled && !IsDestroyed;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        Renderer.Invalidate();
        if (this is ILayoutElement or ILayoutController)
            Layout.MarkDirty(SceneObject);
        if (running)
            Lifecycle.Enlist(this, _isStarted);
        Log.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncState();
        if (_isAwake)
            Log.Guard(this, static self => self.OnDestroy());
    }

    internal void RunStart()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;
        _isStarted = true;
        Log.Guard(this, static self => self.Start());
    }

    internal void RunUpdate(bool late)
    {
        RunStart();
        if (IsActiveAndEnabled)
            Log.Guard(this, late ? static self => self.LateUpdate() : static self => self.Update());
    }

    internal void RunFixedUpdate()
    {
        RunStart();
        if (IsActiveAndEnabled)
            Log.Guard(this, static self => self.FixedUpdate());
    }

    internal void NotifyRectChanged()
    {
        if (IsActiveAndEnabled)
            Log.Guard(this, static self => self.OnRectChanged());
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyFocus(bool focused) => OnApplicationFocus(focused);

    internal void NotifyLowMemory() => OnLowMemory();

    internal void NotifyQuit() => OnApplicationQuit();
}
