/*
 * Builds one level object per fund rule, in the rules' order; the controller does the sorting.
 * UpdateGrowthData stores a new record in the shared activity data and marks its levels claimed.
 */
namespace Encore.Game.Modules.Activity.Fund;

/// <summary>The fund's levels as they stood when the page was built, claimable first.</summary>
public sealed class GrowthCapitalModel : Model
{
    public GrowthCapitalModel()
    {
        var claimed = GlobalData.ActivityModel.AllActivityInfo!.UserGrowthFund?.AwardStates;
        GrowthFunVos =
        [
            .. GlobalData.ActivityModel.BaseActivityRule.GrowthFundRules.Select(rule => new GrowthFunVo(rule, claimed)),
        ];
    }

    public List<GrowthFunVo> GrowthFunVos { get; }

    public void UpdateGrowthData(UserGrowthFundPB pb)
    {
        GlobalData.ActivityModel.AllActivityInfo!.UserGrowthFund = pb;
        // This changes weights but not positions, so the list must be sorted again before it is
        // drawn.
        foreach (var vo in GrowthFunVos.Where(vo => pb.AwardStates.Contains(vo.Id)))
            vo.Weight = 0;
    }
}
