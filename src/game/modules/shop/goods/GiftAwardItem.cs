/*
 * Fills one award cell of a gift pack: the award is wrapped in a RewardVo, which supplies the name
 * and number and is passed on to the frame.
 */
using System.Globalization;

namespace Encore.Game.Modules.Shop.Goods;

/// <summary>One award of a gift pack, shown as the award window shows it.</summary>
public sealed class GiftAwardItem : Component
{
    private Text _awardName = null!;
    private Text _awardNum = null!;
    private Frame _frame = null!;

    /// <summary>
    /// Needs the nodes that Awake finds, so it must not run before it.
    /// </summary>
    public void SetData(AwardPB awardPb)
    {
        var vo = new RewardVo(awardPb);
        _awardName.Value = vo.Name;
        _awardNum.Value = vo.Num.ToString(CultureInfo.InvariantCulture);
        _frame.SetData(vo);
    }

    protected override void Awake()
    {
        _awardName = Find<Text>("RewardItem/PropNameTxt");
        _awardNum = Find<Text>("RewardItem/ObtainText");
        _frame = Find<Frame>("RewardItem/SmallFrame");
    }
}
