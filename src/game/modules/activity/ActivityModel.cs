/*
 * Holds the activity rules and the player's state, and answers the screens from both.
 * GetAllActivityRes stores the main reply, builds the sorted list of ActivityVo from it and
 * creates the red-dot model, so it must run before the queries that read the reply. Some lookups
 * use that filtered list, others go through ServerActivities to the unfiltered reply. The data of
 * single events arrive separately by type, and the update methods then change them in place.
 */
namespace Encore.Game.Modules.Activity;

/// <summary>The activities' rules and the player's part in them. A new player has no activity data yet.</summary>
public sealed class ActivityModel : Model
{
    /// <summary>The jump id on which the activity centre opens.</summary>
    public string? ActivitySoleId { get; set; }
    private List<ActivityVo> _activityVoList = [];
    public List<UserSevenDaySigninInfoPB> UserSevenDaySigninInfos { get; private set; } = [];
    /// <summary>
    /// A working copy of the reply's ids, filled on first use by GetUserPowerGottenIds and emptied
    /// whenever a new reply arrives.
    /// </summary>
    private readonly List<int> _userPowerGottenIds = [];
    private ActivityRuleRes _activityRule = new();
    private ActivityRuleListRes _activityTemplateRule = new();
    private ActivityRes? _activityRes;
    private ActivityRedDotModel? _redDotModel;
    private readonly List<int> _redList = [];
    /// <summary>
    /// Holds the latest reply for each type; a new one replaces the old one whole.
    /// </summary>
    private readonly Dictionary<ActivityType, ActivityListRes> _activityListDic = [];

    public ActivityRuleRes BaseActivityRule => _activityRule;
    public ActivityRuleListRes BaseTemplateActivityRule => _activityTemplateRule;

    /// <summary>The player's activity data; null until the first activity list.</summary>
    public ActivityRes? AllActivityInfo => _activityRes;

    private static long Now => ClientTimer.Instance.GetCurrentTimeStamp();
    /// <summary>
    /// Missing ExtInfo counts as not involved, so the first-recharge button shows, but without a
    /// red dot.
    /// </summary>
    private static FirstPrizeStatusPB FirstPrize =>
        GlobalData.PlayerModel.PlayerVo.ExtInfo?.FirstPrize ?? FirstPrizeStatusPB.FpNotInvolved;

    public void GetAllActivityRuleRes(ActivityRuleRes res) => _activityRule = res;

    public void InitAllActivityTemplateRuleRes(ActivityRuleListRes res) => _activityTemplateRule = res;

    public void GetAllActivityRes(ActivityRes res)
    {
        _activityRes = res;
        // The list is a copy, but its records are the same objects as in the reply.
        UserSevenDaySigninInfos = [.. res.UserSevenDaySigninInfos];
        InitActivityVoList(res);
        // Emptying the list makes GetUserPowerGottenIds read the new reply instead of returning
        // the old ids.
        _userPowerGottenIds.Clear();
        InitRedModel();
    }

    public void InitActivityVoList(ActivityRes res)
    {
        // With recharge switched off, the activities that need it are missing from this list only;
        // they remain in AllActivityInfo.
        var canRecharge = AppConfig.Instance.SwitchControl.Recharge;
        _activityVoList =
        [
            .. res
                .Activitys.Select(pb => new ActivityVo(pb))
                .Where(vo => canRecharge || !vo.IsNeedRechargeSwitchController),
        ];
        ActivityVoListSort(_activityVoList);
    }

    /// <summary>
    /// Sorts the given list itself, lowest Sort first. List.Sort is not stable, so activities with
    /// equal values may change places.
    /// </summary>
    public void ActivityVoListSort(List<ActivityVo> list) => list.Sort((a, b) => a.Sort.CompareTo(b.Sort));

