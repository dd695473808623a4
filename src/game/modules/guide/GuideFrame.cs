namespace Encore.Game.Modules.Guide;

/// <summary>The placing of a guide view's parts: its dialog on a placeholder, its copy of the back button, its hints.</summary>
internal static class GuideFrame
{
    /// <summary>The path of a dialog frame's text under the frame.</summary>
    public const string DialogText = "DialogFrame/Text";

    /// <summary>The pause after a handled tap of a tour that moves on by taps, in seconds.</summary>
    public const double TapPause = 1.0;

    /// <summary>How long a tour's ground takes to fade, in seconds.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>Finds a tour view's dialog ("GuideView"), the dialog's line and the ground the view draws.</summary>
    public static (SceneObject Dialog, Text Line, Image Ground) Dialog(Component view)
    {
        var dialog = view.Find("GuideView");
        return (dialog, dialog.Find<Text>(DialogText), view.GetComponent<Image>());
    }

    /// <summary>
    /// Moves a copy of the game's one back button, laid out in its view as the button is in the back layer, to where
    /// the button stands on a notched screen: the modules, the guide's among them, begin below the notch, while the
    /// button sits half the notch lower than the top of the screen.
    /// </summary>
    public static void AtBackButton(SceneObject copy) =>
        copy.Box.AnchoredPosition += new Vector2(0, ModuleManager.OffY / 2);

    /// <summary>Puts the dialog where the view's placeholder is, in the placeholder's size and turn.</summary>
    public static void TakePlaceholder(SceneObject dialog, SceneObject placeholder) =>
        dialog.Box.CopyRectTransform(placeholder.Box);

    /// <summary>Puts the dialog on the placeholder and shows the hint of <paramref name="hintKey"/> in it.</summary>
    public static void TakePlaceholder(SceneObject dialog, SceneObject placeholder, string hintKey)
    {
        TakePlaceholder(dialog, placeholder);
        ShowHint(dialog, hintKey);
    }

    /// <summary>Writes the hint of <paramref name="hintKey"/> into a dialog frame (or the view that holds one at <see cref="DialogText"/>) and shows it.</summary>
    public static void ShowHint(SceneObject dialog, string hintKey)
    {
        var text = (dialog.TryFind("Text") ?? dialog.Find(DialogText)).GetComponent<Text>();
        text.Value = I18NManager.Get(hintKey);
        dialog.SetActive(true);
    }

    /// <summary>
    /// Has a lit target take taps, handing them to <paramref name="onClick"/>, from now on; with none, the target takes
    /// no taps and they reach what lies under it, so that a target that is still opening is never tapped in vain.
    /// </summary>
    public static void Listen(SceneObject target, UIEventListener.VoidDelegate? onClick)
    {
        UIEventListener.Get(target).onClick = onClick;
        target.GetOrAddComponent<Group>().TakesHits = onClick is not null;
    }

    /// <summary>Where the copy lies off its original, in stage pixels: zero when it lies exactly over it.</summary>
    public static float Misplacement(SceneObject copy, SceneObject original) =>
        copy.WorldCorners().Zip(original.WorldCorners(), Vector2.Distance).Max();

    /// <summary>
    /// A window opened over a step lies under the guide's layer, over the control that the step points at: while one is
    /// open (other than those <paramref name="isOwnWindow"/> names, which the step itself lies over), the step is out
    /// of sight and lets taps through, so that the player can close the window and then finds the step on its control.
    /// </summary>
    public static void StandAsideForWindows(SceneObject step, Func<Window, bool>? isOwnWindow = null)
    {
        var isAside = PopupManager.OpenWindows.Any(window =>
            window.IsAlive() && !window.IsClosing && isOwnWindow?.Invoke(window) != true
        );
        var group = step.GetOrAddComponent<Group>();
        (group.Alpha, group.TakesHits) = (isAside ? 0 : 1, !isAside);
    }
}
