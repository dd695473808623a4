/*
 * Wraps the lead choice view and its controller for the module. Init must run before the other
 * methods, since it opens the view and fills both fields they use.
 */
namespace Encore.Game.Modules.Love.Appointment;

/// <summary>The lead choice, the dates' first page; back leaves for the love hub.</summary>
public sealed class LoveChoosePanel : ReturnablePanel
{
    private const string Path = "LoveAppointment/Prefabs/LoveChooseView";

    private LoveChooseView _view = null!;
    private LoveAppointmentlController _controller = null!;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        // The factory keeps the view in the panel while building the controller, so both share one
        // instance.
        _controller = Open(Path, (LoveChooseView view) => new LoveAppointmentlController { View = _view = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        _view.Show();
        ShowBackBtn();
    }

    public override void Hide() => _view.Hide();

    public void BackView() => _controller.BackToLoveChoose();

    public void GoBackToLoveMain() => ModuleManager.Instance.GoBack();
}
