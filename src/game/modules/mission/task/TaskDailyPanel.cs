/*
 * Builds the task view and hands it to the controller before starting it, since the controller
 * draws its replies into View.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Mission.Task;

/// <summary>The task screen under the top bar.</summary>
public sealed class TaskDailyPanel : ReturnablePanel
{
    private TaskDailyView _taskDailyView = null!;

    public TaskPanelController TaskController { get; } = new();

#pragma warning disable CS0169 // A lead tab that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A lead tab that nothing uses.")]
    private readonly PlayerPB _currentTab;
#pragma warning restore CS0169

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _taskDailyView = InstantiateView<TaskDailyView>("Task/Prefabs/TaskView");
        TaskController.View = _taskDailyView;
        StartController(TaskController);
    }

    public override void Show(float delay)
    {
        // The caller's delay is dropped and the base gets 0.
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    /// <summary>
    /// Overridden as empty, so hiding this panel does nothing, not even what the base would do.
    /// </summary>
    public override void Hide() { }
}
