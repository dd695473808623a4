namespace Encore.Sdk.Service.Screens.Knowledge;

public sealed class ProblemDetailsPanel()
    : ServicePanel<ProblemDetailsView, ProblemDetailsController>("ProblemDetailsView")
{
    public void setData(SimpleKnowledgeData answer) => _controller.setData(answer);
}
