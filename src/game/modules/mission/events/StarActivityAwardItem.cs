/*
 * Fills one cell of the award window from a RewardVo, writing into the parts that Awake finds, so
 * SetData has to come after Awake.
 */
using System.Globalization;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>One award of a star event milestone: its picture, name and count.</summary>
public sealed class StarActivityAwardItem : Component
{
    private Text _numTxt = null!;
    private Text _nameTxt = null!;
    private Frame _frame = null!;

    public void SetData(RewardVo reward)
    {
        // Formatted without the player's culture: 5 becomes "x5".
        _numTxt.Value = "x" + reward.Num.ToString(CultureInfo.InvariantCulture);
        _nameTxt.Value = reward.Name;
        _frame.SetData(reward, "StarActivity", false);
    }

    protected override void Awake()
    {
        _numTxt = Find<Text>("Num");
        _nameTxt = Find<Text>("Name");
        _frame = Find<Frame>("BigFrame");
    }
}
