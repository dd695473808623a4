using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Code;

/// <summary>Six boxes for the code, the number it went to, and a new code once a minute has passed.</summary>
public sealed class PhoneCodeLoginView : VeskAccountBaseUIView
{
    public const int CODE_LENGTH = 6;
    private const int CountdownSeconds = 60;

    private InputField[] _boxes = [];
    private InputField _inpuText1;
    private InputField _inpuText2;
    private InputField _inpuText3;
    private InputField _inpuText4;
    private InputField _inpuText5;
    private InputField _inpuText6;
    private Text _historyTxt;
    private Button _sendcodeBtn;
    private Text _sendcodeTxt;
    private Button _nextStepBtn;
    private Text _nextStepBtnText;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private InputField _CodeInPut;
    private int _leftTime;

    public string phoneOrMailNumber { get; private set; } = "";

    public void LoadData(string phoneNum)
    {
        phoneOrMailNumber = phoneNum;
        _historyTxt.Value = phoneNum;
    }

    /// <summary>Each showing follows a code just sent, so it starts a full countdown.</summary>
    public override void Show(float delay)
    {
        StartCountdown();
        base.Show(delay);
    }

    public override void Hide()
    {
        _CodeInPut.Blur();
        base.Hide();
    }

    public void GetCodeSucceess() => StartCountdown();

    /// <summary>Empties the code, and with it the six boxes.</summary>
    public void CheckCodeFail() => _CodeInPut.Value = "";

    public void RefreshFecthCodeCD()
    {
        _leftTime--;
        if (_leftTime <= 0)
        {
            _leftTime = 0;
            CancelCalls(RefreshFecthCodeCD);
            _sendcodeTxt.Value = VeskUtil.TextOf("Common/UserCenter/InputCode/SendCode");
        }
        else
            _sendcodeTxt.Value = $"{_leftTime}{VeskUtil.TextOf("Common/UserCenter/InputCode/Timer")}";
    }

    public void OnValueChanged(string input)
    {
        for (var k = 0; k < CODE_LENGTH; k++)
            _boxes[k].Value = k < input.Length ? input[k].ToString() : "";
    }

    protected override void Awake()
    {
        InitBaseUI();
        InitTitle("TitleText");
        OnTap("BackBtn", BackBtnClickHandler);
        _sendcodeBtn = Find<Button>("childView/SendCodeBtn");
        _sendcodeBtn.Clicked += SendeCodeBtnClickHandler;
        _nextStepBtn = Find<Button>("childView/NextStepBtn");
        _nextStepBtnText = Find<Text>("childView/NextStepBtn/Text");
        InitMainButton(_nextStepBtn, _nextStepBtnText, HasInputEnd);
        _historyTxt = Find<Text>("childView/HistoryText");
        _sendcodeTxt = Find<Text>("childView/SendCodeBtn/Text");
        _CodeInPut = Find<InputField>("childView/CodeInPut");
        (_CodeInPut.CharacterLimit, _CodeInPut.ContentType) = (CODE_LENGTH, ContentType.Alphanumeric);
        _CodeInPut.CaretWidth = 0;
        _CodeInPut.ValueChanged += OnValueChanged;
        _inpuText1 = InitField("childView/CodeInput1", 1);
        _inpuText2 = InitField("childView/CodeInput2", 1);
        _inpuText3 = InitField("childView/CodeInput3", 1);
        _inpuText4 = InitField("childView/CodeInput4", 1);
        _inpuText5 = InitField("childView/CodeInput5", 1);
        _inpuText6 = InitField("childView/CodeInput6", 1);
        _boxes = [_inpuText1, _inpuText2, _inpuText3, _inpuText4, _inpuText5, _inpuText6];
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

    private void StartCountdown()
    {
        _leftTime = CountdownSeconds;
        CancelCalls(RefreshFecthCodeCD);
        CallRepeatedly(0, 1, RefreshFecthCodeCD);
    }
}
