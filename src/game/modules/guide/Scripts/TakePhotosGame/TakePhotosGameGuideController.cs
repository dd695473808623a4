/*
 * Plays the default button sound on the start message, which the tour's view sends on a tap; other
 * messages have no effect.
 */
namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Sounds the tap that starts the photo game.</summary>
public sealed class TakePhotosGameGuideController : Controller
{
    public required TakePhotosGameGuideView View { get; init; }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.GUIDE_TO_TAKEPHOTOSGAME_STARTGAME)
            AudioManager.Instance.PlayEffect(AudioManager.Instance.DefaultButtonEffect);
    }
}
