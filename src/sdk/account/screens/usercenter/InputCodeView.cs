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

    private static AccountManager Service => AccountManager.Instance;

    public void LoadPhoneMail(string phoneMail) => View.LoadPhoneMail(phoneMail);

    public void LoadType(int type) => View.UpdateUIStateWithType(type);

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_SETTING_TRANS_SENDCODE_BINGPHONE:
                SendBingPhoneCode((string)message.Params[0]!, (bool)message.Params[1]!);
                break;
            case MODULE_SETTING_TRANS_SENDCODE_BINGMAIL:
                SendBingMailCode((string)message.Params[0]!, (bool)message.Params[1]!);
                break;
            case MODULE_SETTING_TRANS_SENDCODE_UNBINGPHONE:
                SendUnBingPhoneCode((string)message.Params[0]!, (bool)message.Params[1]!);
                break;
            case MODULE_SETTING_TRANS_SENDCODE_UNBINGMAIL:
                SendUnBingMailCode((string)message.Params[0]!, (bool)message.Params[1]!);
                break;
            case MODULE_SETTING_TRANS_CHECKCODE:
                CheckCode((string)message.Params[0]!, (string)message.Params[1]!, (int)message.Params[2]!);
                break;
        }
    }

    public void SendBingPhoneCode(string phone, bool isCodeView) => NewCode(Binding.BindPhone, phone, isCodeView);

    public void SendBingMailCode(string mail, bool isCodeView) => NewCode(Binding.BindMail, mail, isCodeView);

    public void SendUnBingPhoneCode(string phone, bool isCodeView) => NewCode(Binding.UnbindPhone, phone, isCodeView);

    public void SendUnBingMailCode(string mail, bool isCodeView) => NewCode(Binding.UnbindMail, mail, isCodeView);

    public void CheckCode(string code, string phoneMail, int type)
    {
        _phoneMail = phoneMail;
        VeskSDKLoadingView.ShowLoading();
        var (id, token) = (Store.accountId, Store.token);
        switch (type)
        {
            case Binding.BindPhone:
                Service.BindPhone(id, code, token, OnBingPhoneSuccess, GetErrorHandler);
                break;
            case Binding.BindMail:
                Service.BindMail(id, token, code, OnBingMailSuccess, GetErrorHandler);
                break;
            case Binding.UnbindPhone:
                Service.RemovePhoned(id, code, token, OnUnBingPhoneSuccess, GetErrorHandler);
                break;
            case Binding.UnbindMail:
                Service.RemoveMail(id, code, token, OnUnBingMaileSuccess, GetErrorHandler);
                break;
        }
    }

    public void OnFetchCodeSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        VeskPopupManager.Instance.ShowText("Common/UserCenter/InputCode/MsgSendCodeSuccess");
        View.GetCodeSucceess();
    }

    /// <summary>A new code could not be sent; the button may be pressed again.</summary>
    public void SendCodeHandler(string error) => Binding.Failed(error);

    public void OnBingPhoneSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        Preferences.SetString(VeskConst.VESK_USER_PHONE, _phoneMail);
        Store.phone = _phoneMail;
        Done("Common/UserCenter/InputCode/MsgBingSuccess");
    }

    public void OnBingMailSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        Preferences.SetString(VeskConst.VESK_USER_MAIL, _phoneMail);
        Store.mail = _phoneMail;
        Done("Common/UserCenter/InputCode/MsgBingSuccess");
    }

    public void OnUnBingPhoneSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        // "0" is the store's mark for nothing bound.
        Preferences.SetString(VeskConst.VESK_USER_PHONE, "0");
        if (Store.accountType == PhoneAccount)
            Preferences.SetInt(VeskConst.VESK_ACCOUNT_TYPE, 0);
        Store.phone = "";
        Done("Common/UserCenter/InputCode/MsgUnBingSuccess");
    }

    public void OnUnBingMaileSuccess(RetMsg res)
    {
        VeskSDKLoadingView.CloseLoading();
        Preferences.SetString(VeskConst.VESK_USER_MAIL, "0");
        Store.mail = "";
        Done("Common/UserCenter/InputCode/MsgUnBingSuccess");
    }

    public void GetErrorHandler(string error)
    {
        Binding.Failed(error);
        View.CheckCodeFail();
    }

    private void NewCode(int type, string target, bool isCodeView)
    {
        if (isCodeView)
            Binding.SendCode(type, target, OnFetchCodeSuccess, SendCodeHandler);
    }

    private void Done(string toast)
    {
        Store.UpdateNowUser();
        VeskPopupManager.Instance.ShowText(toast);
        SendMessage(new VeskSDKMessage(MODULE_BACK_TOOR));
    }
}

