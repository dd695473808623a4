namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>The stage, which stands beneath every step of a battle, and shows what the steps have brought.</summary>
public abstract class BattleStagePanel : ReturnablePanel
{
    /// <summary>Back to the start of the battle, for another go at the same level.</summary>
    public abstract void Restart();

    /// <param name="values">What the supporter step went on with.</param>
    internal abstract void AfterSupporters(object[] values);

    /// <summary>The cards are chosen and the challenge is on its way.</summary>
    internal virtual void AfterCards() { }

    /// <summary>The server's answer has come: the chosen leads perform.</summary>
    internal virtual void StartConcert(Queue<int> leads) { }
}

/// <summary>The stage of a concert: the fans' lines, then the concert itself.</summary>
public abstract class StagePanel : BattleStagePanel
{
    private StageController _controller = null!;

    private StageView View => _controller.View;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Build();
        RegisterController(_controller);
        HideBackBtn();
    }

    public override void Show(float delay) => _controller.Start();

    public override void Restart()
    {
        _controller.Start();
        View.ResetView();
    }

    public void GetFansInfo(Queue<string> pictures) => View.GetFansInfo(pictures);

    public void GetPower(int power) => View.GetPower(power);

    public void GetRolesId(Queue<int> leads) => View.GetRolesId(leads);

    /// <param name="values">The fans' pictures and the heat of fans and goods.</param>
    internal override void AfterSupporters(object[] values)
    {
        GetFansInfo((Queue<string>)values[0]);
        GetPower((int)values[1]);
    }

    internal override void AfterCards() => View.ReadyConcert();

    internal override void StartConcert(Queue<int> leads)
    {
        HideBackBtn();
        GetRolesId(leads);
    }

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
