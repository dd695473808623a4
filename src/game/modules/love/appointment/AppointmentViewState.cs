namespace Encore.Game.Modules.Love.Appointment;

/// <summary>The pages of the dates module, of which one shows at a time.</summary>
public enum AppointmentViewState
{
    ChooseRole = 0,
    ChooseJournal = 1,
    ChooseLoveStory = 2,
}
