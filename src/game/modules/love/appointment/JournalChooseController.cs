namespace Encore.Game.Modules.Love.Appointment;

/// <summary>Fills the journal with one lead's dates.</summary>
public sealed class JournalChooseController : Controller
{
    public JournalChooseView View = null!;

    private static AppointmentModel Model => GlobalData.AppointmentData;

    public void SetData(int lead) => View.SetData(Model.GetTargetData(lead), lead, Model);

    /// <summary>The dates' tutorial waits for the lead's dates before it points at one.</summary>
    public void GuideData(int lead)
    {
        Log.Info($"guide role {lead}");
        var dates = Model.GetTargetData(lead);
        View.SetData(dates, lead, Model);
        SendMessage(
            new Message(MessageConst.MOUDLE_GUIDE_SUPPORTERACT_STARTSUCCESS, dates, MessageReciverType.DEFAULT)
        );
    }
}
