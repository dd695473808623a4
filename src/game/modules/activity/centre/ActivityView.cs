namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The centre's row of tabs, which scrolls so that the chosen tab is seen whole.</summary>
public sealed class ActivityView : View
{
    public const string TogglePath = "Activity/Prefabs/ActivityToggle";

    private SceneObject _tabBar = null!;
    private ScrollView _tabScrollView = null!;
    private ToggleGroup _group = null!;

    public bool HasTabs => _tabBar.ChildCount > 0;

    protected override void Awake()
    {
        _tabScrollView = Find<ScrollView>("TabScrollView");
        _tabBar = Find("TabScrollView/Viewport/TabBar");
        _group = _tabBar.GetComponent<ToggleGroup>();
    }

    public void CreateActivityToggleAndActivityContent(List<ActivityVo> activityList, string soleId)
    {
        var template = GetPrefab(TogglePath);
        var chosen = 0;
        foreach (var (index, activity) in activityList.Index())
        {
            var tab = template.Clone(_tabBar);
            tab.LocalScale = Vector2.One;
            tab.Name = activity.JumpId;
            var item = tab.GetComponent<ActivityToggle>();
            var toggle = item.Toggle;
            toggle.Group = _group;
            item.SetData(activity);
            if (activity.JumpId == soleId)
                chosen = index;
        }
        SetToggleItem();
        var (tabWidth, areaWidth) = (template.Rect.Width, _tabScrollView.SceneObject.Rect.Width);
        if (areaWidth < tabWidth * (chosen + 1))
        {
            _tabBar.Box.AnchoredPosition = new Vector2(-(tabWidth * (chosen + 1) - areaWidth), 0);
            Layout.RebuildNow(_tabBar);
        }
        ShowConcretenessActivity(soleId);
    }

    /// <summary>Turns the tab on and shows its page.</summary>
    public void ShowConcretenessActivity(string id)
    {
        if (_tabBar.TryFind(id) is { } tab)
            tab.GetComponent<ActivityToggle>().Toggle.IsOn = true;
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
    }

    /// <summary>Refills each tab's red dot from the activity of its own jump id.</summary>
    public void RefreshActivityToggleRedDot(List<ActivityVo> activityList)
    {
        foreach (var activity in activityList)
            _tabBar.TryFind(activity.JumpId)?.GetComponent<ActivityToggle>().SetData(activity);
    }

    private void SetToggleItem()
    {
        foreach (var tab in _tabBar.Children)
            tab.GetComponent<ActivityToggle>().Toggle.Changed += OnTabChange;
    }

    /// <summary>
    /// Shows the page of the tab just pressed, or the first activity's page when what was pressed is no tab, and moves a
    /// chosen tab half out of sight in just far enough to show whole.
    /// </summary>
    private void OnTabChange(bool isOn)
    {
        if (!isOn || Selection.Current is not { } selected)
            return;
        if (
            (
                selected.Name.Contains("ActivityT", StringComparison.Ordinal)
                    ? selected.Name
                    : GlobalData.ActivityModel.ActivitySoleId
            )
            is not { } id
        )
            return;
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
        RevealTab(id);
    }

    private void RevealTab(string id)
    {
        if (_tabBar.TryFind(id) is { } tab)
            _tabScrollView.Reveal(tab);
    }
}
