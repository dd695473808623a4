using Encore.Sdk.Account.Screens.Agreement;
using Encore.Sdk.Account.Screens.Forget;
using Encore.Sdk.Account.Screens.Login;
using Encore.Sdk.Account.Screens.Register;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>
/// The overseas login screens, starting at the list of ways in: each screen opened over it is made anew and destroyed
/// once it is left, a typed password included.
/// </summary>
public sealed class VeskLoginFirstModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float PanelDelay = 0.4f;

    private VeskLoginFirstPanel _rootPanel = null!;
    private readonly List<VeskSDKPanel> _allPanel = [];

    public override void Init()
    {
        _rootPanel = PanelList.Root(this, _allPanel, new VeskLoginFirstPanel());
        Show(PanelDelay);
    }

    public override void Show(float delay) => _rootPanel.Show(delay);

    public override void Hide() => HidePanel();

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_MORE_LOGIN when DataManager.Instance.isLandscape:
                Open(new VeskLoginMorePanel());
                break;
            case MODULE_MORE_LOGIN:
                var more = new VeskLoginFirstPanel();
                more.setIsMoreView(true);
                Open(more);
                break;
            case MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN:
                Open(new VeskLoginWithAccountPanel());
                break;
            case MODULE_ACCOUNT_OPEN_REGISTER:
                Open(new VeskRegisterPanel());
                break;
            case MODULE_ACCOUNT_OPEN_FORGETPWD:
                Open(new VeskChoosePwdPanel());
                break;
            case MODULE_FORGET_OPEN_PHONE or MODULE_FORGET_OPEN_MAIL:
                var forget = new VeskForgetPwdPanel();
                Open(forget, () => forget.SetData((bool)message.Params[0]!));
                break;
            case MODULE_ACCOUNT_OPEN_AGREEMENT:
                var agreement = new VeskUserAgreementPanel();
                Open(agreement, () => agreement.Show(0.1f));
                break;
            case MODULE_BACK when _allPanel.Count > 1:
                RemoveOldPanel();
                ShowPanel();
                break;
            case MODULE_BACK:
                // Nothing is below the list of ways: going back closes the login screen.
                VeskPopupManager.Instance.Close(this);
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
