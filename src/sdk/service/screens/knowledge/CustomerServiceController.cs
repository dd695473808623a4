/*
 * Fetches the hot questions, the topic labels and the search results for the help centre's first
 * screen, and has CustomerServiceView draw them. CustomServiceRootPanel sets View and then calls
 * GetAllNormalData; the two replies may come in either order, and ifLoadNormalData holds the first
 * drawing back until what it needs is there. The view adds each object it creates to _viewObjs,
 * and its search messages come back to OnMessage, which destroys those objects before new ones are
 * drawn.
 */
using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

public sealed class CustomerServiceController : VeskSDKController
{
    private CustomerServiceView _view = null!;
    private AccKnowledgeData? _knowledgeData;
    private AccKnowledgeData? _fromSearchByKeywordKnowledgeData;

    [SuppressMessage("Style", "IDE0052", Justification = "Kept from its reply; nothing reads it yet.")]
    private LabelListRes? _labelListpb;
    /// <summary>
    /// Shared with the view, which appends to it and finds label rows by their index. It must
    /// therefore be empty when LoadAllNormalData starts, or tiles land in the wrong row.
    /// </summary>
    private readonly List<SceneObject> _viewObjs = [];

    /// <summary>0 before anything is drawn, 1 while a signed-in player waits for the second reply, 2 once drawn.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    public int ifLoadNormalData;

    public CustomerServiceView View
    {
        get => _view;
        set => _view = value;
    }

    private static bool HasLogin => VeskCSCDataManager.Instance.hasLogin;

    /// <summary>
    /// A guest gets the hot questions alone, so one reply is enough to draw; a signed-in player
    /// needs both.
    /// </summary>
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
                // The first lists have no busy screen: the help centre may have closed under them.
                if (_view.IsAlive())
                    _view._knowledgeData = _knowledgeData;
                // For a guest the first reply moves 0 to 1 and draws at once, ending at 2. For a
                // signed-in player it stops at 1 and the label reply draws, or the other way
                // round. At 2 a reply just updates the stored data.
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
                if (_view.IsAlive())
                    _view._labelListPb = reply;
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
                _fromSearchByKeywordKnowledgeData = AccKnowledgeData.PharesData(reply);
                _view._searchData = _fromSearchByKeywordKnowledgeData;
                _view.LoadSearchData(_fromSearchByKeywordKnowledgeData, _viewObjs);
            },
            error =>
            {
                VeskCSCLoadingView.CloseLoading();
                Log.Info($"请求失败={error}");
            }
        );
    }

    public void LoadAllNormalData() => _view.LoadAllNormalData(_viewObjs);

    public void ClearViewObjs()
    {
        // Both steps belong together: a destroyed object left in the list would shift the indexes
        // of the next drawing.
        _viewObjs.ForEach(obj => obj.DestroyNow());
        _viewObjs.Clear();
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        // A hidden or covered screen ignores messages, so a search sent elsewhere does not redraw
        // it.
        if (!_view.SceneObject.ActiveInHierarchy)
            return;
        switch (message.Name)
        {
            case SEARCH_BY_KEYWORD:
                // The old rows go before the request is sent, because LoadSearchData appends its
                // rows and removes none.
                ClearViewObjs();
                SearchKnowledgeByKeyword((string)message.Params[0]!);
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

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();

    private void Draw()
    {
        // Closes the busy screen before the view is checked, so it goes away even when the help
        // centre was closed in the meantime.
        VeskCSCLoadingView.CloseLoading();
        if (!_view.IsAlive())
            return;
        LoadAllNormalData();
        ifLoadNormalData++;
    }
}
