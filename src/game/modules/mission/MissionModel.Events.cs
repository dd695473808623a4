using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Mission;

// The two mission events: the star event, and the birthday event of the fourth lead.
public sealed partial class MissionModel
{
    /// <summary>The length of the star event's progress bar from one milestone to the next.</summary>
    private const float BarSegment = 162.5f;
    private const int BarSegments = 6;

    private readonly MissionEvent _starEvent = new();
    private readonly MissionEvent _birthdayEvent;

    /// <summary>Each lead's birthday days, from the latest rules.</summary>
    private Dictionary<PlayerPB, List<long>> _playerBirthdayTimeStamp = [];

    /// <summary>The lead whose birthday event runs, from the first rules that give it milestones on.</summary>
    private PlayerPB _curPlayerBirthday = PlayerPB.None;

    public MissionModel() =>
        _birthdayEvent = new(() => _playerBirthdayTimeStamp.GetValueOrDefault(_curPlayerBirthday) ?? []);

    public bool IsHaveStarActivityMission { get; private set; }
    public bool IsHavePlayerBirthdayMission { get; private set; }

    /// <summary>The day that the star event's screen shows.</summary>
    public int Day { get; set; }

    /// <summary>The day that the birthday event's screen shows.</summary>
    public int PlayerBirthdayMissionsDay { get; set; }
    public int StarActivityNum => _starEvent.MissionCount;
    public int PlayerBirthdayMissionsNum => _birthdayEvent.MissionCount;

    /// <summary>Present while the player has missions of the star event.</summary>
    public MissionAttainmentModel? MissionAttainmentModel { get; private set; }

    private MissionTypePB StarType =>
        IsNewStarActivity() ? MissionTypePB.NewStarryCovenant : MissionTypePB.StarryCovenant;

    /// <summary>Plans the star event, once: it starts with the game day on which it was created.</summary>
    public void InitStarActivityTimePoint()
    {
        // One created at 06:00 sharp still belongs to the day that ends there.
        if (!_starEvent.IsPlanned && UserMissionInfoPb is { } info)
            _starEvent.Plan(GameDay.Of(info.SevenDcCreateTime - 1), GetStarActivityAllDay());
    }

    public void InitStarActivityMission() => _starEvent.SetMissions(GetMissionListByType(StarType), EventDayOf);

    public void InitPlayerBirthdays()
    {
        _playerBirthdayTimeStamp = [];
        foreach (var rule in _missionRuleRes.PlayerBirthdayRulePB)
            _playerBirthdayTimeStamp.TryAdd(
                (PlayerPB)rule.Player,
                MissionEvent.Days(DateUtil.GetDataTime(rule.BirthdayDate), GetPlayerBirthdayAllDay())
            );
    }

    public void InitPlayerBirthdayMission() =>
        _birthdayEvent.SetMissions(GetMissionListByType(MissionTypePB.DromelMission), EventDayOf);

    /// <summary>Roles created since a date that the server sets get the star event's newer form.</summary>
    public bool IsNewStarActivity() =>
        GlobalData.PlayerModel.PlayerVo.CreateTime
        >= GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.NEW_STARRY_COVENANT_DECISION_TIME);

    public int GetStarActivityAllDay() =>
        GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.SEVEN_DAYS_CARNIVAL_OPEN_DAYS);

    public List<long> GetStarActivityRefreshTimePintList() => _starEvent.TimePoints;

    public long GetStarActivityOverTimeStamp() => _starEvent.EndTime;

    public int GetOpenDay() => _starEvent.OpenDay;

    public bool IsPreviewStarActivity() => _starEvent.DaysWithMissions > GetOpenDay();

    /// <summary>A day's missions, sorted; tomorrow's are marked as previews.</summary>
    public List<UserMissionVo>? GetStarActivityMission(int day)
    {
        var missions = _starEvent.MissionsOf(day);
        var isPreview = IsPreviewStarActivity() && day == GetOpenDay() + 1;
        missions?.ForEach(mission => mission.IsPreview = isPreview);
        return missions;
    }

    public List<int> GetRedDotDays() => _starEvent.RedDotDays();

    public bool IsShowStarActivity() => _starEvent.HasEntrance;

    public int GetStarReceiveWeight(int index) => Milestones(StarType)[index].Weight;

    public RepeatedField<AwardPB>? GetStarActivityRewardPBByCount(int weight) => AwardsAt(StarType, weight);

    /// <summary>The fill of the progress bar: a segment per milestone, and a last one up to all missions.</summary>
    public float StarActivityProgress()
    {
        if (StarActivityInfoPb is not { Progress: var points })
            return 0;
        Log.Info("userInfo.Progress" + points);
        var passed = Milestones(StarType).Select(rule => rule.Weight).TakeWhile(weight => weight < points).ToList();
        var next = Milestones(StarType).ElementAtOrDefault(passed.Count)?.Weight;
        if (next is null && points >= StarActivityNum)
            return BarSegments * BarSegment;

        var from = passed.LastOrDefault();
        return passed.Count * BarSegment + BarSegment / ((next ?? StarActivityNum) - from) * (points - from);
    }

    public int GetPlayerBirthdayAllDay() => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.PLAYER_BIRTHDAY_TIME);

    public List<long> GetPlayerBirthdayRefreshTimePointList() => _birthdayEvent.TimePoints;

    public long GetPlayerBirthdayOverTimeStamp() => _birthdayEvent.EndTime;

    public int GetPlayerBirthdayOpenDay() => _birthdayEvent.OpenDay;

    public List<UserMissionVo>? GetPlayerBirthdayMission(int day) => _birthdayEvent.MissionsOf(day);

    public List<int> GetPlayerBirthdayRedDotDays() => _birthdayEvent.RedDotDays();

    public bool IsShowPlayerBirthday() => _birthdayEvent.HasEntrance;

    public int GetPlayerBirthdayWeight(int index) => Milestones(MissionTypePB.DromelMission)[index].Weight;

    public RepeatedField<AwardPB>? GetPlayerBirthdayRewardPBByCount(int weight) =>
        AwardsAt(MissionTypePB.DromelMission, weight);

    public void UpdateUserStarActivityMission(UserMissionPB vo, int day) => UpdateIn(GetStarActivityMission(day), vo);

    public void UpdateUserPlayerBirthdayMission(UserMissionPB vo, int day) =>
        UpdateIn(GetPlayerBirthdayMission(day), vo);

    public void UpdateStarActivityMission(IEnumerable<UserMissionPB> pbs)
    {
        UpdateDailyMission(pbs);
        InitStarActivityMission();
    }

    public void UpdatePlayerBirthdayMission(IEnumerable<UserMissionPB> pbs)
    {
        UpdateDailyMission(pbs);
        InitPlayerBirthdayMission();
    }

    private void InitEvents()
    {
        if (IsHaveStarActivityMission)
        {
            InitStarActivityTimePoint();
            InitStarActivityMission();
            MissionAttainmentModel = new MissionAttainmentModel(this);
        }
        if (IsHavePlayerBirthdayMission)
        {
            InitPlayerBirthdays();
            InitPlayerBirthdayMission();
        }
    }

    private int EventDayOf(UserMissionVo mission) => GetMissionById(mission.MissionId)?.Extra?.Days ?? 0;

    private static void UpdateIn(List<UserMissionVo>? missions, UserMissionPB pb) =>
        missions?.FindAll(mission => mission.MissionId == pb.MissionId).ForEach(mission => mission.Update(pb));
}
