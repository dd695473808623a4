namespace Encore.Game.Modules.Mission.Task;

/// <summary>The daily and the weekly tasks.</summary>
public sealed class TaskModule : ModuleBase
{
    private TaskDailyPanel _taskDailyPanel = null!;

    public override void Init()
    {
        _taskDailyPanel = new TaskDailyPanel();
        _taskDailyPanel.Init(this);
        // An empty model until the mission service has filled the global one.
        _taskDailyPanel.TaskController._missionModel = RegisterModel<MissionModel>();
        _taskDailyPanel.Show(0);
    }

    /// <summary>Back from a jump, the tasks may have moved on.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _taskDailyPanel.Show(0);
        _taskDailyPanel.TaskController.GetData();
    }
}
