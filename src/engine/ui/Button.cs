namespace Encore.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code; the selection stays as it is.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    /// <summary>Makes this the only listener, for recycled cells and windows that are set up more than once.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
