using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The code of a binding or its removal.</summary>
public sealed class InputCodeViewPanel()
    : AccountPanel<InputCodeView, InputCodeViewController>("UeserCenter/InputCodeView")
{
    public void LoadPhoneMail(string phoneMail) => Controller.LoadPhoneMail(phoneMail);

    public void LoadType(int type) => Controller.LoadType(type);
}

/// <summary>Asks for new codes of the code view only, and binds or unbinds with the code typed.</summary>
public sealed class InputCodeViewController : AccountController<InputCodeView>
{
    // The kind of an account that a code login made.
    private const int PhoneAccount = 2;

    private string _phoneMail = "";

    public void LoadPhoneMail(string phoneMail) => View.LoadPhoneMail(phoneMail);

    public void LoadType(int type) => View.UpdateUIStateWithType(type);

    public override void OnMessage(VeskSDKMessage message)
    {
        if (Binding.TypeOf(message, fromCodeView: true) is { } type)
            Binding.SendCode(type, message.TextAt(0), OnFetchCodeSuccess);
        else if (
            message.Name == MODULE_SETTING_TRANS_CHECKCODE
            && message.Params is [string code, string target, int kind]
        )
            CheckCode(code, target, kind);
    }

    public void CheckCode(string code, string phoneMail, int type)
    {
        _phoneMail = phoneMail;
        Action<RetMsg>? success = type switch
        {
            Binding.BindPhone => OnBingPhoneSuccess,
            Binding.BindMail => OnBingMailSuccess,
            Binding.UnbindPhone => OnUnBingPhoneSuccess,
            Binding.UnbindMail => OnUnBingMaileSuccess,
            _ => null,
        };
        if (success is null)
            return;
        VeskSDKLoadingView.ShowLoading();
        Binding.Check(type, code, success, GetErrorHandler);
    }

    public void OnBingPhoneSuccess(RetMsg res) => Done(Binding.BindPhone);

    public void OnBingMailSuccess(RetMsg res) => Done(Binding.BindMail);

    public void OnUnBingPhoneSuccess(RetMsg res) => Done(Binding.UnbindPhone);

    public void OnUnBingMaileSuccess(RetMsg res) => Done(Binding.UnbindMail);

    private void OnFetchCodeSuccess()
    {
        VeskPopupManager.Instance.ShowText("Common/UserCenter/InputCode/MsgSendCodeSuccess");
        View.GetCodeSucceess();
    }

    private void Done(int type)
    {
        VeskSDKLoadingView.CloseLoading();
        var binds = type is Binding.BindPhone or Binding.BindMail;
        var key = type is Binding.BindPhone or Binding.UnbindPhone
            ? VeskConst.VESK_USER_PHONE
            : VeskConst.VESK_USER_MAIL;
        // "0" is the store's mark for nothing bound.
        Preferences.SetString(key, binds ? _phoneMail : "0");
        if (type == Binding.UnbindPhone && Store.accountType == PhoneAccount)
            Preferences.SetInt(VeskConst.VESK_ACCOUNT_TYPE, 0);
        if (key == VeskConst.VESK_USER_PHONE)
            Store.phone = binds ? _phoneMail : "";
        else
            Store.mail = binds ? _phoneMail : "";
        Store.UpdateNowUser();
        VeskPopupManager.Instance.ShowText(
            binds ? "Common/UserCenter/InputCode/MsgBingSuccess" : "Common/UserCenter/InputCode/MsgUnBingSuccess"
        );
        SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
    }

    private void GetErrorHandler(string error)
    {
        Binding.Failed(error);
        View.CheckCodeFail();
    }
}

/// <summary>Six boxes that show the code typed, where it went, and a new code once a minute has passed.</summary>
public sealed class InputCodeView : VeskAccountBaseUIView
{
    private const int CodeLength = 6;
    private const int CountdownSeconds = 60;

    private readonly InputField[] _boxes = new InputField[CodeLength];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private InputField _CodeInPut;
    private int _leftTime = CountdownSeconds;
    private int _type = -1;

    public string phoneOrMailNumber { get; private set; } = "";

    /// <summary>Each opening follows a code just sent, so it starts a full countdown.</summary>
    public void LoadPhoneMail(string phoneMail)
    {
        phoneOrMailNumber = phoneMail;
        Find<Text>("childView/HistoryText").Value = phoneMail;
        _CodeInPut.Value = "";
        OnValueChanged("");
        GetCodeSucceess();
    }

