using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.UserCenter;

/// <summary>The phone or mail to bind.</summary>
public sealed class InputChangeViewPanel()
    : AccountPanel<InputChangeView, InputChangeViewController>("UeserCenter/InputChangeView")
{
    /// <summary>Destroying the panel unregisters its controller and leaves it as it is.</summary>
    protected override bool DestroysController => false;

    public const int Input_MAX = 25;

    public void LoadType(int type) => Controller.LoadType(type);
}

/// <summary>Asks for the first code of a binding, and opens the code entry once it is sent.</summary>
public sealed class InputChangeViewController : AccountController<InputChangeView>
{
    public void LoadType(int type) => View.UpdateUIStateWithType(type);

    public override void OnMessage(VeskSDKMessage message)
    {
        if (Binding.TypeOf(message, fromCodeView: false) is (Binding.BindPhone or Binding.BindMail) and var type)
            FirstCode(type, message.TextAt(0), this);
    }

    /// <summary>The first code of an action; the code entry opens once it is sent.</summary>
    internal static void FirstCode(int type, string target, VeskSDKController sender) =>
        Binding.SendCode(type, target, () =>
            sender.SendMessage(new VeskSDKMessage(MODULE_SETTING_OPEN_FETCHCODE, parameters: [target, type]))
        );
}

public sealed class InputChangeView : BindingStepView
{
    private InputField _inpuText = null!;
    private Text _inpuTextPlaceholder = null!;
    private Text _noticeTxt = null!;
    private Text _msgTxt = null!;

    // Portrait only.
    private Text? _inpuTextTitle;

    public override void UpdateUI()
    {
        SetNextBtnText("Common/UserCenter/NextStup");
        SetText(_noticeTxt, "Common/UserCenter/Notice");
        if (Type is not (Binding.BindPhone or Binding.BindMail))
            return;
        var phone = Type == Binding.BindPhone;
        SetText("TitleText", phone ? "Common/UserCenter/BingPhone" : "Common/UserCenter/BingMail");
        SetText(
            _inpuTextPlaceholder,
            phone ? "Common/UserCenter/BingPhone/InputPhone" : "Common/UserCenter/BingMail/InputMail"
        );
        SetText(_msgTxt, phone ? "Common/UserCenter/BingPhoneNotice" : "Common/UserCenter/BingMailNotice");
        if (_inpuTextTitle is not null)
            SetText(_inpuTextTitle, phone ? "Common/UserCenter/BingPhoneTitle" : "Common/UserCenter/BingMailTitle");
        InitTitle("TitleText");
    }

    public void NextBtnClickHandler()
    {
        Log.Info("下一步");
        var text = _inpuText.Value;
        if (Type == Binding.BindPhone)
        {
            if (text.Length == 0)
                Toast("Common/UserCenter/BingPhone/InputPhone");
            else if (!VeskStringUtil.CheckIsPhone(text))
                Toast("Common/UserCenter/BingPhone/MsgInputPhone");
            else
                SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_SENDCODE_BINGPHONE, text, false));
        }
        else if (Type == Binding.BindMail)
        {
            if (text.Length == 0)
                Toast("Common/UserCenter/BingMail/InputMail");
            else if (!VeskStringUtil.CheckIsMail(text))
            {
                Log.Info("CheckIsMail");
                Toast("Common/UserCenter/BingMail/MsgInputMail");
            }
            else
                SendMessage(VeskSDKMessage.ToControllers(MODULE_SETTING_TRANS_SENDCODE_BINGMAIL, text, false));
        }
    }

    protected override void Awake()
    {
        _inpuText = InitField("childView/InputField", InputChangeViewPanel.Input_MAX);
        _inpuTextPlaceholder = Find<Text>("childView/InputField/Placeholder");
        _noticeTxt = Find<Text>("childView/NoticeText");
        _msgTxt = Find<Text>("childView/MsgText");
        if (!Store.isLandscape)
            _inpuTextTitle = Find<Text>("childView/InputField/Title");
        LoadUISettingTextColor(RedColor, _noticeTxt);
        LoadUISettingTextColor(TipsColor, _msgTxt);
        base.Awake();
    }
}

/// <summary>What the two first steps share: a title, a back button and a next button.</summary>
public abstract class BindingStepView : VeskAccountBaseUIView
{
    private Text _nextBtnTxt = null!;

    protected int Type { get; private set; } = -1;

    public void UpdateUIStateWithType(int type)
    {
        Type = type;
        UpdateUI();
    }

    public abstract void UpdateUI();

    public override void Show(float delay)
    {
        UpdateUI();
        base.Show(delay);
    }

    protected static void SetText(Text text, string key) => text.Value = VeskUtil.TextOf(key);

    protected void SetText(string path, string key) => SetText(Find<Text>(path), key);

    protected void SetNextBtnText(string key) => SetText(_nextBtnTxt, key);

    protected override void Awake()
    {
        LoadUISettingTextColor(TitleCharColor, "TitleText");
        SendOnTap("BackBtn", MODULE_BACK);
        _nextBtnTxt = Find<Text>("childView/NextBtn/Text");
        InitMainButton(Find<Button>("childView/NextBtn"), _nextBtnTxt, NextClicked);
        LoadUISettingImage(BtnBackImage, "childView/NextBtn/BackImage", changeImageShow: true);
        LoadUISettingImage(BtnImage, "childView/NextBtn/Image", changeImageShow: true);
        InitBaseUI();
    }

    private void NextClicked()
    {
        switch (this)
        {
            case InputChangeView change:
                change.NextBtnClickHandler();
                break;
            case NextStepView next:
                next.NextBtnClickHandler();
                break;
        }
    }
}
