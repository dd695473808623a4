namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>The step in which the player sees the fans and sets the goods to hand out.</summary>
public abstract class RallyPanel : ReturnablePanel
{
    public override void Init(IModule module)
    {
        base.Init(module);
        StartController(Build());
    }

    protected abstract RallyController Build();
}

/// <summary>The supporter step of the main line.</summary>
public sealed class SupporterPanel : RallyPanel
{
    protected override RallyController Build() =>
        new SupporterController { View = InstantiateView<SupporterView>("Battle/Prefabs/Panels/Supporter") };
}

/// <summary>The supporter step of an activity.</summary>
public sealed class CapsuleSupporterPanel : RallyPanel
{
    protected override RallyController Build() =>
        new CapsuleSupporterController
        {
            View = InstantiateView<CapsuleSupporterView>("ActivityCapsuleBattle/Prefabs/CapsuleSupporter"),
        };
}
