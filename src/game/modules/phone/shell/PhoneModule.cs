/*
 * Runs the phone by turning the messages of its screens into calls on one PhonePanel. An entry has
 * to arrive through SetData before Init, which uses it to choose the panel's type and then opens
 * it over the texts that Show brings up. Without an entry the phone simply starts on the texts.
 */
namespace Encore.Game.Modules.Phone.Shell;

/// <summary>The phone: its tabs, and whatever screen one of them or a notice opened.</summary>
public sealed class PhoneModule : ModuleBase
{
    private PhonePanel _panel = null!;
    private MySmsOrCallVo? _entry;

    public override void Init()
    {
        _panel = new PhonePanel(_entry is null ? PhonePanelType.Normal : PhonePanelType.Tips);
        _panel.Init(this);
        // The panel's show ignores its delay, as a view's does; a later one would replace a notice's screen.
        _panel.Show(0.5f);
        GuideManager.RegisterModule(this);
        if (_entry is not null)
            _panel.ShowPhoneCallViewByTips(_entry);
        // Used up here, so that a later Init without a new SetData opens the phone normally.
        _entry = null;
    }

    public override void SetData(params object[] paramsObjects)
    {
        // An empty argument list leaves the stored entry as it was; a first argument of another
        // type makes the cast throw.
        if (paramsObjects is [var entry, ..])
            _entry = (MySmsOrCallVo)entry;
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_PHONE_SHOW_SMS:
                _panel.ShowSmsView();
                break;
            case MessageConst.CMD_PHONE_SHOW_TELE:
                _panel.ShowTelephoneView();
                break;
            case MessageConst.CMD_PHONE_SHOW_FRIENDS:
                _panel.ShowFriendsCircleView();
                break;
            case MessageConst.CMD_PHONE_SHOW_WEIBO:
                _panel.ShowWeiboView();
                break;
            case MessageConst.CMD_PHONE_SMS_SHOWDETAIL:
                // The sender has to put a List<MySmsOrCallVo> first, even for one entry, as
                // SmsView.OpenTitle does.
                _panel.ShowSmsDetailView((List<MySmsOrCallVo>)message.Params![0]!);
                break;
            case MessageConst.CMD_PHONE_CALL_SHOWDETAIL:
                _panel.ShowPhoneCallView((MySmsOrCallVo)message.Params![0]!);
                break;
            case MessageConst.CMD_PHONE_CALL_HANGUP:
                // A call opened from a notice was the reason for entering the phone, so hanging up
                // leaves the module; otherwise the list of calls comes back.
                if (_panel.PanelType == PhonePanelType.Tips)
                    ModuleManager.Instance.GoBack();
                else
                    _panel.ShowTelephoneView();
                break;
            case MessageConst.CMD_PHONE_GUIDE_BACKBTN:
                _panel.OnBackClick();
                break;
        }
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.ShowBackBtn();
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        _panel.Destroy();
    }
}
