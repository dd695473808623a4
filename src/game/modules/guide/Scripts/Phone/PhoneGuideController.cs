namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Hears the end of the guided chat, and has the view send the player back to the main line.</summary>
public sealed class PhoneGuideController : Controller
{
    public PhoneGuideView View = null!;

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_MIANLINE_GUIDE_PHONE_TO_MAINLINE)
            View.ShowGoToMainLine();
    }
}
