/*
 * Shows delivered codes on a banner cloned from a template, one at a time. Follow posts each
 * delivery to the main thread, where Show replaces the current banner and sets the timer that
 * calls Hide.
 */
using Encore.Server;
using Encore.Server.Account;

namespace Encore.Desktop.Native;

/// <summary>Shows each code that the local server sends at the top of the window for a few seconds.</summary>
internal static class CodeBanner
{
    private const float Seconds = 6;
    private const string Template = "Native/CodeBanner";

    private static SceneObject? _shown;

    public static void Follow(LocalServer server) =>
        server.InMemory<Outbox>().Delivered += (target, text) => MainThread.Post(() => Show(target, text));

    private static void Show(string target, string text)
    {
        _shown?.DestroyNow();
        var banner = PackagedResources.Load<SceneObject>(Template)!.Clone();
        banner.OutlivesScene = true;
        banner.Find<Text>("Banner/Target").Value = target;
        var message = banner.Find<Text>("Banner/Message");
        message.Value = text;
        message.CallAfter(Seconds, () => Hide(banner));
        _shown = banner;
    }

    private static void Hide(SceneObject banner)
    {
        // Clears the field only for the banner it holds, so that a newer one stays recorded for
        // the next Show to remove.
        if (_shown == banner)
            _shown = null;
        banner.DestroyNow();
    }
}
