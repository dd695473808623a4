namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>
/// Follows the map's own buttons: its weather button leads on as the copy does, and its way back to the hub ends the
/// tour, which starts again on the next map whose first level is passed.
/// </summary>
public sealed class VisitGuideBlessController : VisitGuideControllerBase<VisitGuideBlessView>
{
    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL:
                View.Leave();
                break;
            case MessageConst.MODULE_VISIT_SHOW_WEATHER_PANEL:
                View.OnWeatherShown();
                break;
        }
    }
}
