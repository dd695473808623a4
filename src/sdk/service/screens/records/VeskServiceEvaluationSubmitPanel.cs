/*
 * Joins the rating's view and its controller to the module and passes Show and Hide on to them.
 * The ticket id waits here between SetData and Show, so SetData has to come first, or the
 * controller is asked to rate id 0.
 */
namespace Encore.Sdk.Service.Screens.Records;

/// <summary>The rating of a ticket's answer.</summary>
public sealed class VeskServiceEvaluationSubmitPanel : VeskSDKPanel
{
    private VeskServiceEvaluationSubmitController _controller = null!;

    public long _ticketId { get; set; }

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller = new VeskServiceEvaluationSubmitController();
        // The view is built and handed over before the controller is registered, so the module
        // never holds a controller without its view.
        _controller.View = ServiceViews.Build<VeskServiceEvaluationSubmitView>(this, module, "EvaluationSubmitView");
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.Show(delay, _ticketId);

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }

    public void SetData(long id) => _ticketId = id;
}
