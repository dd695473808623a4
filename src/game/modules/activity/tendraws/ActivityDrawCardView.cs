namespace Encore.Game.Modules.Activity.TenDraws;

/// <summary>The ten-draw missions, the draws counted, the time left and the way to the draws.</summary>
public sealed class ActivityDrawCardView : View
{
    public const string ItemPath = "Activity/Prefabs/ActivityDrawCardItem";
    public const string CountDownName = "ActivityDrawCardCountDown";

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

    /// <summary>Once the week is over the clock keeps its last second and tells the module so at every step.</summary>
    public void SetActivityTime()
    {
        if (_countDown is not null && ClientTimer.Instance.GetTimer(CountDownName) == _countDown)
            return;
        _countDown = ActivityCountDown.Show(
            CountDownName,
            _endTimeStamp,
            _time,
            () => SendMessage(new Message(MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_OVER)),
            daysKey: "Activity_SevenActivityResidueDays",
            // The controller removes it when the page is destroyed.
            owner: Owners.NoScreen
        );
    }

    public void DestroyCountDown()
    {
        ClientTimer.Instance.RemoveCountDown(_countDown);
        _countDown = null;
    }
}
