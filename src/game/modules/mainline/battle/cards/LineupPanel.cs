namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>The step in which the player picks the cards that perform.</summary>
public abstract class LineupPanel : ReturnablePanel
{
    private LineupController _controller;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Build();
        RegisterController(_controller);
    }

    public override void Hide() => _controller.View.Hide();

    protected abstract LineupController Build();
}

/// <summary>The card step of the main line.</summary>
public sealed class SuperStarPanel : LineupPanel
{
    protected override LineupController Build() =>
        new SuperStarController { View = InstantiateView<SuperStarView>("Battle/Prefabs/Panels/SuperStar") };
}

/// <summary>The card step of an activity.</summary>
public sealed class CapsuleSuperStarPanel : LineupPanel
{
    protected override LineupController Build() =>
        new CapsuleSuperStarController
        {
            View = InstantiateView<CapsuleSuperStarView>("ActivityCapsuleBattle/Prefabs/CapsuleSuperStar"),
        };
}
