using Encore.Sdk.Account.Screens.UserCenter;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// The overseas user centre, with the binding list, the password and the mail screens above it, each made anew at
/// every opening and destroyed once it is left; it has no real-name, phone or agreement screens, and ignores their
/// messages.
/// </summary>
public sealed class VeskOverSeaUserCenterModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float PanelDelay = 0.4f;

    private VeskOverSeaUserCenterPanel _rootPanel = null!;
    private readonly List<VeskSDKPanel> _allPanel = [];

    public override void Init()
    {
        _rootPanel = PanelList.Root(this, _allPanel, new VeskOverSeaUserCenterPanel());
        Show(PanelDelay);
    }

    public override void Show(float delay) => ShowPanel();

    /// <summary>Destroys every screen above the centre, and leaves the centre as it is.</summary>
    public override void Hide() => PanelList.RemoveDownTo(_allPanel, 1);

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_SETTING_OPEN_PASSSETTING when DataManager.Instance.hasSetPass:
                Open(new ChangePassWordPanel());
                break;
            case MODULE_SETTING_OPEN_PASSSETTING:
                Open(new SettingPassWordPanel());
                break;
            case MODULE_MORE_LOGIN:
                Open(new VeskBindAccountPanel());
                break;
            case MODULE_SETTING_OPEN_EMAIBING when DataManager.Instance.hasBinMail:
                var next = new NextStepViewPanel();
                Open(next, () => next.LoadType(Binding.BindMail));
                break;
            case MODULE_SETTING_OPEN_EMAIBING:
                var change = new InputChangeViewPanel();
                Open(change, () => change.LoadType(Binding.BindMail));
                break;
            case MODULE_SETTING_OPEN_FETCHCODE:
                var code = new InputCodeViewPanel();
                Open(code, () =>
                {
                    code.LoadPhoneMail((string)message.Params[0]!);
                    code.LoadType((int)message.Params[1]!);
                });
                break;
            case MODULE_BACK:
                RemoveOldPanel();
                ShowPanel();
                break;
            case MODULE_BACK_TOOR:
                ShowRootPanel();
                break;
        }
    }

    /// <summary>Destroys every panel, from the top down.</summary>
    public void Close() => PanelList.RemoveDownTo(_allPanel, 0);

    public void HidePanel() => PanelList.HideTop(_allPanel);

    public void ShowPanel() => PanelList.ShowTop(_allPanel, PanelDelay);

    public void RemoveOldPanel() => PanelList.RemoveTop(_allPanel);

    public void ShowRootPanel()
    {
        PanelList.RemoveDownTo(_allPanel, 1);
        _rootPanel.Show(PanelDelay);
    }

    private void Open(VeskSDKPanel panel, Action? load = null) =>
        PanelList.Open(this, _allPanel, panel, load, PanelDelay);
}
