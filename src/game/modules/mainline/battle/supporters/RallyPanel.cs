/*
 * Builds the supporter step for the main line, an activity or a visit, and can ready the same step
 * ahead of time. Init starts the controller that Build returns around a new view, and the
 * controller fills that view when it starts. Rehearse takes the other way in: it hands ReadyAhead
 * a callback that fills a view through RallyController.Fill, with no controller. Each panel gives
 * both ways the same template and view type, so a change to one has to be made to the other.
 */
namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>The step in which the player sees the fans and sets the goods to hand out.</summary>
public abstract class RallyPanel : ReturnablePanel, IRehearsedStep
{
    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(Build());
    }

    /// <summary>
    /// An explicit interface member can't be abstract or overridden, so it passes the call to the
    /// protected method that each panel supplies.
    /// </summary>
    void IRehearsedStep.Rehearse(IModule module) => Rehearse(module);

    /// <inheritdoc cref="IRehearsedStep.Rehearse"/>
    protected abstract void Rehearse(IModule module);

    protected abstract RallyController Build();

    /// <summary>
    /// The level is read by the caller before this runs, while the fans are read inside Fill, when
    /// the callback runs.
    /// </summary>
    protected static void Rehearse<T>(IModule module, string template, IBattleLevel level)
        where T : RallyView, new() =>
        ReadyAhead.Rehearse<T>(module, template, view => RallyController.Fill(view, level));
}

/// <summary>The supporter step of the main line.</summary>
public sealed class SupporterPanel : RallyPanel
{
    private const string Template = "Battle/Prefabs/Panels/Supporter";

    protected override void Rehearse(IModule module) =>
        Rehearse<SupporterView>(module, Template, module.GetData<BattleModel>().LevelVo);

    protected override RallyController Build() =>
        new SupporterController { View = InstantiateView<SupporterView>(Template) };
}

/// <summary>The supporter step of an activity.</summary>
public sealed class CapsuleSupporterPanel : RallyPanel
{
    private const string Template = "ActivityCapsuleBattle/Prefabs/CapsuleSupporter";

    protected override void Rehearse(IModule module) =>
        Rehearse<CapsuleSupporterView>(module, Template, module.GetData<CapsuleBattleModel>().LevelVo);

    protected override RallyController Build() =>
        new CapsuleSupporterController { View = InstantiateView<CapsuleSupporterView>(Template) };
}

/// <summary>The supporter step of a visit.</summary>
public sealed class VisitSupporterPanel : RallyPanel
{
    private const string Template = "VisitBattle/Prefabs/Panels/Supporter";

    protected override void Rehearse(IModule module) =>
        Rehearse<VisitSupporterView>(module, Template, module.GetData<VisitBattleModel>().LevelVo);

    protected override RallyController Build() =>
        new VisitSupporterController { View = InstantiateView<VisitSupporterView>(Template) };
}
