using System.Runtime.CompilerServices;

namespace Encore.Game.Modules.Visit;

/// <summary>
/// How a visit panel shows: a moment after it is asked, once the last one has gone, with the visits' top bar and the
/// back button. A later ask or a hide drops the show still waiting, and a destroyed panel does not show.
/// </summary>
internal static class VisitPanelShow
{
    private static readonly ConditionalWeakTable<ReturnablePanel, Routine> Waiting = new();

    /// <summary>Shows <paramref name="view"/> and then the panel itself after <paramref name="delay"/> seconds.</summary>
    internal static void After(ReturnablePanel panel, View view, float delay, Action showPanel)
    {
        Drop(panel);
        Waiting.AddOrUpdate(panel, ClientTimer.Instance.DelayCall(panel, () => Reveal(panel, view, showPanel), delay));
    }

    internal static void Hide(ReturnablePanel panel, View view)
    {
        Drop(panel);
        view.Hide();
    }

    private static void Drop(ReturnablePanel panel)
    {
        if (!Waiting.TryGetValue(panel, out var reveal))
            return;
        ClientTimer.Instance.CancelDelayCall(reveal);
        Waiting.Remove(panel);
    }

    // Under a module entered before the moment was up, the top bar and the back button stay that module's; the map
    // asks for them again when the visits show.
    private static void Reveal(ReturnablePanel panel, View view, Action showPanel)
    {
        Waiting.Remove(panel);
        view.Show();
        showPanel();
        if (panel.Module is ModuleBase { IsHidden: true })
            return;
        Main.ChangeMenu(MainMenuDisplayState.ShowVisitTopBar);
        panel.ShowBackBtn();
    }
}
