using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The bound phone or mail, and the request of a code that removes it.</summary>
public sealed class NextStepViewPanel() : AccountPanel<NextStepView, NextStepViewController>("UeserCenter/NextStepView")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public void LoadType(int type) => Controller.LoadType(type);
}

public sealed class NextStepViewController : AccountController<NextStepView>
{
    public void LoadType(int type) => View.UpdateUIStateWithType(type);

    public override void OnMessage(VeskSDKMessage message)
    {
        if (Binding.TypeOf(message, fromCodeView: false) is (Binding.UnbindPhone or Binding.UnbindMail) and var type)
            InputChangeViewController.FirstCode(type, message.TextAt(0), this);
    }
}

public sealed class NextStepView : BindingStepView
{
    private Text _noticeTxt = null!;
    private Text _msgTxt = null!;

    public override void UpdateUI()
    {
        SetNextBtnText("Common/UserCenter/FetchCode");
        SetText(_noticeTxt, "Common/UserCenter/Notice");
        if (Type is not (Binding.BindPhone or Binding.BindMail))
            return;
        var phone = Type == Binding.BindPhone;
        SetText("TitleText", phone ? "Common/UserCenter/UnBingPhone" : "Common/UserCenter/UnBingMail");
        Find<Text>("childView/HistoryText").Value = phone
            ? VeskUtil.TextOf("Common/UserCenter/UnBingPhone/HistoryTitle") + VeskUserCenterView.Masked(Store.phone)
            : VeskUtil.TextOf("Common/UserCenter/UnBingMail/HistoryTitle") + Store.mail;
        SetText(_msgTxt, phone ? "Common/UserCenter/UnBingPhone/Notice" : "Common/UserCenter/UnBingMail/Notice");
        InitTitle("TitleText");
    }

    public void NextBtnClickHandler()
    {
        Log.Info("下一步");
        if (Type == Binding.BindPhone)
            SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_SENDCODE_UNBINGPHONE, Store.phone, false));
        else if (Type == Binding.BindMail)
            SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_SENDCODE_UNBINGMAIL, Store.mail, false));
    }

    protected override void Awake()
    {
        _noticeTxt = Find<Text>("childView/TipsContent/NoticeText");
        _msgTxt = Find<Text>("childView/TipsContent/MsgText");
        LoadUISettingTextColor(VeskAccountBaseView.VeskAccountBaseSetting.MainFontColor, "childView/HistoryText");
        base.Awake();
    }
}
