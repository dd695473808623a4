namespace Encore.Sdk.Service.Screens.Records;

/// <summary>The rating of a ticket's answer.</summary>
public sealed class VeskServiceEvaluationSubmitPanel()
    : ServicePanel<VeskServiceEvaluationSubmitView, VeskServiceEvaluationSubmitController>("EvaluationSubmitView")
{
    public long _ticketId { get; set; }

    public void SetData(long id) => _ticketId = id;

    public override void Show(float delay) => _controller.Show(delay, _ticketId);
}
