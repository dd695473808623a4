using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>
/// What the diary has fetched while it is open: which days have pages, which months' lists have come, and the pages
/// themselves. It also lays out a calendar page of 35 days.
/// </summary>
public sealed class LoveDiaryModel : Model
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    public const int maxShowNum = 35;

    private const float ColourTolerance = 0.005f;

    public static readonly IReadOnlyList<Color> TextSelectColors =
    [
        new(0, 0, 0, 1),
        new(1, 0, 0, 1),
        new(0, 0.5f, 0, 1),
        new(0, 0, 1, 1),
        new(1, 235 / 255f, 4 / 255f, 1),
        new(0, 1, 1, 1),
        new(0.5f, 0, 0.5f, 1),
    ];

    private readonly Dictionary<int, CalendarVo> _calendars = [];
    private readonly List<int> _loadedMonths = [];
    private readonly Dictionary<int, CalendarDetailVo> _details = [];

    /// <summary>The day from which pages can be written; the earliest date until the first list has come.</summary>
    public DateTime UnlockDt { get; set; }

    public bool CheckHasDetailData(DateTime date) => _details.ContainsKey(DateTime2YMD(date));

    public bool CheckHasDetailData(int year, int month, int day) => _details.ContainsKey(Key(year, month, day));

    public CalendarDetailVo GetCalendarDetailData(DateTime date) => _details[DateTime2YMD(date)];

    public void AddCalendarDetailData(DateTime date, CalendarDetailVo page) => _details[DateTime2YMD(date)] = page;

    public void AddCalendarDetailData(int year, int month, int day, CalendarDetailVo page) =>
        _details[Key(year, month, day)] = page;

    /// <summary>Whether the lists of the date's month and of the month before it have both come.</summary>
    public bool CheckHasData(DateTime date) =>
        _loadedMonths.Contains(YearMonth(date)) && _loadedMonths.Contains(YearMonth(date.AddMonths(-1)));

    public void AddCalendarYearMonth(int yearMonth) => _loadedMonths.Add(yearMonth);

    public bool CheckHasCalendarData(DateTime date) => _calendars.ContainsKey(DateTime2YMD(date));

    public void AddCalendarData(UserDiaryDatePB pb) => Store(new CalendarVo(pb));

    public void AddCalendarData(int year, int month, int day) => Store(new CalendarVo(year, month, day));

    public List<CalendarVo> GetCalendarDatas(IEnumerable<DateTime> dates) =>
        [.. dates.Select(date => _calendars.GetValueOrDefault(DateTime2YMD(date))).OfType<CalendarVo>()];

    /// <summary>
    /// The 35 days of a month's page, from a Sunday. A month that would spill into a sixth week row starts a week later,
    /// at its first Sunday: its first days are the last ones of the page before.
    /// </summary>
    public static List<DateTime> ToDays(DateTime month)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        var column = (int)first.DayOfWeek;
        if (!IsFiveLine(month))
            first = first.AddDays(7);
        return [.. Enumerable.Range(-column, maxShowNum).Select(offset => first.AddDays(offset))];
    }

    public static bool IsFiveLine(DateTime month)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        var days = DateTime.DaysInMonth(month.Year, month.Month);
        return days < 29 || (int)first.DayOfWeek + days - 28 <= 7;
    }

    public static int DateTime2YMD(DateTime date) => Key(date.Year, date.Month, date.Day);

    internal static int YearMonth(DateTime date) => date.Year * 100 + date.Month;

    /// <summary>Alpha is not compared; an unknown colour is the first.</summary>
    public static int GetIndexByColor(Color color)
    {
        for (var index = 0; index < TextSelectColors.Count; index++)
        {
            var known = TextSelectColors[index];
            if (
                MathF.Abs(known.R - color.R) < ColourTolerance
                && MathF.Abs(known.G - color.G) < ColourTolerance
                && MathF.Abs(known.B - color.B) < ColourTolerance
            )
                return index;
        }
        return 0;
    }

    private static int Key(int year, int month, int day) => year * 10000 + month * 100 + day;

    private void Store(CalendarVo day) => _calendars[day.ModelKey] = day;
}
