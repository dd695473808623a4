using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The old password, a new one and the new one again.</summary>
public sealed class ChangePassWordView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private InputField _passText1 = null!;
    private Text _passText1Placeholder = null!;
    private InputField _passText2 = null!;
    private Text _passText2Placeholder = null!;
    private InputField _passText3 = null!;
    private Text _passText3Placeholder = null!;
    private Button _nextBtn = null!;
    private Text _submitBtnTxt = null!;

    // Portrait only.
    private Text? _passText1Title;
    private Text? _passText2Title;
    private Text? _passText3Title;

    public void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void SubmitBtnClickHandler()
    {
        Log.Info("提交");
        var (oldpass, newPass, again) = (_passText1.Value, _passText2.Value, _passText3.Value);
        if (oldpass.Length == 0 || newPass.Length == 0 || again.Length == 0)
            Toast("Common/UserCenter/SettingPass/MsgInputPass");
        else if (again != newPass)
            Toast("Common/UserCenter/SettingPass/MsgInputError");
        else if (oldpass.Length < ChangePassWordPanel.PWD_MIN || newPass.Length < ChangePassWordPanel.PWD_MIN)
            Toast("Common/UserCenter/SettingPass/MsgPassMin");
        else if (oldpass.Length > ChangePassWordPanel.PWD_MAX || newPass.Length > ChangePassWordPanel.PWD_MAX)
            Toast("Common/UserCenter/SettingPass/MsgPassMax");
        else
            SendMessage(
                new VeskSDKMessage(
                    MODULE_SETTING_TRANS_PASSCHANGE,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    oldpass,
                    newPass
                )
            );
    }

    protected override void Awake()
    {
        _titleTxt = Find<Text>("TitleText");
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += BackBtnClickHandler;
        _passText1 = InitField(
            "childView/PasswordInput1",
            ChangePassWordPanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        _passText2 = InitField(
            "childView/PasswordInput2",
            ChangePassWordPanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        _passText3 = InitField(
            "childView/PasswordInput3",
            ChangePassWordPanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        _passText1Placeholder = Find<Text>("childView/PasswordInput1/Placeholder");
        _passText2Placeholder = Find<Text>("childView/PasswordInput2/Placeholder");
        _passText3Placeholder = Find<Text>("childView/PasswordInput3/Placeholder");
        _nextBtn = Find<Button>("childView/SubmitBtn");
        _submitBtnTxt = Find<Text>("childView/SubmitBtn/Text");
        InitMainButton(_nextBtn, _submitBtnTxt, SubmitBtnClickHandler);
        LoadUISettingImage(BtnBackImage, "childView/SubmitBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/SubmitBtn/Image", changeImageShow: true);
        if (!Store.isLandscape)
        {
            _passText1Title = Find<Text>("childView/PasswordInput1/Title");
            _passText2Title = Find<Text>("childView/PasswordInput2/Title");
            _passText3Title = Find<Text>("childView/PasswordInput3/Title");
        }
        InitBaseUI();

        _titleTxt.Value = VeskUtil.TextOf("Common/UserCenter/ChangePass");
        InitTitle(_titleTxt);
        _passText1Placeholder.Value = VeskUtil.TextOf("Common/UserCenter/ChangePass/InputOldPass");
        _passText2Placeholder.Value = VeskUtil.TextOf("Common/UserCenter/ChangePass/InputNewPass");
        _passText3Placeholder.Value = VeskUtil.TextOf("Common/UserCenter/ChangePass/SureNewPass");
        _submitBtnTxt.Value = VeskUtil.TextOf("Common/UserCenter/Submit");
        _passText1Title?.Value = VeskUtil.TextOf("Common/UserCenter/ChangePass/OldPassTitle");
        _passText2Title?.Value = VeskUtil.TextOf("Common/UserCenter/ChangePass/NewPassTitle");
        _passText3Title?.Value = VeskUtil.TextOf("Common/UserCenter/SettingPass/SurePassTitle");
    }
}

/// <summary>A first password for an account that has none, twice.</summary>
public sealed class SettingPassWordView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private InputField _passText1 = null!;
    private Text _passText1Placeholder = null!;
    private InputField _passText2 = null!;
    private Text _passText2Placeholder = null!;
    private Button _nextBtn = null!;
    private Text _submitBtnTxt = null!;
    private Text _noticeTxt = null!;

    // Portrait only.
    private Text? _passText1Title;
    private Text? _passText2Title;

    public void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void SubmitBtnClickHandler()
    {
        Log.Info("提交");
        var (pass, again) = (_passText1.Value, _passText2.Value);
        if (pass.Length == 0 || again.Length == 0)
            Toast("Common/UserCenter/SettingPass/MsgInputPass");
        else if (again != pass)
            Toast("Common/UserCenter/SettingPass/MsgInputError");
        else if (pass.Length < SettingPassWordPanel.PWD_MIN)
            Toast("Common/UserCenter/SettingPass/MsgPassMin");
        else if (pass.Length > SettingPassWordPanel.PWD_MAX)
            Toast("Common/UserCenter/SettingPass/MsgPassMax");
        else
            SendMessage(
                new VeskSDKMessage(MODULE_SETTING_TRANS_PASSSETTING, VeskSDKMessage.MessageReciverType.CONTROLLER, pass)
            );
    }

    protected override void Awake()
    {
        _titleTxt = Find<Text>("TitleText");
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += BackBtnClickHandler;
        _passText1 = InitField(
            "childView/PasswordInput1",
            SettingPassWordPanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        _passText2 = InitField(
            "childView/PasswordInput2",
            SettingPassWordPanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        _passText1Placeholder = Find<Text>("childView/PasswordInput1/Placeholder");
        _passText2Placeholder = Find<Text>("childView/PasswordInput2/Placeholder");
        _nextBtn = Find<Button>("childView/SubmitBtn");
        _submitBtnTxt = Find<Text>("childView/SubmitBtn/Text");
        InitMainButton(_nextBtn, _submitBtnTxt, SubmitBtnClickHandler);
        LoadUISettingImage(BtnBackImage, "childView/SubmitBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/SubmitBtn/Image", changeImageShow: true);
        _noticeTxt = Find<Text>("childView/NoticeText");
        if (!Store.isLandscape)
        {
            _passText1Title = Find<Text>("childView/PasswordInput1/Title");
            _passText2Title = Find<Text>("childView/PasswordInput2/Title");
        }
        InitBaseUI();

        _titleTxt.Value = VeskUtil.TextOf("Common/UserCenter/SettingPass");
        InitTitle(_titleTxt);
        _passText1Placeholder.Value = VeskUtil.TextOf("Common/UserCenter/SettingPass/InputPass");
        _passText2Placeholder.Value = VeskUtil.TextOf("Common/UserCenter/SettingPass/SurePass");
        _submitBtnTxt.Value = VeskUtil.TextOf("Common/UserCenter/Submit");
        _passText1Title?.Value = VeskUtil.TextOf("Common/UserCenter/SettingPass/PassTitle");
        _passText2Title?.Value = VeskUtil.TextOf("Common/UserCenter/SettingPass/SurePassTitle");
        _noticeTxt.Value = VeskUtil
            .TextOf("Common/UserCenter/SettingPassNotice")
            .Replace("707070FF", Setting(TipsColor))
            .Replace("B0322AFF", Setting(RedColor))
            .Replace("323232FF", Setting(MainFontColor));
    }

    private string Setting(VeskAccountBaseView.VeskAccountBaseSetting setting) =>
        VeskAccountBaseView.Instance.FetchSettingWithKey(CurrentViewToEnum(), setting);
}
