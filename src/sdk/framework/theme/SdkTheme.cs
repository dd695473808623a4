namespace Encore.Sdk.Framework.Theme;

/// <summary>
/// The colours ("RRGGBBAA") and sprite names that an SDK's screens read, one value for each kind of view and
/// setting, which the game may override. Each SDK names its own views, settings and built-in values.
/// </summary>
public abstract class SdkTheme<TView, TSetting>
    where TView : struct, Enum
    where TSetting : struct, Enum
{
    // Keyed by the view kind's name, "_" and the setting's name; neither holds a "_", so no two pairs meet.
    private readonly Dictionary<string, string> _allSettingInfo = [];

    /// <summary>Sets one setting for every kind of view.</summary>
    public void LoadDefultSetting(TSetting setting, string value)
    {
        foreach (var view in Enum.GetValues<TView>())
            LoadViewCustomSetting(view, setting, value);
    }

    public void LoadViewCustomSetting(TView view, TSetting setting, string value) =>
        _allSettingInfo[$"{view}_{setting}"] = value;

    /// <summary>The value of that view's setting; empty when none was ever set.</summary>
    public string FetchSettingWithKey(TView view, TSetting setting) =>
        _allSettingInfo.GetValueOrDefault($"{view}_{setting}", "");
}
