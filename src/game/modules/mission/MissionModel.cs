/*
 * Holds the mission rules and the player's state, and answers what can be claimed and which award
 * a milestone gives. InitBaseData must come first, because InitUserData drops missions whose rule
 * is unknown; it then stores the activity points and starts the events. Later replies change the
 * mission objects in place through the update methods, so lists and day groups that share those
 * objects see the change. Milestones are sorted into one list per mission type by MilestonesOf,
 * which both the filling and the lookups use.
 */
using System.Diagnostics.CodeAnalysis;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission;

/// <summary>The mission rules, the player's missions, and the milestones that their activity points open.</summary>
public sealed partial class MissionModel : Model
{
    private const string NoMilestone = "No Such PB";

    /// <summary>The points of the milestones that the daily and the weekly bar share.</summary>
    internal static readonly int[] TaskMilestones = [20, 40, 60, 80, 100];

    /// <summary>
    /// Starts empty rather than null, so lookups before InitBaseData find nothing instead of
    /// failing.
    /// </summary>
    private MissionRuleRes _missionRuleRes = new();

    [SuppressMessage(
        "CodeQuality",
        "IDE0052",
        Justification = "The reply as received, kept beside the records made from it."
    )]
    private UserMissionsRes _userMissionsRes = new();

    /// <summary>The player's missions that have a rule. Screens sort it in place.</summary>
    public List<UserMissionVo> UserMissionList { get; private set; } = [];
    private Dictionary<int, MissionRulePB> _missionBaseDataDict = [];

    /// <summary>Each lead's achievement points and claimed milestones.</summary>
    public Dictionary<PlayerPB, UserMissionActivityInfoPB> StarCourseSchedule { get; private set; } = [];

    [SuppressMessage(
        "CodeQuality",
        "IDE0052",
        Justification = "The reply as received, kept beside the records made from it."
    )]
    private List<UserMissionPB> _userMissionList = [];
    /// <summary>
    /// These milestone lists keep the order of the rules, which lookups by index or by first match
    /// depend on.
    /// </summary>
    public List<MissionActivityRewardRulePB> MissionActivityRewardRulePbs { get; private set; } = [];
    public List<MissionActivityRewardRulePB> WeekActivityRewardRulePbs { get; private set; } = [];
    public List<MissionActivityRewardRulePB> StarRoadRewardRulePbs { get; private set; } = [];
    private List<MissionActivityRewardRulePB> _starActivityRewardRulePbs = [];
    private List<MissionActivityRewardRulePB> _playerBirthdayRulePbs = [];
    private List<MissionActivityRewardRulePB> _newStarActivityRewardRulePbs = [];
    /// <summary>
    /// The last record that carried activity infos; the star event's plan starts from its
    /// SevenDcCreateTime.
    /// </summary>
    public UserMissionInfoPB? UserMissionInfoPb { get; private set; }

    /// <summary>Each lead's birthday days, from the latest rules.</summary>
    private Dictionary<PlayerPB, List<long>> _playerBirthdayTimeStamp = [];
    /// <summary>
    /// The points and claimed milestones of one kind; null until a record for that kind arrives.
    /// </summary>
    public UserMissionActivityInfoPB? DailyMissionActivityInfoPb { get; private set; }
    public UserMissionActivityInfoPB? WeekMissionActivityInfoPb { get; private set; }

    /// <summary>Never filled: achievements keep their points in <see cref="StarCourseSchedule"/>.</summary>
    public UserMissionActivityInfoPB? AchievementMissionActivityInfoPb { get; private set; }
    public UserMissionActivityInfoPB? StarActivityInfoPb { get; private set; }
    public UserMissionActivityInfoPB? PlayerBirthdayInfoPb { get; private set; }
    /// <summary>
    /// Missions by event day, sharing their objects with UserMissionList. A day's list is sorted
    /// when it is read.
    /// </summary>
    private Dictionary<int, List<UserMissionVo>> _starActivityMissions = [];
    private Dictionary<int, List<UserMissionVo>> _playerBirthdayMissions = [];

    /// <summary>The star event's plan, made once.</summary>
    private List<long>? _starActivityTimePoint;
    /// <summary>
    /// The last red dot result of either event; each query puts a new list here, so one handed out
    /// earlier does not change.
    /// </summary>
    private List<int> _redDotDays = [];

