/*
 * Draws a month's page into a fixed grid of cells and turns taps into messages. Awake builds the
 * cells once; each SetData then replaces the dates, the marked days and the unlock day, and Draw
 * restyles the same cells. Draw walks the dates in order, using each day 1 to tell where one month
 * ends and the next begins, and captions the page with the month it finds. Taps on a day go to the
 * controller, which decides what to open.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>A month as 35 day cells: a mark on days with a page, another on today, and the month's name above.</summary>
public sealed class CalendarView : View
{
    private const string CellPath = "LoveDiary/Prefabs/CalendarItem";
    private static readonly Color Faded = new(1, 1, 1, 0.5f);

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _YText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _MText = null!;
    private Button _leftBtn = null!;
    private Button _rightBtn = null!;
    private ScrollView _scrollRect = null!;
    private DateTime _unlockDt;
    private List<DateTime> _dateTimes = [];
    private List<CalendarVo> _calendarVos = [];
    private readonly List<SceneObject> _cells = [];

    private enum Phase
    {
        Previous,
        Current,
        Next,
        Beyond,
    }

    /// <summary>
    /// Dates must be consecutive and at least as many as the cells, as LoveDiaryModel.ToDays
    /// returns them, because Draw indexes them by cell. Awake must have run, since it finds the
    /// captions and makes the cells.
    /// </summary>
    public void SetData(List<DateTime> dates, List<CalendarVo> days, DateTime unlockDt)
    {
        (_dateTimes, _calendarVos, _unlockDt) = (dates, days, unlockDt);
        Draw();
    }

    protected override void Awake()
    {
        _YText = Find<Text>("YTxt");
        _MText = Find<Text>("MTxt");
        _leftBtn = Find<Button>("LeftBtn");
        _rightBtn = Find<Button>("RightBtn");
        _scrollRect = Find<ScrollView>("Scroll View");
        _leftBtn.Clicked += () => Send(MessageConst.CMD_LOVEDIARY_PREVIOUS_MONTH);
        _rightBtn.Clicked += () => Send(MessageConst.CMD_LOVEDIARY_NEXT_MONTH);

        var content = _scrollRect.Content!;
        for (var index = 0; index < LoveDiaryModel.maxShowNum; index++)
        {
            var cell = InstantiatePrefab(CellPath, content);
            cell.Name = $"Day{index}";
            // A for loop has one variable for all its turns, so a handler that captured index
            // itself would read its final value, 35. The copy keeps each cell's own place, while
            // the date is looked up at the tap and so follows the month shown.
            var at = index;
            // The cells show before the month's days have come: a day tapped before then is none.
            cell.GetComponent<Button>().Clicked += () =>
            {
                if (at < _dateTimes.Count)
                    SendMessage(
                        new Message(
                            MessageConst.CMD_LOVEDIARY_CALENDAR_SELECT,
                            MessageReciverType.CONTROLLER,
                            _dateTimes[at]
                        )
                    );
            };
            _cells.Add(cell);
        }
    }

    private void Send(string message) => SendMessage(new Message(message, MessageReciverType.DEFAULT));

    private void Draw()
    {
        var phase = Phase.Previous;
        // A page whose first date is 2 to 7 starts at the month's own first Sunday, so no day 1
        // will announce that month and it is captioned here. Otherwise the page opens on day 1, or
        // on the last days of the month before, which are far above 7.
        if (_dateTimes[0].Day is >= 2 and <= 7)
        {
            SetCaptions(_dateTimes[0]);
            phase = Phase.Current;
        }
        // Holds whether the following month fits five rows, and is settled when that month's day 1
        // is reached. If it fits, its own page shows its first days and they stay blank here.
        var nextFitsFive = true;
        foreach (var (index, cell) in _cells.Index())
        {
            var date = _dateTimes[index];
            // For a 30-day month starting on a Wednesday, cells 0 to 2 are Previous, 3 to 32
            // Current, and 33 and 34 Next. If the next month has 31 days, its Friday start gives 5
            // + 31 - 28 = 8, above 7, so its 1st and 2nd are shown here. With 30 days the sum is
            // 7, and they stay blank.
            if (date.Day == 1)
            {
                if (phase == Phase.Previous)
                    SetCaptions(date);
                else if (phase == Phase.Current)
                    nextFitsFive = LoveDiaryModel.IsFiveLine(date);
                phase = phase < Phase.Beyond ? phase + 1 : phase;
            }
            if (phase == Phase.Beyond)
                continue;
            var nextMonth = phase == Phase.Next && !nextFitsFive;
            DrawCell(cell, date, phase == Phase.Current || nextMonth, nextMonth);
        }
    }

    /// <summary>
    /// The days of the months around the page's own stay blank, as they are on their own pages; only the first days of a
    /// month that starts a week late show here, marked as the next month's.
    /// </summary>
    private void DrawCell(SceneObject cell, DateTime date, bool shown, bool nextMonth)
    {
        // Cells are reused from month to month, so each state is set both on and off; one left
        // unset would carry over from the page before.
        var contain = cell.Find("Contain");
        contain.SetActive(shown);
        cell.GetComponent<Button>().Interactable = shown;
        contain.Find("NextMonth").SetActive(nextMonth);
        contain
            .Find("HasImg")
            .SetActive(_calendarVos.Any(day => (day.Year, day.Month, day.Day) == (date.Year, date.Month, date.Day)));
        // CheckIsToday returns a number, not a truth value, and 0 is the answer that lights
        // today's mark.
        contain.Find("TodayBg").SetActive(DateUtil.CheckIsToday(date) == 0);
        contain.Find<Image>("Num").Sprite = AssetManager.Instance.GetSpriteAtlas(
            $"UIAtlas_LoveDiary_Calendar_Num{date.Day}"
        );
    }

    private void SetCaptions(DateTime month)
    {
        _YText.Value = month.Year.ToString(CultureInfo.InvariantCulture);
        _MText.Value =
            $"{month.ToString("MMMM", CultureInfo.InvariantCulture)}|{month.Month}{I18NManager.Get("LoveDiary_Month")}";
        // Each button stops at one end of the range: right at today's month, left at the unlock
        // month. Year and month are compared together, so the same month of another year leaves a
        // button usable.
        var today = DateUtil.GetTodayDt();
        SetMonthButton(_rightBtn, (month.Year, month.Month) != (today.Year, today.Month));
        SetMonthButton(_leftBtn, (month.Year, month.Month) != (_unlockDt.Year, _unlockDt.Month));
    }

    private static void SetMonthButton(Button button, bool usable)
    {
        button.Interactable = usable;
        button.Find<Image>("Image").Color = usable ? Color.White : Faded;
    }
}
