/*
 * Opens the comment and reward screens of a won concert, one panel for each screen and kind of
 * battle. Init instantiates the window or view from the template and starts a controller, which
 * fills it from the module's result data. Rehearse takes a separate path: it fills an unseen copy
 * through ReadyAhead with no controller, so no cards are stored and no experience is given. Both
 * paths of a panel share one Template, so the copy matches the screen that opens. Main-line and
 * activity panels build on ResultPanel, while the visit panels, whose screens are views, implement
 * IRehearsedStep themselves.
 */
namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>A panel that is one result screen, filled by a controller.</summary>
public abstract class ResultPanel : Panel, IRehearsedStep
{
    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(Build());
    }

    /// <summary>
    /// Forwards to the protected method, so subclasses override it while callers reach it only
    /// through IRehearsedStep.
    /// </summary>
    void IRehearsedStep.Rehearse(IModule module) => Rehearse(module);

    /// <inheritdoc cref="IRehearsedStep.Rehearse"/>
    protected abstract void Rehearse(IModule module);

    /// <summary>
    /// Instantiates the screen anew on each call and returns its controller unstarted; Init starts
    /// it.
    /// </summary>
    protected abstract Controller Build();

    /// <summary>
    /// The caller reads result and level before this call, so both must already be in the module
    /// when the rehearsal is requested.
    /// </summary>
    protected static void RehearseComments<T>(IModule module, string template, ConcertResult result, IBattleLevel level)
        where T : Component, ICommentScreen, new() =>
        CommentScreen.Rehearse<T>(module, template, window => window.Rehearse(result, level));
}

/// <summary>The fans' comments on a main-line concert.</summary>
public sealed class FinalEstimateCommentPanel : ResultPanel
{
    private const string Template = "Battle/FinalEstimate/FinalEstimateComment";

    protected override void Rehearse(IModule module) =>
        RehearseComments<FinalEstimateCommentWindow>(
            module,
            Template,
            module.GetData<BattleResultData>(),
            module.GetData<BattleModel>().LevelVo
        );

    protected override Controller Build() =>
        new FinalEstimateCommentController(InstantiateWindow<FinalEstimateCommentWindow>(Template));
}

/// <summary>The fans' comments on an activity's concert.</summary>
public sealed class CapsuleFinalEstimateCommentPanel : ResultPanel
{
    private const string Template = "ActivityCapsuleBattle/Prefabs/CapsuleFinalEstimateComment";

    protected override void Rehearse(IModule module) =>
        RehearseComments<CapsuleFinalEstimateCommentWindow>(
            module,
            Template,
            module.GetData<CapsuleBattleResultData>(),
            module.GetData<CapsuleBattleModel>().LevelVo
        );

    protected override Controller Build() =>
        new CapsuleFinalEstimateCommentController(InstantiateWindow<CapsuleFinalEstimateCommentWindow>(Template));
}

/// <summary>The rewards of a main-line concert.</summary>
public sealed class FinalEstimateRewardPanel : ResultPanel
{
    private const string Template = "Battle/FinalEstimate/FinalEstimateReward";

    /// <summary>
    /// The cast is needed because RewardWindow implements Rehearse explicitly. The result is read
    /// inside the callback, so only when the copy is filled.
    /// </summary>
    protected override void Rehearse(IModule module) =>
        ReadyAhead.Rehearse<FinalEstimateRewardWindow>(module, Template, window =>
            ((IRewardScreen)window).Rehearse(module.GetData<BattleResultData>(), GlobalData.PlayerModel)
        );

    /// <summary>
    /// Starting this controller stores the cards and gives the experience, so a second Init would
    /// give the experience again.
    /// </summary>
    protected override Controller Build() =>
        new FinalEstimateRewardController(InstantiateWindow<FinalEstimateRewardWindow>(Template));
}

/// <summary>The rewards of an activity's concert.</summary>
public sealed class CapsuleFinalEstimateRewardPanel : ResultPanel
{
    private const string Template = "ActivityCapsuleBattle/Prefabs/CapsuleFinalEstimateReward";

    protected override void Rehearse(IModule module) =>
        ReadyAhead.Rehearse<CapsuleFinalEstimateRewardWindow>(module, Template, window =>
            ((IRewardScreen)window).Rehearse(module.GetData<CapsuleBattleResultData>(), GlobalData.PlayerModel)
        );

    protected override Controller Build() =>
        new CapsuleFinalEstimateRewardController(InstantiateWindow<CapsuleFinalEstimateRewardWindow>(Template));
}

/// <summary>The fans' comments on a visit, in a container of the panel's own.</summary>
public sealed class VisitFinalEstimateCommentPanel : Panel, IRehearsedStep
{
    private const string Template = "VisitBattle/FinalEstimate/FinalEstimateComment";

    public override void Init(IModule module)
    {
        // Precedes base.Init, so the setting is in place while the base sets up the panel.
        SetComplexPanel();
        base.Init(module);
        StartController(
            new VisitFinalEstimateCommentController(InstantiateView<VisitFinalEstimateCommentView>(Template))
        );
    }

    /// <summary>
    /// Calls CommentScreen directly, because the view is no ICommentScreen and so does not meet the
    /// constraint of RehearseComments.
    /// </summary>
    void IRehearsedStep.Rehearse(IModule module) =>
        CommentScreen.Rehearse<VisitFinalEstimateCommentView>(module, Template, view =>
            view.Rehearse(module.GetData<VisitBattleResultData>(), module.GetData<VisitBattleModel>().LevelVo)
        );
}

/// <summary>The rewards of a visit.</summary>
public sealed class VisitFinalEstimateRewardPanel : Panel, IRehearsedStep
{
    private const string Template = "VisitBattle/FinalEstimate/FinalEstimateReward";

    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(
            new VisitFinalEstimateRewardController(InstantiateView<VisitFinalEstimateRewardView>(Template))
        );
    }

    /// <summary>
    /// Passes the player model only for display: the view's Rehearse shows the current level and
    /// progress and leaves AddExp uncalled.
    /// </summary>
    void IRehearsedStep.Rehearse(IModule module) =>
        ReadyAhead.Rehearse<VisitFinalEstimateRewardView>(module, Template, view =>
            view.Rehearse(module.GetData<VisitBattleResultData>(), GlobalData.PlayerModel)
        );
}
