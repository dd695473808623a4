namespace Encore.Sdk.Account.UI;

/// <summary>The steps that the login modules and the user centres take on their stack of panels, the last one on top.</summary>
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

    /// <summary>Makes a panel of the module, to be kept for its later openings.</summary>
    public static T Made<T>(VeskSDKIModule module, T panel)
        where T : VeskSDKPanel
    {
        panel.Init(module);
        return panel;
    }

    /// <summary>Shows a panel, made before, on top of the others.</summary>
    public static void ShowOnTop(List<VeskSDKPanel> panels, VeskSDKPanel panel, float delay)
    {
        panel.Show(delay);
        panels.Add(panel);
    }

    /// <summary>Makes a module's first panel, the bottom of its stack.</summary>
    public static T Root<T>(VeskSDKIModule module, List<VeskSDKPanel> panels, T root)
        where T : VeskSDKPanel
    {
        root.Init(module);
        panels.Add(root);
        return root;
    }

    /// <summary>
    /// A back message of a module whose screens are made once and kept: the top panel goes and the one below shows;
    /// with nothing below, the module's popup closes.
    /// </summary>
    public static void Back(VeskSDKIPopup module, List<VeskSDKPanel> panels, float delay)
    {
        if (panels.Count > 1)
            Pop(panels, delay);
        else
            VeskPopupManager.Instance.Close(module);
    }

    /// <summary>Empties the stack, then destroys every panel that was made.</summary>
    public static void DestroyAll(List<VeskSDKPanel> panels, params VeskSDKPanel?[] made)
    {
        panels.Clear();
        foreach (var panel in made)
            panel?.Destroy();
    }

    /// <summary>Takes the top panel off, keeping it for a later opening, and shows the one below.</summary>
    public static void Pop(List<VeskSDKPanel> panels, float delay)
    {
        panels.RemoveAt(panels.Count - 1);
        ShowTop(panels, delay);
    }
}
