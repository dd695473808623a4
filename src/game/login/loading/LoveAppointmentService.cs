/*
 * Asks for the appointment rules, with caching, and for the player's own appointments, without it,
 * then fills the shared GlobalData.AppointmentData from both replies, taking the rules in before
 * the player's records.
 */
namespace Encore.Game.Login.Loading;

/// <summary>Loads the dates and the player's progress in them.</summary>
public sealed class LoveAppointmentService : ComboService<AppointmentModel, AppointmentRuleRes, MyAppointmentRes>
{
    protected override void OnExecute()
    {
        httpTimeoutU = 100;
        AddServiceData(CMD.APPOINTMENT_RULES, cache: true);
        AddServiceData(CMD.APPOINTMENT_USERAPPOINTMENTS);
    }

    protected override void ProcessData(AppointmentRuleRes rules, MyAppointmentRes mine)
    {
        _data = GlobalData.AppointmentData;
        _data.GetAppointmentRules(rules);
        _data.InitMyAppointmentData(mine);
    }
}
