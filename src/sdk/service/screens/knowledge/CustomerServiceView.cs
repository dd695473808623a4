using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Service.VeskCSCBaseView;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Proto.CustomerService;
using Encore.Sdk.Service.Screens.Popups;

/// <summary>The first screen of the help centre: the hot questions, the topics' tiles, a search, and the way to contact.</summary>
public sealed class CustomServiceRootPanel()
    : ServicePanel<CustomerServiceView, CustomerServiceController>("CustomService")
{
    public CustomerServiceController Controller => _controller;

    public override void Show(float delay)
    {
        base.Show(delay);
        if (!VeskCSCDataManager.Instance.isLandscape)
            VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_SHOW_ROOT, parameters: [true]));
    }

    protected override void Loaded() => _controller.GetAllNormalData();
}

public sealed class CustomerServiceController : ServiceController<CustomerServiceView>
{
    private readonly List<SceneObject> _viewObjs = [];
    private AccKnowledgeData? _knowledgeData;
    private AccKnowledgeData? _fromSearchByKeywordKnowledgeData;

    [SuppressMessage("Style", "IDE0052", Justification = "Kept from its reply; nothing reads it yet.")]
    private LabelListRes? _labelListpb;

    /// <summary>0 before anything is drawn, 1 while a signed-in player waits for the second reply, 2 once drawn.</summary>
    public int ifLoadNormalData { get; private set; }

    public IReadOnlyList<SceneObject> ViewObjs => _viewObjs;

    private static bool HasLogin => VeskCSCDataManager.Instance.hasLogin;

    public void GetAllNormalData()
    {
        SearchHotKnowledge();
        if (HasLogin)
            SearchNormalLabel();
    }

    public void SearchHotKnowledge() =>
        CscNetWorkManager.Instance.SearchHotKnowledge(
            reply =>
            {
                _knowledgeData = AccKnowledgeData.PharesData(reply);
                if (View.IsAlive())
                    View!._knowledgeData = _knowledgeData;
                switch (ifLoadNormalData)
                {
                    case 0:
                        ifLoadNormalData = 1;
                        if (!HasLogin)
                            Draw();
                        break;
                    case 1:
                        Draw();
                        break;
                }
            },
            error =>
            {
                VeskCSCLoadingView.CloseLoading();
                Log.Info($"请求失败={error}");
            }
        );

    public void SearchNormalLabel() =>
        CscNetWorkManager.Instance.SearchNormalLabel(
            reply =>
            {
                _labelListpb = reply;
                if (View.IsAlive())
                    View!._labelListPb = reply;
                if (ifLoadNormalData == 0)
                    ifLoadNormalData = 1;
                else if (ifLoadNormalData == 1)
                    Draw();
            },
            error => Log.Info($"error={error}")
        );

    public void SearchKnowledgeByKeyword(string keyword)
    {
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.SearchKnowledgeByKeyword(
            keyword,
            reply =>
            {
                VeskCSCLoadingView.CloseLoading();
                // A reply after the help centre closed finds no screen to draw on.
                if (!View.IsAlive())
                    return;
                _fromSearchByKeywordKnowledgeData = AccKnowledgeData.PharesData(reply);
                View!._searchData = _fromSearchByKeywordKnowledgeData;
                View.LoadSearchData(_fromSearchByKeywordKnowledgeData, _viewObjs);
            },
            error =>
            {
                VeskCSCLoadingView.CloseLoading();
                Log.Info($"请求失败={error}");
            }
        );
    }

    public void LoadAllNormalData() => View?.LoadAllNormalData(_viewObjs);

    public void ClearViewObjs()
    {
        _viewObjs.ForEach(obj => obj.DestroyNow());
        _viewObjs.Clear();
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (!View.IsAlive() || !View!.SceneObject.ActiveInHierarchy)
            return;
        switch (message.Name)
        {
            case SEARCH_BY_KEYWORD:
                ClearViewObjs();
                SearchKnowledgeByKeyword(message.TextAt(0));
                break;
            case SEARCH_BY_KEYWORD_CLEAN_VIEWS:
                ClearViewObjs();
                break;
            case SEARCH_BY_KEYWORD_END:
                ClearViewObjs();
                LoadAllNormalData();
                break;
            case REFRESH_NORMAL_DATA:
                GetAllNormalData();
                break;
        }
    }

    private void Draw()
    {
        VeskCSCLoadingView.CloseLoading();
        if (!View.IsAlive())
            return;
        LoadAllNormalData();
        ifLoadNormalData++;
    }
}

