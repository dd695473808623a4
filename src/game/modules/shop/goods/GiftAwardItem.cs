using System.Globalization;

namespace Encore.Game.Modules.Shop.Goods;

/// <summary>One award of a gift pack, shown as the award window shows it.</summary>
public sealed class GiftAwardItem : Component
{
    public void SetData(AwardPB awardPb)
    {
        var vo = new RewardVo(awardPb);
        Find<Text>("RewardItem/PropNameTxt").Value = vo.Name;
        Find<Text>("RewardItem/ObtainText").Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        Find<Frame>("RewardItem/SmallFrame").SetData(vo);
    }
}
