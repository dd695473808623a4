/*
 * Adds or removes a click handler by a flag: a button's event holds several listeners, while the
 * two component methods overwrite a single slot.
 */
namespace Encore.Game.Common.Widgets;

/// <summary>Attaches or detaches a click handler, so that one method can do both.</summary>
public static class UGuiUtil
{
    public static void UpdateButtonListener(bool isAdd, Button btn, Action listener)
    {
        if (isAdd)
            btn.Clicked += listener;
        else
            btn.Clicked -= listener;
    }

    /// <summary>
    /// Removing clears the slot whatever listener is passed, so a handler set by other code goes
    /// too.
    /// </summary>
    public static void UpdateEventTriggerListener(bool isAdd, SceneObject go, UIEventListener.VoidDelegate? listener) =>
        UIEventListener.Get(go).onClick = isAdd ? listener : null;

    public static void UpdatePointerClickListener(bool isAdd, SceneObject go, Action<SceneObject>? listener) =>
        PointerClickListener.Get(go).onClick = isAdd ? listener : null;
}
