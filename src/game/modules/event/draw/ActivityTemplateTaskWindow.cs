namespace Encore.Game.Modules.Event.Draw;

/// <summary>Where the draw event's tickets come from, with today's counts and a way to each.</summary>
public sealed class ActivityTemplateTaskWindow : Window
{
    public const string Path = "ActivityTemplate/Prefabs/ActivityTemplateTaskWindow";

    public void SetData(List<ActivityTemplateTaskVo> list)
    {
        var template = GetPrefab("ActivityTemplate/Prefabs/ActivityTemplateTaskItem");
        var parent = Find("Tasks/Content");
        foreach (var task in list)
            template.Clone(parent).GetComponent<ActivityTemplateTaskItem>().SetData(task);
    }

    public void JumpToCloseWindow() => Close();

    protected override void Awake()
    {
        base.Awake();
        Find<Text>("Title/Text").Value = I18NManager.Get("ActivityTemplate_ActivityTemplateGetTitle");
    }
}
