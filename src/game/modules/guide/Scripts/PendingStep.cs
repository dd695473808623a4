namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Holds a guide view's step back until the feature's control that it lies over is shown and has come to rest (a bar
/// that still slides, a list that a tween still reveals), and no window covers the feature; meanwhile the view lets
/// every touch through.
/// </summary>
internal sealed class PendingStep
{
    private Func<SceneObject?>? _find;
    private Action<SceneObject>? _show;

    // The screens are searched every few frames only, for a wait can last as long as the player stays elsewhere.
    private const int FramesBetweenLooks = 3;

    private (Vector2, Vector2)? _lastPlace;

    public bool IsWaiting => _find is not null;

    /// <summary>The feature's control, while its screen and the control itself are shown.</summary>
    public static SceneObject? Shown(string view, string path) =>
        GuideFrame.Original(view, path) is { ActiveInHierarchy: true } node ? node : null;

    public void Await(Func<SceneObject?> find, Action<SceneObject> show) =>
        (_find, _show, _lastPlace) = (find, show, null);

    public void Cancel() => (_find, _show) = (null, null);

    /// <summary>Shows the step once its control has stayed in one place between two looks; a swing about its pivot is no move.</summary>
    public void Tick()
    {
        if (_find is null || GameTime.Frame % FramesBetweenLooks != 0 || PopupManager.IsOnBack())
            return;
        if (_find() is not { ActiveInHierarchy: true } original)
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
