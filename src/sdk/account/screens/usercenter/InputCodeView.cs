using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The code of a binding or its removal.</summary>
public sealed class InputCodeViewPanel()
    : AccountPanel<InputCodeView, InputCodeViewController>("UeserCenter/InputCodeView")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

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
            Binding.SendCode(type, message.TextAt(0), OnFetchCodeSuccess, SendCodeHandler);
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

    /// <summary>A new code could not be sent; the button may be pressed again.</summary>
    public void SendCodeHandler(string error) => Binding.Failed(error);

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
public sealed class InputCodeView : CodeEntryView
{
    private Text _msgTxt = null!;
    private Button _linkBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _RuleContent = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _RuleLeftText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _RuleRightText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _TipsContent = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _TipsLeftText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _TipsRightText = null!;
    private int _type = -1;

    public InputCodeView() => _leftTime = CountdownSeconds;

    public void LoadPhoneMail(string phoneMail)
    {
        phoneOrMailNumber = phoneMail;
        _historyTxt.Value = phoneMail;
    }

    public void UpdateUIStateWithType(int type)
    {
        _type = type;
        UpdateUI();
    }

    public void UpdateUI()
    {
        SetText(_msgTxt, "Common/UserCenter/InputCode");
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
        _RuleContent.SetActive(binds);
        SetText(
            _TipsLeftText,
            _type switch
            {
                Binding.BindPhone => "Common/UserCenter/InputCode/SureBingPhone",
                Binding.BindMail => "Common/UserCenter/InputCode/SureBingMail",
                _ => "Common/UserCenter/InputCode/InputSure",
            }
        );
        _TipsRightText.Value = binds ? "" : VeskUtil.TextOf("Common/UserCenter/InputCode/unBing");
        _historyTxt.Value =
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
        base.Hide();
    }

    public void OnValueChanged(string input)
    {
        ShowInBoxes(input);
        if (input.Length == CodeLength)
            HasInputEnd(input);
    }

    public void HasInputEnd(string code) =>
        SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_CHECKCODE, code, phoneOrMailNumber, _type));

    protected override void Awake()
    {
        LoadUISettingTextColor(TitleCharColor, "TitleText");
        SendOnTap("BackBtn", MODULE_BACK);
        FindCodeEntry(ContentType.Any);
        _sendcodeBtn.Clicked += SendeCodeBtnClickHandler;
        _msgTxt = Find<Text>("childView/MsgText");
        LoadUISettingTextColor(MainFontColor, _msgTxt);
        LoadUISettingTextColor(MainFontColor, _historyTxt);
        _RuleContent = Find("childView/RuleContent");
        _RuleLeftText = _RuleContent.Find<Text>("RuleLeftText");
        _RuleRightText = _RuleContent.Find<Text>("RuleRightText");
        _linkBtn = _RuleContent.Find<Button>("RuleRightText/LinkBtn");
        _TipsContent = Find("childView/TipsContent");
        _TipsLeftText = _TipsContent.Find<Text>("TipsLeftText");
        _TipsRightText = _TipsContent.Find<Text>("TipsRightText");
        LoadUISettingTextColor(TipsColor, _RuleLeftText);
        LoadUISettingTextColor(RegisterBtnColor, _RuleRightText);
        _linkBtn.Clicked += LinkBtnClickHandler;
        LoadUISettingImageColor(RegisterBtnColor, "childView/RuleContent/RuleRightText/Image");
        LoadUISettingTextColor(TipsColor, _TipsLeftText);
        LoadUISettingTextColor(RegisterBtnColor, _TipsRightText);
        InitBaseUI();
        // The view follows a code just sent, so it starts a full countdown.
        GetCodeSucceess();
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

    private void SetText(string path, string key) => SetText(Find<Text>(path), key);

    private static void SetText(Text text, string key) => text.Value = VeskUtil.TextOf(key);
}
