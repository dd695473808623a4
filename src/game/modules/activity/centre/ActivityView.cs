namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The centre's row of tabs, which scrolls so that the chosen tab is seen whole.</summary>
public sealed class ActivityView : View
{
    public const string TogglePath = "Activity/Prefabs/ActivityToggle";

    private SceneObject _tabBar;
    private ScrollView _tabScrollView;
    private SceneObject _viewPort;
    private ToggleGroup _group;

    public bool HasTabs => _tabBar.ChildCount > 0;

    protected override void Awake()
    {
        _tabScrollView = Find<ScrollView>("TabScrollView");
        _viewPort = Find("TabScrollView/Viewport");
        _tabBar = Find("TabScrollView/Viewport/TabBar");
        _group = _tabBar.GetComponent<ToggleGroup>();
    }

    public void CreateActivityToggleAndActivityContent(List<ActivityVo> activityList, string soleId)
    {
        var template = GetPrefab(TogglePath);
        foreach (var activity in activityList)
        {
            var tab = template.Clone(_tabBar);
            tab.LocalScale = Vector2.One;
            tab.Name = activity.JumpId;
            var item = tab.GetComponent<ActivityToggle>();
            var toggle = item.Toggle;
            toggle.Group = _group;
            item.SetData(activity);
            toggle.SwitchedOn += () => OnTabChange(tab.Name);
        }
        ShowConcretenessActivity(soleId);
    }

    public void ShowConcretenessActivity(string id)
    {
        MarkTab(id);
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
    }

    /// <summary>Turns the tab on without a new selection, and scrolls it into sight.</summary>
    public void MarkTab(string id)
    {
        if (_tabBar.TryFind(id) is not { } tab)
            return;
        var item = tab.GetComponent<ActivityToggle>();
        item.Toggle.SetSilently(true);
        item.OnClick(true);
        foreach (var other in _tabBar.Children.Where(other => other != tab))
        {
            var otherItem = other.GetComponent<ActivityToggle>();
            otherItem.Toggle.SetSilently(false);
            otherItem.OnClick(false);
        }
        _tabScrollView.Reveal(tab);
        RestOnWholeTabs();
    }

    /// <summary>
    /// Moves the bar to the nearest place where a tab starts at its left edge: it fits four whole tabs, so the chosen
    /// one stays in sight and those beside it show whole, not peeking in with half their names.
    /// </summary>
    private void RestOnWholeTabs()
    {
        var edge = _viewPort.WorldRect.X;
        float? shift = null;
        foreach (var tab in _tabBar.Children)
            if (
                tab.ActiveInHierarchy
                && (shift is not { } nearest || MathF.Abs(edge - tab.WorldRect.X) < MathF.Abs(nearest))
            )
                shift = edge - tab.WorldRect.X;
        if (shift is { } move)
            _tabBar.Box.AnchoredPosition += new Vector2(move, 0);
    }

    /// <summary>Refills each tab's red dot from the activity of its own jump id.</summary>
    public void RefreshActivityToggleRedDot(List<ActivityVo> activityList)
    {
        foreach (var activity in activityList)
            _tabBar.TryFind(activity.JumpId)?.GetComponent<ActivityToggle>().SetData(activity);
    }

    private void OnTabChange(string id) => SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
}
