/*
 * Reads the pop-up's entries, keeps those that are current, and draws one from each group to form
 * the list of pages that the window shows. All of this happens in the constructor, so later calls
 * to GetDate return the same draw. Apart from that, a preference per player holds the time until
 * which the pop-up stays away.
 */
using System.Globalization;

namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>Chooses the pages of the activity pop-up once per login, and remembers "not again today".</summary>
public sealed class ActivityPopupWindowModel : Model
{
    private List<ActivityPopupWindowData> _randomBeforeDates = [];
    private List<ActivityPopupWindowData> _randomLateDates = [];
    /// <summary>
    /// The user id keeps players on one device apart. It is read when the model is built, so the
    /// player's data must be loaded by then.
    /// </summary>
    private readonly string _key = $"{GlobalData.PlayerModel.PlayerVo.UserId}IsShow";
    private Dictionary<int, List<ActivityPopupWindowData>> _dictionary = [];
    private List<ActivityPopWindowVo> _popData = [];

    public ActivityPopupWindowModel()
    {
        InitActivityPopWindowData();
        InitializeDate();
    }

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();

    public List<ActivityPopupWindowData> GetDate() => _randomLateDates;

    /// <summary>
    /// Tells only that a time is stored, even one that has passed; IsShow is what compares it with
    /// the clock.
    /// </summary>
    public bool IsHasKey() => Preferences.Has(_key);

    /// <summary>
    /// Has a side effect: a time that has passed or cannot be parsed is removed before the answer
    /// is true.
    /// </summary>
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

    private void InitActivityPopWindowData() =>
        _popData = JsonFile.Read<List<ActivityPopWindowVo>>(
            AssetLoader.GetLocalConfiguratioData("ActivityPopWindowData", "activitypopwindowdata")
        ) ?? [];

    /// <summary>
    /// Starts from empty lists, as both steps below only add to them.
    /// </summary>
    private void InitializeDate()
    {
        (_randomBeforeDates, _randomLateDates, _dictionary) = ([], [], []);
        AddActivityModuleData();
        RandomMethod();
    }

    /// <summary>The entries that are current, in file order.</summary>
    private void AddActivityModuleData()
    {
        // Taken once, so that every entry is judged against the same moment.
        var now = Now;
        foreach (var entry in _popData)
        {
            var page = new ActivityPopupWindowData(entry, now);
            if (page.IsShow)
                _randomBeforeDates.Add(page);
        }
    }

    /// <summary>One entry of each group, drawn at random among its members, in display order.</summary>
    private void RandomMethod()
    {
        foreach (var page in _randomBeforeDates)
        {
            if (!_dictionary.TryGetValue(page.Group, out var members))
                _dictionary[page.Group] = members = [];
            members.Add(page);
        }
        // Groups with members A, B and C, D, E and F alone give three pages: one of A and B, one
        // of C, D and E, and F.
        foreach (var members in _dictionary.Values)
            _randomLateDates.Add(members.Count == 1 ? members[0] : Rng.Pick(members));
        _randomLateDates.Sort((one, other) => one.Sort.CompareTo(other.Sort));
    }
}
