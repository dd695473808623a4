namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The centre's row of tabs, which scrolls so that the chosen tab is seen whole.</summary>
public sealed class ActivityView : View
{
    private const string TogglePath = "Activity/Prefabs/ActivityToggle";

    private SceneObject _tabBar = null!;
    private ScrollView _tabScrollView = null!;
    private SceneObject _viewPort = null!;
    private Vector2[] _viewPortV3 = null!;
    private Vector2 _viewPortLeft;
    private Vector2 _viewPortRight;

    protected override void Awake()
    {
        _tabScrollView = Find<ScrollView>("TabScrollView");
        _viewPort = Find("TabScrollView/Viewport");
        _tabBar = Find("TabScrollView/Viewport/TabBar");
        _viewPortV3 = _viewPort.WorldCorners();
        // The interface is drawn straight onto the screen, so its world positions are screen positions.
        (_viewPortLeft, _viewPortRight) = (_viewPortV3[0], _viewPortV3[3]);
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
            tab.GetComponent<Toggle>().Group = _tabBar.GetComponent<ToggleGroup>();
            tab.GetComponent<ActivityToggle>().SetData(activity);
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
            tab.GetComponent<Toggle>().IsOn = true;
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
    }

    /// <summary>Refills each tab's red dot from the activity of its own jump id.</summary>
    public void RefreshActivityToggleRedDot(List<ActivityVo> activityList)
    {
        foreach (var activity in activityList)
            _tabBar.TryFind(activity.JumpId)?.GetComponent<ActivityToggle>().SetData(activity);
    }

    public void SetToggleItem()
    {
        foreach (var tab in _tabBar.Children)
            tab.GetComponent<Toggle>().Changed += OnTabChange;
    }

    /// <summary>
    /// Shows the page of the tab just pressed, or the page of the jump id held when what was pressed is no tab, and moves
    /// a chosen tab half out of sight in just far enough to show whole.
    /// </summary>
    public void OnTabChange(bool isOn)
    {
        if (!isOn || Selection.Current is not { } selected)
            return;
        var id = selected.Name.Contains("ActivityT", StringComparison.Ordinal)
            ? selected.Name
            : GlobalData.ActivityModel.ActivitySoleId!;
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
        if (_tabBar.TryFind(id) is not { } tab)
            return;
        var corners = tab.WorldCorners();
        var (left, right) = (corners[0], corners[3]);
        var ratio = tab.Rect.Width / (right.X - left.X);
        var position = _tabBar.Box.AnchoredPosition;
        if (left.X < _viewPortV3[0].X)
            position.X += ratio * (_viewPortLeft.X - left.X);
        if (right.X > _viewPortV3[3].X)
            position.X -= ratio * (right.X - _viewPortRight.X);
        _tabBar.Box.AnchoredPosition = position;
    }
}