    /// <summary>The activities that have a tab and a banner. Those past due are dropped from the model.</summary>
    public List<ActivityVo> GetActivityVoList()
    {
        var shown = new List<ActivityVo>();
        // Runs backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = _activityVoList.Count - 1; i >= 0; i--)
        {
            var vo = _activityVoList[i];
            // Tested before IsDisplay, so hidden activities that are past due are dropped as well.
            if (vo.IsActivityPastDue)
            {
                Log.Error("移除的活动===>" + vo.Name);
                _activityVoList.RemoveAt(i);
            }
            else if (vo.IsDisplay == 0)
                shown.Add(vo);
        }
        // The backward walk collected the activities in reverse, so they need sorting again.
        ActivityVoListSort(shown);
        return shown;
    }

    /// <summary>The running activity of a type, if there is one.</summary>
    public ActivityVo? GetActivityVo(ActivityType type) =>
        _activityVoList.Find(vo => vo.ActivityType == type && !vo.IsActivityPastDue);

    /// <summary>
    /// The result can include activities past due, since only GetActivityVoList drops them.
    /// </summary>
    public List<ActivityVo> GetCurActivityTemplate(ActivityTypePB typePb) =>
        _activityVoList.FindAll(vo => vo.BaseActivityType == typePb);

    /// <summary>
    /// True only when the type has exactly one activity and it is not past due; two running ones
    /// give false.
    /// </summary>
    public bool IsShowActivityTemplateBtn(ActivityTypePB typePb) =>
        GetCurActivityTemplate(typePb) is [{ IsActivityPastDue: false }];

    /// <summary>The id of the one draw event; 0 when there is none, or more than one.</summary>
    public int ActivityDrawTemplateId()
    {
        var events = GetCurActivityTemplate(ActivityTypePB.ActivityDrawTemplate);
        // A single event that has already ended fails this test, passes both checks on the count
        // and ends in the final 0.
        if (events is [var only] && only.EndTime > Now)
            return only.ActivityId;
        if (events.Count == 0)
        {
            Log.Error("当前没有抽奖活动模板开放");
            return 0;
        }
        if (events.Count > 1)
            Log.Error("开放了多个抽奖活动模板");
        Log.Error("ActivityDrawTemplateId is 0");
        return 0;
    }

    public int ActivityCapsuleTemplateId()
    {
        // Takes the first activity that has not ended, even if several are running, whereas the
        // draw event must be the only one.
        if (
            ServerActivities(ActivityTypePB.ActivityCapsuleTemplate).FirstOrDefault(pb => pb.EndTime > Now) is
            { } running
        )
            return running.ActivityId;
        Log.Error("ActivityCapsuleTemplateId is 0");
        return 0;
    }

    public List<ActivityHolidayAwardRulePB> GetActivityHolidayAwardRules(int activityId) =>
        [.. BaseActivityRule.ActivityHolidayAwardRule.Where(rule => rule.ActivityId == activityId)];

    public List<ActivityMusicPoolPB> GetActivityMusicPoolRules(int activityId) =>
        [.. BaseActivityRule.ActivityMusicPools.Where(rule => rule.ActivityId == activityId)];

    public List<ActivityDrawRulePB> GetActivityDrawRules(int activityId) =>
        [.. BaseActivityRule.ActivityDrawRules.Where(rule => rule.ActivityId == activityId)];

    /// <summary>How many of a draw event's tickets one source may drop.</summary>
    public int Limit(int activityId, HolidayModulePB modulePb)
    {
        // The event's first draw rule names the ticket. The limit comes from the first drop of
        // that ticket among the source's award rules, and is 0 where none matches.
        var ticket = GetActivityDrawRules(activityId).FirstOrDefault()?.ConsumeType.ResourceId;
        return GetActivityHolidayAwardRules(activityId)
            .Where(rule => rule.HolidayModule == modulePb)
            .SelectMany(rule => rule.DropItems)
            .FirstOrDefault(drop => drop.DropItems.ResourceId == ticket)
            .OrLog("Limit is 0")
            ?.Limit
            ?? 0;
    }

