namespace Encore.Game.Modules.Mainline;

/// <summary>How far an activity's drop has got towards its daily limit.</summary>
public sealed class DrawActivityDropItemVo(DroppingItemPB item, List<RewardVo> rewards, HolidayModulePB source)
{
    public int ActivityId { get; } = item.ActivityId;
    public int LimitNum { get; } = GlobalData.ActivityModel.Limit(item.ActivityId, source);
    public int TotalNum { get; set; } = item.CurrentNum;

    /// <summary>The place of the item among the rewards; 0 when it is none of them.</summary>
    public int DisplayIndex { get; } = Math.Max(0, rewards.FindIndex(reward => reward.Id == item.ResourceId));

    /// <summary>
    /// A result's drops by their place among its rewards. Of two in one place, the first is kept, or the later one
    /// when <paramref name="laterReplaces"/>.
    /// </summary>
    internal static Dictionary<int, DrawActivityDropItemVo> ByPlace(
        GameResultPB result,
        List<RewardVo> rewards,
        HolidayModulePB source = HolidayModulePB.ActivityCareer,
        bool laterReplaces = false
    )
    {
        // A loop, not a query: generic code keyed by numbers would be compiled on the spot, in the frame of the reply.
        var byPlace = new Dictionary<int, DrawActivityDropItemVo>();
        foreach (var item in result.DroppingItem)
        {
            var drop = new DrawActivityDropItemVo(item, rewards, source);
            if (laterReplaces)
                byPlace[drop.DisplayIndex] = drop;
            else
                byPlace.TryAdd(drop.DisplayIndex, drop);
        }
        return byPlace;
    }
}
