namespace Encore.Engine.Interaction;

/// <summary>One pointer's state, as its handlers see it. Positions are in stage pixels.</summary>
public sealed class PointerEvent(int pointerId)
{
    public int PointerId { get; } = pointerId;

    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches; up is positive.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that takes the drag, should the pointer move far enough.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>A handler may clear this to keep the release from counting as a click.</summary>
    public bool CanClick { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal List<SceneObject> Hovered { get; } = [];
}
