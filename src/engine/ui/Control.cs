namespace Encore.Engine.UI;

/// <summary>Something the player operates. It dips while pressed and fades while it is not interactable.</summary>
public abstract class Control : Component, IPressHandler, ISelectHandler
{
    public bool Interactable
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    /// <summary>The opacity while not interactable; 1 for a control that shows that state in its own way.</summary>
    public float DisabledAlpha
    {
        get;
        set => SetVisual(ref field, value);
    } = 0.5f;

    /// <summary>The opacity while pressed.</summary>
    public float PressedAlpha { get; set; } = 0.8f;

    public bool IsPressed
    {
        get;
        private set => SetVisual(ref field, value);
    }

    /// <summary>Running, interactable, and not locked by a group above.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && Group.AllowsInteraction(SceneObject);

    internal float Opacity =>
        !Interactable ? DisabledAlpha
        : IsPressed ? PressedAlpha
        : 1;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    protected override void OnDisable() => IsPressed = false;
}
