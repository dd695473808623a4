namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Follows the act through its saved step, its fans detail and its start.</summary>
public sealed class SupporterActGuideController : Controller
{
    public SupporterActGuideView _SupporterActGuideView = null!;

    public override void OnMessage(Message message)
    {
        if (!_SupporterActGuideView.IsAlive())
            return;
        switch (message.Name)
        {
            case MessageConst.MOUDLE_GUIDE_RECEIVE_REMOTE_STEP
                when message.Params is [GuideRes { UserGuide.GuideType: GuideTypePB.EncourageActGuide }]:
                SendMessage(
                    new Message(
                        MessageConst.CMD_SUPPORTERACTIVITY_GUIDETOFANSMODULE,
                        MessageReciverType.UnvarnishedTransmission
                    )
                );
                _SupporterActGuideView.EnterActivity();
                break;
            case MessageConst.MOUDLE_GUIDE_SUPPORTERACT_STARTSUCCESS:
                _SupporterActGuideView.StartActSuccess();
                Destroy();
                break;
            // The view lets touches through while it waits for a reply; a failed one gives it the taps back. An
            // unsaved step skips the fans, so the next tap goes on with the props; a refused start can be tried again,
            // unless the club lacks what the act takes: then the guide ends, its saved step keeping it closed, and the
            // player stays on the act to find the fans or items, or to change it.
            case MessageConst.MOUDLE_GUIDE_STEP_REMOTE_FAIL when message.Params is [GuideTypePB.EncourageActGuide, _]:
                _SupporterActGuideView.PickFailed();
                break;
            case MessageConst.TO_GUIDE_SUPPORTERACT_STARTFAIL when message.Body is true:
                _SupporterActGuideView.StartRefusedForGood();
                Destroy();
                break;
            case MessageConst.TO_GUIDE_SUPPORTERACT_STARTFAIL:
                _SupporterActGuideView.StartFailed();
                break;
        }
    }
}
