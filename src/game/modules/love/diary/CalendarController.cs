namespace Encore.Game.Modules.Love.Diary;

/// <summary>
/// Fetches which days of a month have pages, and a page when its day is tapped. The calendar opens on the month of the
/// device's own time; today, for the marks and the alerts, is the day of the UTC+8 clock.
/// </summary>
public sealed class CalendarController : Controller
{
    public CalendarView CurCalendarView = null!;

    private DateTime _curDT;

    /// <summary>Counts the player's steps between months, so that a failed step back undoes only itself.</summary>
    private int _moves;

    private LoveDiaryModel Model => GetData<LoveDiaryModel>();

    public override void Start()
    {
        _curDT = DateTime.UnixEpoch.ToLocalTime().AddSeconds(ClientTimer.Instance.GetCurrentTimeStamp() / 1000);
        RequestMonths([_curDT, _curDT.AddMonths(-1)], () => Draw());
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_LOVEDIARY_PREVIOUS_MONTH:
                StepBack();
                break;
            case MessageConst.CMD_LOVEDIARY_NEXT_MONTH:
                _curDT = _curDT.AddMonths(1);
                _moves++;
                Draw();
                break;
            case MessageConst.CMD_LOVEDIARY_CALENDAR_SELECT:
                Select((DateTime)message.Params![0]!);
                break;
        }
    }

    public void Draw()
    {
        var dates = LoveDiaryModel.ToDays(_curDT);
        CurCalendarView.SetData(dates, Model.GetCalendarDatas(dates), Model.UnlockDt);
    }

    /// <summary>
    /// The month moves back at once and is drawn when what its page needs has come. A failed request undoes the step,
    /// so that the calendar does not take itself for a month it never showed, unless the player has moved since.
    /// </summary>
    private void StepBack()
    {
        var shown = _curDT;
        var month = _curDT.AddMonths(-1);
        _curDT = month;
        var move = ++_moves;
        if (Model.CheckHasData(month))
            Draw();
        else
            RequestMonths(
                [month.AddMonths(-1)],
                () => Draw(),
                failed: () =>
                {
                    if (_moves == move)
                        _curDT = shown;
                }
            );
    }

    private void RequestMonths(List<DateTime> months, Action drawn, Action? failed = null)
    {
        var request = new MyDiaryStateReq
        {
            DiaryStates = { months.Select(month => new UserDiaryDatePB { Year = month.Year, Month = month.Month }) },
        };
        // The months kept belong to the diary's screen.
        Requests.Send<MyDiaryStateRes>(
            this,
            CMD.DIARYC_USER_DIARYSTATE,
            request,
            null,
            res =>
            {
                foreach (var day in res.UserDiaryDates)
                    Model.AddCalendarData(day);
                Model.UnlockDt = DateUtil.GetDataTime(res.UnlockTime);
                // Each answer marks the months that its own request asked for.
                foreach (var month in months)
                    Model.AddCalendarYearMonth(LoveDiaryModel.YearMonth(month));
                drawn();
            },
            onError: _ => failed?.Invoke()
        );
    }

    private void Select(DateTime day)
    {
        if (DateUtil.CheckIsToday(day) == 1)
            Alert("LoveDiary_Hint8");
        else if (DateUtil.CompareToday(Model.UnlockDt, day) == 1)
            Alert("LoveDiary_Hint9");
        else if (Model.CheckHasDetailData(day))
            Open(Model.GetCalendarDetailData(day));
        else if (Model.CheckHasCalendarData(day))
            Requests.Send<MyDiaryDetailRes>(
                this,
                CMD.DIARYC_USER_DIARYDETAIL,
                new MyDiaryDetailReq
                {
                    Year = day.Year,
                    Month = day.Month,
                    Date = day.Day,
                },
                null,
                res =>
                {
                    var page = new CalendarDetailVo(day.Year, day.Month, day.Day, res.UserDiary.DiaryElements);
                    Model.AddCalendarDetailData(day, page);
                    Open(page);
                }
            );
        else
            SendMessage(
                new Message(MessageConst.MODULE_LOVEDIARY_SHOW_TEMPLATE_PANEL, MessageReciverType.DEFAULT, day)
            );
    }

    private void Open(CalendarDetailVo page) =>
        SendMessage(
            new Message(
                MessageConst.MODULE_LOVEDIARY_SHOW_EDIT_PANEL,
                MessageReciverType.DEFAULT,
                LoveDiaryEditType.Show,
                page
            )
        );

    private static void Alert(string key) =>
        PopupManager.ShowAlertWindow(
            I18NManager.Get(key),
            I18NManager.Get("Common_Hint"),
            I18NManager.Get("Common_Know")
        );
}
