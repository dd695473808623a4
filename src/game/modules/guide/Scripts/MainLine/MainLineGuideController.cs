namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts the main-line guide's step once the calendar has its levels.</summary>
public sealed class MainLineGuideController : Controller
{
    // The calendar lays out its tiles first.
    private const float StepDelay = 0.5f;

    public required MainLineGuideView View { get; init; }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.TO_GUIDE_MAINLINE_GETDATA:
                View.Show();
                ClientTimer.Instance.DelayCall(Owners.NoScreen, View.HandleStep, StepDelay);
                break;
            case MessageConst.TO_GUIDE_HIDE_MAINLIENGUIDEVIEW when !GuideManager.GuideType:
                View.Hide();
                break;
        }
    }
}
