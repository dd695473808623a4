namespace Encore.Game.Modules.Event.Capsule;

/// <summary>
/// The rules of the running capsule event and the player's progress in it: which prizes are drawn, which stories
/// watched, and what the next draw costs. The server picks every prize.
/// </summary>
public sealed class ActivityCapsuleTemplateModel : Model
{
    public int CurActivityId { get; private set; }
    public long EndTimeStamp { get; private set; }
    private readonly List<string> _storyIds = [];
    private readonly Dictionary<string, ActivityCapsuleStoryRule> _storyRules = [];
    private List<string> _readStoryIds = [];
    private readonly List<int> _capsuleItemIds = [];
    private readonly Dictionary<int, ActivityCapsuleItemPB> _capsuleItems = [];
    private readonly List<int> _gainCapsuleItems = [];
    private readonly List<ConsumeItemPB> _costItem = [];
    public ActivityVo? CurActivity { get; private set; }

    public List<string> storyIds => _storyIds;
    public List<int> capsuleItemIds => _capsuleItemIds;

    /// <summary>The list itself: the draw screen keeps it and sees every later change.</summary>
    public List<int> gainCapsuleItems => _gainCapsuleItems;

    /// <summary>The price of the coming draw: the tier whose range of draw numbers holds it, else the last tier.</summary>
    public DropItemPB? costItem
    {
        get
        {
            if (_costItem.Count == 0)
                return null;
            var coming = _gainCapsuleItems.Count + 1;
            for (var i = 0; i < _costItem.Count - 1; i++)
            {
                if (_costItem[i].DrawCount <= coming && coming < _costItem[i + 1].DrawCount)
                    return _costItem[i].ConsumeItemPB_;
            }
            return _costItem[^1].ConsumeItemPB_;
        }
    }

    public void InitCurActivityInfo()
    {
        var activities = GlobalData.ActivityModel;
        CurActivityId = activities.ActivityCapsuleTemplateId();
        CurActivity = activities.GetCurActivityTemplate(ActivityTypePB.ActivityCapsuleTemplate).FirstOrDefault();
        EndTimeStamp = CurActivity?.EndTime ?? 0;
    }

    public void InitRule(ActivityCapsuleRules res)
    {
        InitCurActivityInfo();
        _storyIds.Clear();
        _storyRules.Clear();
        foreach (var rule in GlobalData.ActivityModel.BaseTemplateActivityRule.ActivityPlotRules)
        {
            if (rule.ActivityId != CurActivityId || _storyRules.ContainsKey(rule.PlotId))
                continue;
            _storyIds.Add(rule.PlotId);
            _storyRules[rule.PlotId] = new ActivityCapsuleStoryRule(rule, _storyIds.Count);
        }

        _capsuleItemIds.Clear();
        _capsuleItems.Clear();
        _costItem.Clear();
        if (res.ActivityCapsuleRulePB.FirstOrDefault(rule => rule.ActivityId == CurActivityId) is not { } pool)
            return;
        _costItem.AddRange(pool.ConsumeItemsPB);
        foreach (var item in pool.ActivityCapsuleItemPB.Where(item => _capsuleItems.TryAdd(item.Id, item)))
            _capsuleItemIds.Add(item.Id);
        _costItem.Sort((a, b) => a.DrawCount.CompareTo(b.DrawCount));
    }

    public void SetReadStoryIds(List<string>? ids)
    {
        if (ids != null)
            _readStoryIds = ids;
        else
            _readStoryIds.Clear();
    }

    /// <summary>Changes the list in place, so that the draw screen, which holds it, sees the change.</summary>
    public void SetGainCapsuleItemIds(List<int>? ids)
    {
        _gainCapsuleItems.Clear();
        if (ids != null)
            _gainCapsuleItems.AddRange(ids);
    }

    public ActivityCapsuleStoryRule? GetStoryRule(string storyId) => _storyRules.GetValueOrDefault(storyId);

    public bool IsReadStory(string storyId) => _readStoryIds.Contains(storyId);

    /// <summary>Whether the first unwatched story whose predecessor is watched has opened.</summary>
    public bool HaveCanReadStory()
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        var isClearPre = true;
        foreach (var id in _storyIds)
        {
            var isRead = IsReadStory(id);
            if (isClearPre && !isRead && now >= _storyRules[id].data.OpenTime)
                return true;
            isClearPre = isRead;
        }
        return false;
    }

    public ActivityCapsuleItemPB? GetCapsuleItem(int id) => _capsuleItems.GetValueOrDefault(id);

    public bool IsGainCapsuleItem(int id) => _gainCapsuleItems.Contains(id);

    public bool GainAllCapsuleItem() => _gainCapsuleItems.Count == _capsuleItemIds.Count;

    public override void OnMessage(Message message) { }

    public override void Destroy() { }
}
