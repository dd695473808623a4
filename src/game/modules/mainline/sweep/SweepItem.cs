using System.Collections;

namespace Encore.Game.Modules.Mainline.Sweep;

/// <summary>One reward of a swept play.</summary>
public class SweepItem : RewardItem
{
    protected override string CountText(int num) => I18NManager.Get("Recollection_GetNum", num);

    /// <summary>A frame later, once the window has given every drop the count that all of them show.</summary>
    protected override void ShowProgress(DrawActivityDropItemVo drop) => StartRoutine(NextFrame(drop));

    private IEnumerator NextFrame(DrawActivityDropItemVo drop)
    {
        yield return null;
        WriteProgress(drop);
    }
}
