namespace Encore.Engine.Interaction;

/// <summary>Turns what the window (or a test) reports into pointer events, in the next frame. Pointer 0 is the mouse.</summary>
public static class Pointers
{
    /// <summary>How far a pressed pointer moves, in stage pixels, before it drags.</summary>
    public const float DragThreshold = 16;

    private static readonly Queue<Report> Reports = new();
    private static readonly Dictionary<int, PointerEvent> Known = [];

    // What the last press began on, by pointer, for a press that repeats it; a renewed target stands for nothing.
    private static readonly Dictionary<int, (object? Pressed, object? Clicked)> LastPresses = [];
    private static readonly object Renewed = new();
    private static PointerEvent _primary = new(0);

    private enum Change
    {
        Move,
        Press,
        PressAgain,
        Release,
        Scroll,
    }

    /// <summary>While off, a second pointer is ignored as long as one is down.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static Vector2 Position => _primary.Position;

    public static bool IsDown => _primary.IsDown;

    /// <summary>Whether the primary pointer went down in this frame.</summary>
    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>How hard the primary pointer presses; null on a device that cannot tell.</summary>
    public static float? Pressure { get; set; }

    /// <summary>Every pointer that is down.</summary>
    public static IEnumerable<PointerEvent> Held => Known.Values.Where(pointer => pointer.IsDown);

    public static void Move(Vector2 position, int id = 0) => Reports.Enqueue(new(Change.Move, id, position));

    /// <summary>
    /// A press. One that the window counts as the second or later of a double click <paramref name="repeats"/> the
    /// one before: it lands only where that one began, so that nothing the click before opened or uncovered takes it.
    /// </summary>
    public static void Press(Vector2 position, int id = 0, bool repeats = false) =>
        Reports.Enqueue(new(repeats ? Change.PressAgain : Change.Press, id, position));

    public static void Release(Vector2 position, int id = 0) => Reports.Enqueue(new(Change.Release, id, position));

    public static void Scroll(Vector2 position, Vector2 notches) =>
        Reports.Enqueue(new(Change.Scroll, 0, position, notches));

    /// <summary>
    /// The target does something else now, as a shared button handed to another screen: a press that repeats one begun
    /// on it lands on nothing.
    /// </summary>
    public static void Renew(SceneObject target)
    {
        foreach (var (id, last) in LastPresses.ToList())
            if (last.Pressed == target || last.Clicked == target)
                LastPresses[id] = (Renewed, Renewed);
    }

    internal static void Process()
    {
        (WentDown, WentUp) = (false, false);
        foreach (var pointer in Known.Values)
            if (pointer.IsDown)
                Pace.NoteTouch();
        while (Reports.TryDequeue(out var report))
        {
            if (report.Change != Change.Move || Known.GetValueOrDefault(report.Id)?.IsDown == true)
                Pace.NoteTouch();
            Apply(report);
            // What a click opens or closes must be in place before the next press lands.
            if (report.Change == Change.Release && !MultiTouch)
                break;
        }
    }

    internal static void Reset()
    {
        Reports.Clear();
        Known.Clear();
        LastPresses.Clear();
        (_primary, MultiTouch, WentDown, WentUp) = (new(0), true, false, false);
    }

    private static void Apply(Report report)
    {
        if (!Known.TryGetValue(report.Id, out var pointer))
            Known[report.Id] = pointer = new PointerEvent(report.Id) { Position = report.Position };
        if (!_primary.IsDown)
            _primary = pointer;
        if (!MultiTouch && pointer != _primary)
            return;

        MoveTo(pointer, report.Position);
        switch (report.Change)
        {
            case Change.Press or Change.PressAgain when !pointer.IsDown:
                var (before, now) = (LastPresses.GetValueOrDefault(pointer.PointerId), Targets(pointer));
                LastPresses[pointer.PointerId] = now;
                if (report.Change == Change.PressAgain && (now.Pressed, now.Clicked) != before)
                    break;
                WentDown |= pointer == _primary;
                BeginPress(pointer);
                break;
            case Change.Release when pointer.IsDown:
                WentUp |= pointer == _primary;
                EndPress(pointer);
                break;
            case Change.Scroll:
                pointer.ScrollDelta = report.Notches;
                Dispatch.Send<IScrollHandler>(
                    Dispatch.Nearest<IScrollHandler>(pointer.Hit, handler => handler.TakesScrolls),
                    handler => handler.OnScroll(pointer)
                );
                break;
        }
    }

