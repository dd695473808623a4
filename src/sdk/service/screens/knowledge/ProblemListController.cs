/*
 * Fills the list screen for one label: setData sets the title at once, then searches by label and
 * hands the converted reply to the view. The view must be assigned before setData is called.
 */
namespace Encore.Sdk.Service.Screens.Knowledge;

using Encore.Sdk.Service.Screens.Popups;

/// <summary>The answers of one topic.</summary>
public sealed class ProblemListController : VeskSDKController
{
    private ProblemListView _view = null!;

    public ProblemListView View
    {
        get => _view;
        set => _view = value;
    }

    public AccKnowledgeData? _accKnowledgeData { get; private set; }

    public void setData(string title, long labelId)
    {
        _view.SetTitle(title);
        VeskCSCLoadingView.ShowLoading();
        CscNetWorkManager.Instance.SearchNormalKnowledgeByLabel(
            labelId,
            reply =>
            {
                VeskCSCLoadingView.CloseLoading();
                _accKnowledgeData = AccKnowledgeData.PharesData(reply);
                _view.Load(_accKnowledgeData);
            },
            error =>
            {
                // A failed search closes the loading view and is logged; the title stays and no
                // rows are added.
                VeskCSCLoadingView.CloseLoading();
                Log.Info($"请求失败={error}");
            }
        );
    }

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();
}
