namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The act rules, the prices of changing, hurrying and buying, and the player's act slots.</summary>
public sealed class SupporterActivityModel : Model
{
    /// <summary>The change from which every change costs the same.</summary>
    internal const int LastPricedChange = 16;

    public List<EncourageActRuleVo>? EncourageActRuleVos { get; private set; }
    public Dictionary<int, EncourageActRuleVo> EncourageRuleDic { get; private set; } = [];
    public List<EncourageActRefreshVo>? EncourageActRefreshVos { get; private set; }
    public List<EncourageActDoneRuleVo>? EncourageActDoneRuleVos { get; private set; }

    /// <summary>Shared with the list screen, which keeps its flags in the same records.</summary>
    public List<UserEncourageActVo>? UserEncourageActVos { get; private set; }

    public List<EncourageActBuyRulePB> EncourageActBuyRulePbs { get; private set; } = [];

    /// <summary>The slot that <see cref="UpdateEncourageActs"/> changed last.</summary>
    public UserEncourageActVo? RefreshUserStartActItem { get; private set; }

    public int RefreshCount { get; set; }

    /// <summary>When the server deals new offers; 0 until an act list names a time.</summary>
    public long NextTime { get; set; }

    public int hasBuyTime { get; set; }
    public int leftBuyTime { get; set; }

    public void InitEncourageActRule(IEnumerable<EncourageActRulePB> rules)
    {
        EncourageActRuleVos ??= [];
        foreach (var rule in rules)
        {
            var vo = new EncourageActRuleVo(rule);
            EncourageActRuleVos.Add(vo);
            EncourageRuleDic[vo.Id] = vo;
        }
    }

    public void InitEncourageRefresh(IEnumerable<EncourageActRefreshRulePB> rows) =>
        (EncourageActRefreshVos ??= []).AddRange(rows.Select(row => new EncourageActRefreshVo(row)));

    public void InitEncourageDone(IEnumerable<EncourageActDoneRulePB> rows) =>
        (EncourageActDoneRuleVos ??= []).AddRange(rows.Select(row => new EncourageActDoneRuleVo(row)));

    public void InitActBuyRule(IEnumerable<EncourageActBuyRulePB> rows) => EncourageActBuyRulePbs = [.. rows];

    /// <summary>The first row for the n-th purchase; past the rows, the last.</summary>
    public EncourageActBuyRulePB? GetBuyRulePb(int n) =>
        EncourageActBuyRulePbs.FirstOrDefault(row => row.Count == n) ?? EncourageActBuyRulePbs.LastOrDefault();

    public void GetMyEncourageActs(IEnumerable<UserEncourageActPB> acts)
    {
        UserEncourageActVos ??= [];
        UserEncourageActVos.Clear();
        UserEncourageActVos.AddRange(acts.Select(act => new UserEncourageActVo(act)));
    }

    /// <summary>
    /// Started acts compare equal to every act, which no ordering allows; an insertion sort takes that as it comes and
    /// always gives the same order. Each slot then learns its place.
    /// </summary>
    public void SortTheUserVo()
    {
        var slots = UserEncourageActVos ??= [];
        for (var i = 1; i < slots.Count; i++)
        for (var j = i; j > 0 && slots[j - 1].CompareTo(slots[j]) > 0; j--)
            (slots[j - 1], slots[j]) = (slots[j], slots[j - 1]);
        for (var i = 0; i < slots.Count; i++)
            slots[i].PosIndex = i;
    }

    /// <summary>Tells the phone when the last started slot in list order comes back.</summary>
    public void PushActFinishTime()
    {
        foreach (var slot in UserEncourageActVos!)
            if (slot.StartState == 1)
                SdkHelper.PushAgent.PushSupporterAct(slot.FinishTime(RuleOf(slot)));
    }

    /// <summary>Copies the states of the records into the slots with the same ids.</summary>
    public void UpdateUserEncourageActs(IEnumerable<UserEncourageActPB> acts)
    {
        foreach (var act in acts)
        foreach (var slot in UserEncourageActVos!.Where(slot => slot.Id == act.Id))
        {
            (slot.ActId, slot.AcceptTime, slot.AwardState) = (act.ActId, act.AcceptTime, act.AwardState);
            (slot.StartState, slot.ImmediateFinishState) = (act.StartState, act.ImmediateFinishState);
        }
    }

    /// <summary>
    /// A record of an act that a slot holds updates that slot; one of another act takes the place of the act
    /// <paramref name="replaceId"/>, as after a change or a collection.
    /// </summary>
    public void UpdateEncourageActs(UserEncourageActPB record, int replaceId)
    {
        if (UserEncourageActVos is null)
        {
            Log.Error("BUG!USERdata is null");
            return;
        }
        if (UserEncourageActVos.FirstOrDefault(slot => slot.ActId == record.ActId) is { } same)
        {
            same.TakeRecord(record);
            RefreshUserStartActItem = same;
            return;
        }
        if (replaceId == record.ActId)
            return;
        foreach (var slot in UserEncourageActVos.Where(slot => slot.ActId == replaceId))
        {
            slot.ActId = record.ActId;
            slot.TakeRecord(record);
            (slot.NeedToChangeAni, slot.CanReceiveAward) = (false, false);
            RefreshUserStartActItem = slot;
        }
    }

    /// <summary>The gems that finish an act with <paramref name="hours"/> started hours left; 0 past the table.</summary>
    public int GetGemByTime(long hours)
    {
        if (EncourageActDoneRuleVos!.FirstOrDefault(row => row.Time / 60 >= hours) is { } row)
            return row.Gem;
        Log.Error("Could not find gem!" + hours);
        return 0;
    }

    /// <summary>The price of the n-th change; from the sixteenth on, the sixteenth's.</summary>
    public EncourageActRefreshVo? GetRefreshCost(int n)
    {
        return EncourageActRefreshVos?.FirstOrDefault(row =>
            row.Count == n || (n >= LastPricedChange && row.Count == LastPricedChange)
        );
    }

    public UserEncourageActVo? GetUserActVo(int id)
    {
        if (UserEncourageActVos!.FirstOrDefault(slot => slot.Id == id) is { } slot)
            return slot;
        Log.Error("no target uservo?");
        return null;
    }

    /// <summary>Whether some act has been started and not collected yet.</summary>
    public bool GetRewardActNum() => UserEncourageActVos!.Any(slot => slot.StartState == 1 && slot.AwardState == 0);

    internal EncourageActRuleVo RuleOf(UserEncourageActVo slot) => EncourageRuleDic[slot.ActId];

    public override void Destroy()
    {
        base.Destroy();
        ClientData.Clear();
    }
}