public sealed class CustomerServiceView : VeskCSCBaseUIView
{
    public const int SearchLimit = 20;
    private const int LandscapeTilesPerRow = 4;

    private InputField _searchInput;
    private SceneObject _searchCancelButton;
    private SceneObject _content;
    private SceneObject _contentListTitle;
    private Text _title;

    public AccKnowledgeData? _knowledgeData { get; set; }

    public LabelListRes? _labelListPb { get; set; }

    public AccKnowledgeData? _searchData { get; set; }

    private string RowPath(string name) => $"{Store.VeskCscPath}/ListItem/{name}";

    public override void Show(float delay)
    {
        VeskUtil.AddEmojiFilterEvent(_searchInput);
        SceneObject.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        SceneObject.SetActive(false);
    }

    public void LoadAllNormalData(List<SceneObject> objects)
    {
        LoadKnowledgeData(objects);
        if (Store.hasLogin)
            LoadLabelListData(objects);
    }

    public void LoadKnowledgeData(List<SceneObject> objects)
    {
        if (!_content.ActiveInHierarchy || _knowledgeData is not { } hot)
            return;
        _contentListTitle.SetActive(hot.LablelList.Count > 0);
        AddRows(hot, objects);
    }

    public void LoadLabelListData(List<SceneObject> objects)
    {
        if (!_content.ActiveInHierarchy || _labelListPb is not { } labels)
            return;
        var hot = _knowledgeData?.LablelList.Count ?? 0;
        for (var i = 0; i < labels.Labels.Count; i++)
        {
            var label = labels.Labels[i];
            if (!Store.isLandscape || i % LandscapeTilesPerRow == 0)
                objects.Add(Clone("QuestionTypeList", _content));
            var row = objects[Store.isLandscape ? hot + 5 * (i / LandscapeTilesPerRow) : hot + 2 * i];
            var tile = Clone("QuestionTypeItem", row);
            tile.AddScriptComponent<QuestionTypeView>()
                .SetData(i, label, _ =>
                    SendMessage(new VeskSDKMessage(MODULE_ROOT_OPEN_LIST_BY_TYPE, parameters: [label.Name, label.Id]))
                );
            objects.Add(tile);
        }
    }

    public void LoadSearchData(AccKnowledgeData data, List<SceneObject> objects) => AddRows(data, objects);

