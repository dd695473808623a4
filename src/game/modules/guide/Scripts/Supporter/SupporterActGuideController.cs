namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Follows the act through its saved step, its fans detail and its start.</summary>
public sealed class SupporterActGuideController : Controller
{
    public SupporterActGuideView _SupporterActGuideView = null!;

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MOUDLE_GUIDE_RECEIVE_REMOTE_STEP:
                SendMessage(
                    new Message(
                        MessageConst.CMD_SUPPORTERACTIVITY_GUIDETOFANSMODULE,
                        MessageReciverType.UnvarnishedTransmission
                    )
                );
                _SupporterActGuideView.EnterActivity();
                break;
            // Unsaved, the pick does not open the act, and the view, which takes every tap, would mark the props and
            // the go button over the list of acts, where they cannot be reached: the act opens all the same, and the
            // next tap goes on with the props, the fans step skipped.
            case MessageConst.MOUDLE_GUIDE_STEP_REMOTE_FAIL when message.Params is [GuideTypePB.EncourageActGuide, _]:
                SendMessage(
                    new Message(
                        MessageConst.CMD_SUPPORTERACTIVITY_GUIDETOFANSMODULE,
                        MessageReciverType.UnvarnishedTransmission
                    )
                );
                break;
            case MessageConst.MOUDLE_GUIDE_SUPPORTERACT_STARTSUCCESS:
                _SupporterActGuideView.StartActSuccess();
                Destroy();
                break;
            // An act that the club lacks the items for can never start: the view, which takes every tap but the go
            // button's, would hold the player there for good. The guide ends, its saved step keeping it closed, and
            // the player stays on the act to find the items or to change it.
            case MessageConst.TO_GUIDE_SUPPORTERACT_STARTFAIL when message.Body is true:
                _SupporterActGuideView.StartActSuccess();
                Destroy();
                break;
        }
    }
}
