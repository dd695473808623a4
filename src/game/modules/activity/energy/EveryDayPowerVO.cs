/*
 * Holds one energy period with its times, awards and state. The constructor works out the two time
 * stamps first and the state last, because SetState compares the clock with them. The state is not
 * renewed by itself: it stays until SetState runs again, the model marks the period as taken, or a
 * new object replaces this one.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.Energy;

/// <summary>One energy period of today's game day, which begins at 06:00 of the game's own clock.</summary>
public sealed class EveryDayPowerVO
{
    private long _startTimeStamp;
    private long _endTimeStamp;

    public EveryDayPowerVO(ActivityPowerGetRulePB rule)
    {
        Id = rule.Id;
        Gem = rule.Gem;
        ActivityId = GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivityEveryDayPower)?.ActivityId ?? 0;
        StarTime = HourAndMinute(rule.Start);
        EndTime = HourAndMinute(rule.End);
        SetStarAndEndTimeStamp(rule.Start.Split(':'), rule.End.Split(':'));
        AddAwards([.. rule.Award]);
        SetState();
    }

    public int Id { get; }
    public int Gem { get; }
    public int ActivityId { get; }
    public List<RewardVo> Awards { get; } = [];
    public EveryDaySignState State { get; set; }
    public string StarTime { get; }
    public string EndTime { get; }

    /// <summary>Before 06:00 the periods are still those of the day before.</summary>
    public void SetStarAndEndTimeStamp(string[] starStr, string[] endStr)
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        var wall = DateUtil.GetDataTime(now);
        // At 05:30 on the 10th the date is the 9th, so a period from 12:00 to 14:00 is yesterday's
        // and already over.
        var date = wall.Hour < GameDay.StartHour ? wall.Date.AddDays(-1) : wall.Date;
        _startTimeStamp = DateUtil.GetNotTimezoneTimeStamp(At(date, starStr));
        _endTimeStamp = DateUtil.GetNotTimezoneTimeStamp(At(date, endStr));
        Log.Error("_startTimeStamp===>" + _startTimeStamp + "=========_endTimeStamp===>" + _endTimeStamp);
    }

    public void AddAwards(List<AwardPB> awards) => Awards.AddRange(awards.Select(award => new RewardVo(award)));

    public void SetState()
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        // The order matters: a taken period stays taken whatever the clock says. Both ends belong
        // to the period, so at exactly its start or end it can still be collected free.
        State =
            GlobalData.ActivityModel.GetUserPowerGottenIds().Contains(Id) ? EveryDaySignState.AlreadyGet
            : now < _startTimeStamp ? EveryDaySignState.NotGet
            : now > _endTimeStamp ? EveryDaySignState.Retroactive
            : EveryDaySignState.CurMayGet;
    }

    /// <summary>
    /// Reads hours and minutes and ignores any seconds. As hours are added to midnight, an end of
    /// "24:00" falls on the next day's midnight.
    /// </summary>
    private static DateTime At(DateTime date, string[] parts) =>
        date.AddHours(Part(parts, 0)).AddMinutes(Part(parts, 1));

    private static int Part(string[] parts, int index) => int.Parse(parts[index], CultureInfo.InvariantCulture);

    /// <summary>
    /// Cuts the seconds off for display: "12:00:00" becomes "12:00".
    /// </summary>
    private static string HourAndMinute(string time) => string.Join(":", time.Split(':').Take(2));
}