/// <summary>Six boxes that show the code typed, where it went, and a new code once a minute has passed.</summary>
public sealed class InputCodeView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private Text _msgTxt = null!;
    private Text _historyTxt = null!;
    private Button _sendcodeBtn = null!;
    private Text _sendcodeTxt = null!;
    private InputField _inpuText1 = null!;
    private InputField _inpuText2 = null!;
    private InputField _inpuText3 = null!;
    private InputField _inpuText4 = null!;
    private InputField _inpuText5 = null!;
    private InputField _inpuText6 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private InputField _CodeInPut = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _RuleContent = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _RuleLeftText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _RuleRightText = null!;
    private Button _linkBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _TipsContent = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _TipsLeftText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _TipsRightText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string phoneOrMailNumber = "";
    private int _leftTime = CodeEntry.CountdownSeconds;
    private int _type = -1;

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
        _historyTxt.Value = phoneOrMailNumber;
        if (_type is >= Binding.BindPhone and <= Binding.UnbindMail)
            ShowType();
        _CodeInPut.Focus();
    }

    // The texts of the code type, the title moved down last.
    private void ShowType()
    {
        string[] titles =
        [
            "Common/UserCenter/BingPhone",
            "Common/UserCenter/BingMail",
            "Common/UserCenter/UnBingPhone",
            "Common/UserCenter/UnBingMail",
        ];
        SetText(_titleTxt, titles[_type]);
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
        InitTitle(_titleTxt);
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
        CodeEntry.ShowInBoxes(input, _inpuText1, _inpuText2, _inpuText3, _inpuText4, _inpuText5, _inpuText6);
        if (input.Length == CodeEntry.CodeLength)
            HasInputEnd(input);
    }

    /// <summary>A code has just been sent: the next may be asked for after a full countdown.</summary>
    public void GetCodeSucceess()
    {
        _leftTime = CodeEntry.CountdownSeconds;
        CodeEntry.Restart(this, RefreshFecthCodeCD);
    }

    /// <summary>Empties the code, and with it the six boxes.</summary>
    public void CheckCodeFail() => _CodeInPut.Value = "";

    public void RefreshFecthCodeCD() => _leftTime = CodeEntry.Tick(_leftTime, _sendcodeTxt, this, RefreshFecthCodeCD);

    public void HasInputEnd(string code) =>
        SendMessage(
            new VeskSDKMessage(
                MODULE_SETTING_TRANS_CHECKCODE,
                VeskSDKMessage.MessageReciverType.CONTROLLER,
                code,
                phoneOrMailNumber,
                _type
            )
        );

    protected override void Awake()
    {
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += BackBtnClickHandler;
        _titleTxt = Find<Text>("TitleText");
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        _msgTxt = Find<Text>("childView/MsgText");
        _historyTxt = Find<Text>("childView/HistoryText");
        LoadUISettingTextColor(MainFontColor, _msgTxt);
        LoadUISettingTextColor(MainFontColor, _historyTxt);
        _sendcodeBtn = Find<Button>("childView/SendCodeBtn");
        _sendcodeTxt = Find<Text>("childView/SendCodeBtn/Text");
        _sendcodeBtn.Clicked += SendeCodeBtnClickHandler;
        _CodeInPut = CodeEntry.CodeField(this, ContentType.Any);
        (_inpuText1, _inpuText2, _inpuText3, _inpuText4, _inpuText5, _inpuText6) = CodeEntry.Boxes(this);
        _RuleContent = Find("childView/RuleContent");
        _RuleLeftText = _RuleContent.Find<Text>("RuleLeftText");
        _RuleRightText = _RuleContent.Find<Text>("RuleRightText");
        LoadUISettingTextColor(TipsColor, _RuleLeftText);
        LoadUISettingTextColor(RegisterBtnColor, _RuleRightText);
        _linkBtn = _RuleContent.Find<Button>("RuleRightText/LinkBtn");
        _linkBtn.Clicked += LinkBtnClickHandler;
        LoadUISettingImageColor(RegisterBtnColor, "childView/RuleContent/RuleRightText/Image");
        _TipsContent = Find("childView/TipsContent");
        _TipsLeftText = _TipsContent.Find<Text>("TipsLeftText");
        _TipsRightText = _TipsContent.Find<Text>("TipsRightText");
        LoadUISettingTextColor(TipsColor, _TipsLeftText);
        LoadUISettingTextColor(RegisterBtnColor, _TipsRightText);
        InitBaseUI();
        // The view follows a code just sent, so it starts its countdown at once.
        CodeEntry.Restart(this, RefreshFecthCodeCD);
    }

    private void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void SendeCodeBtnClickHandler()
    {
        if (_leftTime > 0)
            return;
        Log.Info("获取验证码");
        if (_type is >= Binding.BindPhone and <= Binding.UnbindMail)
            SendMessage(
                new VeskSDKMessage(
                    Binding.SendCodeMessages[_type],
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    phoneOrMailNumber,
                    true
                )
            );
    }

    public void LinkBtnClickHandler()
    {
        Log.Info("用户协议");
        SendMessage(new VeskSDKMessage(MODULE_SETTING_OPEN_USERAGREEMENT));
    }

    private static void SetText(Text text, string key) => text.Value = VeskUtil.TextOf(key);
}
