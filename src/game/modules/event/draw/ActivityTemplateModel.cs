/*
 * Joins the draw event's rules, read from GlobalData, with the player's progress, and works out
 * from them what the screen and its windows show. The constructor loads the layout, then the rules
 * and prize pools, then the values derived from those rules. Server replies replace the stored
 * holiday info only when they belong to CurActivityId, and until one does, progress and counts
 * read as zero. The lead on show is an index into playerList, which the next and previous calls
 * move around in a circle.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>
/// The draw event's rules, turned into its ticket, prices, pools per lead, stops and ticket sources, with the
/// player's holiday info. The server decides every draw and claim.
/// </summary>
public sealed class ActivityTemplateModel : Model
{
    /// <summary>One stop's share of the progress, of six in all.</summary>
    private const float Interval = 162.5f;

    public int Price { get; private set; }
    public int PlayMoreNum { get; private set; }
    public int ConsumeItemId { get; private set; }
    /// <summary>
    /// Draw count at which Progress is full. It stays 0 when there are fewer than two stops.
    /// </summary>
    private int _maxActive;
    public long EndTimeStamp { get; private set; }
    /// <summary>
    /// Null until a reply for the current activity arrives; the methods here then count zero draws
    /// and zero tickets gathered.
    /// </summary>
    private UserActivityHolidayInfoPB? _userActivityHolidayInfo;
    public ActivityTemplateUIVo? TemplateUiVo { get; private set; }
    public List<int> playerList { get; } = [];
    public int curPlayerIndex { get; private set; }
    private List<ActiveHolidayAwardRulePB> _activeHolidayAwardRules = [];
    private List<ActivityHolidayAwardRulePB> _activityHolidayAwardRulePbs = [];
    public Dictionary<int, List<AwardPB>> AwardPools { get; } = [];
    private List<ActivityDrawRulePB> _activityDrawRulePbs = [];
    public int CurActivityId { get; private set; }

    /// <summary>
    /// The order matters: InitData derives the price, ticket item and last threshold from the lists
    /// that InitRule fills.
    /// </summary>
    public ActivityTemplateModel()
    {
        InitUiData();
        InitRule();
        InitData();
    }

    /// <summary>
    /// Gives -1 when there is no lead. The lower bound is needed too, since stepping back through
    /// an empty list leaves the index at -1.
    /// </summary>
    public int curPlayerId =>
        curPlayerIndex >= 0 && curPlayerIndex < playerList.Count ? playerList[curPlayerIndex] : -1;

    public List<ActiveHolidayAwardRulePB> activeHolidayAwardRules => _activeHolidayAwardRules;

    public void InitUiData() =>
        TemplateUiVo = JsonFile.Read<ActivityTemplateUIVo>(
            AssetLoader.GetLocalConfiguratioData("ActivityTemplate", "activitytemplate1")
        );

    public void InitRule()
    {
        var activities = GlobalData.ActivityModel;
        CurActivityId = activities.ActivityDrawTemplateId();
        _activeHolidayAwardRules = GetActiveHolidayAwardRules(CurActivityId);
        _activityHolidayAwardRulePbs = activities.GetActivityHolidayAwardRules(CurActivityId);
        _activityDrawRulePbs = activities.GetActivityDrawRules(CurActivityId);
        InitAwardPools();
    }

    public List<ActiveHolidayAwardRulePB> GetActiveHolidayAwardRules(int activityId) =>
        [.. GlobalData.ActivityModel.BaseActivityRule.ActiveHolidayAward.Where(rule => rule.ActivityId == activityId)];

    public IReadOnlyList<HolidayAwardPoolRulePB> GetHolidayAwardPoolRules() =>
        GlobalData.ActivityModel.BaseActivityRule.HolidayAwardPoolRules;

    /// <summary>
    /// The pools of the activity's first pool record only preview: which prize a draw gives is the server's choice.
    /// </summary>
    public void InitAwardPools()
    {
        // Both collections are emptied first, so a repeated call rebuilds them and doesn't add
        // each pool twice.
        AwardPools.Clear();
        playerList.Clear();
        // Without a running activity the id is null, no pool record matches, and the pools and the
        // lead list stay empty.
        var activityId = CurrentActivities().FirstOrDefault()?.ActivityId;
        var pools = GetHolidayAwardPoolRules().FirstOrDefault(rule => rule.ActivityId == activityId);
        foreach (var pool in pools?.HolidayAwardRule ?? [])
        {
            // Several pools of one lead are merged into one list. The lead joins playerList only
            // at its first pool, so the list has no duplicates and keeps the order of the rules.
            if (!AwardPools.TryGetValue(pool.Player, out var prizes))
            {
                AwardPools[pool.Player] = prizes = [];
                playerList.Add(pool.Player);
            }
            prizes.AddRange(
                pool.Award.Select(prize => new AwardPB
                {
                    Resource = prize.DropItems.Resource,
                    ResourceId = prize.DropItems.ResourceId,
                })
            );
        }
        curPlayerIndex = 0;
    }

    public void InitData()
    {
        InitPriceAndPlayMoreNum();
        // The first draw rule, whatever its type, names the ticket item. Without rules the id is
        // 0.
        ConsumeItemId = _activityDrawRulePbs.FirstOrDefault()?.ConsumeType?.ResourceId ?? 0;
        InitMaxActive();
        EndTimeStamp = CurrentActivities().FirstOrDefault()?.EndTime ?? 0;
    }

    public void SetCurNextPlayer()
    {
        curPlayerIndex++;
        CheckCurPlayerIndex();
    }

    public void SetCurPrePlayer()
    {
        curPlayerIndex--;
        CheckCurPlayerIndex();
    }

    /// <summary>
    /// Null when there are no leads, because curPlayerId is then -1 and has no pool.
    /// </summary>
    public List<AwardPB>? GetCurAwardData() => AwardPools.GetValueOrDefault(curPlayerId);

    public void InitUserActivityHolidayInfo(GetUserActivityHolidayInfoRes res)
    {
        // A reply without info, or for another activity, is dropped whole, so the ticket count in
        // it isn't applied either.
        if (res.UserActivityHolidayInfoPB?.ActivityId != CurActivityId)
            return;
        _userActivityHolidayInfo = res.UserActivityHolidayInfoPB;
        GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
    }

    public void UpdateUserActivityHolidayInfo(UserActivityHolidayInfoPB? pb)
    {
        if (pb?.ActivityId == CurActivityId)
            _userActivityHolidayInfo = pb;
    }

    public UserActivityHolidayInfoPB? GetUserActivityHolidayInfo() => _userActivityHolidayInfo;

    public int ActivityItemNum() => GlobalData.PropModel.GetUserProp(ConsumeItemId).Num;

    /// <summary>One task for each run of neighbouring sources of one feature, built from the run's first.</summary>
    public List<ActivityTemplateTaskVo> GetActivityTaskVo()
    {
        var tasks = new List<ActivityTemplateTaskVo>();
        for (var i = 0; i < _activityHolidayAwardRulePbs.Count; i++)
        {
            var rule = _activityHolidayAwardRulePbs[i];
            // Only the direct neighbour is compared, so the rules must be grouped by feature:
            // modules A, A, B, A would give three tasks, with A twice.
            if (i > 0 && rule.HolidayModule == _activityHolidayAwardRulePbs[i - 1].HolidayModule)
                continue;
            var gathered = _userActivityHolidayInfo?.DropProgressMap.FirstOrDefault(map =>
                map.HolidayType == rule.HolidayModule
            );
            tasks.Add(
                new ActivityTemplateTaskVo
                {
                    Desc = rule.Desc,
                    JumpTo = rule.JumpTo,
                    HolidayModule = rule.HolidayModule,
                    DropItems = [.. rule.DropItems],
                    IsDrop = rule.HolidayModule != HolidayModulePB.ActivityMall,
                    Max = rule.DropItems.FirstOrDefault(drop => drop.DropItems.ResourceId == ConsumeItemId)?.Limit ?? 0,
                    CurNum = gathered?.DropItem.FirstOrDefault(drop => drop.ResourceId == ConsumeItemId)?.Num ?? 0,
                }
            );
        }
        return tasks;
    }

    /// <summary>The progress in units of 162.5 a stop, 975 in all: the screen draws its own bar.</summary>
    public float Progress()
    {
        var draws = _userActivityHolidayInfo?.DrawCount ?? 0;
        if (draws == 0 || _activeHolidayAwardRules.Count == 0)
            return 0;
        var weights = _activeHolidayAwardRules.Select(rule => rule.Weight).ToList();
        // Finds the first stop not yet passed; a count equal to a stop's weight still belongs to
        // the segment that ends there. With stops 10, 20 and 50, 5 draws give 162.5 / 10 * 5 =
        // 81.25.
        var i = weights.FindIndex(weight => weight >= draws);
        if (i == 0)
            return Interval / weights[0] * draws;
        // No earlier weight reached the draw count, so weights[i - 1] is below it and the divisor
        // is above zero. With stops 10, 20 and 50, 35 draws give 2 * 162.5 + 162.5 / 30 * 15 =
        // 406.25.
        if (i > 0)
            return i * Interval + Interval / (weights[i] - weights[i - 1]) * (draws - weights[i - 1]);
        // This check also keeps the division below from zero: past it, _maxActive is above the
        // draw count, which is above the last weight.
        if (draws >= _maxActive)
            return 6 * Interval;
        return weights.Count * Interval + Interval / (_maxActive - weights[^1]) * (draws - weights[^1]);
    }

    public List<AwardPB>? GetActiveAward(int weight) =>
        _activeHolidayAwardRules.FirstOrDefault(rule => rule.Weight == weight)?.Award.ToList();

    /// <summary>
    /// The index must lie within the rules; there is no fallback as in GetActiveAward, which gives
    /// null for an unknown weight.
    /// </summary>
    public int Weight(int index) => _activeHolidayAwardRules[index].Weight;

    private List<ActivityVo> CurrentActivities() =>
        GlobalData.ActivityModel.GetCurActivityTemplate(ActivityTypePB.ActivityDrawTemplate);

    /// <summary>The single draw's rule sets the price, from which the batch's rule gives its size.</summary>
    private void InitPriceAndPlayMoreNum()
    {
        // The single draw's rule must come before the batch's, since the batch size is worked out
        // only once Price is known. Costs of 10 and 100 give a batch of 10; the division drops any
        // remainder.
        foreach (var rule in _activityDrawRulePbs)
        {
            if (rule.ActivityDrawType == 1)
                Price = rule.ConsumeType.Num;
            else if (rule.ActivityDrawType == 2 && Price != 0)
                PlayMoreNum = rule.ConsumeType.Num / Price;
        }
    }

    /// <summary>The last stop plus one more interval as long as the one before it.</summary>
    private void InitMaxActive()
    {
        if (_activeHolidayAwardRules.Count < 2)
            return;
        // Stops ending in 20 and 50 give 50 + 30 = 80.
        var (last, before) = (_activeHolidayAwardRules[^1].Weight, _activeHolidayAwardRules[^2].Weight);
        _maxActive = last + (last - before);
    }

    private void CheckCurPlayerIndex()
    {
        // With three leads, going on from index 2 gives 0 and going back from 0 gives 2.
        if (curPlayerIndex >= playerList.Count)
            curPlayerIndex = 0;
        else if (curPlayerIndex < 0)
            curPlayerIndex = playerList.Count - 1;
    }
}
