/*
 * Requests the player's dates when the controller starts, stores the reply in the shared
 * appointment model and then hands the view the date rules with that model. Storing comes first
 * because the view works out its red points from the stored records.
 */
namespace Encore.Game.Modules.Love.Appointment;

/// <summary>Asks for the player's dates each time the lead choice is made.</summary>
public sealed class LoveAppointmentlController : Controller
{
    public LoveChooseView View = null!;

    private static AppointmentModel Model => GlobalData.AppointmentData;

    public override void Start() => GetMyAppointmentRes();

    /// <summary>
    /// Sends no request, so a return to the lead choice redraws from what the model already holds.
    /// </summary>
    public void BackToLoveChoose() => View.SetData(Model.AppointmentRules, Model);

    private void GetMyAppointmentRes() =>
        Requests.SendBlocking<MyAppointmentRes>(
            Owners.NoScreen,
            CMD.APPOINTMENT_USERAPPOINTMENTS,
            new MyAppointmentReq { IsOpenModule = 1 },
            apply: OnGetMyAppointment,
            show: null
        );

    public void OnGetMyAppointment(MyAppointmentRes res)
    {
        Model.InitMyAppointmentData(res);
        BackToLoveChoose();
    }
}
