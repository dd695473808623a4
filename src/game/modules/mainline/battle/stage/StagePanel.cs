namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>The stage, which stands beneath every step of a battle.</summary>
public abstract class StagePanel : ReturnablePanel
{
    private StageController _controller;

    private StageView View => _controller.View;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Build();
        RegisterController(_controller);
        HideBackBtn();
    }

    public override void Show(float delay) => _controller.Start();

    public void Restart()
    {
        _controller.Start();
        View.ResetView();
    }

    public void GetFansInfo(Queue<string> pictures) => View.GetFansInfo(pictures);

    public void GetRolesId(Queue<int> leads) => View.GetRolesId(leads);

    public void GetPower(int power) => View.GetPower(power);

    protected abstract StageController Build();
}

/// <summary>The stage of the main line.</summary>
public sealed class BattlePanel : StagePanel
{
    protected override StageController Build() =>
        new BattleController { View = InstantiateView<BattleView>("Battle/Prefabs/BattleView") };
}

/// <summary>The stage of an activity.</summary>
public sealed class CapsuleBattlePanel : StagePanel
{
    protected override StageController Build() =>
        new CapsuleBattleController
        {
            View = InstantiateView<CapsuleBattleView>("ActivityCapsuleBattle/Prefabs/CapsuleBattleView"),
        };
}
