namespace Encore.Game.Modules.Phone.Calls;

/// <summary>The list of calls, one row a character, and the answered calls of each lead.</summary>
public sealed class TelephoneController : Controller
{
    public TelephoneView View = null!;

    public override void Start()
    {
        base.Start();
        Own<MySmsOrCallVo>(EventConst.PhoneCallItemClick, OnClickMsgItem);
        View.SetData(GlobalData.PhoneData.NpcCallDic!);
    }

    public void Refresh() => View.SetData(GlobalData.PhoneData.NpcCallDic!);

    public void Show() => View.Show(0);

    public void Hide() => View.Hide();

    /// <summary>The list sends nothing itself; this serves whoever reports a call for it.</summary>
    public void OnReadSmsHandler(ReadMsgOrCallRes obj)
    {
        GlobalData.PhoneData.UpdateCallData(obj.MsgOrCall);
        Refresh();
    }

    public void OnClickMsgItem(MySmsOrCallVo data) =>
        SendMessage(new Message(MessageConst.CMD_PHONE_CALL_SHOWDETAIL, MessageReciverType.DEFAULT, data));
}
