namespace Encore.Sdk.Account.UI;

/// <summary>
/// An account view that takes a six-character code: one hidden field holds it and six boxes show it, beside the
/// number or address it went to and a button that sends a new code once a minute has passed.
/// </summary>
public abstract class CodeEntryView : VeskAccountBaseUIView
{
    protected const int CodeLength = 6;
    protected const int CountdownSeconds = 60;

    protected Text _historyTxt = null!;
    protected Button _sendcodeBtn = null!;
    protected Text _sendcodeTxt = null!;
    protected InputField _CodeInPut = null!;
    protected int _leftTime;

    private InputField[] _boxes = [];
    private InputField _inpuText1 = null!;
    private InputField _inpuText2 = null!;
    private InputField _inpuText3 = null!;
    private InputField _inpuText4 = null!;
    private InputField _inpuText5 = null!;
    private InputField _inpuText6 = null!;

    public string phoneOrMailNumber { get; protected set; } = "";

    /// <summary>A code has just been sent: the next may be asked for after a full countdown.</summary>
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
        if (--_leftTime > 0)
        {
            _sendcodeTxt.Value = $"{_leftTime}{VeskUtil.TextOf("Common/UserCenter/InputCode/Timer")}";
            return;
        }
        _leftTime = 0;
        CancelCalls(RefreshFecthCodeCD);
        _sendcodeTxt.Value = VeskUtil.TextOf("Common/UserCenter/InputCode/SendCode");
    }

    /// <summary>Finds the send-code button, the number's text, the field that takes the code and the six boxes.</summary>
    /// <param name="content">What the code field takes.</param>
    protected void FindCodeEntry(ContentType content)
    {
        _sendcodeBtn = Find<Button>("childView/SendCodeBtn");
        _sendcodeTxt = Find<Text>("childView/SendCodeBtn/Text");
        _historyTxt = Find<Text>("childView/HistoryText");
        _CodeInPut = Find<InputField>("childView/CodeInPut");
        (_CodeInPut.CharacterLimit, _CodeInPut.ContentType) = (CodeLength, content);
        (_CodeInPut.CaretWidth, _CodeInPut.CaretColor) = (
            2,
            LoadColorWithSetting(VeskAccountBaseView.VeskAccountBaseSetting.InputCharColor)
        );
        _inpuText1 = CodeBox(1);
        _inpuText2 = CodeBox(2);
        _inpuText3 = CodeBox(3);
        _inpuText4 = CodeBox(4);
        _inpuText5 = CodeBox(5);
        _inpuText6 = CodeBox(6);
        _boxes = [_inpuText1, _inpuText2, _inpuText3, _inpuText4, _inpuText5, _inpuText6];
    }

    private InputField CodeBox(int number)
    {
        var box = Find<InputField>($"childView/CodeInput{number}");
        box.CharacterLimit = 1;
        return box;
    }

    /// <summary>Shows one character of the code in each box, the boxes beyond it empty.</summary>
    protected void ShowInBoxes(string code)
    {
        for (var k = 0; k < CodeLength; k++)
            _boxes[k].Value = k < code.Length ? code[k].ToString() : "";
    }
}
