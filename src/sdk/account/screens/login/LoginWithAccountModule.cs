using Encore.Sdk.Account.Screens.Agreement;
using Encore.Sdk.Account.Screens.Forget;
using Encore.Sdk.Account.Screens.Register;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Login;

/// <summary>
/// The login screens, starting at the account login: registration, the forgotten password and the agreement. Each
/// screen is made the first time it opens and kept for the next.
/// </summary>
public sealed class LoginWithAccountModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float OpeningDelay = 0.4f;
    private const float PanelDelay = 0.1f;

    private VeskLoginWithAccountPanel _rootPanel = null!;
    private VeskRegisterPanel? _registerPanel;
    private VeskForgetPwdPanel? _forgetPwdPanel;
    private VeskChoosePwdPanel? _forgetChoosePwdPanel;
    private VeskUserAgreementPanel? _agreementPanel;
    private readonly List<VeskSDKPanel> _allPanel = [];

    public override void Init()
    {
        _rootPanel = PanelList.Root(this, _allPanel, new VeskLoginWithAccountPanel());
        Show(OpeningDelay);
    }

    public override void Show(float delay) => _rootPanel.Show(delay);

    public override void Hide() => PanelList.HideTop(_allPanel);

    public override void OnMessage(VeskSDKMessage message)
    {
        Hide();
        switch (message.Name)
        {
            case MODULE_ACCOUNT_OPEN_REGISTER:
                Open(_registerPanel ??= Made(new VeskRegisterPanel()));
                break;
            case MODULE_ACCOUNT_OPEN_FORGETPWD:
                Open(_forgetChoosePwdPanel ??= Made(ForgetPwdChooser()));
                break;
            case MODULE_FORGET_OPEN_PHONE or MODULE_FORGET_OPEN_MAIL:
                _forgetPwdPanel ??= Made(new VeskForgetPwdPanel());
                _forgetPwdPanel.SetData((bool)message.Params[0]!);
                Open(_forgetPwdPanel);
                break;
            case MODULE_ACCOUNT_OPEN_AGREEMENT:
                Open(_agreementPanel ??= Made(new VeskUserAgreementPanel()));
                break;
            case MODULE_BACK:
                // With nothing below the account login, going back closes the screen.
                PanelList.Back(this, _allPanel, PanelDelay);
                break;
        }
    }

    /// <summary>Destroys the account login and every screen opened over it.</summary>
    public void Close()
    {
        PanelList.DestroyAll(
            _allPanel,
            _rootPanel,
            _registerPanel,
            _forgetPwdPanel,
            _forgetChoosePwdPanel,
            _agreementPanel
        );
        (_registerPanel, _forgetPwdPanel, _forgetChoosePwdPanel, _agreementPanel) = (null, null, null, null);
    }

    public override void Remove(float delay)
    {
        Close();
        base.Remove(delay);
    }

    private static VeskChoosePwdPanel ForgetPwdChooser()
    {
        var chooser = new VeskChoosePwdPanel();
        chooser.SetData(isForgetPwd: true);
        return chooser;
    }

    private T Made<T>(T panel)
        where T : VeskSDKPanel => PanelList.Made(this, panel);

    private void Open(VeskSDKPanel panel) => PanelList.ShowOnTop(_allPanel, panel, PanelDelay);
}
