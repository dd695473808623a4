/*
 * Fills the call list with a row for each character, and names the history tabs after the leads.
 * The calls and the row container come from PhoneListView, and a title opened from the history is
 * sent on as a show-detail message.
 */
namespace Encore.Game.Modules.Phone.Calls;

/// <summary>A row a character who calls, and the answered calls under a tab a lead.</summary>
public sealed class TelephoneView : PhoneListView
{
    private const string RowTemplate = "Phone/Prefabs/Item/TelephoneItem";
    private const int Tabs = 4;

    public override void SelectHistory(int index)
    {
        // The index must be within NpcList; a lead without calls passes null on.
        InitHistoryList(_data.GetValueOrDefault(GlobalData.NpcModel.NpcList[index].NpcId));
    }

    /// <summary>The next call to answer, or else the one answered last.</summary>
    protected override void FillRows()
    {
        foreach (var calls in _data.Values)
        {
            // Sorting comes first because Find takes the first unread call in list order.
            calls.Sort();
            var shown = calls.Find(call => !call.IsReaded);
            if (shown is null)
            {
                // With all calls read, ascending finish time puts the latest last: 10, 30, 20
                // becomes 10, 20, 30 and 30 is shown. The list must not be empty.
                calls.Sort((a, b) => a.FinishTime.CompareTo(b.FinishTime));
                shown = calls[^1];
            }
            InstantiatePrefab(RowTemplate, _container).GetComponent<TelephoneItem>().SetData(shown);
        }
    }

    protected override void InitHistoryTabs()
    {
        var group = Find("HistoryView/TabBar/Group");
        var leads = GlobalData.NpcModel.NpcList;
        for (var index = 0; index < Math.Min(Tabs, leads.Count); index++)
            group.Find<Text>($"TabItem{index}/Text").Value = leads[index].NpcName;
        HistoryTabs.Attach(group, Enumerable.Range(0, Tabs), OnHistoryTab);
    }

    protected override void OpenTitle(MySmsOrCallVo chosen) =>
        SendMessage(new Message(MessageConst.CMD_PHONE_CALL_SHOWDETAIL, MessageReciverType.DEFAULT, chosen));
}
