using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Activity.Centre;

/// <summary>
/// The centre's tab row and its pages. A page is made from the centre's own activity list and set up on its first
/// selection; after that it is only shown and hidden, until the centre is left and its module destroys every panel.
/// </summary>
public sealed class ActivityPanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Dictionary<string, Panel?> activityPanels = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly Dictionary<string, Panel> tempActivityPanels = [];
    private ActivityController _activityController = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private const string path = "Activity/Prefabs/ActivityView";

    public override void Init(IModule module)
    {
        base.Init(module);
        // The controller asks for the list as it starts, inside Open, and its answer builds the pages through it.
        _activityController = Open(path, (ActivityView view) =>
            _activityController = new ActivityController { ActivityView = view, OnList = BuildPages }
        );
    }

    public override void Show(float delay)
    {
        _activityController.ActivityView.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void Hide() => _activityController.ActivityView.Hide();

    public void HideBackBtnAndTop()
    {
        HideBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
    }

    public void ShowBackBtnAndTop()
    {
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    /// <summary>
    /// Shows the page of a jump id. An id the centre made no page object for shows the page of the jump id held; a tab
    /// whose activity has no page shows the first page there is.
    /// </summary>
    public void ControllerActivityPanelsShowAndHide(string id)
    {
        if (!tempActivityPanels.ContainsKey(id))
        {
            if (!activityPanels.ContainsKey(id))
                id = GlobalData.ActivityModel.ActivitySoleId!;
            id = PageOrFirst(id);
            if (activityPanels.GetValueOrDefault(id) is not { } page)
                return;
            if (!tempActivityPanels.ContainsKey(id))
            {
                page.Init(Module);
                tempActivityPanels[id] = page;
            }
        }
        tempActivityPanels[id].Show(0.5f);
        foreach (var (key, other) in tempActivityPanels.Where(entry => entry.Key != id))
            other.Hide();
    }

    private void BuildPages(List<ActivityVo> activities)
    {
        foreach (var activity in activities)
            activityPanels.TryAdd(
                activity.JumpId,
                CreateActivityPanelsFactory.CreateActivityPanels(activity.ActivityType)
            );
        var soleId = GlobalData.ActivityModel.ActivitySoleId!;
        if (soleId != "-1")
            _activityController.ActivityView.CreateActivityToggleAndActivityContent(activities, soleId);
    }

    private string PageOrFirst(string id) =>
        activityPanels.GetValueOrDefault(id) is not null
            ? id
            : activityPanels.FirstOrDefault(entry => entry.Value is not null).Key ?? id;
}
