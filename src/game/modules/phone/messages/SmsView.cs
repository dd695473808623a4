namespace Encore.Game.Modules.Phone.Messages;

/// <summary>The current page, a row a character, and the history page of finished conversations under five tabs.</summary>
public sealed class SmsView : View
{
    private const string RowTemplate = "Phone/Prefabs/Item/SmsItem";
    private const string TitleTemplate = "Phone/Prefabs/Item/SmsSelectionItem";
    private const int OthersTab = 5;

    private SceneObject _container;
    private Dictionary<int, List<MySmsOrCallVo>> _data = [];
    private bool _isShowCurrent = true;
    private bool _isHistoryTabInited;
    private int curSelectIdx = 1;

    public void SetData(Dictionary<int, List<MySmsOrCallVo>> map)
    {
        _data = map;
        ShowList();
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
        Find("ListContainer").SetActive(true);
        Find("HistoryView").SetActive(false);
        _container.DestroyChildrenNow();
        Find<ScrollView>("ListContainer").VerticalPosition = 1;
        foreach (var entries in _data.Values)
        {
            entries.Sort();
            if (entries.Count == 0)
                continue;
            InstantiatePrefab(RowTemplate, _container).GetComponent<SmsItem>().SetData(entries);
        }
    }

    public void ShowHistory()
    {
        _isShowCurrent = false;
        Find("ListContainer").SetActive(false);
        if (!_isHistoryTabInited)
            InitHistoryTabs();
        SelectHistory(curSelectIdx);
    }

    public void SelectHistory(int index) => InitHistoryList(GetHistoryList(index));

    /// <summary>Tabs 1 to 4 are the leads; the fifth gathers everyone else.</summary>
    public List<MySmsOrCallVo>? GetHistoryList(int npcId) =>
        npcId < OthersTab
            ? _data.GetValueOrDefault(npcId)
            : [.. _data.Where(pair => pair.Key >= OthersTab).SelectMany(pair => pair.Value)];

    public void InitHistoryList(List<MySmsOrCallVo>? list)
    {
        Find("HistoryView").SetActive(true);
        var content = Find("HistoryView/Container/Viewport/Content");
        content.DestroyChildrenNow();
        Find<ScrollView>("HistoryView/Container").VerticalPosition = 1;
        foreach (var entry in list?.Where(entry => entry.IsReaded) ?? [])
        {
            var title = InstantiatePrefab(TitleTemplate, content).AddComponent<SmsHistoryItem>();
            title.SetData(entry);
            title.Tapped = chosen =>
                SendMessage(new Message(MessageConst.CMD_PHONE_SMS_SHOWDETAIL, MessageReciverType.DEFAULT, [chosen]));
        }
    }

    protected override void Awake()
    {
        Find<Toggle>("TopBar/CurrentBtn").SwitchedOn += () =>
        {
            ShowList();
            SendMessage(new Message(MessageConst.CMD_PHONE_SMS_CUR));
        };
        Find<Toggle>("TopBar/HistoryBtn").SwitchedOn += () =>
        {
            ShowHistory();
            SendMessage(new Message(MessageConst.CMD_PHONE_SMS_HISTORY));
        };
    }

    private void InitHistoryTabs()
    {
        _isHistoryTabInited = true;
        HistoryTabs.Attach(Find("HistoryView/TabBar/Group"), Enumerable.Range(1, OthersTab), OnHistoryTab);
    }

    private void OnHistoryTab(int index)
    {
        SelectHistory(index);
        curSelectIdx = index;
    }
}
