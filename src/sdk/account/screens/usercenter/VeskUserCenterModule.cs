using System.Diagnostics.CodeAnalysis;
using Encore.Sdk.Account.Screens.Agreement;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>
/// The mainland user centre, which shows at a glance what is bound, with the screens that its actions open above it:
/// each is made anew at every opening and destroyed once it is left.
/// </summary>
public sealed class VeskUserCenterModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float PanelDelay = 0.4f;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<VeskSDKPanel> allPanel = [];

    private static DataManager Store => DataManager.Instance;

    public override void Init()
    {
        var root = new VeskUserCenterPanel();
        root.Init(this);
        allPanel.Add(root);
        root.Show(PanelDelay);
    }

    public override void Show(float delay) => ShowPanel();

    /// <summary>Destroys every screen above the centre, and leaves the centre as it is.</summary>
    public override void Hide() => PanelList.RemoveDownTo(allPanel, 1);

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_SETTING_OPEN_PASSSETTING:
                Open(Store.hasSetPass ? new ChangePassWordPanel() : new SettingPassWordPanel());
                break;
            case MODULE_SETTING_OPEN_PHONEBING:
                OpenBinding(Binding.BindPhone, Store.hasBinPhone);
                break;
            case MODULE_SETTING_OPEN_EMAIBING:
                OpenBinding(Binding.BindMail, Store.hasBinMail);
                break;
            case MODULE_SETTING_OPEN_FETCHCODE:
                var code = new InputCodeViewPanel();
                Open(code, () =>
                {
                    code.LoadPhoneMail((string)message.Params[0]!);
                    code.LoadType((int)message.Params[1]!);
                });
                break;
            case MODULE_SETTING_OPEN_IDARD:
                Open(
                    Store.hasRealName ? new RealNameAuthenticationSuccessPanel() : new RealNameAuthenticationBackPanel()
                );
                break;
            case MODULE_SETTING_OPEN_USERAGREEMENT:
                Open(new VeskUserAgreementPanel());
                break;
            case MODULE_BACK:
                RemoveOldPanel();
                ShowPanel();
                break;
            case MODULE_BACK_TOOR:
                ShowRootPanel();
                break;
            case MODULE_SETTING_CHANGEUSER:
                Store.OnLogoutSuccess();
                VeskPopupManager.Instance.Close(true);
                VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_SWITCHACCOUNT, true);
                break;
        }
    }

    /// <summary>Destroys every panel, from the top down, the centre last.</summary>
    public void Close() => PanelList.RemoveDownTo(allPanel, 0);

    public void HidePanel() => PanelList.HideTop(allPanel);

    public void ShowPanel() => PanelList.ShowTop(allPanel, PanelDelay);

    public void RemoveOldPanel() => PanelList.RemoveTop(allPanel);

    public void ShowRootPanel()
    {
        PanelList.RemoveDownTo(allPanel, 1);
        allPanel[0].Show(PanelDelay);
    }

    /// <summary>The removal of what is bound, or the binding of something new.</summary>
    private void OpenBinding(int type, bool isBound)
    {
        if (isBound)
        {
            var next = new NextStepViewPanel();
            Open(next, () => next.LoadType(type));
        }
        else
        {
            var change = new InputChangeViewPanel();
            Open(change, () => change.LoadType(type));
        }
    }

    private void Open(VeskSDKPanel panel, Action? load = null) =>
        PanelList.Open(this, allPanel, panel, load, PanelDelay);
}
