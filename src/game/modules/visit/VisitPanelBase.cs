namespace Encore.Game.Modules.Visit;

/// <summary>
/// A panel of the visit module: one view and its controller, which shows itself a moment after it is asked, once the
/// last one has gone. Its view and controller leave the module with it.
/// </summary>
public abstract class VisitPanelBase<TView, TController>(string path) : ReturnablePanel
    where TView : View, new()
    where TController : Controller
{
    private Routine? _reveal;

    protected TView View { get; private set; } = null!;
    protected TController Controller { get; private set; } = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        View = InstantiateView<TView>(path);
        View.Hide();
        Controller = Build(View);
        StartController(Controller);
    }

    public override void Show(float delay)
    {
        ClientTimer.Instance.CancelDelayCall(_reveal);
        _reveal = ClientTimer.Instance.DelayCall(Owners.NoScreen, Reveal, delay);
    }

    public override void Hide()
    {
        ClientTimer.Instance.CancelDelayCall(_reveal);
        _reveal = null;
        View.Hide();
        base.Hide();
    }

    public override void Destroy()
    {
        ClientTimer.Instance.CancelDelayCall(_reveal);
        UnregisterView(View);
        UnregisterController(Controller);
        base.Destroy();
    }

    /// <summary>Makes the controller of the new view; it is started once it is made.</summary>
    protected abstract TController Build(TView view);

    // Under a module entered before the moment was up, the top bar and the back button stay that module's; the map
    // asks for them again when the visits show.
    private void Reveal()
    {
        _reveal = null;
        View.Show();
        base.Show(0);
        if (Module is ModuleBase { IsHidden: true })
            return;
        Main.ChangeMenu(MainMenuDisplayState.ShowVisitTopBar);
        ShowBackBtn();
    }
}
