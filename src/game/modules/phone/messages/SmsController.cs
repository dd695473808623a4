/*
 * Fills the conversation list from PhoneData at the start and turns a chosen row into the message
 * that opens the detail screen with that character's entries.
 */
namespace Encore.Game.Modules.Phone.Messages;

/// <summary>The list of conversations, one row a character, and the titles of those that are finished.</summary>
public sealed class SmsController : Controller
{
    public SmsView View = null!;

    public override void Start()
    {
        base.Start();
        View.SetData(GlobalData.PhoneData.NpcSmsDic!);
        Own<List<MySmsOrCallVo>>(EventConst.PhoneSmsItemClick, OnClickMsgItem);
    }

    public override void OnMessage(Message message)
    {
        // The guide takes the same path as a tap, so the dictionary must be loaded and hold
        // GuideNpcId.
        if (message.Name == MessageConst.CMD_PHONE_GUIDE_GOTO_SMSITEM)
            OnClickMsgItem(GlobalData.PhoneData.NpcSmsDic![PhoneData.GuideNpcId]);
    }

    public void Show() => View.Show(0);

    public void Hide() => View.Hide();

    public void Refresh() => View.Refresh();

    public void OnClickMsgItem(List<MySmsOrCallVo> entries) =>
        SendMessage(new Message(MessageConst.CMD_PHONE_SMS_SHOWDETAIL, MessageReciverType.DEFAULT, entries));
}
