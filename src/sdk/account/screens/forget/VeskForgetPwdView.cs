/*
 * Collects what a password reset needs and checks it before anything is sent. SetData turns the
 * one form into its phone or its mail version, and _isPhoneType then decides the input filter, the
 * check on the account and the type sent with a code request. The two main buttons send messages
 * for the controller, which calls GetCodeSucceess once a code is on its way; that locks the code
 * button until RefreshCD has counted down. SetData belongs before Show, while the form is hidden,
 * because Show and Hide both go by _isPhoneType.
 */
using Encore.Sdk.Account.Screens.Hub;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Forget;

/// <summary>The account's phone or mail, the code sent to it, and the new password.</summary>
public sealed class VeskForgetPwdView : VeskAccountBaseUIView
{
    private const int LockSeconds = 60;
    private const string CodeInput = "childView/VerificationCodeInput";
    private const string CodeText = $"{CodeInput}/GetCodeBtn/Text";

    private InputField _accountNumber = null!;
    private InputField _verificationCode = null!;
    private InputField _newPassword = null!;
    private Button _getCodeBtn = null!;
    private Button _confirmBtn = null!;
    private Text _title = null!;
    private Text _inputAccountPlaceholder = null!;
    private Text _inputCodePlaceholder = null!;
    private Text _getCodeText = null!;
    private Text _inputNewPwdPlaceholder = null!;
    private Text _confirmBtnText = null!;

    // Portrait only.
    private Text? _accountNumberLabel;
    private Text? _verificationCodeLabel;
    private Text? _newPasswordLabel;
    private int _leftTime = LockSeconds;
    /// <summary>
    /// Phone until SetData says otherwise, so the form can also be shown without that call.
    /// </summary>
    private bool _isPhoneType = true;

    public void SetData(bool isPhoneType)
    {
        _isPhoneType = isPhoneType;
        // Awake looks the three labels up in portrait only. This test has to match the one there,
        // since in landscape they are null.
        if (!Store.isLandscape)
        {
            SetText(
                _accountNumberLabel!,
                isPhoneType ? "Common/UserCenter/BingPhoneTitle" : "Common/UserCenter/BingMailTitle"
            );
            SetText(_verificationCodeLabel!, "Common/ChooseForgetPwd/CodeLabel");
            SetText(_newPasswordLabel!, "Common/UserCenter/ChangePass/NewPassTitle");
        }
        (_accountNumber.ContentType, _accountNumber.CharacterLimit) = isPhoneType
            ? (ContentType.Integer, VeskLoginWithPhonePanel.PHONE_MAX)
            : (ContentType.EmailAddress, 0);
        SetText(
            _inputAccountPlaceholder,
            isPhoneType ? "Common/ForgetPassword/InputPhoneNum" : "Common/ForgetPassword/InputMail"
        );
        SetText(
            _title,
            isPhoneType ? "Common/LoginWithPhone/ForgetText/PhoneType" : "Common/LoginWithPhone/ForgetText/MailType"
        );
        InitTitle(_title);
    }

    public override void Show(float delay)
    {
        // Show adds the filter and Hide takes it off, each going by the type at that moment. If
        // the type changed from phone to mail in between, Hide would skip the removal and the mail
        // field would keep the phone filter.
        if (_isPhoneType)
            _accountNumber.ValueChanged += VeskUtil.NumFilterAction;
        base.Show(delay);
    }

    public override void Hide()
    {
        if (_isPhoneType)
            _accountNumber.ValueChanged -= VeskUtil.NumFilterAction;
        base.Hide();
    }

    public void InitInputs(string preAccout, string prePwd) =>
        (_accountNumber.Value, _verificationCode.Value) = (preAccout, prePwd);

    public void GetCodeSucceess()
    {
        // Locked once the controller reports success and not at the tap, so a request that fails
        // leaves the button open for another try.
        _getCodeBtn.Interactable = false;
        _leftTime = LockSeconds;
        CallRepeatedly(0, 1, RefreshCD);
    }

    public void RefreshCD()
    {
        // Counting comes before showing, so from 60 the first label reads 59 and the last one 1.
        // The sixtieth call reaches 0, ends the wait and gives the button its text back.
        _leftTime--;
        if (_leftTime > 0)
        {
            _getCodeText.Value = $"{_leftTime}{VeskUtil.TextOf("Common/Second")}";
            return;
        }
        _leftTime = 0;
        // Without this the repeated calls would go on after the wait, each one setting the count
        // to 0 and the button's text again.
        CancelCalls(RefreshCD);
        _getCodeBtn.Interactable = true;
        SetText(_getCodeText, "Common/GetCode");
    }

