namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Holds a guide view's step back until the feature's control that it lies over is on the screen and has come to
/// rest, and no window covers the feature; meanwhile the view lets every touch through.
/// </summary>
internal sealed class PendingStep
{
    private Func<SceneObject?>? _find;
    private Action<SceneObject>? _show;
    private (Vector2, Vector2)? _lastPlace;

    public bool IsWaiting => _find is not null;

    public void Await(Func<SceneObject?> find, Action<SceneObject> show) =>
        (_find, _show, _lastPlace) = (find, show, null);

    public void Cancel() => (_find, _show) = (null, null);

    /// <summary>Shows the step once its control has stayed in one place for a frame; a swing about its pivot is no move.</summary>
    public void Tick()
    {
        if (_find is null || ShownControls.IsWindowOpen)
            return;
        if (_find() is not { } original)
        {
            _lastPlace = null;
            return;
        }
        var place = (original.WorldPosition, original.Rect.Size);
        if (place != _lastPlace)
        {
            _lastPlace = place;
            return;
        }
        var show = _show!;
        Cancel();
        show(original);
    }
}

/// <summary>Steps a guide view aside, unseen and untouchable, while a window that a feature opened is up.</summary>
internal sealed class WindowHold(SceneObject view)
{
    private readonly Group _group = view.GetOrAddComponent<Group>();
    private bool _isHeld;

    public void Tick()
    {
        var isOpen = ShownControls.IsWindowOpen;
        if (isOpen == _isHeld)
            return;
        _isHeld = isOpen;
        (_group.Alpha, _group.TakesHits) = isOpen ? (0f, false) : (1f, true);
    }
}