    [SuppressMessage("CodeQuality", "IDE0052", Justification = "Kept beside the star event's day list.")]
    private readonly List<int> _birthdayDotDays = [];
    /// <summary>
    /// Only ever switched on: a later reply without such missions leaves it set.
    /// </summary>
    public bool IsHaveStarActivityMission { get; private set; }
    public bool IsHavePlayerBirthdayMission { get; private set; }

    /// <summary>The day that the star event's screen shows.</summary>
    public int Day { get; set; }
    /// <summary>
    /// How many missions the star event has over all its days, as counted by the last grouping; the
    /// progress bar ends at this number.
    /// </summary>
    public int StarActivityNum { get; private set; }

    /// <summary>The day that the birthday event's screen shows.</summary>
    public int PlayerBirthdayMissionsDay { get; set; }
    public int PlayerBirthdayMissionsNum { get; private set; }

    /// <summary>The lead whose birthday event runs, from the first rules that give it milestones on.</summary>
    private PlayerPB _curPlayerBirthday = PlayerPB.None;

    /// <summary>Present while the player has missions of the star event.</summary>
    public MissionAttainmentModel? MissionAttainmentModel { get; private set; }

    /// <summary>
    /// Replaces the rules as a whole; null keeps the present ones. Missions already parsed are not
    /// filtered again, so InitUserData should follow.
    /// </summary>
    public void InitBaseData(MissionRuleRes? missionRuleRes)
    {
        if (missionRuleRes is null)
            return;
        _missionRuleRes = missionRuleRes;
        _missionBaseDataDict = missionRuleRes.MissionRules.LastByKey(rule => rule.MissionId);
        (MissionActivityRewardRulePbs, WeekActivityRewardRulePbs, StarRoadRewardRulePbs) = ([], [], []);
        (_starActivityRewardRulePbs, _newStarActivityRewardRulePbs, _playerBirthdayRulePbs) = ([], [], []);
        // The lists were emptied just above, so a second call does not double the milestones.
        foreach (var rule in missionRuleRes.ActivityRewards)
        {
            if (rule.MissionType == MissionTypePB.DromelMission)
                _curPlayerBirthday = PlayerPB.Dromel;
            // A reward rule of a kind without a milestone list is passed over.
            MilestonesOf(rule.MissionType)?.Add(rule);
        }
        // The achievement points are gone until UpdateUserMissionInfo delivers them again.
        StarCourseSchedule = [];
    }

    /// <summary>
    /// Takes the player's missions and points, then prepares the events. Without a reply the
    /// missions stay as they are, but the events are still set up anew from them.
    /// </summary>
    public void InitUserData(UserMissionsRes? userMissionsRes)
    {
        if (userMissionsRes is not null)
        {
            _userMissionsRes = userMissionsRes;
            var missions = userMissionsRes.UserMissions;
            _userMissionList = [.. missions];
            // Looks at the missions as received, so an event can count as present even if the
            // filter below drops its missions for want of a rule.
            IsHaveStarActivityMission |= missions.Any(pb =>
                pb.MissionType is MissionTypePB.StarryCovenant or MissionTypePB.NewStarryCovenant
            );
            IsHavePlayerBirthdayMission |= missions.Any(pb => pb.MissionType == MissionTypePB.DromelMission);
            // A mission without a rule is left out. The list and its objects are new, which is why
            // InitEvents has to regroup them afterwards.
            UserMissionList =
            [
                .. missions.Where(pb => _missionBaseDataDict.ContainsKey(pb.MissionId)).Select(ParseUserMission),
            ];
            // Has to come before InitEvents, which reads the creation time from this record to
            // plan the star event.
            UpdateUserMissionInfo(userMissionsRes.UserMissionInfo);
        }
        InitEvents();
    }

    public UserMissionVo ParseUserMission(UserMissionPB pb)
    {
        var mission = new UserMissionVo();
        mission.InitData(pb);
        return mission;
    }

    /// <summary>Takes new activity points. Kinds that the record does not carry keep theirs.</summary>
    public void UpdateUserMissionInfo(UserMissionInfoPB? pb)
    {
        if (pb is null)
            return;
        // A record without infos is refused as a whole, so UserMissionInfoPb keeps the previous
        // one and its creation time.
        if (pb.ActivityInfos.Count == 0)
        {
            Log.Error("pb.ActivityInfos.Count=0");
            return;
        }
        UserMissionInfoPb = pb;
        foreach (var info in pb.ActivityInfos)
            StorePoints(info);
    }

    public MissionRuleRes GetMissionRuleRes() => _missionRuleRes;

