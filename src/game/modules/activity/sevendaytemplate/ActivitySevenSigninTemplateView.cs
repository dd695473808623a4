/*
 * Draws the seasonal sign-in page and its remaining time. CreateSevenSigninData clones an award
 * item into the slots and names it after its day, and Refresh later uses the day number to find
 * what to mark as claimed. SetResidueDay either writes a day count once or starts a one-second
 * ticker on CountDown, which removes itself through DestroyCountDown when time runs out.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>The seven slots of a season's sign-in on its own background, and how long the season still runs.</summary>
public sealed class ActivitySevenSigninTemplateView : View
{
    internal const string ItemPath = "Activity/Prefabs/SevenSigninTemplateAwardItem";
    internal const string BackgroundPath = "Activity/SevenDayActivityBg1";

    /// <summary>A name of its own, since a countdown replaces its namesake and every page has one.</summary>
    internal const string CountDownName = "ActivitySevenSigninTemplateCountDown";

    private RawImage _bg = null!;
    private SceneObject _sevenDaysAward = null!;
    private Text _timeTxt = null!;
    private TimerHandler? _countDown;
    private long _endTimeStamp;

    protected override void Awake()
    {
        _bg = Find<RawImage>("Bg");
        _sevenDaysAward = Find("Bg/SevenDaysAward");
        _timeTxt = Find<Text>("Bg/Hint1");
        _bg.Texture = ResourceManager.Load<Texture>(BackgroundPath, ModuleConfig.MODULE_ACTIVITY);
    }

    public void CreateSevenSigninData(List<SevenSigninTemplateAwardVo> list)
    {
        var template = GetPrefab(ItemPath);
        // Zip stops at the shorter side: seven slots and five days leave two slots without an
        // item.
        foreach (var (slot, day) in _sevenDaysAward.Children.Zip(list))
        {
            var item = template.Clone(slot);
            item.LocalScale = Vector2.One;
            item.Name = day.DayId.ToString(CultureInfo.InvariantCulture);
            item.GetOrAddComponent<SevenSigninTemplateAwardItem>().SetData(day);
        }
    }

    /// <summary>Whole days to the season's end; on its last day, a clock that steps each second.</summary>
    public void SetResidueDay(long endTimeStamp)
    {
        _endTimeStamp = endTimeStamp;
        var timer = ClientTimer.Instance;
        var days = DateUtil.GetSurplusDay(timer.GetCurrentTimeStamp(), endTimeStamp);
        if (days > 0)
        {
            _timeTxt.Value = I18NManager.Get("Activity_SevenActivityResidueDays", days);
            return;
        }
        // The handler is stored before the direct call below, since that call may already find the
        // time up and remove it. The call also fills the text without waiting for the first tick.
        _countDown = timer.AddTicker(CountDownName, 1, CountDown, Owners.NoScreen);
        CountDown(0);
    }

    /// <summary>
    /// The time left is taken from the clock on each call rather than counted down, so a late tick
    /// causes no drift.
    /// </summary>
    public void CountDown(int _)
    {
        var left = _endTimeStamp - ClientTimer.Instance.GetCurrentTimeStamp();
        if (left < 1000)
        {
            DestroyCountDown();
            _timeTxt.Value = "0:0:0";
            return;
        }
        // 5,025,000 ms gives 01:23:45. Hours are not wrapped at 24, while minutes and seconds wrap
        // at 60.
        var clock = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            left / TimeSpan.MillisecondsPerHour,
            left / TimeSpan.MillisecondsPerMinute % 60,
            left / TimeSpan.MillisecondsPerSecond % 60
        );
        _timeTxt.Value = I18NManager.Get("ActivityTemplate_ActivityTemplateTime2", clock);
    }

    /// <summary>Shows a day claimed; the seventh shows it on its large card, with the word that it is taken.</summary>
    public void Refresh(int day)
    {
        var name = day.ToString(CultureInfo.InvariantCulture);
        if (day == 7)
        {
            // Works on the first child of the object found under the day's number; if there is
            // none, nothing changes.
            if (_sevenDaysAward.TryFind(name)?.Children.FirstOrDefault() is { } last)
            {
                last.Find("Last/GetBtn").Hide();
                last.Find("Last/Mask").Show();
                last.Find<Text>("Last/NameBg/Image/Text").Value = I18NManager.Get("Activity_EverydayPowerAlreadyGet");
                last.Find("Last/NameBg").Show();
                last.Find("Last/Icon/Day").Show();
            }
            return;
        }
        // The other days are matched by the item's name, one level below the slots, so the slots'
        // own names do not matter here.
        foreach (
            var item in _sevenDaysAward.Children.SelectMany(slot => slot.Children).Where(item => item.Name == name)
        )
        {
            item.Find("GetBtn").Hide();
            item.Find("Mask").Show();
        }
    }

    /// <summary>
    /// Also called when no ticker was started or it has already ended; the handler passed on is
    /// then null.
    /// </summary>
    public void DestroyCountDown()
    {
        ClientTimer.Instance.RemoveCountDown(_countDown);
        _countDown = null;
    }
}