    public void AddDataToActivityListDic(ActivityType type, ActivityListRes res) => _activityListDic[type] = res;

    /// <summary>The player's data of an event; null until its screen has asked for them.</summary>
    public ActivityListRes? GetActivityTemplateListRes(ActivityType type)
    {
        if (!_activityListDic.TryGetValue(type, out var res))
            Log.Error("当前Key,不存在");
        return res;
    }

    public void UpDataActivityMission(ActivityType type, UserActivityMissionPB pb)
    {
        // Before the type's data have arrived, this is an empty list and the update has no effect.
        // A mission not yet in the list is not added either.
        var missions = GetActivityTemplateListRes(type)?.UserActivityMissions ?? [];
        foreach (
            var known in missions.Where(m =>
                m.ActivityId == pb.ActivityId && m.ActivityMissionId == pb.ActivityMissionId
            )
        )
            (known.Status, known.Progress, known.Finish) = (pb.Status, pb.Progress, pb.Finish);
    }

    public void UpdateActivityLevel(ActivityType type, UserActivityLevelInfoPB pb)
    {
        var levels = GetActivityTemplateListRes(type)?.UserActivityLevelInfos ?? [];
        if (
            levels.FirstOrDefault(level => level.ActivityId == pb.ActivityId && level.LevelId == pb.LevelId)
            is not { } known
        )
        {
            // A level without a record takes the server's object as it is.
            levels.Add(pb);
            return;
        }
        // Copying the values keeps the existing object, so code that holds it sees the new state.
        known.Star = pb.Star;
        known.Count = pb.Count;
        known.BuyCount = pb.BuyCount;
        known.MaxScore = pb.MaxScore;
        known.ResetTime = pb.ResetTime;
    }

    public void UpdateActivityExchangeShop(ActivityType type, UserBuyActivityMallPB pb)
    {
        var purchases = GetActivityTemplateListRes(type)?.UserBuyActivityMalls ?? [];
        // A known purchase takes over only the new count; an unknown one is added whole.
        if (purchases.FirstOrDefault(mall => mall.ActivityId == pb.ActivityId && mall.MallId == pb.MallId) is { } known)
            known.BuyNum = pb.BuyNum;
        else
            purchases.Add(pb);
    }

    public void UpdateActivityStory(ActivityType type, UserActivityPlotInfoPB pb)
    {
        var stories = GetActivityTemplateListRes(type)?.UserActivityPlotInfos ?? [];
        // Adds only new ids, each once: 1, 2 known and 2, 3, 3 received adds 3. ToList completes
        // the query before AddRange changes the list that the query reads.
        foreach (var known in stories.Where(story => story.ActivityId == pb.ActivityId))
            known.PlotIds.AddRange(pb.PlotIds.Except(known.PlotIds).ToList());
    }

    public UserSevenDaySigninInfoPB? GetUserSevenDaySigninInfo() =>
        GetSigninInfo(GetActivityVo(ActivityType.ActivitySevenDaySignin)?.ActivityId);

    public UserSevenDaySigninInfoPB? GetUserSevenDaySigninTemplateInfo() =>
        GetSigninInfo(GetActivityVo(ActivityType.ActivitySevenDaySigninTemplate)?.ActivityId);

    /// <summary>The ids of the free-energy periods collected today.</summary>
    public List<int> GetUserPowerGottenIds()
    {
        // Empty means either not read yet or nothing collected, and reading the reply again is
        // right for both. The activity reply must have arrived, and the caller gets the model's
        // own list, not a copy.
        if (_userPowerGottenIds.Count == 0)
            _userPowerGottenIds.AddRange(AllActivityInfo!.PowerGottenIds);
        return _userPowerGottenIds;
    }

    public void UpdataUserPowerGottenIds(IEnumerable<int> list)
    {
        // The sorted copy is made before the clearing, so a caller may pass in the very list that
        // GetUserPowerGottenIds returned.
        var ids = list.Order().ToArray();
        _userPowerGottenIds.Clear();
        _userPowerGottenIds.AddRange(ids);
    }