    /// <summary>
    /// Null, with a log entry, for an unknown id; callers have to allow for it.
    /// </summary>
    public MissionRulePB? GetMissionById(int missionId) =>
        _missionBaseDataDict.GetValueOrDefault(missionId).OrLog("missionDict didn't have missionId= " + missionId);

    /// <summary>
    /// Searches the rules, so it also returns missions that the player does not have.
    /// </summary>
    public List<MissionRulePB> GetMissionRulePBListByType(MissionTypePB type) =>
        [.. _missionRuleRes.MissionRules.Where(rule => rule.MissionType == type)];

    /// <summary>
    /// The list is new and may be sorted or cut freely, but its missions are the model's own
    /// objects.
    /// </summary>
    public List<UserMissionVo> GetMissionListByType(MissionTypePB type) =>
        UserMissionList.FindAll(mission => mission.MissionType == type);

    /// <summary>A lead's achievements.</summary>
    public List<UserMissionVo> GetMissionByPlayerPB(PlayerPB pb) =>
        UserMissionList.FindAll(mission =>
            GetMissionById(mission.MissionId) is { MissionType: MissionTypePB.StarCourse } rule && rule.Player == pb
        );

    public UserMissionVo? GetUserMissionDataByMissionId(int missionId) =>
        UserMissionList.Find(mission => mission.MissionId == missionId);

    /// <summary>
    /// Counts missions of all kinds whose award has been claimed; one that is finished but
    /// unclaimed does not count.
    /// </summary>
    public int GetHasFinishTaskCount() =>
        UserMissionList.Count(mission => mission.Status == MissionStatusPB.StatusBeRewardedWith);

    /// <summary>
    /// The caller passes the missions to check, while the points are always the daily ones, so the
    /// list should hold daily missions.
    /// </summary>
    public bool HasDailyActivityAward(List<UserMissionVo> userMissionVos) =>
        HasTaskAward(userMissionVos, DailyMissionActivityInfoPb);

    public bool HasWeekActivityAward(List<UserMissionVo> userMissionVos) =>
        HasTaskAward(userMissionVos, WeekMissionActivityInfoPb);

    /// <summary>
    /// True if an achievement of the lead has MissionPro 0, or if the points reach the lead's next
    /// unclaimed milestone.
    /// </summary>
    public bool HasReceiveChievement(PlayerPB pb)
    {
        if (GetMissionByPlayerPB(pb).Exists(mission => mission.MissionPro == 0))
            return true;
        if (!StarCourseSchedule.TryGetValue(pb, out var info))
            return false;
        var weight = 0;
        // As the claimed list is passed, the points do not affect which milestone is found, so
        // they are compared here. With milestones 10 and 20, and 10 claimed, the next is 20: 25
        // points give true, 15 give false. If all are claimed the lookup logs an error and the
        // answer is false.
        return GetStarRoadRewardPBByCount(info.Progress, pb, ref weight, info.List) is not null
            && info.Progress >= weight;
    }

    /// <summary>The activity points of one of the five daily and weekly milestones.</summary>
    public int GetReceiveWeight(int index)
    {
        if (index >= 0 && index < TaskMilestones.Length)
            return TaskMilestones[index];
        // An index outside 0 to 4 is logged and answered with the second milestone, 40, so the
        // caller still gets a usable number.
        Log.Error(index.ToString());
        return TaskMilestones[1];
    }

    /// <summary>
    /// The count must equal a milestone's weight exactly; 45 finds nothing between 40 and 60, logs
    /// it and gives null.
    /// </summary>
    public RepeatedField<AwardPB>? GetMissionawardByWeight(int count) => AwardsAt(MissionTypePB.Daily, count);

    public RepeatedField<AwardPB>? GetWeekMissionRewardPBByCount(int weight) =>
        AwardsAt(MissionTypePB.WeekDaily, weight);

    /// <summary>A lead's next milestone: the first not in the claimed list, or without a list the first from count up.</summary>
    public RepeatedField<AwardPB>? GetStarRoadRewardPBByCount(
        int count,
        PlayerPB player,
        ref int weight,
        RepeatedField<int>? list = null
    )
    {
        // When nothing is found, weight keeps the value that the caller put in.
        if (NextAchievement(player, count, list) is not { } next)
        {
            Log.Error(NoMilestone);
            return null;
        }
        weight = next.Weight;
        return next.Awards;
    }

