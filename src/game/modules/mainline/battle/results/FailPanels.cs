namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>A defeat: one window with the score that fell short.</summary>
public abstract class FailPanel<TWindow, TResult>(string template) : Panel
    where TWindow : FailWindow, new()
    where TResult : ConcertResult
{
    public override void Init(IModule module)
    {
        base.Init(module);
        Fill(InstantiateWindow<TWindow>(template), GetData<TResult>().Cap);
    }

    /// <summary>Where the score that fell short is written down.</summary>
    protected virtual Action<string> ScoreLog => Log.Info;

    protected virtual void Fill(TWindow window, int score)
    {
        ScoreLog($"失败分数===>{score}");
        window.SetData(score);
    }
}

/// <summary>The defeat at a main-line level.</summary>
public sealed class FinalEstimateFailPanel()
    : FailPanel<FinalEstimateFailWindow, BattleResultData>("Battle/FinalEstimate/FinalEstimateFail");

/// <summary>The defeat at an activity's level.</summary>
public sealed class CapsuleFinalEstimateFailPanel()
    : FailPanel<CapsuleFinalEstimateFail, CapsuleBattleResultData>(
        "ActivityCapsuleBattle/Prefabs/CapsuleFinalEstimateFail"
    )
{
    protected override Action<string> ScoreLog => Log.Error;
}

/// <summary>The defeat at a visit, a view of the panel that writes no score down.</summary>
public sealed class VisitFinalEstimateFailPanel : Panel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        InstantiateView<VisitFinalEstimateFailView>("VisitBattle/FinalEstimate/FinalEstimateFail")
            .SetData(GetData<VisitBattleResultData>().Cap);
    }
}
