namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// A guide view whose steps light copies of a feature's controls. A feature builds its screen after the guide opens,
/// so a step waits, letting every touch through, until each of its originals is there; then the copies lie over
/// them, take their looks, and the step shows. The pointer stays on its target while the target moves. A "Dim" at
/// the view's root darkens the feature only while a step shows.
/// </summary>
public abstract class FeatureCopyView : ScriptView
{
    private readonly List<(SceneObject Copy, Func<SceneObject?> Original)> _awaited = [];
    private readonly List<(SceneObject Copy, SceneObject Original)> _placed = [];
    private const double LookAgainSeconds = 0.1;

    private Action? _onPlaced;
    private Action? _shown;
    private double _nextLook;
    private Pointer? _pointer;

    /// <summary>How far each copy of the shown step lies off its original, in stage pixels.</summary>
    public IEnumerable<(string Copy, float Off)> CopyPlacement =>
        from pair in _awaited
        let original = pair.Original()
        where pair.Copy.ActiveInHierarchy && original.IsAlive()
        select (
            $"{pair.Copy.Path} {pair.Copy.WorldRect} over {original.WorldRect}",
            GuideFrame.Misplacement(pair.Copy, original)
        );

    // "Bg" is a part of some of these views.
    protected override string DimPath => "Dim";

    /// <summary>Shows a step once the originals of all <paramref name="copies"/> exist, running <paramref name="shown"/> first.</summary>
    protected void ShowOver(Action shown, params (SceneObject Copy, Func<SceneObject?> Original)[] copies)
    {
        EndStep();
        _placed.Clear();
        _awaited.Clear();
        _awaited.AddRange(copies);
        _onPlaced = shown;
        _nextLook = 0;
        TryShow();
    }

    /// <summary>Shows a step that copies nothing of the feature.</summary>
    protected void ShowStep(Action shown) => ShowOver(shown);

    /// <summary>No step shows, and none waits: the view lets every touch through.</summary>
    protected void Wait()
    {
        _shown = null;
        _awaited.Clear();
        _placed.Clear();
        _onPlaced = null;
        _pointer = null;
        EndStep();
    }

    /// <summary>
    /// Puts <paramref name="arrow"/> on <paramref name="target"/>, turned and moved off it, and keeps it there. The
    /// target's place is its pivot, or with <paramref name="atCentre"/> its middle, whatever side its pivot lies on.
    /// </summary>
    protected void PointAt(
        SceneObject arrow,
        SceneObject target,
        float angle = 0,
        Vector2 offset = default,
        bool atCentre = false
    )
    {
        _pointer = new Pointer(arrow, target, angle, offset, atCentre);
        _pointer.Place();
        arrow.SetActive(true);
    }

    /// <summary>Makes the feature do what its own control would.</summary>
    protected void Transmit(string name, params object?[] parameters) =>
        SendMessage(new Message(name, MessageReciverType.UnvarnishedTransmission, parameters));

    /// <summary>The game's one back button, while a screen shows it.</summary>
    protected static SceneObject? SharedBackButton() =>
        Scene.FindAll<BackBtnComponent>().FirstOrDefault(button => button.SceneObject.ActiveInHierarchy)?.SceneObject;

    protected override void Update()
    {
        base.Update();
        TryShow();
        _pointer?.Follow();
        // A feature fills its controls as its replies come: a free draw, a count that changes.
        if (!IsStepShown)
            return;
        // A copy over an original that went out of sight (a page turned, a control gone) could not be tapped: the
        // step waits again, letting touches through, until the original is back.
        if (_shown is { } shown && !_placed.TrueForAll(pair => IsInSight(pair.Original)))
        {
            ShowOver(shown, [.. _awaited]);
            return;
        }
        foreach (var (copy, original) in _placed)
            if (original.IsAlive())
                GuideFrame.TakeLook(copy, original);
    }

    private void TryShow()
    {
        if (_onPlaced is null || GameTime.Real < _nextLook)
            return;
        _nextLook = GameTime.Real + LookAgainSeconds;
        var originals = _awaited.Select(pair => pair.Original()).ToList();
        if (!originals.TrueForAll(IsInSight))
            return;

        foreach (var ((copy, find), original) in _awaited.Zip(originals))
        {
            GuideFrame.TakeLook(copy, original!);
            LieOver(copy, find);
            _placed.Add((copy, original!));
        }
        var shown = _onPlaced;
        _onPlaced = null;
        _shown = shown;
        shown();
        BeginStep();
    }

    // A page that hides by scale holds controls that no copy could be tapped over.
    private static bool IsInSight(SceneObject? original) =>
        original.IsAlive() && original.ActiveInHierarchy && original.WorldRect is { Width: > 1, Height: > 1 };

    private sealed record Pointer(SceneObject Arrow, SceneObject Target, float Angle, Vector2 Offset, bool AtCentre)
    {
        private Vector2 _placedAt = new(float.NaN);

        private Vector2 TargetAt => AtCentre ? Target.WorldRect.Center : Target.WorldPosition;

        public void Place()
        {
            Arrow.Rotation = Angle;
            Arrow.WorldPosition = _placedAt = TargetAt;
            Arrow.LocalPosition += Offset;
        }

        public void Follow()
        {
            if (Target.IsAlive() && Vector2.Distance(TargetAt, _placedAt) > 0.5f)
                Place();
        }
    }
}
