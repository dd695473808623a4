using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The account's id, phone, mail and real-name state, and an action for each.</summary>
public sealed class VeskUserCenterView : VeskAccountBaseUIView
{
    private const string Panel = "childView/VeskPanel";

    // Grey of a real-name check that is done, and so needs nothing more.
    private static readonly Color DoneGrey = new(0.2f, 0.2f, 0.2f, 1);

    private SceneObject _veskUserPanel = null!;
    private Text _veskUserIdTxt = null!;
    private Text _veskUserPhoneTxt = null!;
    private Text _veskUserMailTxt = null!;
    private Text _veskUserRealNameTxt = null!;
    private Button _changeUserBtn = null!;
    private Text _changeUserBtnTxt = null!;
    private Image _bingEmailTxtLineImage = null!;
    private Button _settingPasBtn = null!;
    private Text _settingPasTxt = null!;
    private Image _settingPasImage = null!;
    private Image _settingPasSelectImage = null!;
    private Button _bingPhoneBtn = null!;
    private Text _bingPhoneTxt = null!;
    private Image _bingPhoneImage = null!;
    private Image _bingPhoneSelectImage = null!;
    private Button _bingEmailBtn = null!;
    private Text _bingEmailTxt = null!;
    private Image _bingEmailImage = null!;
    private Image _bingEmailSelectImage = null!;
    private Button _authenticationBtn = null!;
    private Text _authenticationTxt = null!;
    private Image _authenticationImage = null!;
    private Image _authenticationSelectImage = null!;

    // Landscape only.
    private Image? _settingPasStateImage;
    private Image? _bingPhoneStateImage;
    private Image? _bingEmailStateImage;
    private Image? _authenticationStateImage;
    private Text? _veskTipsText;

    // Portrait only.
    private Text? _settingPassStateTxt;
    private Text? _bingPhoneStateTxt;
    private Text? _bingEmailStateTxt;
    private Text? _authenticationStateTxt;
    private Button? _backBtn;
    private Text? _titleText;

    public override void Show(float delay)
    {
        UpdateUIState();
        base.Show(delay);
    }

    public void UpdateUIState()
    {
        _changeUserBtnTxt.Value = VeskUtil.TextOf("Common/UserCenter/ChangeLogin");
        _veskUserIdTxt.Value = Said("VeskId") + Store.account;
        _veskUserPhoneTxt.Value = Said("VeskPhone") + (Store.hasBinPhone ? Masked(Store.phone) : Said("NOBing"));
        _veskUserMailTxt.Value = Said("VeskMail") + (Store.hasBinMail ? Store.mail : Said("NOBing"));
        _veskUserRealNameTxt.Value = Said("VeskRealName") + Said(Store.hasRealName ? "HasRealname" : "NORealname");
        ShowAction(
            Store.hasSetPass,
            (_settingPasTxt, _settingPasImage, _settingPasSelectImage, _settingPasStateImage, _settingPassStateTxt),
            ("ChangePass", "SettingPass", "NOSetting")
        );
        ShowAction(
            Store.hasBinPhone,
            (_bingPhoneTxt, _bingPhoneImage, _bingPhoneSelectImage, _bingPhoneStateImage, _bingPhoneStateTxt),
            ("UnBingPhone", "BingPhone", "NOBing")
        );
        ShowAction(
            Store.hasBinMail,
            (_bingEmailTxt, _bingEmailImage, _bingEmailSelectImage, _bingEmailStateImage, _bingEmailStateTxt),
            ("UnBingMail", "BingMail", "NOBing")
        );
        var realName = Store.hasRealName ? "HasRealname" : "Realname";
        ShowAction(
            Store.hasRealName,
            (
                _authenticationTxt,
                _authenticationImage,
                _authenticationSelectImage,
                _authenticationStateImage,
                _authenticationStateTxt
            ),
            (realName, realName, realName)
        );
        if (_authenticationStateTxt is not { } state)
            return;
        state.Value = $"[{Said(realName)}]";
        if (Store.hasRealName)
            state.Color = DoneGrey;
        else
            LoadUISettingTextColor(TitleColor, state);
    }

    /// <summary>The first three characters and the last four of a bound phone; one too short to mask is shown whole.</summary>
    internal static string Masked(string phone) => phone.Length < 4 ? phone : $"{phone[..3]}****{phone[^4..]}";

