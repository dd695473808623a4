using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.RealName;

/// <summary>Takes a name and an identity-card number and raises them as an event.</summary>
public sealed class BindIdCardWindow : Window
{
    public const string Path = "GameMain/Prefabs/BindCardId/BindIdCard";

    private const int IdNumberLength = 18;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button cancleBtn;

    /// <summary>Gives the cancel button another label and job, when there is a job.</summary>
    public void SetData(string cancleTxt, Action? action)
    {
        if (action == null)
            return;
        cancleBtn.GetLabel().Value = cancleTxt;
        cancleBtn.ClearListeners();
        cancleBtn.Clicked += action;
    }

    protected override void Awake()
    {
        Find<Button>("OkBtn").Clicked += OnOkBtnClick;
        cancleBtn = Find<Button>("CancleBtn");
        cancleBtn.Clicked += Close;
        cancleBtn.GetLabel().Value = I18NManager.Get("GameMain_Later");
    }

    private void OnOkBtnClick()
    {
        var number = Find<InputField>("PasswordInput").Value;
        if (number.Length < IdNumberLength)
            FlowText.ShowMessage(I18NManager.Get("GameMain_IdNumberTooShort"));
        else
            EventDispatcher.TriggerEvent(EventConst.BindIdCard, Find<InputField>("UserNameInput").Value, number);
    }
}
