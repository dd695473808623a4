namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>Tells the server that a ticket was read, and shows its conversation from the freshest list.</summary>
public sealed class VeskServiceRecordDetailController : VeskSDKController
{
    private const float FirstShowDelay = 0.4f;

    private VeskServiceRecordDetailView? _view;

    public VeskServiceRecordDetailView View
    {
        get => _view!;
        set => _view = value;
    }

    public void Show(float delay, TicketData ticket) =>
        SetRead(ticket, () => m_show(delay, ticket), () => m_show(delay, ticket));

    /// <summary>Sends the read mark unless the newest message is read already; opening goes on either way.</summary>
    public void SetRead(TicketData ticket, Action onSuccess, Action onFailure)
    {
        if (ticket.NewestContent() is not { read: not 1 })
        {
            m_show(FirstShowDelay, ticket);
            return;
        }
        CscNetWorkManager.Instance.TicketRead(
            ticket.id,
            _ =>
            {
                Log.Info("设置已阅成功");
                onSuccess();
            },
            _ =>
            {
                Log.Info("设置已阅失败");
                onFailure();
            }
        );
    }

    public void m_show(float delay, TicketData ticket)
    {
        // The help centre may have closed while the read mark was out.
        if (!_view.IsAlive())
            return;
        if (!VeskServiceRecordModule._isNeedRefresh)
        {
            Present(delay, ticket);
            return;
        }
        VeskServiceRecordMainController.GetTicketListData(_ =>
        {
            if (!_view.IsAlive())
                return;
            if (VeskServiceRecordMainController.StoredList?.Datas?.Find(fresh => fresh.id == ticket.id) is { } fresh)
                Present(delay, fresh);
            else
                (Container as VeskServiceRecordModule)?.LostTicket();
        });
    }

    private void Present(float delay, TicketData ticket)
    {
        _view!.SetData(ticket);
        _view.Show(delay);
    }

    /// <summary>The conversation takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    public void Hide() => _view!.Hide();

    public override void Destroy()
    {
        base.Destroy();
        _view = null;
    }
}
