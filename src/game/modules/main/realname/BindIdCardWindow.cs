/*
 * Collects the two inputs and hands them on through the event dispatcher, without sending anything
 * itself. Awake wires the buttons and gives cancel its default label and its job of closing the
 * window; SetData may replace both afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.RealName;

/// <summary>Takes a name and an identity-card number and raises them as an event.</summary>
public sealed class BindIdCardWindow : Window
{
    internal const string Path = "GameMain/Prefabs/BindCardId/BindIdCard";

    private const int IdNumberLength = 18;

    private InputField _userNameInput = null!;

    /// <summary>Holds the identity-card number.</summary>
    private InputField _passwordInput = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button cancleBtn = null!;

    /// <summary>Gives the cancel button another label and job, when there is a job.</summary>
    public void SetData(string cancleTxt, Action? action)
    {
        // Without an action the label is left alone too, so the button stays as Awake made it.
        if (action == null)
            return;
        cancleBtn.GetLabel().Value = cancleTxt;
        // Drops the default handler, so the window no longer closes by this button unless the
        // given action does it.
        cancleBtn.ClearListeners();
        cancleBtn.Clicked += action;
    }

    protected override void Awake()
    {
        _userNameInput = Find<InputField>("UserNameInput");
        _passwordInput = Find<InputField>("PasswordInput");
        Find<Button>("OkBtn").Clicked += OnOkBtnClick;
        cancleBtn = Find<Button>("CancleBtn");
        cancleBtn.Clicked += OnCancleClick;
        cancleBtn.GetLabel().Value = I18NManager.Get("GameMain_Later");
    }

    private void OnOkBtnClick()
    {
        var number = _passwordInput.Value;
        // Length is the test here: 17 characters bring the toast, 18 raise the event. The window
        // stays open either way.
        if (number.Length < IdNumberLength)
            FlowText.ShowMessage(I18NManager.Get("GameMain_IdNumberTooShort"));
        else
            EventDispatcher.TriggerEvent(EventConst.BindIdCard, _userNameInput.Value, number);
    }

    private void OnCancleClick() => Close();
}
