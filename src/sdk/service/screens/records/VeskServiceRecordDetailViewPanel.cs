/*
 * Joins the conversation's view and controller into one panel of the records module's stack. The
 * module sets the ticket, then calls Init and Show in that order; Show goes through the
 * controller, which may send the read mark and fetch the list before the view appears.
 */
namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>The conversation of one ticket.</summary>
public sealed class VeskServiceRecordDetailViewPanel : VeskSDKPanel
{
    internal const string Template = "ServiceRecordDetailView";

    private VeskServiceRecordDetailController _controller = null!;

    public TicketData _ticketData { get; set; } = null!;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        _controller = new VeskServiceRecordDetailController();
        // Must be set before Show, since the controller presents nothing without a live view.
        _controller.View = ServiceViews.Build<VeskServiceRecordDetailView>(this, module, Template);
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.Show(delay, _ticketData);

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }

    public void SetData(TicketData ticket) => _ticketData = ticket;
}
