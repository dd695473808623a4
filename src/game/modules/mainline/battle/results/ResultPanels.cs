namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>A panel that is one result window, filled by a controller.</summary>
public abstract class ResultPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(Build());
    }

    protected abstract Controller Build();
}

/// <summary>The fans' comments on a main-line concert.</summary>
public sealed class FinalEstimateCommentPanel : ResultPanel
{
    protected override Controller Build() =>
        new FinalEstimateCommentController(
            InstantiateWindow<FinalEstimateCommentWindow>("Battle/FinalEstimate/FinalEstimateComment")
        );
}

/// <summary>The fans' comments on an activity's concert.</summary>
public sealed class CapsuleFinalEstimateCommentPanel : ResultPanel
{
    protected override Controller Build() =>
        new CapsuleFinalEstimateCommentController(
            InstantiateWindow<CapsuleFinalEstimateCommentWindow>(
                "ActivityCapsuleBattle/Prefabs/CapsuleFinalEstimateComment"
            )
        );
}

/// <summary>The rewards of a main-line concert.</summary>
public sealed class FinalEstimateRewardPanel : ResultPanel
{
    protected override Controller Build() =>
        new FinalEstimateRewardController(
            InstantiateWindow<FinalEstimateRewardWindow>("Battle/FinalEstimate/FinalEstimateReward")
        );
}

/// <summary>The rewards of an activity's concert.</summary>
public sealed class CapsuleFinalEstimateRewardPanel : ResultPanel
{
    protected override Controller Build() =>
        new CapsuleFinalEstimateRewardController(
            InstantiateWindow<CapsuleFinalEstimateRewardWindow>(
                "ActivityCapsuleBattle/Prefabs/CapsuleFinalEstimateReward"
            )
        );
}
