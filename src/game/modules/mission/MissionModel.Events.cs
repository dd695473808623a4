/*
 * Runs the two mission events as plans of game days: points in time that tell which day is open,
 * and missions grouped by the day in their rule's Extra. InitEvents, called at the end of
 * InitUserData, prepares both; the getters then combine plan and groups into open day, previews,
 * red dots and progress. The groups hold the same mission objects as UserMissionList, so they must
 * be rebuilt when that list is replaced. The star event's plan is made once, while the birthday
 * plans are rebuilt on each InitPlayerBirthdays.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission;

// The two mission events: the star event, and the birthday event of the fourth lead.
public sealed partial class MissionModel
{
    /// <summary>The length of the star event's progress bar from one milestone to the next.</summary>
    private const float BarSegment = 162.5f;
    /// <summary>
    /// A full bar is 6 * 162.5 = 975 long, which fits five milestones and the last stretch up to
    /// all missions.
    /// </summary>
    private const int BarSegments = 6;

    /// <summary>
    /// Missions and milestones are both looked up by this type, so a role sees one form of the
    /// event throughout.
    /// </summary>
    private MissionTypePB StarType =>
        IsNewStarActivity() ? MissionTypePB.NewStarryCovenant : MissionTypePB.StarryCovenant;

    /// <summary>Plans the star event, once: it starts with the game day on which it was created.</summary>
    public void InitStarActivityTimePoint()
    {
        // One created at 06:00 sharp still belongs to the day that ends there.
        if (_starActivityTimePoint is null && UserMissionInfoPb is { } info)
            _starActivityTimePoint = MissionEvent.Days(GameDay.Of(info.SevenDcCreateTime - 1), GetStarActivityAllDay());
    }

    /// <summary>
    /// Reads UserMissionList, so it has to run after that list changes; it also recounts
    /// StarActivityNum, which ends the progress bar.
    /// </summary>
    public void InitStarActivityMission() =>
        (_starActivityMissions, StarActivityNum) = MissionEvent.ByDay(GetMissionListByType(StarType), EventDayOf);

    public void InitPlayerBirthdays()
    {
        // Starting from an empty dictionary lets new rules replace old plans; within one set of
        // rules TryAdd keeps the first date of a lead.
        _playerBirthdayTimeStamp = [];
        foreach (var rule in _missionRuleRes.PlayerBirthdayRulePB)
            _playerBirthdayTimeStamp.TryAdd(
                (PlayerPB)rule.Player,
                MissionEvent.Days(DateUtil.GetDataTime(rule.BirthdayDate), GetPlayerBirthdayAllDay())
            );
    }

    public void InitPlayerBirthdayMission() =>
        (_playerBirthdayMissions, PlayerBirthdayMissionsNum) = MissionEvent.ByDay(
            GetMissionListByType(MissionTypePB.DromelMission),
            EventDayOf
        );

    /// <summary>Roles created since a date that the server sets get the star event's newer form.</summary>
    public bool IsNewStarActivity() =>
        GlobalData.PlayerModel.PlayerVo.CreateTime
        >= GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.NEW_STARRY_COVENANT_DECISION_TIME);

    public int GetStarActivityAllDay() =>
        GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.SEVEN_DAYS_CARNIVAL_OPEN_DAYS);

    /// <summary>
    /// Empty before the plan is made, which makes the open day 0, the end 0 and the entrance
    /// hidden.
    /// </summary>
    public List<long> GetStarActivityRefreshTimePintList() => _starActivityTimePoint ?? [];

    public long GetStarActivityOverTimeStamp() => GetStarActivityRefreshTimePintList().LastOrDefault();

    /// <summary>
    /// The index of the first point still to come is the day's number: on day 3 the starts at
    /// indexes 0 to 2 have passed, so the result is 3.
    /// </summary>
    public int GetOpenDay() => MissionEvent.OpenDay(GetStarActivityRefreshTimePintList());

    /// <summary>
    /// Compares the number of days that have missions with the open day, so it turns false once the
    /// last such day is open.
    /// </summary>
    public bool IsPreviewStarActivity() => _starActivityMissions.Count > GetOpenDay();

    /// <summary>A day's missions, sorted; tomorrow's are marked as previews.</summary>
    public List<UserMissionVo>? GetStarActivityMission(int day)
    {
        // The mark is set anew on each read, so a mission loses it once its day has opened.
        var isPreview = IsPreviewStarActivity() && day == GetOpenDay() + 1;
        var missions = MissionEvent.MissionsOf(_starActivityMissions, day);
        missions?.ForEach(mission => mission.IsPreview = isPreview);
        return missions;
    }

    public List<int> GetRedDotDays()
    {
        // Days after the open one are left out, so a preview raises no dot. The birthday event
        // writes the same field, which thus holds the result of whichever was asked last.
        _redDotDays = MissionEvent.RedDotDays(_starActivityMissions, GetOpenDay());
        return _redDotDays;
    }

    public bool IsShowStarActivity() =>
        IsHaveStarActivityMission && MissionEvent.HasEntrance(GetStarActivityRefreshTimePintList());

    /// <summary>
    /// The index counts milestones in the order of the rules and must lie within their list.
    /// </summary>
    public int GetStarReceiveWeight(int index) => Milestones(StarType)[index].Weight;

    public RepeatedField<AwardPB>? GetStarActivityRewardPBByCount(int weight) => AwardsAt(StarType, weight);

    /// <summary>The fill of the progress bar: a segment per milestone, and a last one up to all missions.</summary>
    public float StarActivityProgress()
    {
        if (StarActivityInfoPb is not { Progress: var points })
            return 0;
        Log.Info("userInfo.Progress" + points);
        // TakeWhile stops at the first milestone not below the points, so the weights must ascend.
        // A milestone reached exactly is not passed yet; it fills its segment to the end instead.
        var passed = Milestones(StarType).Select(rule => rule.Weight).TakeWhile(weight => weight < points).ToList();
        var next = Milestones(StarType).ElementAtOrDefault(passed.Count)?.Weight;
        // Past the last milestone the bar is full once the points reach the number of missions.
        // Returning here also keeps the divisor below above zero.
        if (next is null && points >= StarActivityNum)
            return BarSegments * BarSegment;

        // With milestones at 10 and 20 and 15 points, one is passed and from is 10: 162.5 + 162.5
        // / 10 * 5 = 243.75.
        var from = passed.LastOrDefault();
        return passed.Count * BarSegment + BarSegment / ((next ?? StarActivityNum) - from) * (points - from);
    }

    public int GetPlayerBirthdayAllDay() => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.PLAYER_BIRTHDAY_TIME);

    /// <summary>
    /// Follows the lead in _curPlayerBirthday; without a plan for that lead the list is empty and
    /// the event counts as closed.
    /// </summary>
    public List<long> GetPlayerBirthdayRefreshTimePointList() =>
        _playerBirthdayTimeStamp.GetValueOrDefault(_curPlayerBirthday) ?? [];

    public long GetPlayerBirthdayOverTimeStamp() => GetPlayerBirthdayRefreshTimePointList().LastOrDefault();

    public int GetPlayerBirthdayOpenDay() => MissionEvent.OpenDay(GetPlayerBirthdayRefreshTimePointList());

    /// <summary>
    /// Sorted in place like the star event's, but without preview marks.
    /// </summary>
    public List<UserMissionVo>? GetPlayerBirthdayMission(int day) =>
        MissionEvent.MissionsOf(_playerBirthdayMissions, day);

    public List<int> GetPlayerBirthdayRedDotDays()
    {
        _redDotDays = MissionEvent.RedDotDays(_playerBirthdayMissions, GetPlayerBirthdayOpenDay());
        return _redDotDays;
    }

    public bool IsShowPlayerBirthday() =>
        IsHavePlayerBirthdayMission && MissionEvent.HasEntrance(GetPlayerBirthdayRefreshTimePointList());

    public int GetPlayerBirthdayWeight(int index) => Milestones(MissionTypePB.DromelMission)[index].Weight;

    public RepeatedField<AwardPB>? GetPlayerBirthdayRewardPBByCount(int weight) =>
        AwardsAt(MissionTypePB.DromelMission, weight);

    /// <summary>
    /// The day's list is sorted before the update, so a mission whose place changes moves only at
    /// the next read. A day without missions is skipped.
    /// </summary>
    public void UpdateUserStarActivityMission(UserMissionPB vo, int day) => UpdateIn(GetStarActivityMission(day), vo);

    public void UpdateUserPlayerBirthdayMission(UserMissionPB vo, int day) =>
        UpdateIn(GetPlayerBirthdayMission(day), vo);

    public void UpdateStarActivityMission(IEnumerable<UserMissionPB> pbs)
    {
        // The missions are refreshed first, because the regrouping reads them from
        // UserMissionList.
        UpdateDailyMission(pbs);
        InitStarActivityMission();
    }

    public void UpdatePlayerBirthdayMission(IEnumerable<UserMissionPB> pbs)
    {
        UpdateDailyMission(pbs);
        InitPlayerBirthdayMission();
    }

    /// <summary>
    /// Runs on each InitUserData, even one without a reply, for the two flags stay set once they
    /// are.
    /// </summary>
    private void InitEvents()
    {
        if (IsHaveStarActivityMission)
        {
            InitStarActivityTimePoint();
            InitStarActivityMission();
            // Needs the plan made above: its constructor asks for the open day, and with day 0 it
            // would watch no mission. A new one takes its counts from the server's progress again.
            MissionAttainmentModel = new MissionAttainmentModel(this);
        }
        if (IsHavePlayerBirthdayMission)
        {
            InitPlayerBirthdays();
            InitPlayerBirthdayMission();
        }
    }

    /// <summary>
    /// Day 0 stands for a rule without a day; red dots start at day 1 and so pass it over, yet it
    /// still counts in the totals.
    /// </summary>
    private int EventDayOf(UserMissionVo mission) => GetMissionById(mission.MissionId)?.Extra?.Days ?? 0;

    private static void UpdateIn(List<UserMissionVo>? missions, UserMissionPB pb) =>
        missions?.FindAll(mission => mission.MissionId == pb.MissionId).ForEach(mission => mission.Update(pb));
}
