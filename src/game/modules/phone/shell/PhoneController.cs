/*
 * Hides the tab bar for a conversation, brings it back for the current texts, and clears a tab's
 * red point once it is visited. PhonePanel sets BgView before it registers or starts this
 * controller.
 */
namespace Encore.Game.Modules.Phone.Shell;

/// <summary>Shows and hides the tab bar, and keeps the tabs' red points.</summary>
public sealed class PhoneController : Controller
{
    public PhoneBgView BgView = null!;

    public override void Start() => BgView.SetRedPoint();

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_PHONE_SMS_CUR:
                BgView.ShowBottom(true);
                break;
            case MessageConst.CMD_PHONE_SMS_DETAIL:
                BgView.ShowBottom(false);
                break;
            case MessageConst.CMD_PHONE_HIDE_BG_REDPOINT:
                // Body has to hold a PhoneModeType. The flag is cleared first because SetRedPoint
                // reads all flags anew.
                Util.SetIsRedPoint(PhoneBgView.RedPointKeys[(PhoneModeType)message.Body!], false);
                BgView.SetRedPoint();
                break;
        }
    }
}
