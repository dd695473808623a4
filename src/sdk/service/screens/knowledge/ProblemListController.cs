namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Popups;

/// <summary>The answers of one topic.</summary>
public sealed class ProblemListController : ServiceController<ProblemListView>
{
    public AccKnowledgeData? _accKnowledgeData { get; private set; }

    public void setData(string title, long labelId)
    {
        View!.SetTitle(title);
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.SearchNormalKnowledgeByLabel(
            labelId,
            reply =>
            {
                VeskCSCLoadingView.CloseLoading();
                _accKnowledgeData = AccKnowledgeData.PharesData(reply);
                View!.Load(_accKnowledgeData);
            },
            error =>
            {
                VeskCSCLoadingView.CloseLoading();
                Log.Info($"请求失败={error}");
            }
        );
    }
}
