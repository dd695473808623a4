namespace Encore.Game.Modules.Mainline;

/// <summary>How far an activity's drop has got towards its daily limit.</summary>
public sealed class DrawActivityDropItemVo(DroppingItemPB item, List<RewardVo> rewards, HolidayModulePB source)
{
    public int ActivityId { get; } = item.ActivityId;
    public int LimitNum { get; } = GlobalData.ActivityModel.Limit(item.ActivityId, source);
    public int TotalNum { get; set; } = item.CurrentNum;

    /// <summary>The place of the item among the rewards; 0 when it is none of them.</summary>
    public int DisplayIndex { get; } = Math.Max(0, rewards.FindIndex(reward => reward.Id == item.ResourceId));

    /// <summary>A result's drops by their place among its rewards. Of two in one place, the first is kept.</summary>
    public static Dictionary<int, DrawActivityDropItemVo> ByPlace(
        GameResultPB result,
        List<RewardVo> rewards,
        HolidayModulePB source = HolidayModulePB.ActivityCareer
    ) =>
        result
            .DroppingItem.Select(item => new DrawActivityDropItemVo(item, rewards, source))
            .DistinctBy(drop => drop.DisplayIndex)
            .ToDictionary(drop => drop.DisplayIndex);
}
