namespace Encore.Game.Modules.Event.Draw;

/// <summary>One ticket source: its text, what a drop has given of its cap today, and its go button.</summary>
public sealed class ActivityTemplateTaskItem : Component
{
    private Text _descTxt = null!;
    private Text _progressTxt = null!;
    private Button _gotoBtn = null!;
    private ActivityTemplateTaskVo? _data;

    public void SetData(ActivityTemplateTaskVo vo)
    {
        _data = vo;
        _descTxt.Value = vo.Desc;
        // A source with no daily cap has no count, and its text stands in the middle of its row alone.
        _progressTxt.SceneObject.SetActive(vo.IsDrop);
        if (vo.IsDrop)
            _progressTxt.Value = I18NManager.Get("ActivityTemplate_ActivityTemplateTaskProgress", vo.CurNum, vo.Max);
    }

    protected override void Awake()
    {
        _descTxt = Find<Text>("Desc");
        _progressTxt = Find<Text>("Progress");
        _gotoBtn = Find<Button>("GotoBtn");
        _gotoBtn.Clicked += Goto;
    }

    private void Goto() => EventDispatcher.TriggerEvent(EventConst.ActivityTemplateJumpTo, _data!.JumpTo);
}
