/*
 * Sets up the road's view with its controller and passes the module's orders on to the view. Init
 * builds the pair, Show starts the controller, and LoadFans then times the fans' arrival. While
 * the road plays, the controller answers the view's message for the departments' strength from the
 * battle model.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Mainline.Battle;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>The road to the venue, beneath every step of a visit.</summary>
public sealed class VisitBattlePanel : ReturnablePanel
{
    private const string Template = "VisitBattle/Prefabs/VisitBattleView";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private VisitBattleController controller = null!;

    private VisitBattleView View => controller.View;

    public override void Init(IModule module)
    {
        base.Init(module);
        controller = Open(Template, (VisitBattleView view) => new VisitBattleController { View = view }, start: false);
        HideBackBtn();
    }

    /// <summary>
    /// Starts the controller at once, whatever the delay; the model must be registered by then.
    /// </summary>
    public override void Show(float delay)
    {
        controller.Start();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }

    /// <summary>
    /// The looks are readied before the first fans appear at 0.8 seconds. LoadAnimation must run
    /// before LoadAnimation2, because it clears the list of all fans that the second call adds to.
    /// </summary>
    public void LoadFans(bool moreFans)
    {
        View.ReadyLooks();
        ClientTimer.Instance.DelayCall(Owners.NoScreen, () => View.LoadAnimation(moreFans), 0.8f);
        ClientTimer.Instance.DelayCall(Owners.NoScreen, View.LoadAnimation2, 1.8f);
    }

    public void ShowFans(bool moreFans, bool moreGoods) => View.ShowFans(moreFans, moreGoods);

    public void DoNext() => View.DoNext();

    public void Restart()
    {
        // Hands the view the strength again before ResetView sets the road moving from its first
        // step.
        controller.Start();
        View.ResetView();
    }
}

/// <summary>Gives the road the departments' strength, and has the fans wave at a win.</summary>
public sealed class VisitBattleController : Controller
{
    public required VisitBattleView View { get; init; }

    private VisitBattleModel _model = null!;

    public override void Start()
    {
        _model = GetData<VisitBattleModel>();
        _model.InitSupporterValue();
        View.InitData(_model);
    }

    public override void OnMessage(Message message)
    {
        // The module adds this power to its bar, so each request raises the bar once.
        if (message.Name == MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_POWER)
            SendMessage(
                new Message(MessageConst.CMD_VISITBATTLE_CHANGE_POWER, MessageReciverType.DEFAULT, _model.Power)
            );
        else if (message.Name == MessageConst.CMD_VISITBATTLE_SHOW_BATTLE_WIN_ANIMATION)
            View.FansHappy();
    }
}