    protected override void Awake()
    {
        InitBaseUI();
        _searchInput = Find<InputField>("TopBar/SearchInput");
        _searchInput.CharacterLimit = SearchLimit;
        LoadUISettingImageColor(VeskAccountBaseSetting.BtnColor, "TopBar/SearchInput/SearchButton");
        SetKey("TopBar/SearchInput/SearchButton/Text", "VESK_CSC_PROBLEM_SEARCH_BUTTON_TEXT");
        LoadUISettingTextColor(VeskAccountBaseSetting.BtnCharColor, "TopBar/SearchInput/SearchButton/Text");
        SetKey("TopBar/SearchInput/Placeholder", "VESK_CSC_PROBLEM_SEARCH_INPUT_HINT");
        LoadUISettingTextColor(VeskAccountBaseSetting.InputTipsColor, "TopBar/SearchInput/Placeholder");
        LoadUISettingTextColor(VeskAccountBaseSetting.InputCharColor, "TopBar/SearchInput/Text");
        _searchCancelButton = Find("TopBar/SearchCancelButton");
        LoadUISettingImageColor(VeskAccountBaseSetting.TitleColor, "TopBar/TitleBackImage");
        Find("TopBar/Close").GetOrAddComponent<VeskSDKEmpty4Raycast>();
        _content = Find("CustomServiceContent/ListAbow/Content");
        _contentListTitle = Find("CustomServiceContent/ListAbow/Content/Title");
        _title = Find<Text>("CustomServiceContent/ListAbow/Content/Title/Text");
        _title.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_MAIN_TYPE_HINT");
        SetKey(
            "CustomServiceContent/Bottom/ContactCustomerServiceButton/ContactCustomerServiceText",
            "VESK_CSC_PROBLEM_CONTACT_SERVICE_HINT"
        );
        SetKey(
            "CustomServiceContent/Bottom/ContactCustomerServiceHintText",
            "VESK_CSC_PROBLEM_CONTACT_SERVICE_TIME_HINT"
        );
        OnTap("TopBar/Close", () => VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_CLOSE_ROOT)));
        SendOnTap("CustomServiceContent/Bottom/ContactCustomerServiceButton", MODULE_OPEN_PROBLEMCLASS);
        OnTap("TopBar/SearchInput/SearchButton", Search);
        OnTap("TopBar/SearchCancelButton", () => _searchInput.Value = "");
        _searchInput.ValueChanged += OnSearchChanged;
        _searchCancelButton.SetActive(false);
    }

    private void Search()
    {
        if (_searchInput.Value.Length == 0)
        {
            VeskCscMsgView.ShowMsg(VeskUtil.TextOf("VESK_CSC_PROBLEM_SEARCH_NOTHING_MSG_HINT"));
            return;
        }
        SendMessage(VeskSDKMessage.ToControllers(SEARCH_BY_KEYWORD, _searchInput.Value));
    }

    private void OnSearchChanged(string text)
    {
        if (text.Length > 0)
        {
            _contentListTitle.SetActive(true);
            _title.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_SEARCH_TYPE_HINT");
            _searchCancelButton.SetActive(true);
            SendMessage(VeskSDKMessage.ToControllers(SEARCH_BY_KEYWORD_CLEAN_VIEWS));
            return;
        }
        _title.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_MAIN_TYPE_HINT");
        _searchCancelButton.SetActive(false);
        SendMessage(VeskSDKMessage.ToControllers(SEARCH_BY_KEYWORD_END));
        if (_knowledgeData is not { LablelList.Count: > 0 })
            _contentListTitle.SetActive(false);
    }

    private void AddRows(AccKnowledgeData data, List<SceneObject> objects)
    {
        for (var i = 0; i < data.LablelList.Count; i++)
        {
            var entry = data.LablelList[i];
            var row = Clone("RootProblemListItem", _content);
            row.AddScriptComponent<ProblemListItemView>()
                .SetData(i, entry.Name, _ =>
                    SendMessage(new VeskSDKMessage(MODULE_ROOT_OPEN_DETAIL, parameters: [entry]))
                );
            objects.Add(row);
        }
    }

    private SceneObject Clone(string row, SceneObject parent) =>
        PackagedResources.Load<SceneObject>(RowPath(row))!.Clone(parent);
}

/// <summary>A topic's tile: its name over its picture.</summary>
public sealed class QuestionTypeView : VeskSDKView
{
    private Button _button;
    private RawImage? _bg;
    private Text _text;

    public Label? _labelData { get; private set; }

    public void SetData(int index, Label label, Action<int> Onclick)
    {
        _labelData = label;
        _text.Value = label.Name;
        if (label.ImgUrl.Length > 0 && _bg != null)
            AsyncImageDownload.Instance.SetAsyncImage(label.ImgUrl, _bg, null, Vector2.Zero);
        _button.Clicked += () => Onclick(index);
    }

    protected override void Awake()
    {
        _button = SceneObject.GetComponent<Button>();
        _bg = SceneObject.TryFind("Icon")?.GetComponent<RawImage>();
        _text = Find<Text>("Text");
    }
}

/// <summary>One row of a list of answers: the question, which opens its answer.</summary>
public sealed class ProblemListItemView : Component
{
    private Button _itemBtn;
    private Text _itemTitle;

    public void SetData(int index, string title, Action<int> open)
    {
        _itemTitle.Value = title;
        _itemBtn.Clicked += () => open(index);
    }

    protected override void Awake()
    {
        _itemBtn = Find<Button>("ItemButton");
        _itemTitle = Find<Text>("ItemButton/ProblemListItemTitle");
    }
}

/// <summary>One kind of problem in the chooser, with its remark behind a tip button.</summary>
public sealed class ProblemClassItemView : Component
{
    private Text _class_name;
    private Button _item_Btn;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button _TipsButton;

    public void LoadData(string name, string remark, Action showTipAction, Action selecAction)
    {
        // The kinds may come while the help centre is hidden, before this item has woken.
        FindParts();
        _class_name.Value = name;
        _item_Btn.Clicked += selecAction;
        if (remark.Length == 0)
            _TipsButton.SceneObject.SetActive(false);
        else
            _TipsButton.Clicked += showTipAction;
    }

    protected override void Awake() => FindParts();

    private void FindParts()
    {
        _class_name ??= Find<Text>("ClassContent/ClassNameText");
        _item_Btn ??= Find<Button>("itemBtn");
        _TipsButton ??= Find<Button>("ClassContent/TipsView/TipsButton");
    }
}
