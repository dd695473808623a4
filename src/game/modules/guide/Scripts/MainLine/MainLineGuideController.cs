namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts the main-line guide's step once the calendar has its levels.</summary>
public sealed class MainLineGuideController : Controller
{
    // The calendar lays out its tiles first.
    private const float StepDelay = 0.5f;

    private TimedCall? _step;

    public required MainLineGuideView View { get; init; }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.TO_GUIDE_MAINLINE_GETDATA:
                View.Show();
                // The levels may come twice in a row, as the calendar is shown again; one step follows them.
                _step?.Cancel();
                _step = View.CallAfter(StepDelay, View.HandleStep);
                break;
            case MessageConst.TO_GUIDE_HIDE_MAINLIENGUIDEVIEW when !GuideManager.GuideType:
                View.Hide();
                break;
        }
    }
}
