using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Hub;

/// <summary>Four entrances; the dates' red point says that a card's date wants the player.</summary>
public sealed class LoveView : View
{
    private const float ToastSeconds = 0.5f;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button _Appointment = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button _Diary = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button _Clock = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button _Sleep = null!;

    /// <summary>The red point follows the cards; the stored flag only stands in until the first show.</summary>
    public void UpdateView() => _Appointment.Find("RedPoint").SetActive(GlobalData.CardModel.ShowLoveRedPoint);

    protected override void Awake()
    {
        _Appointment = Find<Button>("Bg/AppointmentBtn");
        _Diary = Find<Button>("Bg/DiaryBtn");
        _Clock = Find<Button>("Bg/ClockBtn");
        _Sleep = Find<Button>("Bg/SleepBtn");
        _Appointment.Find("RedPoint").SetActive(Util.GetIsRedPoint(Constants.REDPOINT_LOVE_BTN_LOVEAPPOINT));
        // The entrances sound on their own click, and the diary's not while it is locked: the press sounds nothing.
        foreach (var button in (Button[])[_Appointment, _Diary, _Clock, _Sleep])
            button.SceneObject.GetOrAddComponent<ButtonSound>().SoundName = null;

        _Appointment.Clicked += () => Enter(_Appointment, ModuleConfig.MODULE_LOVEAPPOINTMENT);
        _Diary.Clicked += OpenDiary;
        _Clock.Clicked += () =>
        {
            _Clock.PlayButtonEffect();
            FlowText.ShowMessage(I18NManager.Get("Common_Underdevelopment"), ToastSeconds);
        };
        _Sleep.Clicked += () => Enter(_Sleep, ModuleConfig.MODULE_SLEEP);
    }

    private void OpenDiary()
    {
        if (!GuideManager.IsOpen(ModulePB.Love, FunctionIDPB.LoveDiary))
        {
            FlowText.ShowMessage(
                GuideManager.GetOpenConditionDesc(ModulePB.Love, FunctionIDPB.LoveDiary),
                ToastSeconds
            );
            return;
        }
        Enter(_Diary, ModuleConfig.MODULE_LOVEDIARY);
    }

    private static void Enter(Button button, string module)
    {
        button.PlayButtonEffect();
        ModuleManager.Instance.EnterModule(module, false, true);
    }
}
