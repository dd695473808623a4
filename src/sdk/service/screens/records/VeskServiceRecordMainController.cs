using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>Fetches the player's tickets for the list and deletes them.</summary>
public sealed class VeskServiceRecordMainController : ServiceController<VeskServiceRecordMainView>
{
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

    public override void Show(float delay)
    {
        base.Show(delay);
        if (!TimeUtil.isFastRequest())
            VeskServiceRecordModule._isNeedRefresh = true;
        if (!VeskServiceRecordModule._isNeedRefresh || View is not { } view)
            return;
        view.ClearData();
        GetTicketListData(_ =>
        {
            // The help centre may have closed meanwhile.
            if (View.IsAlive())
                View!.SetData(StoredList);
        });
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        if (message.Name == MODULE_DELETE_TICKET && message.Params[0] is long id)
            DeleteTicket(id);
    }

    public void DeleteTicket(long id) =>
        CscNetWorkManager.Instance.DeleteTicket(
            id,
            _ =>
            {
                if (View.IsAlive())
                    View!.RemoveItem(id);
            },
            _ => { }
        );
}
