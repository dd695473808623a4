namespace Encore.Engine.UI;

/// <summary>A control that reports clicks.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code; the selection stays as it is.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>
    /// Takes every listener away. A button whose listeners are set anew does something else to the player, as a claim
    /// that turns into a way to go: the second click of a double click begun on it lands on nothing.
    /// </summary>
    public void ClearListeners()
    {
        Clicked = null;
        Pointers.Renew(SceneObject);
    }

    /// <summary>Makes this the only listener, for recycled cells and windows that are set up more than once.</summary>
    public void SetListener(Action listener)
    {
        Clicked = listener;
        Pointers.Renew(SceneObject);
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
