using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>Fetches the player's tickets for the list and deletes them.</summary>
public sealed class VeskServiceRecordMainController : VeskSDKController
{
    private VeskServiceRecordMainView? _view;

    public VeskServiceRecordMainView View
    {
        get => _view!;
        set => _view = value;
    }

    private static VeskCSCDataManager Data => VeskCSCDataManager.Instance;

    /// <summary>Fetches the list into the client data; <paramref name="result"/> hears whether that worked.</summary>
    public static void GetTicketListData(Action<bool> result)
    {
        Log.Info("GetTicketListData");
        CscNetWorkManager.Instance.GetServiceRecordList(
            Data.userAccount,
            res =>
            {
                Data._ticketListData = TicketListData.ParesData(res);
                VeskServiceRecordModule._isNeedRefresh = false;
                result(true);
            },
            error =>
            {
                result(false);
                Log.Info(error);
            }
        );
    }

    /// <summary>The list the client holds; none when it holds none or holds something else.</summary>
    internal static TicketListData? StoredList => Data._ticketListData as TicketListData;

    public void Show(float delay)
    {
        _view!.Show(delay);
        if (!TimeUtil.isFastRequest())
            VeskServiceRecordModule._isNeedRefresh = true;
        if (!VeskServiceRecordModule._isNeedRefresh)
            return;
        _view.ClearData();
        GetTicketListData(_ =>
        {
            // The fetch has no busy screen: the help centre may have closed meanwhile.
            if (_view.IsAlive())
                _view.SetData(StoredList);
        });
    }

    public void Hide() => _view!.Hide();

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_DELETE_TICKET)
            DeleteTicket((long)message.Params[0]!);
    }

    public void DeleteTicket(long id) =>
        CscNetWorkManager.Instance.DeleteTicket(
            id,
            _ =>
            {
                if (_view.IsAlive())
                    _view.RemoveItem(id);
            },
            _ => { }
        );

    public override void Destroy()
    {
        base.Destroy();
        _view = null;
    }
}
