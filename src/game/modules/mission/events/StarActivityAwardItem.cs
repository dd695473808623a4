using System.Globalization;

namespace Encore.Game.Modules.Mission.Events;

/// <summary>One award of a star event milestone: its picture, name and count.</summary>
public sealed class StarActivityAwardItem : Component
{
    public void SetData(RewardVo reward)
    {
        Find<Text>("Num").Value = "x" + reward.Num.ToString(CultureInfo.InvariantCulture);
        Find<Text>("Name").Value = reward.Name;
        Find<Frame>("BigFrame").SetData(reward, "StarActivity", false);
    }
}
