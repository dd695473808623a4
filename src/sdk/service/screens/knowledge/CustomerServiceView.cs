/*
 * Shows the help centre's first screen: a search field over a list of hot questions and, for a
 * signed-in player, tiles of topics. Awake finds and styles the widgets and wires their events;
 * taps and typing leave as messages, which CustomServiceModule answers by opening screens and
 * CustomerServiceController by searching or redrawing. The controller hands its data over through
 * the properties, then calls the Load methods with its own list, to which each created object is
 * added so that the controller can destroy it later.
 */
using static Encore.Sdk.Service.VeskCSCBaseView;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

public sealed class CustomerServiceView : VeskCSCBaseUIView
{
    public const int SearchLimit = 20;
    private const int LandscapeTilesPerRow = 4;

    private InputField _searchInput = null!;
    private Button _searchButton = null!;
    private Text _searchButtonText = null!;
    private Text _contactServiceInputHintText = null!;
    private Text _contactServiceInputText = null!;
    private Graphic _titleBackImage = null!;
    private Button _closeButton = null!;
    private Button _contactCustomerServiceButton = null!;
    private Text _contactServiceHintText = null!;
    private Text _contactServiceTimeHintText = null!;
    private SceneObject _searchCancelButton = null!;
    private SceneObject _content = null!;
    private SceneObject _contentListTitle = null!;
    private Text _title = null!;

    public AccKnowledgeData? _knowledgeData { get; set; }

    public LabelListRes? _labelListPb { get; set; }

    public AccKnowledgeData? _searchData { get; set; }

    /// <summary>
    /// Read anew for each row, so the rows follow the orientation set at that moment.
    /// </summary>
    private string RowPath(string name) => $"{Store.VeskCscPath}/ListItem/{name}";

    /// <summary>
    /// The delay is not used: the screen appears at once.
    /// </summary>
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

    /// <summary>
    /// The order matters: LoadLabelListData computes its indexes on the assumption that the hot
    /// questions already fill the start of the list.
    /// </summary>
    public void LoadAllNormalData(List<SceneObject> objects)
    {
        LoadKnowledgeData(objects);
        if (Store.hasLogin)
            LoadLabelListData(objects);
    }

    public void LoadKnowledgeData(List<SceneObject> objects)
    {
        // Nothing is drawn while the content is hidden or before the first reply, and the title
        // then keeps its state.
        if (!_content.ActiveInHierarchy || _knowledgeData is not { } hot)
            return;
        _contentListTitle.SetActive(hot.LablelList.Count > 0);
        AddRows(hot, objects);
    }

    public void LoadLabelListData(List<SceneObject> objects)
    {
        if (!_content.ActiveInHierarchy || _labelListPb is not { } labels)
            return;
        // Equals the number of rows LoadKnowledgeData has just added, and so the index of the
        // first tile row; without hot data it is 0.
        var hot = _knowledgeData?.LablelList.Count ?? 0;
        for (var i = 0; i < labels.Labels.Count; i++)
        {
            var label = labels.Labels[i];
            // Landscape starts a new row at tiles 0, 4, 8 and so on; portrait gives each tile a
            // row of its own.
            if (!Store.isLandscape || i % LandscapeTilesPerRow == 0)
                objects.Add(Clone("QuestionTypeList", _content));
            // Rows and tiles share one list, so a full landscape row takes 5 places: itself and 4
            // tiles. With 3 hot questions, tile 5 belongs to index 3 + 5 * 1 = 8, the second row.
            // In portrait each row takes 2 places, so tile 2 has its row at 3 + 2 * 2 = 7.
            // Changing LandscapeTilesPerRow means changing the 5 as well.
            var row = objects[Store.isLandscape ? hot + 5 * (i / LandscapeTilesPerRow) : hot + 2 * i];
            var tile = Clone("QuestionTypeItem", row);
            tile.AddScriptComponent<QuestionTypeView>()
                .SetData(i, label, _ =>
                    SendMessage(new VeskSDKMessage(MODULE_ROOT_OPEN_LIST_BY_TYPE, parameters: [label.Name, label.Id]))
                );
            objects.Add(tile);
        }
    }

    /// <summary>
    /// Appends and removes nothing; the controller has cleared the list before it sent the search.
    /// </summary>
    public void LoadSearchData(AccKnowledgeData data, List<SceneObject> objects) => AddRows(data, objects);

