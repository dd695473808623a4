namespace Encore.Game.Modules.Love.Appointment;

/// <summary>What opening a gate costs, against what is held; short of it, the way to the card resolve.</summary>
public sealed class EnsureOpenGateWindow : Window
{
    public const string Path = "LoveAppointment/Prefabs/EnsureOpenGateWindow";

    private Text _tips;
    private RawImage _icon;
    private Button _okBtn;
    private bool _isEnough;

    public void SetData(AppointmentGateRuleVo vo, int appointmentId)
    {
        _isEnough = true;
        foreach (var (item, need) in vo.CosumesDic)
        {
            var held = GlobalData.PropModel.GetUserProp(item).Num;
            var enough = held >= need;
            _isEnough &= enough;
            _tips.Value = I18NManager.Get(
                enough ? "LoveAppointment_EnsureOpenGateWindowTips" : "LoveAppointment_EnsureOpenGateWindowTips2",
                need,
                held
            );
            _icon.Texture = ResourceManager.Load<Texture>($"Prop/{item}", ModuleConfig.MODULE_LOVEAPPOINTMENT);
        }
        _okBtn.Find<Text>("Text").Value = I18NManager.Get(_isEnough ? "Common_OK1" : "Common_Goto");
        Log.Info($"open gate {vo.Gate} of {appointmentId}");
    }

    protected override void Awake()
    {
        base.Awake();
        _tips = Find<Text>("Tips");
        _icon = Find<RawImage>("Item/Icon");
        _okBtn = Find<Button>("BtnGroup/OkBtn");
        _okBtn.Clicked += () =>
            EventDispatcher.TriggerEvent(_isEnough ? EventConst.OpenGate : EventConst.LoveAppointmentGotoCardResolve);
        Find<Button>("BtnGroup/Cancle").Clicked += Close;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.RemoveEvent(EventConst.OpenGate);
    }
}
