using System.Globalization;

namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>Chooses the pages of the activity pop-up once per login, and remembers "not again today".</summary>
public sealed class ActivityPopupWindowModel : Model
{
    private readonly string _key = $"{GlobalData.PlayerModel.PlayerVo.UserId}IsShow";
    private readonly List<ActivityPopupWindowData> _randomLateDates = Choose(ReadEntries(), Now);

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    /// <summary>One current entry of each group, in display order.</summary>
    public static List<ActivityPopupWindowData> Choose(IEnumerable<ActivityPopWindowVo> entries, long now) =>
        [
            .. entries
                .Select(entry => new ActivityPopupWindowData(entry, now))
                .Where(page => page.IsShow)
                .GroupBy(page => page.Group)
                .Select(group => Rng.Pick([.. group]))
                .OrderBy(page => page.Sort),
        ];

    public List<ActivityPopupWindowData> GetDate() => _randomLateDates;

    public bool IsHasKey() => Preferences.Has(_key);

    public bool IsShow()
    {
        if (long.TryParse(Preferences.GetString(_key, ""), CultureInfo.InvariantCulture, out var until) && Now < until)
            return false;
        DeleteKey();
        return true;
    }

    /// <summary>Keeps the pop-up away until 06:00 of the next calendar day.</summary>
    public void SetKey() =>
        Preferences.SetString(
            _key,
            GameDay.StartOf(DateUtil.GetDataTime(Now).AddDays(1)).ToString(CultureInfo.InvariantCulture)
        );

    public void DeleteKey() => Preferences.Remove(_key);

    private static List<ActivityPopWindowVo> ReadEntries() =>
        JsonFile.Read<List<ActivityPopWindowVo>>(
            AssetLoader.GetLocalConfiguratioData("ActivityPopWindowData", "activitypopwindowdata")
        ) ?? [];
}
