namespace Encore.Engine.Interaction;

// Except for hovering and selection, an event goes to the nearest object, from the one hit upwards, that handles it.

public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>False leaves drags to the handlers further up.</summary>
    bool TakesDrags => true;

    /// <summary>The pointer went down; a drag may follow.</summary>
    void OnPrepareDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IDropHandler
{
    /// <summary>False leaves drops to the handlers further up.</summary>
    bool TakesDrops => true;

    void OnDrop(PointerEvent pointer);
}

public interface IScrollHandler
{
    /// <summary>False leaves the wheel to the handlers further up.</summary>
    bool TakesScrolls => true;

    void OnScroll(PointerEvent pointer);
}

public interface ISelectHandler
{
    void OnSelect() { }

    void OnDeselect() { }

    /// <summary>The object became selected; a handler that reads the event's data takes this form.</summary>
    void OnSelect(SelectionEvent selection) => OnSelect();

    void OnDeselect(SelectionEvent selection) => OnDeselect();
}

/// <summary>The basic data of a selection event: the object selected once it has happened, if any.</summary>
public sealed class SelectionEvent(SceneObject? selected)
{
    public SceneObject? Selected { get; } = selected;
}

/// <summary>Told every frame while its object is selected.</summary>
public interface IUpdateSelectedHandler
{
    void OnUpdateSelected();
}

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

/// <summary>Told when an arrow key goes down while its object is selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveDirection direction);
}

/// <summary>Told when Enter is pressed while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Told when the back key goes down while its object is selected.</summary>
public interface ICancelHandler
{
    void OnCancel();
}
