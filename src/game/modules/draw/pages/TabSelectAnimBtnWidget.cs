namespace Encore.Game.Modules.Draw.Pages;

/// <summary>A row of tabs, some timed or locked, that slides to keep the selected one in the middle.</summary>
public sealed class TabSelectAnimBtnWidget : Component
{
    private const float SlideSeconds = 0.25f;
    private const float SelectedScale = 1.1f;

    private readonly OrderedDictionary<string, TabSelectAnimBtnItem> _items = [];
    private List<string> _showItems = [];
    private GridLayout _grid;
    private Action<string>? _onTabBtnSelect;
    private TimerHandler? _countDown;
    private string _curTab = "";

    public void Init(Action<string> onTabBtnSelect) => _onTabBtnSelect = onTabBtnSelect;

    public void SetData(List<TabSelectAnimBtnData> tabs)
    {
        _items.Clear();
        foreach (var tab in tabs)
        {
            var item = _items[tab.path] = _grid.Find<TabSelectAnimBtnItem>(tab.path);
            item.Init(tab, OnTabBtnValueChange);
            item.onSelectNextTab = () => Swipe(1);
            item.onSelectPreTab = () => Swipe(-1);
            item.onEnded = CheckShowItems;
        }
        CheckShowItems();
    }

    public void SelectTabBtn(string tab)
    {
        if (!_showItems.Contains(tab))
            return;
        _items[tab].isOn = true;
        OnTabBtnValueChange(tab, true);
    }

    public TabSelectAnimBtnItem? GetTabBtn(string tab) => _items.GetValueOrDefault(tab);

    protected override void Awake() => _grid = Find<GridLayout>("Grid");

    protected override void OnDestroy() => ClientTimer.Instance.RemoveCountDown(_countDown);

    private void CheckShowItems()
    {
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        _showItems = [.. _items.Keys.Where(tab => _items[tab].data.IsPresent(now))];
        foreach (var (tab, item) in _items)
            item.SetActive(_showItems.Contains(tab));

        ClientTimer.Instance.RemoveCountDown(_countDown);
        if (_items.Values.Where(item => item.data.startTime > now).Min(item => (long?)item.data.startTime) is { } next)
            _countDown = ClientTimer.Instance.AddCountDown(
                nameof(TabSelectAnimBtnWidget),
                next,
                1,
                null,
                CheckShowItems
            );

        if (_showItems.Contains(_curTab))
            Slide();
        else if (_curTab != "" && _showItems.FindLast(IsUnlocked) is { } remaining)
            SelectTabBtn(remaining);
    }

    private bool IsUnlocked(string tab) => !_items[tab].data.lockState;

    private void Swipe(int step)
    {
        if (_showItems.ElementAtOrDefault(_showItems.IndexOf(_curTab) + step) is { } target && IsUnlocked(target))
            SelectTabBtn(target);
    }

    private void OnTabBtnValueChange(string tab, bool state)
    {
        if (!state || tab == _curTab || !_showItems.Contains(tab))
            return;
        GetTabBtn(_curTab)?.SceneObject.TweenScale(1, SlideSeconds).SetEase(Ease.Linear);
        _items[tab].SceneObject.TweenScale(SelectedScale, SlideSeconds).SetEase(Ease.Linear);
        _curTab = tab;
        _onTabBtnSelect?.Invoke(tab);
        Slide();
    }

    private void Slide()
    {
        var x = -_grid.CellSize.X / 2 - (_grid.CellSize.X + _grid.Spacing.X) * _showItems.IndexOf(_curTab);
        _grid.SceneObject.KillTweens();
        _grid.SceneObject.TweenAnchoredMoveX(x, SlideSeconds).SetEase(Ease.Linear);
    }
}
