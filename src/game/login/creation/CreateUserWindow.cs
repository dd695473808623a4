/*
 * Collects the name from a text field and the date from two wheels, and hands both on. Awake binds
 * the controls, and Start gives the wheels their sizes and callbacks. From then on the month and
 * day texts hold the chosen date: the cursor callbacks write them, and OnCreateUser and Submit
 * read them. When the month wheel comes to rest, the day wheel is resized to fit that month.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Login.Creation;

/// <summary>Asks a new player for a name and a birthday. It stays open until the role has been made and loaded.</summary>
public sealed class CreateUserWindow : Window
{
    private const float HintSeconds = 0.5f;

    // No year is asked for, so February always has its leap day.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly int[] dayCount = [31, 29, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31];

    /// <summary>
    /// The wheels deal in indices from 0; the value shown is the index plus one, here and in day.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly int[] month = [.. Enumerable.Range(1, 12)];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly int[] day = [.. Enumerable.Range(1, 31)];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private InputField inputField = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text monthTxt = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text dayTxt = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private DatePickerComponent monthCom = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private DatePickerComponent dayCom = null!;

    protected override void Awake()
    {
        inputField = Find<InputField>("InputField");
        monthTxt = Find<Text>("Birthday/MonthText");
        dayTxt = Find<Text>("Birthday/DayText");
        inputField.ValueChanged += InputFieldValueChange;
        Find<Button>("OkBtn").Clicked += OnCreateUser;
        PointerClickListener.Get(Find("Birthday/BirthdayBtn")).onClick = _ => { };
    }

    protected override void Start()
    {
        monthCom = Find<DatePickerComponent>("Month");
        (monthCom.Count, monthCom.updateCallBack, monthCom.cursorCallBack, monthCom.finishedMoveCallBack) = (
            month.Length,
            MonthUpdateCallbaclk,
            MonthCursorCallbaclk,
            FinishedMoveCursorCallbaclk
        );
        // Count has to be set by now, because the wheel takes its indices modulo Count and zero
        // would throw.
        monthCom.Refreash();
        dayCom = Find<DatePickerComponent>("Day");
        (dayCom.Count, dayCom.updateCallBack, dayCom.cursorCallBack) = (
            day.Length,
            DayUpdateCallbaclk,
            DayCursorCallbaclk
        );
        dayCom.Refreash();
        // Refreash labels the items without calling the cursor callback, so both texts get their
        // first values here, matching the wheels' starting index 0.
        dayTxt.Value = Label(day[0]);
        monthTxt.Value = Label(month[0]);
    }

    protected override void OnClickOutside(SceneObject go) { }

    /// <summary>
    /// The filtered text is written back, so the checks and Submit read what the Util helpers let
    /// through.
    /// </summary>
    public void InputFieldValueChange(string text) =>
        inputField.Value = Util.RegexString1(Util.GetNoBreakingString(text)!);

    public void MonthUpdateCallbaclk(SceneObject item, int index) =>
        item.Find<Text>("Text").Value = Label(month[index]);

    public void MonthCursorCallbaclk(int index) => monthTxt.Value = Label(month[index]);

    public void DayUpdateCallbaclk(SceneObject item, int index) => item.Find<Text>("Text").Value = Label(day[index]);

    public void DayCursorCallbaclk(int index) => dayTxt.Value = Label(day[index]);

    /// <summary>
    /// Refill wraps a day beyond the month's end rather than stopping at the last one. With day 31
    /// chosen (index 30), April gives 30 % 30 = 0, so day 1, and February gives 30 % 29 = 1, so day
    /// 2. It then calls DayCursorCallbaclk, which brings the day text into line.
    /// </summary>
    public void FinishedMoveCursorCallbaclk(int index)
    {
        dayCom.Count = dayCount[month[index] - 1];
        dayCom.Refill();
    }

    public void OnCreateUser()
    {
        if (inputField.Value == "")
            FlowText.ShowMessage(I18NManager.Get("CreateUser_NameHint"), HintSeconds);
        else if (monthTxt.Value == "" || dayTxt.Value == "")
            FlowText.ShowMessage(I18NManager.Get("CreateUser_BirthdayNoSet"), HintSeconds);
        else
            Submit();
    }

    private void Submit()
    {
        // The birthday goes first: the module must already hold it when the result of the creation
        // arrives, since that is when it sends the date on.
        SendMessage(
            new Message(MessageConst.MODULE_CREATE_BIRTHDAY, MessageReciverType.DEFAULT, monthTxt.Value, dayTxt.Value)
        );
        EventDispatcher.TriggerEvent(EventConst.CreateRoleSubmit, inputField.Value);
    }

    private static string Label(int value) => value.ToString(CultureInfo.InvariantCulture);
}
