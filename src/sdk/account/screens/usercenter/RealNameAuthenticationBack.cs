using Encore.Sdk.Account.Screens.RealName;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>
/// The real-name form of the user centre, which returns to the centre once the check has passed. Hidden, it is gone:
/// it destroys itself.
/// </summary>
public sealed class RealNameAuthenticationBackPanel()
    : AccountPanel<RealNameAuthenticationBackView, RealNameAuthenticationBackController>(
        "UeserCenter/RealNameAuthenticationBack"
    )
{
    public const int NAME_MIN = 1;
    public const int NAME_MAX = 18;
    public const int CARD_MIN = 6;
    public const int CARD_MAX = 18;

    protected override bool DestroysController => false;

    public override void Hide()
    {
        base.Hide();
        Destroy();
    }
}

public sealed class RealNameAuthenticationBackController : AccountController<RealNameAuthenticationBackView>
{
    public void GetData() { }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_SETTING_TRANS_REALNAMECHECK)
            Authentication((string)message.Params[0]!, (string)message.Params[1]!);
    }

    public void Authentication(string name, string card) =>
        Facade.SendRealNameAuthentication(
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
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private Text _noticeTxt = null!;
    private InputField _userName = null!;
    private Text _userNamePlaceholder = null!;
    private InputField _userCard = null!;
    private Text _userCardPlaceholder = null!;
    private Button _submitBtn = null!;
    private Text _submitBtnTxt = null!;

    // Portrait only.
    private Text? _userNameTitle;
    private Text? _userCardTitle;

    public void InitInputs(string preAccout, string prePwd) => (_userName.Value, _userCard.Value) = (preAccout, prePwd);

    protected override void Awake()
    {
        InitBaseUI();

        _titleTxt = Find<Text>("TitleText");
        _backBtn = Find<Button>("BackBtn");
        _noticeTxt = Find<Text>("childView/TitlePanel/NoticText");
        _userName = Find<InputField>("childView/NameInputField");
        _userNamePlaceholder = Find<Text>("childView/NameInputField/Placeholder");
        _userCard = Find<InputField>("childView/IdentityCardInputField");
        _userCardPlaceholder = Find<Text>("childView/IdentityCardInputField/Placeholder");
        _submitBtn = Find<Button>("childView/SubmitBtn");
        _submitBtnTxt = Find<Text>("childView/SubmitBtn/Text");
        if (!Store.isLandscape)
        {
            _userNameTitle = Find<Text>("childView/NameInputField/Title");
            _userCardTitle = Find<Text>("childView/IdentityCardInputField/Title");
        }
        (_userName.CaretWidth, _userName.CharacterLimit) = (2, RealNameAuthenticationBackPanel.NAME_MAX);
        (_userCard.CaretWidth, _userCard.CharacterLimit) = (2, RealNameAuthenticationBackPanel.CARD_MAX);

        _backBtn.Clicked += () => SendMessage(new VeskSDKMessage(MODULE_BACK));
        _submitBtn.Clicked += SubmitClickHandler;

        RealNameTexts.Fill(_titleTxt, _noticeTxt, _userNamePlaceholder, _userCardPlaceholder, _submitBtnTxt);
        _userNameTitle?.Value = VeskUtil.TextOf("Common/UserCenter/Realname/Name");
        _userCardTitle?.Value = VeskUtil.TextOf("Common/UserCenter/Realname/Card");

        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        foreach (var input in (string[])["childView/NameInputField", "childView/IdentityCardInputField"])
            LoadUISettingTextColor(InputCharColor, $"{input}/Text");
        _userName.CaretColor = _userCard.CaretColor = LoadColorWithSetting(InputCharColor);
        LoadUISettingTextColor(InputTipsColor, _userNamePlaceholder);
        LoadUISettingTextColor(InputTipsColor, _userCardPlaceholder);
        LoadUISettingTextColor(BtnCharColor, _submitBtnTxt);
        LoadUISettingTextColor(RedColor, _noticeTxt);
        LoadUISettingImageColor(BtnColor, _submitBtn.GetComponent<Image>());
        LoadUISettingImage(BtnBackImage, "childView/SubmitBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/SubmitBtn/Image", changeImageShow: true);
    }

    private void SubmitClickHandler()
    {
        if (_userName.Value.Length == 0)
            Toast("Common/UserCenter/Realname/InputName");
        else if (_userCard.Value.Length == 0)
            Toast("Common/UserCenter/Realname/InputCard");
        else if (_userCard.Value.Length < RealNameAuthenticationBackPanel.CARD_MIN)
            Toast("VESK_ACCOUNT_ERROR_100028");
        else
            SendMessage(
                new VeskSDKMessage(
                    MODULE_SETTING_TRANS_REALNAMECHECK,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    _userName.Value,
                    _userCard.Value
                )
            );
    }
}

/// <summary>The masked name and card number of a verified account. Hidden, it is gone: it destroys itself.</summary>
public sealed class RealNameAuthenticationSuccessPanel()
    : AccountPanel<RealNameAuthenticationSuccessView, RealNameAuthenticationSuccessController>(
        "UeserCenter/RealNameAuthenticationSuccess"
    )
{
    protected override bool DestroysController => false;

    public override void Hide()
    {
        base.Hide();
        Destroy();
    }
}

public sealed class RealNameAuthenticationSuccessController : AccountController<RealNameAuthenticationSuccessView>
{
    public override void OnMessage(VeskSDKMessage message) { }
}

public sealed class RealNameAuthenticationSuccessView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private Text _userNameTxt = null!;
    private Text _userIdTxt = null!;
    private Text _stateTxt = null!;

    protected override void Awake()
    {
        _titleTxt = Find<Text>("TitleText");
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        _titleTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname");
        if (Store.isBand && !Store.isLandscape)
            _titleTxt.Value = "\n" + _titleTxt.Value;
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += () => SendMessage(new VeskSDKMessage(MODULE_BACK));
        _userNameTxt = Find<Text>("childView/UserNameText");
        _userNameTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname/HistoryNameText") + Store.userName;
        _userIdTxt = Find<Text>("childView/UserCardIdText");
        _userIdTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname/HistoryIdText") + Store.userCardId;
        _stateTxt = Find<Text>("childView/StateText");
        _stateTxt.Value = VeskUtil.TextOf("Common/UserCenter/Realname/StatePass");
        InitBaseUI();
    }
}
