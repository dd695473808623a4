using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>Why a falling-items game ended.</summary>
public enum AirborneGameOverType
{
    OverTime = 0,
    Durian = 1,
}

/// <summary>
/// The falling-items game of one visit: the rules, and the game in progress, whose start reply is cut into falling
/// items and timed in lines, one per wave.
/// </summary>
public sealed class AirborneGameModel : Model
{
    public AirborneGameInfo? GameInfo { get; private set; }

    public AirborneGameRunningInfo RunningInfo { get; private set; } = new();

    public void InitData(GameJumpInfosRes res)
    {
        GameInfo = new AirborneGameInfo(res, GlobalData.PlayerModel.PlayerVo.Level);
        RunningInfo = new AirborneGameRunningInfo { MaxTime = GameInfo.MaxGameTime };
    }

    /// <summary>Cuts every start item into falling items and times each wave's items of one kind together.</summary>
    public void InitRuningData(MyGameJumpStartRes res)
    {
        var waves = new Dictionary<int, Dictionary<ItemTypeEnum, List<AirborneGameRunningItemVo>>>();
        foreach (var item in res.Items)
        {
            if (!waves.TryGetValue(item.Group, out var kinds))
                waves[item.Group] = kinds = [];
            if (!kinds.TryGetValue(item.ItemType, out var list))
                kinds[item.ItemType] = list = [];
            list.AddRange(CreateItmeTimeLine(item));
        }
        foreach (var (wave, kinds) in waves)
        foreach (var list in kinds.Values)
        {
            // A wave whose items all fall as nothing still takes its place in the order of waves.
            if (list.Count > 0)
            {
                // Its first item was cut by this very rule.
                var rule = GameInfo!.GetGameJumpItemRulePB(list[0].ResourceId, list[0].Itemtype)!;
                Shuffle(list);
                SetItmeTimeLine(list, rule);
            }
            RunningInfo.AddRunningItemsByGroupId(wave, list);
        }
        RunningInfo.SortRunningItems();
    }

    /// <summary>
    /// The falling items that carry one start item's amount, each the level rule's piece but a smaller last one. An
    /// item without its rules, or whose piece is below 1, falls as nothing, since it could never be cut.
    /// </summary>
    public List<AirborneGameRunningItemVo> CreateItmeTimeLine(GameJumpItemPB jumpItem)
    {
        var items = new List<AirborneGameRunningItemVo>();
        var rule = GameInfo?.GetGameJumpItemRulePB(jumpItem.ReourceId, jumpItem.ItemType);
        var level = GameInfo?.GetGameJumpLevelRule(jumpItem.ItemType);
        if (rule is null || level is null || level.Num < 1)
        {
            Log.Error($"No falling rule for the item {jumpItem.ItemType} {jumpItem.ReourceId}");
            return items;
        }
        for (var left = jumpItem.Count; left > 0; )
        {
            var count = left >= level.Num ? level.Num : left;
            if (count < level.Num)
                Log.Error(" leftCount  is not enough ");
            left -= count;
            items.Add(
                new AirborneGameRunningItemVo
                {
                    Speed = rule.Speed,
                    Itemtype = rule.ItemType,
                    ResourceId = rule.ReourceId,
                    Resource = (ResourcePB)rule.Reource,
                    Count = count,
                }
            );
        }
        return items;
    }

    /// <summary>A random cyclic arrangement: with two or more items, every item leaves its place.</summary>
    public static void Shuffle<T>(List<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            var j = Rng.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void SetItmeTimeLine(List<AirborneGameRunningItemVo> list, GameJumpItemRulePB rulePb)
    {
        var appear = rulePb.AppearInfo;
        Log.Info($"falling {rulePb.ItemType} {rulePb.ReourceId}: {appear.Num}");
        switch (appear.AppearType)
        {
            case AppearTypeEnum.Frequency:
                SetAppearFrequency(list, appear);
                break;
            case AppearTypeEnum.FixedNum:
                SetAppearFixedNum(list, appear);
                break;
        }
    }

    /// <summary>Item k falls somewhere in its own slot of the rate's length.</summary>
    public static void SetAppearFrequency(List<AirborneGameRunningItemVo> list, GameJumpAppearInfoPB appearInto)
    {
        var rate = appearInto.Rate;
        for (var k = 0; k < list.Count; k++)
            list[k].TriggerTime = k * rate + Rng.Range(0f, rate);
    }

    /// <summary>The items at least the interval apart, the last no later than the time.</summary>
    public static void SetAppearFixedNum(List<AirborneGameRunningItemVo> list, GameJumpAppearInfoPB appearInto)
    {
        var (time, interval, n) = (appearInto.Time, appearInto.Interval, list.Count);
        var lower = 0f;
        for (var k = 0; k < n; k++)
        {
            var upper = time - interval * (n - 1 - k);
            list[k].TriggerTime = Rng.Range(lower, upper);
            Log.Info($"falling at {list[k].TriggerTime}");
            lower = list[k].TriggerTime + interval;
        }
    }
}

/// <summary>The rules of the falling-items game for the player's level.</summary>
public sealed class AirborneGameInfo
{
    private readonly GameJumpRulePB _rule;
    private readonly List<GameJumpItemRulePB> _itemRules;
    private readonly Dictionary<ItemTypeEnum, GameJumpLevelRulePB> _levelRules = [];

