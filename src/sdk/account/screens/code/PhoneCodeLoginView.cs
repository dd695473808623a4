using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Code;

/// <summary>Six boxes for the code, the number it went to, and a new code once a minute has passed.</summary>
public sealed class PhoneCodeLoginView : CodeEntryView
{
    public const int CODE_LENGTH = CodeLength;

    private Button _nextStepBtn = null!;
    private Text _nextStepBtnText = null!;

    public void LoadData(string phoneNum)
    {
        phoneOrMailNumber = phoneNum;
        _historyTxt.Value = phoneNum;
    }

    /// <summary>Each showing follows a code just sent, so it starts a full countdown.</summary>
    public override void Show(float delay)
    {
        GetCodeSucceess();
        base.Show(delay);
    }

    public void OnValueChanged(string input) => ShowInBoxes(input);

    protected override void Awake()
    {
        InitBaseUI();
        InitTitle("TitleText");
        OnTap("BackBtn", BackBtnClickHandler);
        FindCodeEntry(ContentType.Alphanumeric);
        _sendcodeBtn.Clicked += SendeCodeBtnClickHandler;
        _nextStepBtn = Find<Button>("childView/NextStepBtn");
        _nextStepBtnText = Find<Text>("childView/NextStepBtn/Text");
        InitMainButton(_nextStepBtn, _nextStepBtnText, HasInputEnd);
        _CodeInPut.ValueChanged += OnValueChanged;
        LoadUISettingTextColor(TipsColor, _historyTxt);
        _sendcodeTxt.Value = VeskUtil.TextOf("Common/UserCenter/InputCode/SendCode");
    }

    private void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    private void SendeCodeBtnClickHandler()
    {
        if (_leftTime >= 1)
            return;
        Log.Info("获取验证码");
        SendMessage(VeskSDKMessage.ToControllers(AccountValue.SEND_PHONE_CODE, phoneOrMailNumber));
    }

    private void HasInputEnd()
    {
        Log.Info("下一步");
        if (_CodeInPut.Value.Length < CODE_LENGTH)
            Toast("Common/UserCenter/InputCode");
        else
            SendMessage(
                VeskSDKMessage.ToControllers(AccountValue.LOGIN_REGIST_CODE, phoneOrMailNumber, _CodeInPut.Value)
            );
    }
}
