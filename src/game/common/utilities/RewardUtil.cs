namespace Encore.Game.Common.Utilities;

/// <summary>Sums up the awards of a server's reply, and adds them to the player's data.</summary>
public static class RewardUtil
{
    /// <summary>New records, one for each kind and id, in the order of first appearance.</summary>
    internal static List<AwardPB> Merge(IEnumerable<AwardPB> awards) =>
        [
            .. awards
                // An id alone is ambiguous, for gold shares its own with an item; and a currency may come without one.
                .GroupBy(award => (award.Resource, ItemIds.OfCurrency(award.Resource) ?? award.ResourceId))
                .Select(same => new AwardPB(same.First()) { Num = same.Sum(award => award.Num) }),
        ];

    public static void AddReward(IEnumerable<AwardPB> awards)
    {
        foreach (var award in awards)
            AddReward(award);
    }

    public static void AddReward(AwardPB award)
    {
        var (player, id, num) = (GlobalData.PlayerModel, award.ResourceId, award.Num);
        switch (award.Resource)
        {
            case ResourcePB.Card:
                GlobalData.CardModel.UpdateUserCardsByIdAndNum(id, num);
                break;
            case ResourcePB.Item:
                GlobalData.PropModel.AddProp(award);
                break;
            case ResourcePB.Puzzle:
                GlobalData.CardModel.AddUserPuzzle(award);
                break;
            case ResourcePB.Power:
                player.AddPower(num);
                break;
            case ResourcePB.Gem:
                player.UpdateUserGem(num);
                break;
            case ResourcePB.Gold:
                player.UpdateUserGold(num);
                break;
            case ResourcePB.Fans:
                GlobalData.DepartmentData.UpdateFans(id, num);
                break;
            case ResourcePB.Exp:
                player.AddExp(num);
                break;
            case ResourcePB.Memories:
                player.AddRecollectionEnergy(num);
                break;
            case ResourcePB.Element:
                GlobalData.DiaryElementModel.UpdateElement(id, num);
                break;
            case ResourcePB.Signature:
                GlobalData.CardModel.AddUserSignature(id);
                break;
            case ResourcePB.EncouragePower or ResourcePB.Favorability:
                break;
            default:
                Log.Error($"此奖励类型没有加入到数据缓存中，请立即添加类型:{award.Resource}");
                break;
        }
    }
}