    protected override void Awake()
    {
        InitBaseUI();
        _title = Find<Text>("Title");
        _inputAccountPlaceholder = Find<Text>("childView/AccountInputField/Placeholder");
        _inputCodePlaceholder = Find<Text>($"{CodeInput}/PasswordInputField/Placeholder");
        _getCodeText = Find<Text>(CodeText);
        _inputNewPwdPlaceholder = Find<Text>("childView/NewPasswordInputField/Placeholder");
        _confirmBtnText = Find<Text>("childView/ConfirmBtn/Text");
        if (!Store.isLandscape)
        {
            _accountNumberLabel = Find<Text>("childView/AccountInputField/LeftText");
            _verificationCodeLabel = Find<Text>($"{CodeInput}/LeftText");
            _newPasswordLabel = Find<Text>("childView/NewPasswordInputField/LeftText");
        }
        // Type and limit are provisional for this field. SetData replaces both: integers up to
        // PHONE_MAX for a phone, the mail address type for a mail.
        _accountNumber = InitField("childView/AccountInputField", 0);
        _verificationCode = InitField(
            $"{CodeInput}/PasswordInputField",
            VeskLoginWithPhonePanel.CODE_MAX,
            ContentType.Alphanumeric
        );
        _newPassword = InitField(
            "childView/NewPasswordInputField",
            VeskLoginWithPhonePanel.PWD_MAX,
            ContentType.Alphanumeric,
            masked: true
        );
        // The hub keeps this form for its next opening, so the fields are emptied on the way out;
        // otherwise the old account, code and password would still be there.
        OnTap("BackBtn", () =>
        {
            (_accountNumber.Value, _verificationCode.Value, _newPassword.Value) = ("", "", "");
            SendMessage(new VeskSDKMessage(MODULE_BACK));
        });
        _confirmBtn = Find<Button>("childView/ConfirmBtn");
        InitMainButton(_confirmBtn, _confirmBtnText, ConfirmResetPwdBtnClickHandler);
        _getCodeBtn = Find<Button>($"{CodeInput}/GetCodeBtn");
        InitMainButton(_getCodeBtn, _getCodeText, GetCodeClickHandler, VerificationCodeBtnColor);
        LoadUISettingTextColor(VerificationCodeBtnCharColor, _getCodeText);
        // These texts fit either version of the form. SetData replaces the title and the account
        // placeholder once the version is known, and calls InitTitle again after the change.
        SetText(_title, "Common/ForgetPassword/Title");
        InitTitle(_title);
        SetText(_inputAccountPlaceholder, "Common/ForgetPassword/InputAccountOrPhoneNumOrMail");
        SetText(_inputCodePlaceholder, "Common/UserCenter/InputCode");
        SetText(_getCodeText, "Common/GetCode");
        SetText(_inputNewPwdPlaceholder, "Common/ForgetPassword/InputNewPwd");
        SetText(_confirmBtnText, "Common/ConfirmBtn");
    }

    /// <summary>
    /// Ends a countdown that is still running when the form is destroyed, so RefreshCD is not left
    /// scheduled for a button and a text that are gone.
    /// </summary>
    protected override void OnDestroy() => CancelCalls(RefreshCD);

    private void GetCodeClickHandler()
    {
        Log.Info("获取验证码");
        var target = _accountNumber.Value;
        // The check follows the form's version: a mail address typed into the phone form gets the
        // phone tip. A target that passes goes out with 1 for phone or 2 for mail, the order and
        // types the controller casts to.
        if (_isPhoneType && !VeskStringUtil.CheckIsPhone(target))
            Toast("Common/ForgetPassword/InputPhoneNumTips");
        else if (!_isPhoneType && !VeskStringUtil.CheckIsMail(target))
            Toast("Common/ForgetPassword/InputMailTips");
        else
            SendMessage(
                new VeskSDKMessage(
                    AccountValue.SEND_VALID_CODE_RESET_PASS,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    target,
                    _isPhoneType ? 1 : 2
                )
            );
    }

    private void ConfirmResetPwdBtnClickHandler()
    {
        Log.Info("确认");
        var (target, code, password) = (_accountNumber.Value, _verificationCode.Value, _newPassword.Value);
        // Empty fields are caught first, so an empty password gets the tip about blanks and not
        // the one about length. A password one short of PWD_MIN gets the length tip, and one of
        // exactly PWD_MIN is sent.
        if (target.Length == 0 || code.Length == 0 || password.Length == 0)
        {
            Toast("Common/AccountPwdNotBeNull");
            Log.Info("输入框不能为空!");
        }
        else if (password.Length < VeskLoginWithPhonePanel.PWD_MIN)
            Toast("Common/PwdInputLengthMinTips");
        else
            SendMessage(
                new VeskSDKMessage(
                    AccountValue.RESET_PWD,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    target,
                    code,
                    password
                )
            );
    }

    private static void SetText(Text text, string key) => text.Value = VeskUtil.TextOf(key);
}