    protected override void Awake()
    {
        InitBaseUI();
        _searchInput = Find<InputField>("TopBar/SearchInput");
        _searchInput.CharacterLimit = SearchLimit;
        _searchButton = Find<Button>("TopBar/SearchInput/SearchButton");
        LoadUISettingImageColor(VeskAccountBaseSetting.BtnColor, _searchButton.GetComponent<Graphic>());
        _searchButtonText = Find<Text>("TopBar/SearchInput/SearchButton/Text");
        _searchButtonText.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_SEARCH_BUTTON_TEXT");
        LoadUISettingTextColor(VeskAccountBaseSetting.BtnCharColor, _searchButtonText);
        _contactServiceInputHintText = Find<Text>("TopBar/SearchInput/Placeholder");
        _contactServiceInputHintText.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_SEARCH_INPUT_HINT");
        LoadUISettingTextColor(VeskAccountBaseSetting.InputTipsColor, _contactServiceInputHintText);
        _contactServiceInputText = Find<Text>("TopBar/SearchInput/Text");
        LoadUISettingTextColor(VeskAccountBaseSetting.InputCharColor, _contactServiceInputText);
        _searchCancelButton = Find("TopBar/SearchCancelButton");
        _titleBackImage = Find<Graphic>("TopBar/TitleBackImage");
        LoadUISettingImageColor(VeskAccountBaseSetting.TitleColor, _titleBackImage);
        _closeButton = Find<Button>("TopBar/Close");
        _closeButton.SceneObject.GetOrAddComponent<VeskSDKEmpty4Raycast>();
        _content = Find("CustomServiceContent/ListAbow/Content");
        _contentListTitle = Find("CustomServiceContent/ListAbow/Content/Title");
        _title = Find<Text>("CustomServiceContent/ListAbow/Content/Title/Text");
        _title.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_MAIN_TYPE_HINT");
        _contactCustomerServiceButton = Find<Button>("CustomServiceContent/Bottom/ContactCustomerServiceButton");
        _contactServiceHintText = Find<Text>(
            "CustomServiceContent/Bottom/ContactCustomerServiceButton/ContactCustomerServiceText"
        );
        _contactServiceHintText.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_CONTACT_SERVICE_HINT");
        _contactServiceTimeHintText = Find<Text>("CustomServiceContent/Bottom/ContactCustomerServiceHintText");
        _contactServiceTimeHintText.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_CONTACT_SERVICE_TIME_HINT");
        // Closing concerns the whole help centre, so it goes through the data manager;
        // CustomServiceModule has no case for this message.
        _closeButton.Clicked += () => VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_CLOSE_ROOT));
        _contactCustomerServiceButton.Clicked += () => SendMessage(new VeskSDKMessage(MODULE_OPEN_PROBLEMCLASS));
        _searchButton.Clicked += Search;
        // The button just empties the field; bringing the normal lists back is the work of
        // OnSearchChanged.
        OnTap("TopBar/SearchCancelButton", () => _searchInput.Value = "");
        // Attached once, here. VeskUtil.RemoveEmojiFilterEvent on this field would take this
        // listener away along with the filter.
        _searchInput.ValueChanged += OnSearchChanged;
        _searchCancelButton.SetActive(false);
    }

    private void Search()
    {
        // An empty search is answered with a hint and never reaches the controller.
        if (_searchInput.Value.Length == 0)
        {
            VeskCscMsgView.ShowMsg(VeskUtil.TextOf("VESK_CSC_PROBLEM_SEARCH_NOTHING_MSG_HINT"));
            return;
        }
        SendMessage(
            new VeskSDKMessage(SEARCH_BY_KEYWORD, VeskSDKMessage.MessageReciverType.CONTROLLER, _searchInput.Value)
        );
    }

    /// <summary>
    /// Typing does not search: the first character clears the lists and changes the title, and
    /// results come when the search button is pressed. Emptying the field has the controller draw
    /// the normal lists again from the data it already holds.
    /// </summary>
    private void OnSearchChanged(string text)
    {
        if (text.Length > 0)
        {
            _contentListTitle.SetActive(true);
            _title.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_SEARCH_TYPE_HINT");
            _searchCancelButton.SetActive(true);
            SendMessage(
                new VeskSDKMessage(SEARCH_BY_KEYWORD_CLEAN_VIEWS, VeskSDKMessage.MessageReciverType.CONTROLLER)
            );
            return;
        }
        _title.Value = VeskUtil.TextOf("VESK_CSC_PROBLEM_MAIN_TYPE_HINT");
        _searchCancelButton.SetActive(false);
        SendMessage(new VeskSDKMessage(SEARCH_BY_KEYWORD_END, VeskSDKMessage.MessageReciverType.CONTROLLER));
        // LoadKnowledgeData returns early when there is no hot data and would leave the title as
        // the search switched it on. The pattern matches both null and an empty list.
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

    /// <summary>
    /// The named row must exist in the ListItem folder of the current orientation, because the
    /// loaded object is cloned without a null check.
    /// </summary>
    private SceneObject Clone(string row, SceneObject parent) =>
        PackagedResources.Load<SceneObject>(RowPath(row))!.Clone(parent);
}