    protected override void Awake()
    {
        if (Store.isLandscape)
        {
            _settingPasStateImage = Find<Image>("childView/PasSettingBtn/stateImage");
            _bingPhoneStateImage = Find<Image>("childView/PhoneBingBtn/stateImage");
            _bingEmailStateImage = Find<Image>("childView/EmailBingBtn/stateImage");
            _authenticationStateImage = Find<Image>("childView/AuthenticationBtn/stateImage");
            _veskTipsText = Find<Text>("TipsText");
            _veskTipsText.Value = VeskUtil.TextOf("Common/UserCenter/Tips");
            LoadUISettingTextColor(TipsColor, _veskTipsText);
        }
        else
        {
            _settingPassStateTxt = Find<Text>("childView/PasSettingBtn/State");
            _bingPhoneStateTxt = Find<Text>("childView/PhoneBingBtn/State");
            _bingEmailStateTxt = Find<Text>("childView/EmailBingBtn/State");
            _authenticationStateTxt = Find<Text>("childView/AuthenticationBtn/State");
            _backBtn = Find<Button>("BackBtn");
            _backBtn.Clicked += () => VeskPopupManager.Instance.Close(true);
            _titleText = Find<Text>("Title");
            _titleText.Value = VeskUtil.TextOf("Common/UserCenter/Title");
            InitTitle(_titleText);
            foreach (
                var state in (Text[])
                    [_settingPassStateTxt, _bingPhoneStateTxt, _bingEmailStateTxt, _authenticationStateTxt]
            )
                LoadUISettingTextColor(TitleColor, state);
        }
        _veskUserPanel = Find(Panel);
        _veskUserIdTxt = _veskUserPanel.Find<Text>("VeskIDText");
        _veskUserPhoneTxt = _veskUserPanel.Find<Text>("VeskPhoneText");
        _veskUserMailTxt = _veskUserPanel.Find<Text>("VeskMailText");
        _veskUserRealNameTxt = _veskUserPanel.Find<Text>("VeskRealNameText");
        _changeUserBtn = Find<Button>("childView/ChangeUserBtn");
        _changeUserBtnTxt = Find<Text>("childView/ChangeUserBtn/Text");
        _bingEmailTxtLineImage = Find<Image>("childView/ChangeUserBtn/Text/Image");
        (_settingPasBtn, _settingPasTxt, _settingPasImage, _settingPasSelectImage) = ActionOf("PasSettingBtn");
        (_bingPhoneBtn, _bingPhoneTxt, _bingPhoneImage, _bingPhoneSelectImage) = ActionOf("PhoneBingBtn");
        (_bingEmailBtn, _bingEmailTxt, _bingEmailImage, _bingEmailSelectImage) = ActionOf("EmailBingBtn");
        (_authenticationBtn, _authenticationTxt, _authenticationImage, _authenticationSelectImage) = ActionOf(
            "AuthenticationBtn"
        );
        _changeUserBtn.Clicked += ChangeUserBtnClickHandler;
        _settingPasBtn.Clicked += SettingPasBtnClickHandler;
        _bingPhoneBtn.Clicked += BingPhoneBtnClickHandler;
        _bingEmailBtn.Clicked += BingEmailBtnClickHandler;
        _authenticationBtn.Clicked += AuthenticationBtnClickHandler;
        foreach (var line in (Text[])[_veskUserIdTxt, _veskUserPhoneTxt, _veskUserMailTxt, _veskUserRealNameTxt])
            LoadUISettingTextColor(MainFontColor, line);
        LoadUISettingTextColor(BtnColor, _changeUserBtnTxt);
        LoadUISettingImageColor(BtnColor, _bingEmailTxtLineImage);
        InitBaseUI();
    }

    public void ChangeUserBtnClickHandler() => Act("更换账号", MODULE_SETTING_CHANGEUSER);

    public void SettingPasBtnClickHandler() => Act("设置密码", MODULE_SETTING_OPEN_PASSSETTING);

    public void BingPhoneBtnClickHandler() => Act("绑定手机", MODULE_SETTING_OPEN_PHONEBING);

    public void BingEmailBtnClickHandler() => Act("绑定邮箱", MODULE_SETTING_OPEN_EMAIBING);

    public void AuthenticationBtnClickHandler() => Act("实名认证", MODULE_SETTING_OPEN_IDARD);

    private void Act(string log, string message)
    {
        Log.Info(log);
        SendMessage(new VeskSDKMessage(message));
    }

    private static string Said(string key) => VeskUtil.TextOf($"Common/UserCenter/{key}");

    private (Button, Text, Image, Image) ActionOf(string button)
    {
        var path = $"childView/{button}";
        return (
            Find<Button>(path),
            Find<Text>($"{path}/Text"),
            Find<Image>($"{path}/Image"),
            Find<Image>($"{path}/seletImage")
        );
    }

    /// <summary>A done action is marked as chosen; one to do is plain, with what is missing beside it.</summary>
    private void ShowAction(
        bool done,
        (Text text, Image image, Image select, Image? stateImage, Text? stateText) action,
        (string done, string toDo, string missing) texts
    )
    {
        action.text.Value = Said(done ? texts.done : texts.toDo);
        action.image.Enabled = !done;
        action.select.Enabled = done;
        LoadUISettingTextColor(done ? SelectColor : TipsColor, action.text);
        action.stateImage?.SceneObject.SetActive(!done);
        action.stateText?.Value = done ? "" : $"[{Said(texts.missing)}]";
    }
}