    /// <summary>
    /// Goes through the month card activities in the reply's order and returns the first record
    /// that belongs to one, or null if none does.
    /// </summary>
    public UserActivityMonthCardRechargeInfoPB? GetUserActivityMonthCardRechargeInfo() =>
        ServerActivities(ActivityTypePB.ActivityMonthCardRecharge)
            .SelectMany(pb =>
                AllActivityInfo!.UserActivityMonthCardRechargeInfo.Where(info => info.ActivityId == pb.ActivityId)
            )
            .FirstOrDefault();

    /// <summary>The player's record of the cumulative recharge that never ends.</summary>
    public UserActivityAccumulativeRechargeInfoPB? GetLongLastRechargeInfoBb() =>
        ServerActivities(ActivityTypePB.ActivityAccumulativeRecharge)
            .Where(pb => pb.EndType == ActivityEndTypePB.EndLong)
            .SelectMany(pb =>
                AllActivityInfo!.UserActivityAccumulativeRechargeInfo.Where(info => info.ActivityId == pb.ActivityId)
            )
            .FirstOrDefault();

    public void UpdateLongLastRechargeInfoBb(UserActivityAccumulativeRechargeInfoPB pb)
    {
        var records = AllActivityInfo!.UserActivityAccumulativeRechargeInfo;
        foreach (var activity in ServerActivities(ActivityTypePB.ActivityAccumulativeRecharge))
        {
            if (activity.EndType != ActivityEndTypePB.EndLong)
                continue;
            // Goes by index because the record itself is replaced, which foreach does not allow.
            // If no record has the activity's id, nothing is stored.
            for (var i = 0; i < records.Count; i++)
            {
                if (records[i].ActivityId == activity.ActivityId)
                    records[i] = pb;
            }
        }
    }

    public bool IsShowFirstRechargeBtn() => FirstPrize != FirstPrizeStatusPB.FpReceived;

    public bool IsShowFirstRechargeRedDot() => FirstPrize == FirstPrizeStatusPB.FpUnaccalimed;

    /// <summary>
    /// Created once and kept when later replies arrive.
    /// </summary>
    public void InitRedModel() => _redDotModel ??= new ActivityRedDotModel();

    /// <summary>
    /// False until the first activity reply has created the red-dot model.
    /// </summary>
    public bool IsShowRedDot() => _redDotModel?.IsShowMainPanelRedDot() ?? false;

    /// <summary>Asked only by the centre's tabs, which come with the activity list and so after the red-dot model.</summary>
    public bool GetCurActivityRedDot(ActivityType type) => _redDotModel!.GetCurActivityRedDot(type);

    /// <summary>Takes one of the server's red-point messages; those of other features are ignored.</summary>
    public void SetActivityMissionRedDot(string key, int extI)
    {
        // Each id is held once, since the removal takes out a single entry and a duplicate would
        // keep the dot lit.
        if (key == Constants.ACTIVITY_MISSION && !_redList.Contains(extI))
            _redList.Add(extI);
    }

    public bool IsGetActivityMissionRedDot(int activityId) => _redList.Contains(activityId);

    public void RemoveActivityMissionRedDot(int activityId) => _redList.Remove(activityId);

    /// <summary>
    /// A null id, as when no sign-in activity is running, matches no record and gives null.
    /// </summary>
    internal UserSevenDaySigninInfoPB? GetSigninInfo(int? activityId) =>
        UserSevenDaySigninInfos.Find(info => info.ActivityId == activityId);

    /// <summary>
    /// Reads the raw reply, including activities past due and those hidden while recharge is off,
    /// so callers check the end themselves where it matters. Throws if no activity reply has
    /// arrived.
    /// </summary>
    private IEnumerable<ActivityPB> ServerActivities(ActivityTypePB type) =>
        AllActivityInfo!.Activitys.Where(pb => pb.Type == type);
}
