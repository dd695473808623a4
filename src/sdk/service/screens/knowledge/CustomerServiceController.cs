using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Popups;
using net.dravenor.csc.bean.protocol;

public sealed class CustomerServiceController : ServiceController<CustomerServiceView>
{
    private readonly List<SceneObject> _viewObjs = [];
    private AccKnowledgeData? _knowledgeData;
    private AccKnowledgeData? _fromSearchByKeywordKnowledgeData;

    [SuppressMessage("Style", "IDE0052", Justification = "Kept from its reply; nothing reads it yet.")]
    private LabelListRes? _labelListpb;

    /// <summary>0 before anything is drawn, 1 while a signed-in player waits for the second reply, 2 once drawn.</summary>
    public int ifLoadNormalData { get; private set; }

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

    private void Draw()
    {
        VeskCSCLoadingView.CloseLoading();
        if (!View.IsAlive())
            return;
        LoadAllNormalData();
        ifLoadNormalData++;
    }
}
