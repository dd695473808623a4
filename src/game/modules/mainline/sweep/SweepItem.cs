namespace Encore.Game.Modules.Mainline.Sweep;

/// <summary>One reward of a swept play.</summary>
public class SweepItem : RewardItem
{
    protected override string CountText(int num) => I18NManager.Get("Recollection_GetNum", num);
}
