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

    void IRehearsedStep.Rehearse(IModule module) => Rehearse(module);

    /// <inheritdoc cref="IRehearsedStep.Rehearse"/>
    protected abstract void Rehearse(IModule module);

    protected abstract LineupController Build();

    /// <summary>Those of the strongest cards first, as the list shows them.</summary>
    private static IEnumerable<Func<Texture?>> SmallPictures(ConcertModel model)
    {
        foreach (var card in model.StandIn().FilterCard(ConcertModel.AllAbilities).Select(entry => entry.UserCardVo))
            yield return () =>
                CardFace.Picture(card.CardVo.SmallCardPath, card.UserNeedShowEvoCard(), ModuleConfig.MODULE_BATTLE);
    }

    protected static void Rehearse<T>(IModule module, string template, ConcertModel model)
        where T : LineupView, new()
    {
        ReadyAhead.Pictures(module.Parent, SmallPictures(model));
        ReadyAhead.Rehearse<T>(module, template, view => view.Rehearse(model.LevelVo, model.StandIn()));
    }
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

/// <summary>The card step of a visit.</summary>
public sealed class VisitSuperStarPanel : LineupPanel
{
    private const string Template = "VisitBattle/Prefabs/Panels/VisitSuperStar";

    protected override void Rehearse(IModule module) =>
        Rehearse<VisitSuperStarView>(module, Template, module.GetData<VisitBattleModel>());

    protected override LineupController Build() =>
        new VisitSuperStarController { View = InstantiateView<VisitSuperStarView>(Template) };
}
