/*
 * Puts the card step on screen for three kinds of battle: each panel builds a controller around a
 * view made from its prefab template, registers it, and hides that view along with itself. The
 * main-line and activity panels share this through LineupPanel and supply only the controller and
 * the model to rehearse with. The visit's panel repeats the pattern by itself, since its
 * controller and view do not derive from LineupController and LineupView. Init has to run before
 * Hide, which reaches the view through the controller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The step in which the player picks the cards that perform.</summary>
public abstract class LineupPanel : ReturnablePanel, IRehearsedStep
{
    private LineupController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Build();
        RegisterController(_controller);
    }

    public override void Hide()
    {
        base.Hide();
        _controller.View.Hide();
    }

    /// <summary>
    /// Explicit, so that callers reach the rehearsal through the interface only, while each
    /// subclass answers with its own view type and model.
    /// </summary>
    void IRehearsedStep.Rehearse(IModule module) => Rehearse(module);

    /// <inheritdoc cref="IRehearsedStep.Rehearse"/>
    protected abstract void Rehearse(IModule module);

    /// <summary>
    /// Called from Init once the base is set up; the controller must come with its View, which Hide
    /// uses.
    /// </summary>
    protected abstract LineupController Build();

    protected static void Rehearse<T>(IModule module, string template, ConcertModel model)
        where T : LineupView, new() =>
        Lineup.Rehearse<T>(module, template, model, (view, standIn) => view.Rehearse(standIn.LevelVo, standIn));
}

/// <summary>The card step of the main line.</summary>
public sealed class SuperStarPanel : LineupPanel
{
    private const string Template = "Battle/Prefabs/Panels/SuperStar";

    protected override void Rehearse(IModule module) =>
        Rehearse<SuperStarView>(module, Template, module.GetData<BattleModel>());

    protected override LineupController Build() =>
        new SuperStarController { View = InstantiateView<SuperStarView>(Template) };
}

/// <summary>The card step of an activity.</summary>
public sealed class CapsuleSuperStarPanel : LineupPanel
{
    private const string Template = "ActivityCapsuleBattle/Prefabs/CapsuleSuperStar";

    protected override void Rehearse(IModule module) =>
        Rehearse<CapsuleSuperStarView>(module, Template, module.GetData<CapsuleBattleModel>());

    protected override LineupController Build() =>
        new CapsuleSuperStarController { View = InstantiateView<CapsuleSuperStarView>(Template) };
}

/// <summary>The card step of a visit. Hidden, it leaves the shared back button, the way out while the reply is awaited.</summary>
public sealed class VisitSuperStarPanel : ReturnablePanel, IRehearsedStep
{
    private const string Template = "VisitBattle/Prefabs/Panels/VisitSuperStar";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VisitSuperStarController controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        controller = new VisitSuperStarController { View = InstantiateView<VisitSuperStarView>(Template) };
        RegisterController(controller);
    }

    public override void Hide()
    {
        base.Hide();
        controller.View.Hide();
    }

    public override void Destroy()
    {
        base.Destroy();
        controller.Destroy();
    }

    /// <summary>
    /// The casts throw unless Lineup.Rehearse hands the callback a VisitBattleModel whose level is
    /// a VisitLevelVo.
    /// </summary>
    void IRehearsedStep.Rehearse(IModule module) =>
        Lineup.Rehearse<VisitSuperStarView>(module, Template, module.GetData<VisitBattleModel>(), (view, standIn) =>
            view.Rehearse((VisitLevelVo)standIn.LevelVo, (VisitBattleModel)standIn)
        );
}
