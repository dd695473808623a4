/*
 * Shortens what screens do with scene objects, components and buttons: finding parts by path,
 * showing, hiding, removing, delaying and playing sounds. IsNull, Show and Hide accept a null
 * receiver and leave the decision to IsAlive. The getters with an optional path go through At,
 * where null means the object itself.
 */
namespace Encore.Game.Common.Utilities;

/// <summary>Short forms for what screens do to scene objects all the time.</summary>
public static class Extends
{
    public static bool IsNull(this SceneObject? go) => !go.IsAlive();

    public static bool IsNull(this Component? component) => !component.IsAlive();

    public static void Show(this SceneObject? go)
    {
        if (go.IsAlive())
            go.SetActive(true);
    }

    public static void Hide(this SceneObject? go)
    {
        if (go.IsAlive())
            go.SetActive(false);
    }

    public static Text GetText(this SceneObject go, string? path = null) => go.At(path).GetComponent<Text>();

    public static Button GetButton(this SceneObject go, string? path = null) => go.At(path).GetComponent<Button>();

    public static LayoutBox GetRectTransform(this SceneObject go, string? path = null) => go.At(path).Box;

    public static RawImage GetRawImage(this SceneObject go, string? path = null) =>
        go.At(path).GetComponent<RawImage>();

    public static Image GetImage(this SceneObject go, string? path = null) => go.At(path).GetComponent<Image>();

    public static Toggle GetToggle(this SceneObject go, string path) => go.Find<Toggle>(path);

    public static ProgressBar GetProgressBar(this SceneObject go, string path) => go.Find<ProgressBar>(path);

    /// <summary>
    /// Goes through GetOrAddComponent, so a component that is already there is used again.
    /// </summary>
    public static T AddScriptComponent<T>(this SceneObject go)
        where T : Component, new() => go.GetOrAddComponent<T>();

    /// <summary>
    /// T names what is removed; the component this is called on only serves as the place to look.
    /// If none is found, nothing happens.
    /// </summary>
    public static void RemoveComponent<T>(this Component component)
        where T : Component => component.TryGetComponent<T>()?.RemoveNow();

    /// <summary>Destroys every child at once, from the last to the first.</summary>
    public static void RemoveChildren(this SceneObject go)
    {
        // The list is a copy, because destroying a child changes the collection that is being
        // walked.
        foreach (var child in go.Children.Reverse().ToList())
            child.DestroyNow();
    }

    public static string RemoveLeft(this string text, string match) => Util.RemoveLeft(text, match);

    /// <summary>
    /// Runs the action after the given seconds if its owner still exists then. Without the clock the action is dropped.
    /// </summary>
    public static void DelayCall(this Component owner, Action? action, float seconds)
    {
        // The owner is not checked here but when the time is up, since it may be destroyed in
        // between. A null action is accepted and does nothing.
        if (ClientTimer.Instance.IsAlive())
            ClientTimer.Instance.DelayCall(RunIfAlive, seconds);

        void RunIfAlive()
        {
            if (owner.IsAlive() && action != null)
                action();
        }
    }

    /// <summary>Plays the named effect, or the default click sound.</summary>
    public static void PlayButtonEffect(this Button button, string? soundName = null)
    {
        // The default clip is at hand and plays directly, while a named one is played from the
        // loader's callback.
        if (soundName is null)
            AudioManager.Instance.PlayEffect(AudioManager.Instance.DefaultButtonEffect);
        else
            new AssetLoader().LoadAudio(AssetLoader.GetSoundEffectById(soundName), (clip, _) =>
                AudioManager.Instance.PlayEffect(clip)
            );
    }

    private static SceneObject At(this SceneObject go, string? path) => path is null ? go : go.Find(path);
}
