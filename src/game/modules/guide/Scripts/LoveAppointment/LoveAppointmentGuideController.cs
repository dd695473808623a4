namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Follows the date module: its lead's dates, the chosen date, and each return from a date's story.</summary>
public sealed class LoveAppointmentGuideController : Controller
{
    public LoveAppointmentGuideView View = null!;

    public override void Start() => Listen(EventConst.GuideToLoveStoryGoBack, GuideToGoback);

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MOUDLE_GUIDE_SUPPORTERACT_STARTSUCCESS:
                View.LoveSetp2((List<AppointmentRuleVo>)message.Body!);
                break;
            // The dates' own back buttons, from the journal and from the date page; the guide's own walk back out sends
            // its messages on to the dates, and they do not come back here.
            case MessageConst.CMD_APPOINTMENT_SHOW_CHOOSEROLE:
                View.BackToLead();
                break;
            case MessageConst.CMD_APPOINTMENT_SHOW_JOURNALCHOOSE when message.Body is null:
                View.BackToJournal();
                break;
            case MessageConst.UIDE_LOVEAPPOINTMENT_ENDSUCCESS:
                Log.Info(message.Name);
                SaveDateChosen();
                break;
        }
    }

    /// <summary>The stage moves on at once; the server keeps the step when its reply comes.</summary>
    internal static void SaveDateChosen()
    {
        const int step = GuideConst.MainLineStep_OnClick_LoveStroy_1;
        GuideManager.SetRemoteGuideStep(GuideTypePB.MainGuide, step);
        GuideManager.UpdateRemoteGuide(new UserGuidePB { GuideType = GuideTypePB.MainGuide, GuideId = step });
    }

    private void GuideToGoback()
    {
        View.Show();
        Log.Info("SetStep_320");
        GuideManager.SetStatisticsRemoteGuideStep(GuideConst.MainLineStep__LoveStroy_1_Over);
        View.LoveStep3_2();
    }
}
