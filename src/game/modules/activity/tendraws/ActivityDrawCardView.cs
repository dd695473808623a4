namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>The ten-draw missions, the draws counted, the time left and the way to the draws.</summary>
public sealed class ActivityDrawCardView : View
{
    internal const string ItemPath = "Activity/Prefabs/ActivityDrawCardItem";
    private const string CountDownName = "ActivityDrawCardCountDown";

    private RecyclingList _list = null!;
    private List<ActivityDrawCardVo> _rows = [];
    private Text _time = null!;
    private long _endTimeStamp;
    private TimerHandler? _countDown;

    protected override void Awake()
    {
        _list = Find<RecyclingList>("Bg/ListContent/DailyGift/DailyGiftList");
        _list.Template = GetPrefab(ItemPath);
        _list.PoolSize = 6;
        _time = Find<Text>("Bg/Time/Text");
        Find<Button>("Bg/GotoDrawCard").Clicked += () =>
            ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_DRAWCARD, false, true);
    }

    public void SetData(List<ActivityDrawCardVo> rows, long endTimeStamp, long drawCount)
    {
        _rows = rows;
        (_list.Count, _list.Fill) = (rows.Count, (cell, index) =>
            cell.GetOrAddComponent<ActivityDrawCardItem>().SetData(_rows[index])
        );
        _list.RefreshCells();
        _endTimeStamp = endTimeStamp;
        SetActivityTime();
        SetCurTime(drawCount);
    }

    public void SetCurTime(long count) =>
        Find<Text>("Bg/CurTime").Value = I18NManager.Get("Activity_DrawCardTenTime", count);

    /// <summary>
    /// Whole days while one is left, set each time the data is; below a day a clock that steps each second until the
    /// page goes.
    /// </summary>
    public void SetActivityTime()
    {
        var timer = ClientTimer.Instance;
        var days = DateUtil.GetSurplusDay(timer.GetCurrentTimeStamp(), _endTimeStamp);
        if (days != 0)
            _time.Value = I18NManager.Get("Activity_SevenActivityResidueDays", days);
        else if (_countDown is null)
        {
            // The controller removes it when the page is destroyed.
            _countDown = timer.AddTicker(CountDownName, 1, _ => CountDown(), Owners.NoScreen);
            CountDown();
        }
    }

    /// <summary>Once the week is over the clock keeps its last second and tells the module so at every step.</summary>
    public void CountDown()
    {
        var left = _endTimeStamp - ClientTimer.Instance.GetCurrentTimeStamp();
        if (left <= 999)
            SendMessage(new Message(MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_OVER));
        else
            _time.Value = I18NManager.Get(ActivityCountDown.ClockKey, ActivityCountDown.Clock(left));
    }

    public void DestroyCountDown()
    {
        ClientTimer.Instance.RemoveCountDown(_countDown);
        _countDown = null;
    }
}
