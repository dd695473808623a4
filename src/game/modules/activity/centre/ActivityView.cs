namespace Encore.Game.Modules.Activity.Centre;

/// <summary>The centre's row of tabs, which scrolls so that the chosen tab is seen whole.</summary>
public sealed class ActivityView : View
{
    public const string TogglePath = "Activity/Prefabs/ActivityToggle";

    private SceneObject _tabBar;
    private ScrollView _tabScrollView;
    private ToggleGroup _group;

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
            toggle.SwitchedOn += () => OnTabChange(tab.Name);
            if (activity.JumpId == soleId)
                chosen = index;
        }
        var (tabWidth, areaWidth) = (template.Rect.Width, _tabScrollView.SceneObject.Rect.Width);
        if (areaWidth < tabWidth * (chosen + 1))
        {
            _tabBar.Box.AnchoredPosition = new Vector2(-(tabWidth * (chosen + 1) - areaWidth), 0);
            Layout.RebuildNow(_tabBar);
        }
        ShowConcretenessActivity(soleId);
    }

    /// <summary>Turns the tab on as a tap would, which also brings it wholly into sight.</summary>
    public void ShowConcretenessActivity(string id)
    {
        MarkTab(id);
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
        RevealTab(id);
    }

    /// <summary>Turns the tab on without a new selection.</summary>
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
    }

    /// <summary>Refills each tab's red dot from the activity of its own jump id.</summary>
    public void RefreshActivityToggleRedDot(List<ActivityVo> activityList)
    {
        foreach (var activity in activityList)
            _tabBar.TryFind(activity.JumpId)?.GetComponent<ActivityToggle>().SetData(activity);
    }

    /// <summary>A chosen tab half out of sight moves in just far enough to show whole.</summary>
    private void OnTabChange(string id)
    {
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_ACTIVITYDATA, id));
        RevealTab(id);
    }

    private void RevealTab(string id)
    {
        if (_tabBar.TryFind(id) is { } tab)
            _tabScrollView.Reveal(tab);
    }
}
