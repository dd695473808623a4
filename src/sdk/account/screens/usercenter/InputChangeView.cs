using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The phone or mail to bind.</summary>
public sealed class InputChangeViewPanel()
    : AccountPanel<InputChangeView, InputChangeViewController>("UeserCenter/InputChangeView")
{
    public const int Input_MAX = 25;

    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public void LoadType(int type) => Controller.LoadType(type);
}

/// <summary>Asks for the first code of a binding, and opens the code entry once it is sent.</summary>
public sealed class InputChangeViewController : AccountController<InputChangeView>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string phoneMail = "";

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
        }
    }

    public void SendBingPhoneCode(string phone, bool isCodeView)
    {
        if (isCodeView)
            return;
        phoneMail = phone;
        Binding.SendCode(Binding.BindPhone, phone, SendBingPhoneCodeSuccess, GetErrorHandler);
    }

    public void SendBingMailCode(string mail, bool isCodeView)
    {
        if (isCodeView)
            return;
        phoneMail = mail;
        Binding.SendCode(Binding.BindMail, mail, SendBingMailCodeSuccess, GetErrorHandler);
    }

    public void SendBingPhoneCodeSuccess(RetMsg res) => OpenCodeView(Binding.BindPhone);

    public void SendBingMailCodeSuccess(RetMsg res) => OpenCodeView(Binding.BindMail);

    public void GetErrorHandler(string error) => Binding.Failed(error);

    private void OpenCodeView(int type)
    {
        VeskSDKLoadingView.CloseLoading();
        SendMessage(new VeskSDKMessage(MODULE_SETTING_OPEN_FETCHCODE, parameters: [phoneMail, type]));
    }
}

public sealed class InputChangeView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private InputField _inpuText = null!;
    private Text _inpuTextPlaceholder = null!;
    private Button _nextBtn = null!;
    private Text _nextBtnTxt = null!;
    private Text _noticeTxt = null!;
    private Text _msgTxt = null!;
    private int _type = -1;

    // Portrait only.
    private Text? _inpuTextTitle;

    public void UpdateUIStateWithType(int type)
    {
        _type = type;
        UpdateUI();
    }

    public void UpdateUI()
    {
        _nextBtnTxt.Value = VeskUtil.TextOf("Common/UserCenter/NextStup");
        _noticeTxt.Value = VeskUtil.TextOf("Common/UserCenter/Notice");
        if (_type is not (Binding.BindPhone or Binding.BindMail))
            return;
        var phone = _type == Binding.BindPhone;
        _titleTxt.Value = VeskUtil.TextOf(phone ? "Common/UserCenter/BingPhone" : "Common/UserCenter/BingMail");
        _inpuTextPlaceholder.Value = VeskUtil.TextOf(
            phone ? "Common/UserCenter/BingPhone/InputPhone" : "Common/UserCenter/BingMail/InputMail"
        );
        _msgTxt.Value = VeskUtil.TextOf(
            phone ? "Common/UserCenter/BingPhoneNotice" : "Common/UserCenter/BingMailNotice"
        );
        _inpuTextTitle?.Value = VeskUtil.TextOf(
            phone ? "Common/UserCenter/BingPhoneTitle" : "Common/UserCenter/BingMailTitle"
        );
        InitTitle(_titleTxt);
    }

    public void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void NextBtnClickHandler()
    {
        Log.Info("下一步");
        var text = _inpuText.Value;
        if (_type == Binding.BindPhone)
        {
            if (text.Length == 0)
                Toast("Common/UserCenter/BingPhone/InputPhone");
            else if (!VeskStringUtil.CheckIsPhone(text))
                Toast("Common/UserCenter/BingPhone/MsgInputPhone");
            else
                SendMessage(
                    new VeskSDKMessage(
                        MODULE_SETTING_TRANS_SENDCODE_BINGPHONE,
                        VeskSDKMessage.MessageReciverType.CONTROLLER,
                        text,
                        false
                    )
                );
        }
        else if (_type == Binding.BindMail)
        {
            if (text.Length == 0)
                Toast("Common/UserCenter/BingMail/InputMail");
            else if (!VeskStringUtil.CheckIsMail(text))
            {
                Log.Info("CheckIsMail");
                Toast("Common/UserCenter/BingMail/MsgInputMail");
            }
            else
                SendMessage(
                    new VeskSDKMessage(
                        MODULE_SETTING_TRANS_SENDCODE_BINGMAIL,
                        VeskSDKMessage.MessageReciverType.CONTROLLER,
                        text,
                        false
                    )
                );
        }
    }

    public override void Show(float delay)
    {
        UpdateUI();
        base.Show(delay);
    }

    protected override void Awake()
    {
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += BackBtnClickHandler;
        _titleTxt = Find<Text>("TitleText");
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        _inpuText = InitField("childView/InputField", InputChangeViewPanel.Input_MAX);
        _inpuTextPlaceholder = Find<Text>("childView/InputField/Placeholder");
        _nextBtn = Find<Button>("childView/NextBtn");
        _nextBtnTxt = Find<Text>("childView/NextBtn/Text");
        InitMainButton(_nextBtn, _nextBtnTxt, NextBtnClickHandler);
        LoadUISettingImage(BtnBackImage, "childView/NextBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/NextBtn/Image", changeImageShow: true);
        _noticeTxt = Find<Text>("childView/NoticeText");
        _msgTxt = Find<Text>("childView/MsgText");
        LoadUISettingTextColor(RedColor, _noticeTxt);
        LoadUISettingTextColor(TipsColor, _msgTxt);
        if (!Store.isLandscape)
            _inpuTextTitle = Find<Text>("childView/InputField/Title");
        InitBaseUI();
    }
}
