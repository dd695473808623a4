namespace Encore.Game.Modules.Event.Draw;

/// <summary>One ticket source: its text, what it has given of its cap today, and its go button.</summary>
public sealed class ActivityTemplateTaskItem : Component
{
    private ActivityTemplateTaskVo? _data;

    public void SetData(ActivityTemplateTaskVo vo)
    {
        _data = vo;
        Find<Text>("Desc").Value = vo.Desc;
        // The shop counts nothing against a cap, and says where its tickets are instead.
        Find<Text>("Progress").Value = vo.IsDrop
            ? I18NManager.Get("ActivityTemplate_ActivityTemplateTaskProgress", vo.CurNum, vo.Max)
            : I18NManager.Get("ActivityTemplate_ShopSource");
    }

    protected override void Awake() => Find<Button>("GotoBtn").Clicked += Goto;

    private void Goto()
    {
        if (_data != null)
            EventDispatcher.TriggerEvent(EventConst.ActivityTemplateJumpTo, _data.JumpTo);
    }
}
