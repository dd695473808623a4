/*
 * Rereads the tutorial stage whenever a download finishes and has the view light that stage's
 * entrance, or hides the view on request; any other message is ignored.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Follows the main screen's downloads.</summary>
public sealed class MainPanelGuideController : Controller
{
    public required MainPanelGuideView View { get; init; }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_DOWNLOAD_OK:
                View.HandleStep(GuideManager.CurStage());
                break;
            case MessageConst.CMD_HIDEVIEW:
                View.Hide();
                break;
        }
    }
}
