/*
 * Takes the code that was sent to a phone number, and asks for another when the wait is over.
 * LoadData hands in the number, Show starts the countdown, and typing goes into one input field
 * whose text OnValueChanged spreads over six boxes. The resend and next buttons send messages for
 * the controller with the stored number. When a new code has gone out, the controller calls
 * GetCodeSucceess, which starts the wait again.
 */
using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Account.UI.VeskAccountBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Account.UI.VeskSDKMessageConst;

namespace Encore.Sdk.Account.Screens.Code;

/// <summary>Six boxes for the code, the number it went to, and a new code once a minute has passed.</summary>
public sealed class PhoneCodeLoginView : VeskAccountBaseUIView
{
    private const int CODE_LENGTH = CodeEntry.CodeLength;

    private Text _titleTxt = null!;
    private Button _backBtn = null!;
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
    private Button _nextStepBtn = null!;
    private Text _nextStepBtnText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private string phoneOrMailNumber = "";
    /// <summary>
    /// What is left of the wait. It links the countdown to the resend button, whose handler ignores
    /// taps while this is 1 or more.
    /// </summary>
    private int _leftTime;

    public void LoadData(string phoneNum)
    {
        // Kept apart from the label because resending and logging in both send this value, not the
        // label's text.
        phoneOrMailNumber = phoneNum;
        _historyTxt.Value = phoneNum;
    }

    /// <summary>Each showing follows a code just sent, so it starts a full countdown.</summary>
    public override void Show(float delay)
    {
        GetCodeSucceess();
        base.Show(delay);
    }

    /// <summary>A code has just been sent: the next may be asked for after a full countdown.</summary>
    public void GetCodeSucceess()
    {
        _leftTime = CodeEntry.CountdownSeconds;
        CodeEntry.Restart(this, RefreshFecthCodeCD);
    }

    /// <summary>Empties the code, and with it the six boxes.</summary>
    public void CheckCodeFail() => _CodeInPut.Value = "";

    /// <summary>
    /// Tick returns what is left of the wait, and storing it is what opens the resend button again:
    /// the tap handler reads _leftTime, not the button's text.
    /// </summary>
    public void RefreshFecthCodeCD() => _leftTime = CodeEntry.Tick(_leftTime, _sendcodeTxt, this, RefreshFecthCodeCD);

    public void OnValueChanged(string input) =>
        CodeEntry.ShowInBoxes(input, _inpuText1, _inpuText2, _inpuText3, _inpuText4, _inpuText5, _inpuText6);

    protected override void Awake()
    {
        InitBaseUI();
        _titleTxt = Find<Text>("TitleText");
        _backBtn = Find<Button>("BackBtn");
        _backBtn.Clicked += BackBtnClickHandler;
        _sendcodeBtn = Find<Button>("childView/SendCodeBtn");
        _sendcodeTxt = Find<Text>("childView/SendCodeBtn/Text");
        _historyTxt = Find<Text>("childView/HistoryText");
        // The field that takes the typing. HasInputEnd reads its value, while the six boxes mirror
        // it through OnValueChanged.
        _CodeInPut = CodeEntry.CodeField(this, ContentType.Alphanumeric);
        (_inpuText1, _inpuText2, _inpuText3, _inpuText4, _inpuText5, _inpuText6) = CodeEntry.Boxes(this);
        _sendcodeBtn.Clicked += SendeCodeBtnClickHandler;
        _nextStepBtn = Find<Button>("childView/NextStepBtn");
        _nextStepBtnText = Find<Text>("childView/NextStepBtn/Text");
        _nextStepBtn.Clicked += HasInputEnd;
        _CodeInPut.ValueChanged += OnValueChanged;
        // InitUI writes to the title and to the texts of both buttons, so it has to follow the
        // lookups above.
        InitUI();
        LoadUISettingTextColor(TitleCharColor, _titleTxt);
        LoadUISettingImageColor(BtnColor, _nextStepBtn.GetComponent<Image>());
        LoadUISettingTextColor(BtnCharColor, _nextStepBtnText);
        LoadUISettingTextColor(TipsColor, _historyTxt);
    }

    public void InitUI()
    {
        _titleTxt.Value = VeskUtil.TextOf("Common/PhoneCodeLogin/title");
        // In portrait with isBand set, the title moves down one line. It is assigned afresh just
        // above, so another call of InitUI does not add a second break.
        if (Store.isBand && !Store.isLandscape)
            _titleTxt.Value = "\n" + _titleTxt.Value;
        _nextStepBtnText.Value = VeskUtil.TextOf("Common/LoginWithPhone/NextStep");
        _sendcodeTxt.Value = VeskUtil.TextOf("Common/UserCenter/InputCode/SendCode");
    }

    public void BackBtnClickHandler() => SendMessage(new VeskSDKMessage(MODULE_BACK));

    public void SendeCodeBtnClickHandler()
    {
        // A tap at 1 is ignored and a tap at 0 goes through. The wait restarts when the controller
        // reports the code sent, not here, so a failed request can be tried again at once.
        if (_leftTime >= 1)
            return;
        Log.Info("获取验证码");
        SendMessage(
            new VeskSDKMessage(
                AccountValue.SEND_PHONE_CODE,
                VeskSDKMessage.MessageReciverType.CONTROLLER,
                phoneOrMailNumber
            )
        );
    }

    public void HasInputEnd()
    {
        Log.Info("下一步");
        // A code shorter than CODE_LENGTH brings the tip and stays in the field. Just the length
        // is tested here; whether the code is right shows in the answer to the login.
        if (_CodeInPut.Value.Length < CODE_LENGTH)
            Toast("Common/UserCenter/InputCode");
        else
            SendMessage(
                new VeskSDKMessage(
                    AccountValue.LOGIN_REGIST_CODE,
                    VeskSDKMessage.MessageReciverType.CONTROLLER,
                    phoneOrMailNumber,
                    _CodeInPut.Value
                )
            );
    }
}
