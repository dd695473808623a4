namespace Encore.Game.Modules.Visit;

/// <summary>
/// A panel of the visit module, which shows itself a moment after it is asked, once the last one has gone. Its view
/// and controller leave the module with it.
/// </summary>
public abstract class VisitPanelBase : ReturnablePanel
{
    private Routine? _reveal;

    protected abstract View View { get; }
    protected abstract Controller Controller { get; }

    public override void Show(float delay)
    {
        ClientTimer.Instance.CancelDelayCall(_reveal);
        _reveal = ClientTimer.Instance.DelayCall(Reveal, delay);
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

    private void Reveal()
    {
        _reveal = null;
        View.Show();
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowVisitTopBar);
        ShowBackBtn();
        OnRevealed();
    }

    protected virtual void OnRevealed() { }
}
