using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The bound phone or mail, and the request of a code that removes it.</summary>
public sealed class NextStepViewPanel() : AccountPanel<NextStepView, NextStepViewController>("UeserCenter/NextStepView")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public void LoadType(int type) => Controller.LoadType(type);
}

/// <summary>Asks for the first code of a removal, and opens the code entry once it is sent.</summary>
public sealed class NextStepViewController : AccountController<NextStepView>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string phoneMail = "";

    public void LoadType(int type) => View.UpdateUIStateWithType(type);

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_SETTING_TRANS_SENDCODE_UNBINGPHONE:
                SendUnBingPhoneCode((string)message.Params[0]!, (bool)message.Params[1]!);
                break;
            case MODULE_SETTING_TRANS_SENDCODE_UNBINGMAIL:
                SendUnBingMailCode((string)message.Params[0]!, (bool)message.Params[1]!);
                break;
        }
    }

    public void SendUnBingPhoneCode(string phone, bool isCodeView)
    {
        if (isCodeView)
            return;
        phoneMail = phone;
        Binding.SendCode(Binding.UnbindPhone, phone, SendUnBingPhoneCodeSuccess, GetErrorHandler);
    }

    public void SendUnBingMailCode(string mail, bool isCodeView)
    {
        if (isCodeView)
            return;
        phoneMail = mail;
        Binding.SendCode(Binding.UnbindMail, mail, SendUnBingMailCodeSuccess, GetErrorHandler);
    }

    public void SendUnBingPhoneCodeSuccess(RetMsg res) => OpenCodeView(Binding.UnbindPhone);

    public void SendUnBingMailCodeSuccess(RetMsg res) => OpenCodeView(Binding.UnbindMail);

    public void GetErrorHandler(string error) => Binding.Failed(error);

    private void OpenCodeView(int type)
    {
        VeskSDKLoadingView.CloseLoading();
        SendMessage(new VeskSDKMessage(MODULE_SETTING_OPEN_FETCHCODE, parameters: [phoneMail, type]));
    }
}

public sealed class NextStepView : VeskAccountBaseUIView
{
    private Text _titleTxt = null!;
    private Button _backBtn = null!;
    private Button _nextBtn = null!;
    private Text _nextBtnTxt = null!;
    private Text _historyTxt = null!;
    private Text _noticeTxt = null!;
    private Text _msgTxt = null!;
    private int _type = -1;

    public void UpdateUIStateWithType(int type)
    {
        _type = type;
        UpdateUI();
    }

    public void UpdateUI()
    {
        _nextBtnTxt.Value = VeskUtil.TextOf("Common/UserCenter/FetchCode");
        _noticeTxt.Value = VeskUtil.TextOf("Common/UserCenter/Notice");
        if (_type is not (Binding.BindPhone or Binding.BindMail))
            return;
        var phone = _type == Binding.BindPhone;
        _titleTxt.Value = VeskUtil.TextOf(phone ? "Common/UserCenter/UnBingPhone" : "Common/UserCenter/UnBingMail");
        _historyTxt.Value = phone
            ? VeskUtil.TextOf("Common/UserCenter/UnBingPhone/HistoryTitle") + VeskUserCenterView.Masked(Store.phone)
            : VeskUtil.TextOf("Common/UserCenter/UnBingMail/HistoryTitle") + Store.mail;
        _msgTxt.Value = VeskUtil.TextOf(
            phone ? "Common/UserCenter/UnBingPhone/Notice" : "Common/UserCenter/UnBingMail/Notice"
        );
        InitTitle(_titleTxt);
    }

    public void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void NextBtnClickHandler()
    {
        Log.Info("下一步");
        if (_type == Binding.BindPhone)
            SendMessage(
                new VeskSDKMessage(
                    MODULE_SETTING_TRANS_SENDCODE_UNBINGPHONE,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    Store.phone,
                    false
                )
            );
        else if (_type == Binding.BindMail)
            SendMessage(
                new VeskSDKMessage(
                    MODULE_SETTING_TRANS_SENDCODE_UNBINGMAIL,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    Store.mail,
                    false
                )
            );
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
        _historyTxt = Find<Text>("childView/HistoryText");
        LoadUISettingTextColor(MainFontColor, _historyTxt);
        _nextBtn = Find<Button>("childView/NextBtn");
        _nextBtnTxt = Find<Text>("childView/NextBtn/Text");
        InitMainButton(_nextBtn, _nextBtnTxt, NextBtnClickHandler);
        LoadUISettingImage(BtnBackImage, "childView/NextBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/NextBtn/Image", changeImageShow: true);
        _noticeTxt = Find<Text>("childView/TipsContent/NoticeText");
        _msgTxt = Find<Text>("childView/TipsContent/MsgText");
        InitBaseUI();
    }
}
