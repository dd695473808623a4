/*
 * Holds one marked day as plain numbers, with the key that LoveDiaryModel stores it under.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>A day that has a diary page.</summary>
public sealed class CalendarVo
{
    public CalendarVo(UserDiaryDatePB pb)
        : this(pb.Year, pb.Month, pb.Date) { }

    public CalendarVo(int year, int month, int day) => (Year, Month, Day) = (year, month, day);

    public int Year { get; }
    public int Month { get; }
    public int Day { get; }

    /// <summary>
    /// Must match the key LoveDiaryModel computes from a date, or lookups miss: year 2000, month 3,
    /// day 5 gives 20000305.
    /// </summary>
    public int ModelKey => Year * 10000 + Month * 100 + Day;
}
