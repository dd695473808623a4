/*
 * Ties the journal page to the dates module: it opens the view with its controller, hands a lead's
 * id to the controller, and passes page turns and hiding straight to the view. Init must run
 * first, as the other calls use the two fields it fills.
 */
namespace Encore.Game.Modules.Love.Appointment;

/// <summary>A lead's journal of dates; back returns to the lead choice.</summary>
public sealed class JournalChoosePanel : ReturnablePanel
{
    private const string Path = "LoveAppointment/Prefabs/JournalChooseView";

    private JournalChooseView _view = null!;
    private JournalChooseController _controller = null!;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        // The factory passed here also sets the panel's view field, which the Show call below
        // relies on.
        _controller = Open(
            Path,
            (JournalChooseView view) => new JournalChooseController { View = _view = view },
            start: false
        );
        _view.Show();
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        _view.Show();
        ShowBackBtn();
    }

    public override void OnBackClick() =>
        SendMessage(new Message(MessageConst.CMD_APPOINTMENT_SHOW_CHOOSEROLE, 1, MessageReciverType.DEFAULT));

    public override void Hide() => _view.Hide();

    public void SetData(int lead) => _controller.SetData(lead);

    public void GuideLoveAppointment(int lead) => _controller.GuideData(lead);

    public void GuideToNextPage() => _view.NextPage();
}
