namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>The defeat at a main-line level.</summary>
public sealed class FinalEstimateFailPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateWindow<FinalEstimateFailWindow>("Battle/FinalEstimate/FinalEstimateFail")
            .SetData(GetData<BattleResultData>().Cap);
    }
}

/// <summary>The defeat at an activity's level.</summary>
public sealed class CapsuleFinalEstimateFailPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateWindow<CapsuleFinalEstimateFail>("ActivityCapsuleBattle/Prefabs/CapsuleFinalEstimateFail")
            .SetData(GetData<CapsuleBattleResultData>().Cap);
    }
}
