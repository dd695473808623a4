using Encore.Game.Modules.Phone.Messages;

namespace Encore.Game.Modules.Phone;

/// <summary>
/// What the lists of texts and of calls share: a current page with a row a character, and a history page of finished
/// titles under character tabs. Each page is rebuilt from the model whenever it is shown.
/// </summary>
public abstract class PhoneListView : View
{
    private const string TitleTemplate = "Phone/Prefabs/Item/SmsSelectionItem";

    protected SceneObject _container = null!;
    protected Dictionary<int, List<MySmsOrCallVo>> _data = [];
    private bool _isShowCurrent = true;
    private bool _isHistoryTabInited;
    protected int curSelectIdx;

    public void SetData(Dictionary<int, List<MySmsOrCallVo>> map)
    {
        _data = map;
        Refresh();
    }

    public void Refresh()
    {
        if (_isShowCurrent)
            ShowList();
        else
            ShowHistory();
    }

    public void ShowList()
    {
        _isShowCurrent = true;
        _container = Find("ListContainer/Contents");
        _container.SetActive(true);
        Find("HistoryView").SetActive(false);
        _container.DestroyChildrenNow();
        Find<ScrollView>("ListContainer").VerticalPosition = 1;
        FillRows();
    }

    public void ShowHistory()
    {
        _isShowCurrent = false;
        Find("ListContainer/Contents").SetActive(false);
        if (!_isHistoryTabInited)
        {
            _isHistoryTabInited = true;
            InitHistoryTabs();
        }
        SelectHistory(curSelectIdx);
    }

    public abstract void SelectHistory(int index);

    /// <summary>Lists the finished entries only; each opens alone.</summary>
    public void InitHistoryList(List<MySmsOrCallVo>? list)
    {
        Find("HistoryView").SetActive(true);
        var content = Find("HistoryView/Container/Viewport/Content");
        content.DestroyChildrenNow();
        Find<ScrollView>("ListContainer").VerticalPosition = 1;
        foreach (var entry in list?.Where(entry => entry.IsReaded) ?? [])
        {
            var row = InstantiatePrefab(TitleTemplate, content);
            row.AddComponent<SmsHistoryItem>().SetData(entry);
            row.GetOrAddComponent<Button>().Clicked += () => OpenTitle(entry);
        }
    }

    protected override void Awake()
    {
        Find<Toggle>("TopBar/CurrentBtn").SwitchedOn += () =>
        {
            ShowList();
            OnPageChosen(isCurrent: true);
        };
        Find<Toggle>("TopBar/HistoryBtn").SwitchedOn += () =>
        {
            ShowHistory();
            OnPageChosen(isCurrent: false);
        };
    }

    protected abstract void FillRows();

    protected abstract void InitHistoryTabs();

    /// <summary>Opens a finished entry alone, to be replayed as finished.</summary>
    protected abstract void OpenTitle(MySmsOrCallVo chosen);

    protected virtual void OnPageChosen(bool isCurrent) { }

    protected void OnHistoryTab(int index)
    {
        SelectHistory(index);
        curSelectIdx = index;
    }
}
