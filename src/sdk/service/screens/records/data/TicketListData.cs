namespace Encore.Sdk.Service.Screens.Records.Data;

using net.dravenor.csc.bean.protocol;

/// <summary>The player's tickets as the server listed them.</summary>
public sealed class TicketListData
{
    /// <summary>None when the reply held no list; the list screen shows that as empty.</summary>
    public List<TicketData>? Datas { get; set; }

    public static TicketListData ParesData(TicketListRes? res)
    {
        var data = new TicketListData();
        if (res?.TicketList is { } tickets)
            data.Datas = [.. tickets.Select(TicketData.ParesData)];
        return data;
    }
}
