namespace Encore.Game.Modules.Draw.Pages;

/// <summary>A row of tabs, some timed or locked, that slides to keep the selected one in the middle.</summary>
public sealed class TabSelectAnimBtnWidget : Component
{
    private const float SlideSeconds = 0.25f;
    private const float SelectedScale = 1.1f;

    private readonly OrderedDictionary<string, TabSelectAnimBtnItem> _items = [];
    private List<string> _showItems = [];
    private GridLayout _grid = null!;
    private Vector2 _cellSize;
    private Vector2 _space;
    private Action<string>? _onTabBtnSelect;
    private TimerHandler? _countDown;
    private string _curTab = "";
    private string _lastTab = "";

    public void Init(Action<string> onTabBtnSelect) => _onTabBtnSelect = onTabBtnSelect;

    public void SetData(List<TabSelectAnimBtnData> tabs)
    {
        _items.Clear();
        foreach (var tab in tabs)
        {
            var item = _items[tab.path] = _grid.Find<TabSelectAnimBtnItem>(tab.path);
            item.Init(tab, OnTabBtnValueChange);
            item.onSelectNextTab = OnSelectNextTab;
            item.onSelectPreTab = OnSelectPreTab;
        }
        CheckShowItems();
    }

    public void SelectTabBtn(string tab)
    {
        if (_items.TryGetValue(tab, out var item))
            item.isOn = true;
        OnTabBtnValueChange(tab, true);
    }

    public TabSelectAnimBtnItem? GetTabBtn(string tab) => _items.GetValueOrDefault(tab);

    protected override void Awake()
    {
        _grid = Find<GridLayout>("Grid");
        (_cellSize, _space) = (_grid.CellSize, _grid.Spacing);
    }

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_countDown);

    /// <summary>
    /// Which tabs are there now. A tab whose time ran out since the last check has only been hidden by its own
    /// countdown, and counts as there until this runs at the next start time; the selection and the row's place never
    /// change here.
    /// </summary>
    private void CheckShowItems()
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        _showItems = [];
        foreach (var (tab, item) in _items)
        {
            var present = item.data.isAlwayShow || (item.data.startTime <= now && now < item.data.endTime);
            if (!item.data.isAlwayShow)
                item.SetActive(present);
            if (present)
                _showItems.Add(tab);
        }

        ClientTimer.Instance.RemoveCountDown(_countDown);
        if (_items.Values.Where(item => item.data.startTime > now).Min(item => (long?)item.data.startTime) is { } next)
            _countDown = ClientTimer.Instance.AddCountDown(
                nameof(TabSelectAnimBtnWidget),
                next,
                1,
                null,
                OnNextStartTime,
                Owners.NoScreen
            );
    }

    private void OnNextStartTime() => CheckShowItems();

    private void OnSelectNextTab() => Swipe(1);

    private void OnSelectPreTab() => Swipe(-1);

    private bool IsUnlocked(string tab) => !_items[tab].data.lockState;

    private void Swipe(int step)
    {
        // With no tab there, the target has no item.
        if (_showItems.Count == 0)
            return;
        var target = _showItems[Math.Clamp(_showItems.IndexOf(_curTab) + step, 0, _showItems.Count - 1)];
        if (IsUnlocked(target))
            SelectTabBtn(target);
    }

    private void OnTabBtnValueChange(string tab, bool state)
    {
        // The current tab reports its own switch-off before the next one comes on, and so changes nothing here.
        if (string.IsNullOrEmpty(tab) || tab == _curTab || !_showItems.Contains(tab))
            return;
        (_lastTab, _curTab) = (_curTab, tab);
        if (state)
            _onTabBtnSelect?.Invoke(tab);
        Slide();
    }

    private void Slide()
    {
        GetTabBtn(_lastTab)?.SceneObject.TweenScale(1, SlideSeconds).SetEase(Ease.Linear);
        _items[_curTab].SceneObject.TweenScale(SelectedScale, SlideSeconds).SetEase(Ease.Linear);
        var x = -_cellSize.X / 2 - (_cellSize.X + _space.X) * _showItems.IndexOf(_curTab);
        // A selection during a slide starts a second slide beside the first, which ends later.
        _grid.SceneObject.TweenAnchoredMoveX(x, SlideSeconds).SetEase(Ease.Linear);
    }
}