    /// <summary>
    /// Goes by the numeric range of the enum; a value outside it, such as None, gets a general text
    /// instead of a lead's name.
    /// </summary>
    public string GetPlayerName(PlayerPB playeridx) =>
        playeridx is >= PlayerPB.Vardel and <= PlayerPB.Dromel
            ? Util.GetPlayerName(playeridx)
            : I18NManager.Get("MainLine_BattleSweepWindowText");

    /// <summary>
    /// The mission keeps its id here, so the record replaces the one with the same id.
    /// </summary>
    public void UpdateUserMission(UserMissionPB vo) => ReplaceUserMission(vo, vo.MissionId);

    /// <summary>Claiming an achievement hands out the lead's next one in its place.</summary>
    public void ReplaceUserMission(UserMissionPB vo, int replaceId) =>
        UserMissionList.FindAll(mission => mission.MissionId == replaceId).ForEach(mission => mission.Update(vo));

    /// <summary>
    /// Serves the events too, whatever its name says: it matches by id alone. Records for missions
    /// not in the list are ignored, never added.
    /// </summary>
    public void UpdateDailyMission(IEnumerable<UserMissionPB> pbs)
    {
        foreach (var pb in pbs)
            UserMissionList
                .FindAll(mission => mission.MissionId == pb.MissionId)
                .ForEach(mission => mission.InitData(pb));
    }

    /// <summary>
    /// Keeps the latest record of each kind. Achievements have one per lead, and both forms of the
    /// star event share one place. Other kinds are ignored.
    /// </summary>
    private void StorePoints(UserMissionActivityInfoPB info)
    {
        switch (info.MissionType)
        {
            case MissionTypePB.Daily:
                DailyMissionActivityInfoPb = info;
                break;
            case MissionTypePB.WeekDaily:
                WeekMissionActivityInfoPb = info;
                break;
            case MissionTypePB.StarCourse:
                StarCourseSchedule[info.Player] = info;
                break;
            case MissionTypePB.StarryCovenant or MissionTypePB.NewStarryCovenant:
                StarActivityInfoPb = info;
                break;
            case MissionTypePB.DromelMission:
                PlayerBirthdayInfoPb = info;
                break;
        }
    }

    /// <summary>
    /// An award waits if a mission is unclaimed, or if a milestone within the points is not in the
    /// claimed list. With 45 points and 20 claimed, 40 still waits; with 20 and 40 claimed, nothing
    /// does, as 60 is out of reach. Without a points record the missions alone decide.
    /// </summary>
    private static bool HasTaskAward(List<UserMissionVo> missions, UserMissionActivityInfoPB? info) =>
        missions.Exists(mission => mission.Status == MissionStatusPB.StatusUnclaimed)
        || info is not null && TaskMilestones.Any(points => points <= info.Progress && !info.List.Contains(points));

    /// <summary>
    /// Takes the first match in rule order. With milestones 10, 20 and 30, 15 points and no list
    /// give 20; an empty list gives 10, because the points are then not looked at.
    /// </summary>
    private MissionActivityRewardRulePB? NextAchievement(PlayerPB lead, int points, RepeatedField<int>? claimed) =>
        StarRoadRewardRulePbs.Find(rule =>
            rule.Player == lead && (claimed is null ? rule.Weight >= points : !claimed.Contains(rule.Weight))
        );

    private RepeatedField<AwardPB>? AwardsAt(MissionTypePB type, int weight) =>
        Milestones(type).Find(rule => rule.Weight == weight).OrLog(NoMilestone)?.Awards;

    /// <summary>
    /// For reading only: a kind without milestones gets a throwaway empty list, so anything added
    /// to that would be lost. Filling goes through MilestonesOf.
    /// </summary>
    private List<MissionActivityRewardRulePB> Milestones(MissionTypePB type) => MilestonesOf(type) ?? [];

    /// <summary>The milestone list of a kind of missions; none for a kind that has no milestones.</summary>
    private List<MissionActivityRewardRulePB>? MilestonesOf(MissionTypePB type) =>
        type switch
        {
            MissionTypePB.Daily => MissionActivityRewardRulePbs,
            MissionTypePB.WeekDaily => WeekActivityRewardRulePbs,
            MissionTypePB.StarCourse => StarRoadRewardRulePbs,
            MissionTypePB.StarryCovenant => _starActivityRewardRulePbs,
            MissionTypePB.NewStarryCovenant => _newStarActivityRewardRulePbs,
            MissionTypePB.DromelMission => _playerBirthdayRulePbs,
            _ => null,
        };
}
