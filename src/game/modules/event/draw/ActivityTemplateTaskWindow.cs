/*
 * Lists the ticket sources, one cloned row for each task it is given. Awake must have found the
 * row container before SetData runs.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>Where the draw event's tickets come from, with today's counts and a way to each.</summary>
public sealed class ActivityTemplateTaskWindow : Window
{
    internal const string Path = "ActivityTemplate/Prefabs/ActivityTemplateTaskWindow";

    private Text _titleTxt = null!;
    private SceneObject _parent = null!;

    public void SetData(List<ActivityTemplateTaskVo> list)
    {
        var template = GetPrefab("ActivityTemplate/Prefabs/ActivityTemplateTaskItem");
        // Rows are added below those already there, so a window should be filled once.
        foreach (var task in list)
            template.Clone(_parent).GetComponent<ActivityTemplateTaskItem>().SetData(task);
    }

    public void JumpToCloseWindow() => Close();

    protected override void Awake()
    {
        base.Awake();
        _titleTxt = Find<Text>("Title/Text");
        _parent = Find("Tasks/Content");
        _titleTxt.Value = I18NManager.Get("ActivityTemplate_ActivityTemplateGetTitle");
    }
}