    private static void MoveTo(PointerEvent pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        pointer.Hit = HitTest.Top(position);
        UpdateHover(pointer);
        if (pointer is not { IsDown: true, Dragged: not null } || pointer.Delta == Vector2.Zero)
            return;
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold)
            BeginDrag(pointer);
        if (pointer.IsDragging)
            Dispatch.Send<IDragHandler>(pointer.Dragged, handler => handler.OnDrag(pointer));
    }

    private static void UpdateHover(PointerEvent pointer)
    {
        foreach (var left in pointer.Hovered.FindAll(node => pointer.Hit?.IsWithin(node) != true))
        {
            pointer.Hovered.Remove(left);
            Dispatch.Send<IHoverHandler>(left, handler => handler.OnPointerExit(pointer));
        }
        for (var node = pointer.Hit; node != null && !pointer.Hovered.Contains(node); node = node.Parent)
        {
            pointer.Hovered.Add(node);
            Dispatch.Send<IHoverHandler>(node, handler => handler.OnPointerEnter(pointer));
        }
    }

    private static (SceneObject? Pressed, SceneObject? Clicked) Targets(PointerEvent pointer)
    {
        var clicked = Dispatch.Nearest<IClickHandler>(pointer.Hit);
        return (Dispatch.Nearest<IPressHandler>(pointer.Hit) ?? clicked, clicked);
    }

    private static void BeginPress(PointerEvent pointer)
    {
        (pointer.IsDown, pointer.CanClick, pointer.PressPosition) = (true, true, pointer.Position);
        (pointer.Pressed, pointer.ClickTarget) = Targets(pointer);
        pointer.Dragged = Dispatch.Nearest<IDragHandler>(pointer.Hit, handler => handler.TakesDrags);

        var selectable = Dispatch.Nearest<ISelectHandler>(pointer.Hit);
        Selection.Select(selectable?.TryGetComponent<Control>() is { IsUsable: false } ? null : selectable);
        Dispatch.Send<IPressHandler>(pointer.Pressed, handler => handler.OnPointerDown(pointer));
        Dispatch.Send<IDragHandler>(pointer.Dragged, handler => handler.OnPrepareDrag(pointer));
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        Dispatch.Send<IDragHandler>(pointer.Dragged, handler => handler.OnBeginDrag(pointer));
        if (pointer.Pressed == pointer.Dragged)
            return;
        // Scrolling a list lets go of the button that the finger started on.
        Dispatch.Send<IPressHandler>(pointer.Pressed, handler => handler.OnPointerUp(pointer));
        (pointer.Pressed, pointer.CanClick) = (null, false);
    }

    private static void EndPress(PointerEvent pointer)
    {
        pointer.IsDown = false;
        var releasedOn = Dispatch.Nearest<IClickHandler>(pointer.Hit);
        Dispatch.Send<IPressHandler>(pointer.Pressed, handler => handler.OnPointerUp(pointer));
        if (pointer.CanClick && releasedOn == pointer.ClickTarget)
            Dispatch.Send<IClickHandler>(releasedOn, handler => handler.OnClick(pointer));
        if (pointer.IsDragging)
        {
            Dispatch.Send<IDropHandler>(
                Dispatch.Nearest<IDropHandler>(pointer.Hit, handler => handler.TakesDrops),
                handler => handler.OnDrop(pointer)
            );
            Dispatch.Send<IDragHandler>(pointer.Dragged, handler => handler.OnEndDrag(pointer));
        }
        (pointer.Pressed, pointer.Dragged, pointer.ClickTarget, pointer.IsDragging) = (null, null, null, false);
    }

    private readonly record struct Report(Change Change, int Id, Vector2 Position, Vector2 Notches = default);
}
