using static Encore.Sdk.Account.Screens.Hub.VeskLoginWithPhonePanel;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Register;

/// <summary>The registration form.</summary>
public sealed class VeskRegisterView : VeskAccountBaseUIView
{
    private InputField _accountNumber = null!;
    private InputField _password = null!;
    private InputField _confirmPassword = null!;
    private Toggle _isAgreeAgreement = null!;
    private Text _title = null!;
    private Text _inputAccountPlaceholder = null!;
    private Text _inputPasswordPlaceholder = null!;
    private Text _inputConfirmPasswordPlaceholder = null!;
    private Text _iAgree = null!;
    private Text _userAgreementBtnText = null!;
    private Button _confirmBtn = null!;
    private Text _confirmBtnText = null!;

    // Portrait only.
    private Text? _accounLabelText;
    private Text? _pwdLabelText;
    private Text? _confirmPwdLabelText;

    public void InitInputs(string? account, string? password) =>
        (_accountNumber.Value, _password.Value) = (account ?? "", password ?? "");

    /// <summary>The text key of the first thing that is wrong with the form, if any.</summary>
    internal static string? FaultIn(string account, string password, string confirmation, bool agreed) =>
        account.Length == 0 || password.Length == 0 || confirmation.Length == 0 ? "Common/AccountPwdNotBeNull"
        : account.Length < NAME_MIN ? "Common/AccountInputLengthMinTips"
        : VeskStringUtil.CheckIsPhone(account) ? "Common/Register/InputAccountError"
        : password.Length < PWD_MIN ? "Common/PwdInputLengthMinTips"
        : confirmation != password ? "Common/PwdNotSame"
        : !agreed ? "Common/AgreeXieyi"
        : null;

    protected override void Awake()
    {
        InitBaseUI();
        _accountNumber = Find<InputField>("childView/AccountInputField");
        _password = Find<InputField>("childView/PasswordInputField");
        _confirmPassword = Find<InputField>("childView/ConfirmPasswordInputField");
        (_accountNumber.CharacterLimit, _accountNumber.ContentType, _accountNumber.CaretWidth) = (
            NAME_MAX,
            ContentType.Alphanumeric,
            2
        );
        foreach (var field in Secrets)
            (field.ContentType, field.IsPassword, field.CharacterLimit, field.CaretWidth) = (
                ContentType.Alphanumeric,
                true,
                PWD_MAX,
                2
            );
        _isAgreeAgreement = Find<Toggle>("childView/UserAgreement/Toggle");
        // Confirming reads the toggle; its change is only noted.
        _isAgreeAgreement.Changed += isOn => Log.Info($"同意协议{isOn}");
        _confirmBtn = Find<Button>("childView/ConfirmBtn");
        OnTap("BackBtn", Leave);
        SendOnTap("childView/UserAgreement/Button", MODULE_ACCOUNT_OPEN_AGREEMENT);
        _confirmBtn.Clicked += Confirm;

        _title = Find<Text>("Title");
        _inputAccountPlaceholder = Find<Text>("childView/AccountInputField/Placeholder");
        _inputPasswordPlaceholder = Find<Text>("childView/PasswordInputField/Placeholder");
        _inputConfirmPasswordPlaceholder = Find<Text>("childView/ConfirmPasswordInputField/Placeholder");
        _iAgree = Find<Text>("childView/UserAgreement/Text");
        _userAgreementBtnText = Find<Text>("childView/UserAgreement/Button/Text");
        _confirmBtnText = Find<Text>("childView/ConfirmBtn/Text");
        _title.Value = VeskUtil.TextOf("Common/Register/AccountRegisterTitle");
        _inputAccountPlaceholder.Value = VeskUtil.TextOf("Common/Register/InputAccount");
        _inputPasswordPlaceholder.Value = VeskUtil.TextOf("Common/Register/InputPassword");
        _inputConfirmPasswordPlaceholder.Value = VeskUtil.TextOf("Common/Register/InputConfirmAccount");
        _iAgree.Value = VeskUtil.TextOf("Common/Register/IAgree");
        _userAgreementBtnText.Value = VeskUtil.TextOf("Common/Register/UserAgreement");
        _confirmBtnText.Value = VeskUtil.TextOf("Common/Register/Submit");
        if (!Store.isLandscape)
        {
            _accounLabelText = Find<Text>("childView/AccountInputField/LeftText");
            _pwdLabelText = Find<Text>("childView/PasswordInputField/LeftText");
            _confirmPwdLabelText = Find<Text>("childView/ConfirmPasswordInputField/LeftText");
            _accounLabelText.Value = VeskUtil.TextOf("Common/Register/AccountText");
            _pwdLabelText.Value = VeskUtil.TextOf("Common/Register/PwdText");
            _confirmPwdLabelText.Value = VeskUtil.TextOf("Common/Register/ConfirmPwdText");
            if (Store.isBand)
                _title.Value = "\n" + _title.Value;
        }
        LoadUISettingTextColor(TitleCharColor, _title);
        foreach (var path in InputPaths)
            LoadUISettingTextColor(InputCharColor, $"{path}/Text");
        foreach (
            var placeholder in (Text[])
                [_inputAccountPlaceholder, _inputPasswordPlaceholder, _inputConfirmPasswordPlaceholder]
        )
            LoadUISettingTextColor(InputTipsColor, placeholder);
        LoadUISettingTextColor(BtnCharColor, _confirmBtnText);
        LoadUISettingImageColor(BtnColor, _confirmBtn.GetComponent<Image>());
        LoadUISettingTextColor(RegisterBtnColor, _userAgreementBtnText);
        LoadUISettingImageColor(RegisterBtnColor, "childView/UserAgreement/Button/Text/Line");
        LoadUISettingTextColor(TipsColor, _iAgree);
        foreach (var field in Inputs)
            field.CaretColor = LoadColorWithSetting(InputCharColor);
    }

    private static readonly string[] InputPaths =
    [
        "childView/AccountInputField",
        "childView/PasswordInputField",
        "childView/ConfirmPasswordInputField",
    ];

    private InputField[] Inputs => [_accountNumber, _password, _confirmPassword];

    private InputField[] Secrets => [_password, _confirmPassword];

    private void Leave()
    {
        _accountNumber.Value = _password.Value = _confirmPassword.Value = "";
        SendMessage(new VeskSDKMessage(MODULE_BACK));
    }

    private void Confirm()
    {
        var agreed = _isAgreeAgreement.IsOn;
        if (FaultIn(_accountNumber.Value, _password.Value, _confirmPassword.Value, agreed) is { } fault)
            Toast(fault);
        else
            SendMessage(
                new VeskSDKMessage(
                    AccountValue.REGISTER,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    _accountNumber.Value,
                    _password.Value
                )
            );
    }
}
