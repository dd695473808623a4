namespace Encore.Game.Modules.Mainline.Battle.Stage;

/// <summary>Gives the stage the departments' strength and the player's line.</summary>
public abstract class StageController : Controller
{
    public required StageView View { get; init; }

    protected abstract ConcertModel Model { get; }

    public override void Start()
    {
        Model.InitSupporterValue();
        View.InitData(Model);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == Model.Kind.ShowSupporterPower)
            SendMessage(new Message(Model.Kind.ChangePower, MessageReciverType.DEFAULT, Model.Power));
        else if (message.Name == Model.Kind.SecondShowFans)
            View.SecondShowFans(Model.LevelVo.HeroDescription ?? "");
    }

    /// <summary>The strength is counted into the bar when the stage asks for it, not from here.</summary>
    public void ShowSupporterPower() { }
}

/// <summary>Serves the stage of the main line.</summary>
public sealed class BattleController : StageController
{
    protected override ConcertModel Model => GetData<BattleModel>();
}

/// <summary>Serves the stage of an activity.</summary>
public sealed class CapsuleBattleController : StageController
{
    protected override ConcertModel Model => GetData<CapsuleBattleModel>();
}
