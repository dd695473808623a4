using Encore.Sdk.Account.Screens.RealName;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>
/// The real-name form of the user centre, which returns to the centre once the check has passed. Hidden, it is gone:
/// it destroys itself.
/// </summary>
public sealed class RealNameAuthenticationBackPanel()
    : SelfClosingPanel<RealNameAuthenticationBackView, RealNameAuthenticationBackController>(
        "UeserCenter/RealNameAuthenticationBack"
    );

/// <summary>A real-name panel of the user centre: hidden, it destroys itself, and it leaves its controller as it is.</summary>
public abstract class SelfClosingPanel<TView, TController>(string template) : AccountPanel<TView, TController>(template)
    where TView : VeskSDKView, new()
    where TController : AccountController<TView>, new()
{
    private bool _isDestroyed;

    protected override bool DestroysController => false;

    public override void Hide()
    {
        base.Hide();
        Destroy();
    }

    public override void Destroy()
    {
        if (_isDestroyed)
            return;
        _isDestroyed = true;
        base.Destroy();
    }
}

public sealed class RealNameAuthenticationBackController : AccountController<RealNameAuthenticationBackView>
{
    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SETTING_TRANS_REALNAMECHECK && message.Params is [string name, string card])
            Authentication(name, card);
    }

    public void Authentication(string name, string card) =>
        Facade.RealNameAuthentication(
            name,
            card,
            verified =>
            {
                if (!verified)
                    return;
                VeskPopupManager.Instance.ShowText("Common/verifySuccess");
                SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
            },
            VeskAccountManager.RealNameLog.UserCentre
        );
}

/// <summary>The full name and the identity card number, with a title over each.</summary>
public sealed class RealNameAuthenticationBackView : VeskAccountBaseUIView
{
    private InputField _userName = null!;
    private InputField _userCard = null!;
    private Text _noticeTxt = null!;
    private Button _submitBtn = null!;
    private Text _submitBtnTxt = null!;

    public void InitInputs(string preAccout, string prePwd) => (_userName.Value, _userCard.Value) = (preAccout, prePwd);

    protected override void Awake()
    {
        InitBaseUI();
        InitTitle("TitleText");
        _userName = InitField("childView/NameInputField", RealNameAuthenticationPanel.NAME_MAX);
        _userCard = InitField("childView/IdentityCardInputField", RealNameAuthenticationPanel.CARD_MAX);
        _noticeTxt = Find<Text>("childView/TitlePanel/NoticText");
        _submitBtn = Find<Button>("childView/SubmitBtn");
        _submitBtnTxt = Find<Text>("childView/SubmitBtn/Text");
        LoadUISettingTextColor(RedColor, _noticeTxt);
        InitMainButton(_submitBtn, _submitBtnTxt, SubmitClickHandler);
        LoadUISettingImage(BtnBackImage, "childView/SubmitBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/SubmitBtn/Image", changeImageShow: true);
        SendOnTap("BackBtn", MODULE_BACK);
    }

    private void SubmitClickHandler()
    {
        if (_userName.Value.Length == 0)
            Toast("Common/UserCenter/Realname/InputName");
        else if (_userCard.Value.Length == 0)
            Toast("Common/UserCenter/Realname/InputCard");
        else
            SendMessage(
                VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_REALNAMECHECK, _userName.Value, _userCard.Value)
            );
    }
}

/// <summary>The masked name and card number of a verified account. Hidden, it is gone: it destroys itself.</summary>
public sealed class RealNameAuthenticationSuccessPanel()
    : SelfClosingPanel<RealNameAuthenticationSuccessView, RealNameAuthenticationSuccessController>(
        "UeserCenter/RealNameAuthenticationSuccess"
    );

public sealed class RealNameAuthenticationSuccessController : AccountController<RealNameAuthenticationSuccessView>
{
    public override void OnMessage(VeskSDKMessage message) { }
}

public sealed class RealNameAuthenticationSuccessView : VeskAccountBaseUIView
{
    private Text _userNameTxt = null!;
    private Text _userIdTxt = null!;
    private Text _stateTxt = null!;

    protected override void Awake()
    {
        InitTitle("TitleText");
        SendOnTap("BackBtn", MODULE_BACK);
        _userNameTxt = Find<Text>("childView/UserNameText");
        _userNameTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname/HistoryNameText") + Store.userName;
        _userIdTxt = Find<Text>("childView/UserCardIdText");
        _userIdTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname/HistoryIdText") + Store.userCardId;
        _stateTxt = Find<Text>("childView/StateText");
        _stateTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname/StatePass");
        InitBaseUI();
    }
}