    public AirborneGameInfo(GameJumpInfosRes res, int level)
    {
        CurPlayedNum = res.DailyCount;
        _rule = res.Rules.FirstOrDefault() ?? new GameJumpRulePB();
        _itemRules = [.. res.ItemRules];
        NextUnlockLevel = int.MaxValue;
        foreach (var rule in res.LevelRules)
        {
            if (rule.Level > level)
            {
                NextUnlockLevel = Math.Min(NextUnlockLevel, rule.Level);
                continue;
            }
            if (!_levelRules.TryGetValue(rule.ItemType, out var chosen) || chosen.Level < rule.Level)
                _levelRules[rule.ItemType] = rule;
        }
    }

    public int CurPlayedNum { get; }

    public int MaxGameNum => _rule.Count;

    public int MaxGameTime => _rule.Time;

    public int CurPlayedLeftNum => MaxGameNum - CurPlayedNum;

    public int NextUnlockLevel { get; }

    public GameJumpItemRulePB? GetGameJumpItemRulePB(int resourceId, ItemTypeEnum itemTypeEnum) =>
        _itemRules.FirstOrDefault(rule => rule.ReourceId == resourceId && rule.ItemType == itemTypeEnum);

    public GameJumpLevelRulePB? GetGameJumpLevelRule(ItemTypeEnum type) => _levelRules.GetValueOrDefault(type);
}

/// <summary>One falling parcel and what it carries.</summary>
public sealed class AirborneGameRunningItemVo : IComparable<AirborneGameRunningItemVo>
{
    public int ResourceId { get; set; }
    public ResourcePB Resource { get; set; }
    public int Count { get; set; }

    /// <summary>Seconds from the start of its wave.</summary>
    public float TriggerTime { get; set; }

    public ItemTypeEnum Itemtype { get; set; }
    public int Speed { get; set; }
    public bool IsTrigger { get; set; }

    public int CompareTo(AirborneGameRunningItemVo? other) => TriggerTime.CompareTo(other?.TriggerTime ?? 0);
}

/// <summary>One wave: when it started and which of its items falls next.</summary>
public sealed class AirborneGameRunningGroupInfo
{
    public int Group { get; set; }
    public float TriggerTime { get; set; }
    public int CurIndex { get; set; }
}

/// <summary>The game in progress: each wave's time line, what was caught, and the time limit.</summary>
public sealed class AirborneGameRunningInfo
{
    private readonly Dictionary<int, List<AirborneGameRunningItemVo>> _lines = [];
    private readonly Dictionary<int, AirborneGameRunningGroupInfo> _groups = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int curGroup;

    public List<AirborneGameRunningItemVo> WinRunningItem { get; } = [];

    public float MaxTime { get; set; }

    public float TimeLine { get; set; }

    /// <summary>The caught amounts merged by kind and resource, in the order first caught.</summary>
    public List<GameJumpItemPB> GameJumpItemPBs
    {
        get
        {
            field.Clear();
            foreach (var item in WinRunningItem)
            {
                var entry = field.Find(pb => pb.ReourceId == item.ResourceId && pb.ItemType == item.Itemtype);
                if (entry is null)
                    field.Add(
                        entry = new GameJumpItemPB
                        {
                            ReourceId = item.ResourceId,
                            Reource = (int)item.Resource,
                            ItemType = item.Itemtype,
                        }
                    );
                entry.Count += item.Count;
            }
            return field;
        }
    } = [];

    public void AddRunningItemsByGroupId(int groupId, List<AirborneGameRunningItemVo> list)
    {
        if (!_lines.TryGetValue(groupId, out var line))
        {
            _lines[groupId] = line = [];
            _groups[groupId] = new AirborneGameRunningGroupInfo { Group = groupId };
        }
        line.AddRange(list);
    }

    public void SortRunningItems()
    {
        foreach (var line in _lines.Values)
            line.Sort();
    }

    public bool CheckHasRunningItem(float curTime) => DueWave(curTime) != null;

    public AirborneGameRunningItemVo? GetRunningItem(float curTime)
    {
        if (DueWave(curTime) is not { } wave)
            return null;
        return _lines[wave.Group][wave.CurIndex++];
    }

    /// <summary>
    /// Starts the next wave now. A catch when no further wave exists changes nothing, so that the waves already
    /// running go on.
    /// </summary>
    public void TriggerDouble(float curTime)
    {
        if (!_groups.TryGetValue(curGroup + 1, out var next))
        {
            Log.Warning($"No wave comes after wave {curGroup}");
            return;
        }
        curGroup++;
        next.TriggerTime = curTime;
    }

    public void AddWinRunningItem(AirborneGameRunningItemVo item) => WinRunningItem.Add(item);

    public List<AirborneGameRunningItemVo> GetRunningItemByGroupId(int groupId) =>
        _lines.GetValueOrDefault(groupId) ?? [];

    private AirborneGameRunningGroupInfo? DueWave(float curTime)
    {
        for (var g = 0; g <= curGroup; g++)
        {
            if (!_groups.TryGetValue(g, out var wave))
                continue;
            var line = _lines[g];
            if (wave.CurIndex < line.Count && line[wave.CurIndex].TriggerTime + wave.TriggerTime <= curTime)
                return wave;
        }
        return null;
    }
}
