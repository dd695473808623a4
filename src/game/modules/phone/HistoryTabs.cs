using System.Globalization;

namespace Encore.Game.Modules.Phone;

/// <summary>The character tabs above a history of texts or calls: "TabItem" and a number each.</summary>
internal static class HistoryTabs
{
    private const string Prefix = "TabItem";
    private const float FadeOut = 0.1f;

    /// <summary>Switches the first tab on. The chosen tab is the pressed object, which says its number in its name.</summary>
    public static void Attach(SceneObject group, IEnumerable<int> numbers, Action<int> select)
    {
        var tabs = numbers.Select(number => group.Find<Toggle>(Prefix + number)).ToList();
        foreach (var tab in tabs)
            tab.Changed += isOn => OnTab(tabs, isOn, select);
        tabs[0].IsOn = true;
    }

    private static void OnTab(List<Toggle> tabs, bool isOn, Action<int> select)
    {
        if (!isOn)
            return;
        ShowAllTabBg(tabs);
        if (Selection.Current is not { } pressed || !pressed.Name.Contains(Prefix, StringComparison.Ordinal))
            return;
        var index = int.Parse(pressed.Name[Prefix.Length..], CultureInfo.InvariantCulture);
        var background = pressed.GetComponent<Image>();
        ClientTimer.Instance.DelayCall(Owners.NoScreen, () => background.Enabled = false, FadeOut);
        select(index);
    }

    /// <summary>Every tab shows its background again; the chosen one loses it a moment later.</summary>
    public static void ShowAllTabBg(IEnumerable<Toggle> tabs)
    {
        foreach (var tab in tabs)
            tab.GetComponent<Image>().Enabled = true;
    }
}