    public void UpdateUIStateWithType(int type)
    {
        _type = type;
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetText("childView/MsgText", "Common/UserCenter/InputCode");
        if (_type is < Binding.BindPhone or > Binding.UnbindMail)
            return;
        string[] titles =
        [
            "Common/UserCenter/BingPhone",
            "Common/UserCenter/BingMail",
            "Common/UserCenter/UnBingPhone",
            "Common/UserCenter/UnBingMail",
        ];
        SetText("TitleText", titles[_type]);
        var binds = _type <= Binding.BindMail;
        Find("childView/RuleContent").SetActive(binds);
        SetText(
            "childView/TipsContent/TipsLeftText",
            _type switch
            {
                Binding.BindPhone => "Common/UserCenter/InputCode/SureBingPhone",
                Binding.BindMail => "Common/UserCenter/InputCode/SureBingMail",
                _ => "Common/UserCenter/InputCode/InputSure",
            }
        );
        Find<Text>("childView/TipsContent/TipsRightText").Value = binds
            ? ""
            : VeskUtil.TextOf("Common/UserCenter/InputCode/unBing");
        Find<Text>("childView/HistoryText").Value =
            _type == Binding.UnbindPhone ? VeskUserCenterView.Masked(phoneOrMailNumber) : phoneOrMailNumber;
        InitTitle("TitleText");
        _CodeInPut.Focus();
    }

    public override void Show(float delay)
    {
        _CodeInPut.ValueChanged += OnValueChanged;
        base.Show(delay);
    }

    public override void Hide()
    {
        _CodeInPut.ValueChanged -= OnValueChanged;
        _CodeInPut.Blur();
        base.Hide();
    }

    public void GetCodeSucceess()
    {
        _leftTime = CountdownSeconds;
        CancelCalls(RefreshFecthCodeCD);
        CallRepeatedly(0, 1, RefreshFecthCodeCD);
    }

    /// <summary>Empties the code, and with it the six boxes.</summary>
    public void CheckCodeFail() => _CodeInPut.Value = "";

    public void RefreshFecthCodeCD()
    {
        var text = Find<Text>("childView/SendCodeBtn/Text");
        if (--_leftTime > 0)
        {
            text.Value = $"{_leftTime}{VeskUtil.TextOf("Common/UserCenter/InputCode/Timer")}";
            return;
        }
        _leftTime = 0;
        CancelCalls(RefreshFecthCodeCD);
        text.Value = VeskUtil.TextOf("Common/UserCenter/InputCode/SendCode");
    }

    public void OnValueChanged(string input)
    {
        for (var k = 0; k < CodeLength; k++)
            _boxes[k].Value = k < input.Length ? input[k].ToString() : "";
        if (input.Length == CodeLength)
            HasInputEnd(input);
    }

    public void HasInputEnd(string code) =>
        SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_CHECKCODE, code, phoneOrMailNumber, _type));

    protected override void Awake()
    {
        LoadUISettingTextColor(TitleCharColor, "TitleText");
        SendOnTap("BackBtn", MODULE_BACK);
        OnTap("childView/SendCodeBtn", SendeCodeBtnClickHandler);
        LoadUISettingTextColor(MainFontColor, "childView/MsgText");
        LoadUISettingTextColor(MainFontColor, "childView/HistoryText");
        _CodeInPut = Find<InputField>("childView/CodeInPut");
        (_CodeInPut.CharacterLimit, _CodeInPut.ContentType, _CodeInPut.CaretWidth) = (
            CodeLength,
            ContentType.Alphanumeric,
            0
        );
        for (var k = 0; k < CodeLength; k++)
            _boxes[k] = InitField($"childView/CodeInput{k + 1}", 1);
        LoadUISettingTextColor(TipsColor, "childView/RuleContent/RuleLeftText");
        LoadUISettingTextColor(RegisterBtnColor, "childView/RuleContent/RuleRightText");
        OnTap("childView/RuleContent/RuleRightText/LinkBtn", LinkBtnClickHandler);
        LoadUISettingImageColor(RegisterBtnColor, "childView/RuleContent/RuleRightText/Image");
        LoadUISettingTextColor(TipsColor, "childView/TipsContent/TipsLeftText");
        LoadUISettingTextColor(RegisterBtnColor, "childView/TipsContent/TipsRightText");
        InitBaseUI();
    }

    protected override void OnDestroy() => CancelCalls(RefreshFecthCodeCD);

    private void SendeCodeBtnClickHandler()
    {
        if (_leftTime > 0 || _type is < Binding.BindPhone or > Binding.UnbindMail)
            return;
        Log.Info("获取验证码");
        SendMessage(VeskSDKMessage.ToControllers(Binding.SendCodeMessages[_type], phoneOrMailNumber, true));
    }

    private void LinkBtnClickHandler()
    {
        Log.Info("用户协议");
        SendMessage(new VeskSDKMessage(MODULE_SETTING_OPEN_USERAGREEMENT));
    }

    private void SetText(string path, string key) => Find<Text>(path).Value = VeskUtil.TextOf(key);
}
