namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>The conversation of one ticket.</summary>
public sealed class VeskServiceRecordDetailViewPanel()
    : ServicePanel<VeskServiceRecordDetailView, VeskServiceRecordDetailController>(Template)
{
    internal const string Template = "ServiceRecordDetailView";

    public TicketData? _ticketData { get; set; }

    public void SetData(TicketData ticket) => _ticketData = ticket;

    public override void Show(float delay) => _controller.Show(delay, _ticketData);
}
