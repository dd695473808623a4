namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>The steps that the overseas modules take on their stack of panels, the last one on top.</summary>
internal static class PanelList
{
    public static void HideTop(List<VeskSDKPanel> panels)
    {
        if (panels.Count > 0)
            panels[^1].Hide();
    }

    public static void ShowTop(List<VeskSDKPanel> panels, float delay) => panels[^1].Show(delay);

    /// <summary>Takes the top panel off and destroys it.</summary>
    public static void RemoveTop(List<VeskSDKPanel> panels)
    {
        var top = panels[^1];
        panels.RemoveAt(panels.Count - 1);
        top.Destroy();
    }

    /// <summary>Takes off and destroys the panels from the top down, the given number of them left.</summary>
    public static void RemoveDownTo(List<VeskSDKPanel> panels, int left)
    {
        while (panels.Count > left)
            RemoveTop(panels);
    }

    /// <summary>Hides the top panel, makes the new one, lets it take what it is to show, and shows it on top.</summary>
    public static void Open(
        VeskSDKIModule module,
        List<VeskSDKPanel> panels,
        VeskSDKPanel panel,
        Action? load,
        float delay
    )
    {
        HideTop(panels);
        panel.Init(module);
        load?.Invoke();
        panels.Add(panel);
        ShowTop(panels, delay);
    }
}
