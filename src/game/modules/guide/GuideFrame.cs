using System.Collections;
using System.Runtime.CompilerServices;

namespace Encore.Game.Modules.Guide;

/// <summary>The placing of a guide view's parts: its dialog on a placeholder, and replicas over the feature's controls.</summary>
public static class GuideFrame
{
    /// <summary>The path of a dialog frame's text under the frame.</summary>
    public const string DialogText = "DialogFrame/Text";

    /// <summary>The name of the picture of its original that a mirrored copy wears.</summary>
    public const string Look = "Look";

    // A guide's pointer, which is no part of any control.
    private const string Pointer = "Arrow";

    // Which original each worn look pictures.
    private static readonly ConditionalWeakTable<SceneObject, SceneObject> Dressings = new();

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
    /// Lays <paramref name="copy"/> exactly over <paramref name="original"/>, whichever canvases they are on: both
    /// places come from the original's own world rectangle, so that the copy stays true however the feature's screen
    /// is laid out.
    /// </summary>
    public static void LieOver(SceneObject copy, SceneObject original)
    {
        var box = copy.Box;
        var parent = copy.Parent ?? throw new InvalidOperationException($"{copy.Name} has no parent to lie in");
        var scale = WorldScale(original) / WorldScale(parent);
        box.AnchorAt(new Vector2(0.5f));
        box.Pivot = original.HasBox ? original.Box.Pivot : new Vector2(0.5f);
        box.SizeDelta = original.Rect.Size * scale / copy.LocalScale;
        copy.Rotation = original.Rotation;
        copy.WorldPosition = original.WorldPosition;
    }

    /// <summary>
    /// The feature's control at <paramref name="path"/> under its shown screen <paramref name="view"/> (a view's object
    /// name), on the modules' canvases; none while that screen is not shown.
    /// </summary>
    public static SceneObject? Original(string view, string path)
    {
        SceneObject[] canvases = [Main.UiContainer, Main.CommonContainer];
        return canvases
            .SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false))
            .FirstOrDefault(node => node.Name == view || node.Name == view + "(Clone)")
            ?.TryFind(path);
    }

    /// <summary>
    /// Hands the feature's control to <paramref name="then"/> once its screen shows it and has been laid out; the wait
    /// ends with <paramref name="owner"/>.
    /// </summary>
    public static Routine WhenShown(Component owner, string view, string path, Action<SceneObject> then)
    {
        SceneObject? original = null;
        return owner.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Until(() => (original = Original(view, path)) is not null);
            yield return Wait.EndOfFrame;
            if (original!.ActiveInHierarchy)
                then(original);
        }
    }

    /// <summary>
    /// Gives a copy the look of its original, and keeps it in step each time it is asked again. A copy built of the
    /// feature's own parts takes their texts, pictures and shown states wherever their paths agree (below its root
    /// their colours too: the root keeps its own, which stands out from the dimming). A bare copy, which draws nothing
    /// but its click areas and its pointer, wears a picture of the original under the name "Look" that takes no taps,
    /// so that the copy takes them.
    /// </summary>
    public static void TakeLook(SceneObject copy, SceneObject original)
    {
        if (DrawsParts(copy))
        {
            CopyParts(copy, original, isRoot: true);
            return;
        }
        var worn = copy.TryFind(Look);
        if (worn is not null && Dressings.TryGetValue(worn, out var dressedAs) && dressedAs == original)
        {
            CopyParts(worn, original, isRoot: false);
            return;
        }
        worn?.DestroyNow();
        var look = original.Clone(copy);
        look.Name = Look;
        look.SiblingIndex = 0;
        (look.Rotation, look.LocalScale) = (0, Vector2.One);
        look.Box.Stretch();
        look.GetOrAddComponent<Group>().TakesHits = false;
        look.SetActive(true);
        Dressings.AddOrUpdate(look, original);
    }

    /// <summary>
    /// Lays <paramref name="copy"/> over <paramref name="original"/> and dresses it in the original's look: the copy
    /// looks and lies as the control does, and its own click is the guide's.
    /// </summary>
    public static void Mirror(SceneObject copy, SceneObject original)
    {
        LieOver(copy, original);
        TakeLook(copy, original);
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

    /// <summary>
    /// Steps a guide view aside while a window is open, which the feature (an award, an error, the quit question) opens
    /// under it: the view is hidden and lets every touch through to the window until the last one closes.
    /// </summary>
    /// <returns>Whether the view is aside.</returns>
    public static bool GiveWayToWindows(SceneObject view)
    {
        var isAside = PopupManager.IsOnBack();
        var group = view.GetOrAddComponent<Group>();
        (group.Alpha, group.TakesHits) = (isAside ? 0 : 1, !isAside);
        return isAside;
    }

    /// <summary>Where the copy lies off its original, in stage pixels: zero when it lies exactly over it.</summary>
    public static float Misplacement(SceneObject copy, SceneObject original) =>
        copy.WorldCorners().Zip(original.WorldCorners(), Vector2.Distance).Max();

    /// <summary>Whether the copy draws parts of its own below its root, besides its click areas, pointer and look.</summary>
    private static bool DrawsParts(SceneObject copy) =>
        copy.Children.Any(child =>
            child.Name is not (Look or Pointer)
            && (child.TryGetComponent<Graphic>() is not (null or HitArea) || DrawsParts(child))
        );

    private static void CopyParts(SceneObject copy, SceneObject original, bool isRoot)
    {
        if (copy.TryGetComponent<Text>() is { } text && original.TryGetComponent<Text>() is { } shownText)
            text.Value = shownText.Value;
        if (copy.TryGetComponent<RawImage>() is { } picture && original.TryGetComponent<RawImage>() is { } shown)
            picture.Texture = shown.Texture;
        if (copy.TryGetComponent<Image>() is { } image && original.TryGetComponent<Image>() is { Sprite: { } sprite })
            image.Sprite = sprite;
        if (
            !isRoot
            && copy.TryGetComponent<Graphic>() is { } graphic
            && original.TryGetComponent<Graphic>() is { } twinGraphic
        )
            graphic.Color = twinGraphic.Color;
        foreach (var child in copy.Children)
        {
            if (original.TryFind(child.Name) is not { } twin)
                continue;
            child.SetActive(twin.ActiveSelf);
            CopyParts(child, twin, isRoot: false);
        }
    }

    private static Vector2 WorldScale(SceneObject node)
    {
        var matrix = node.LocalToWorld;
        return new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }
}
