/*
 * Steers the mainland login from screen to screen. Init makes the hub's own panel and shows it;
 * after that, messages from the screens drive everything through OnMessage, which hides the top
 * screen and then opens the wanted one or goes back. _allPanel is the stack of open screens that
 * the PanelList helpers work on, while the panel fields keep the screens themselves for reuse.
 * Remove ends it all by way of Close.
 */
using Encore.Sdk.Account.Screens.Agreement;
using Encore.Sdk.Account.Screens.Code;
using Encore.Sdk.Account.Screens.Forget;
using Encore.Sdk.Account.Screens.Login;
using Encore.Sdk.Account.Screens.Register;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Hub;

/// <summary>
/// The mainland login screens, starting at the hub. Each screen is made the first time it opens and kept until the
/// hub closes; going back shows the screen below.
/// </summary>
public sealed class VeskLoginWithPhoneModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private const float OpeningDelay = 0.4f;
    private const float PanelDelay = 0.1f;

    private VeskLoginWithPhonePanel _rootPanel = null!;
    /// <summary>
    /// Null until the screen is first opened, like the other nullable panels. A field added here
    /// also needs its place in the list in Close, or its screen is not destroyed with the rest.
    /// </summary>
    private VeskRegisterPanel? _registerPanel;
    private VeskForgetPwdPanel? _forgetPwdPanel;
    /// <summary>
    /// Of the same class as _veskChooseMoreLoginPanel. There are two instances because each keeps
    /// its own mode: this one offers password recovery, the other the platform logins.
    /// </summary>
    private VeskChoosePwdPanel? _forgetChoosePwdPanel;
    private VeskUserAgreementPanel? _agreementPanel;
    private PhoneCodeLoginPanel? _phoneCodeLoginPanel;
    private VeskLoginWithAccountPanel? _veskLoginWithAccountPanel;
    private VeskChoosePwdPanel? _veskChooseMoreLoginPanel;

    // Made before the base module is constructed.
    private readonly List<VeskSDKPanel> _allPanel = [];

    public override void Init()
    {
        // Show goes straight to _rootPanel, so the panel has to be made before the call below.
        _rootPanel = PanelList.Root(this, _allPanel, new VeskLoginWithPhonePanel());
        Show(OpeningDelay);
    }

    public override void Show(float delay) => _rootPanel.Show(delay);

    public override void Hide() => PanelList.HideTop(_allPanel);

    public override void OnMessage(VeskSDKMessage message)
    {
        // Comes before the switch, so the cases need only show the next screen and the old one
        // does not stay visible under it.
        Hide();
        switch (message.Name)
        {
            case MODULE_ACCOUNT_OPEN_GET_PHONE_CODE:
                _phoneCodeLoginPanel ??= Made(new PhoneCodeLoginPanel());
                // Needed at each opening, not just the first: the panel is reused, and a second
                // number has to replace the one from before.
                _phoneCodeLoginPanel.LoadData((string)message.Params[0]!);
                Open(_phoneCodeLoginPanel);
                break;
            case MODULE_FORGET_OPEN_PHONE or MODULE_FORGET_OPEN_MAIL:
                _forgetPwdPanel ??= Made(new VeskForgetPwdPanel());
                // One form serves both messages, so its version is set each time: opened by phone
                // and later by mail, it gets true and then false. This must precede Open, because
                // the form's Show acts on the version.
                _forgetPwdPanel.SetData((bool)message.Params[0]!);
                Open(_forgetPwdPanel);
                break;
            case MODULE_ACCOUNT_OPEN_CHOOSE_MORE_LOGIN:
                if (_veskChooseMoreLoginPanel is null)
                {
                    _veskChooseMoreLoginPanel = Made(new VeskChoosePwdPanel());
                    // Once is enough, since the panel stores the mode and passes it on at each
                    // showing. The recovery chooser below needs no such call, as a new panel
                    // starts with the mode true.
                    _veskChooseMoreLoginPanel.SetData(isForgetPwd: false);
                }
                Open(_veskChooseMoreLoginPanel);
                break;
            case MODULE_ACCOUNT_OPEN_FORGETPWD:
                Open(_forgetChoosePwdPanel ??= Made(new VeskChoosePwdPanel()));
                break;
            case MODULE_ACCOUNT_OPEN_AGREEMENT:
                Open(_agreementPanel ??= Made(new VeskUserAgreementPanel()));
                break;
            case MODULE_ACCOUNT_OPEN_REGISTER:
                Open(_registerPanel ??= Made(new VeskRegisterPanel()));
                break;
            case MODULE_ACCOUNT_OPEN_ACCOUNTLOGIN:
                Open(_veskLoginWithAccountPanel ??= Made(new VeskLoginWithAccountPanel()));
                break;
            case MODULE_BACK:
                // None of the hub's screens goes back from the hub itself; should one, the hub closes.
                PanelList.Back(this, _allPanel, PanelDelay);
                break;
        }
    }

    /// <summary>Empties the stack, then destroys every screen that was made.</summary>
    public void Close() =>
        PanelList.DestroyAll(
            _allPanel,
            _rootPanel,
            _registerPanel,
            _forgetPwdPanel,
            _forgetChoosePwdPanel,
            _agreementPanel,
            _phoneCodeLoginPanel,
            _veskLoginWithAccountPanel,
            _veskChooseMoreLoginPanel
        );

    public override void Remove(float delay)
    {
        // The screens go first and without a delay; the delay applies to what the base class
        // removes.
        Close();
        base.Remove(delay);
    }

    private T Made<T>(T panel)
        where T : VeskSDKPanel => PanelList.Made(this, panel);

    private void Open(VeskSDKPanel panel) => PanelList.ShowOnTop(_allPanel, panel, PanelDelay);
}
