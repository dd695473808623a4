/*
 * Turns an award into a name, an icon and the amount held, read once in the constructor, so
 * OwnedNum does not follow later gains.
 */
namespace Encore.Game.Modules.Mainline;

/// <summary>One possible drop of a level, with how many of it the player holds.</summary>
public class DropVo
{
    public DropVo(AwardPB award)
    {
        MaxNum = award.Num;
        Name =
            award.Resource == ResourcePB.Item
                ? GlobalData.PropModel.GetPropBase(award.ResourceId)!.Name
                : ViewUtil.ResourceToString(award.Resource);
        if (award.Resource == ResourcePB.Gold)
        {
            // Capped before the cast, so a larger balance gives 2147483647 instead of wrapping
            // round.
            OwnedNum = (int)Math.Min(GlobalData.PlayerModel.PlayerVo.Gold, int.MaxValue);
            IconPath = ItemIds.CurrencyPath(ItemIds.Gold);
            return;
        }
        // Every resource other than gold is counted and pictured by its id, even when its name
        // came from the resource type.
        PropId = award.ResourceId;
        OwnedNum = PropUtils.GetUserPropNum(PropId);
        IconPath = ItemIds.ItemPath(PropId);
    }

    /// <summary>0 for gold.</summary>
    public int PropId { get; protected init; }
    public int MaxNum { get; }
    public string Name { get; protected init; }
    public int OwnedNum { get; protected init; }
    public string IconPath { get; protected init; }
}
