/*
 * Ties the list view to its controller and passes the title and label on to start the search.
 */
namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemListPanel() : ServicePanel<ProblemListView, ProblemListController>("ProblemListView")
{
    public void setData(string title, long labelId) => _controller.setData(title, labelId);
}
