namespace Encore.Game.Modules.Love.Appointment;

/// <summary>What opening a gate costs, against what is held; short of it, the way to the card resolve.</summary>
public sealed class EnsureOpenGateWindow : Window
{
    internal const string Path = "LoveAppointment/Prefabs/EnsureOpenGateWindow";

    private Text _tips = null!;
    private RawImage _prop = null!;
    private Button _cacle = null!;
    private Button _ensure = null!;
    private Text _ensureTxt = null!;

    /// <summary>The last cost decides, as there is one line to show it; a gate without any offers the resolve.</summary>
    public void SetData(AppointmentGateRuleVo vo, int appointmentId)
    {
        SceneObject.SetActive(true);
        _ensure.ClearListeners();
        var enough = false;
        foreach (var (item, count) in vo.CosumesDic)
        {
            var owned = GlobalData.PropModel.GetUserProp(item).Num;
            enough = owned >= count;
            _tips.Value = I18NManager.Get(
                enough ? "LoveAppointment_EnsureOpenGateWindowTips" : "LoveAppointment_EnsureOpenGateWindowTips2",
                count,
                owned
            );
            _prop.Texture = ResourceManager.Load<Texture>($"Prop/{item}", ModuleConfig.MODULE_LOVEAPPOINTMENT);
        }
        _ensureTxt.Value = I18NManager.Get(enough ? "Common_OK1" : "Common_Goto");
        var raised = enough ? EventConst.OpenGate : EventConst.LoveAppointmentGotoCardResolve;
        _ensure.Clicked += () => EventDispatcher.TriggerEvent(raised);
    }

    protected override void Awake()
    {
        base.Awake();
        _tips = Find<Text>("Title/Tips1");
        _prop = Find<RawImage>("Title/Prop");
        _cacle = Find<Button>("BtnGroup/Cancle");
        _ensure = Find<Button>("BtnGroup/Ensure");
        _ensureTxt = Find<Text>("BtnGroup/Ensure/Text");
        _cacle.Clicked += Close;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.RemoveEvent(EventConst.OpenGate);
    }
}
