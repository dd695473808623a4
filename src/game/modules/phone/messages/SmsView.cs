/*
 * Lists the phone's texts from the inherited _data, which is keyed by character id. The current
 * page gets one row per character; the history page gets the list that GetHistoryList picks for a
 * tab. A title chosen in the history goes out as a message, and PhoneModule answers it by opening
 * the conversation.
 */
namespace Encore.Game.Modules.Phone.Messages;

/// <summary>A row a character, and the history of finished conversations under the four leads and everyone else.</summary>
public sealed class SmsView : PhoneListView
{
    private const string RowTemplate = "Phone/Prefabs/Item/SmsItem";
    /// <summary>
    /// Doubles as the lowest key of the shared tab: index 3 returns the list under key 3, or null
    /// without one, while 5 joins the lists of keys 5, 6 and up into a new list.
    /// </summary>
    private const int OthersTab = 5;

    public SmsView() => curSelectIdx = 1;

    public override void SelectHistory(int index) => InitHistoryList(GetHistoryList(index));

    /// <summary>Tabs 1 to 4 are the leads; the fifth gathers everyone else.</summary>
    public List<MySmsOrCallVo>? GetHistoryList(int npcId) =>
        npcId < OthersTab
            ? _data.GetValueOrDefault(npcId)
            : [.. _data.Where(pair => pair.Key >= OthersTab).SelectMany(pair => pair.Value)];

    protected override void FillRows()
    {
        foreach (var entries in _data.Values)
        {
            // Sorts the stored list in place, so tabs 1 to 4 of the history, which return that
            // same list, see this order too.
            entries.Sort();
            if (entries.Count > 0)
                InstantiatePrefab(RowTemplate, _container).GetComponent<SmsItem>().SetData(entries);
        }
    }

    protected override void InitHistoryTabs() =>
        HistoryTabs.Attach(Find("HistoryView/TabBar/Group"), Enumerable.Range(1, OthersTab), OnHistoryTab);

    /// <summary>
    /// The entry travels in a list because PhoneModule casts the message's first parameter to
    /// List&lt;MySmsOrCallVo&gt;.
    /// </summary>
    protected override void OpenTitle(MySmsOrCallVo chosen) =>
        SendMessage(
            new Message(
                MessageConst.CMD_PHONE_SMS_SHOWDETAIL,
                MessageReciverType.DEFAULT,
                new List<MySmsOrCallVo> { chosen }
            )
        );

    protected override void OnPageChosen(bool isCurrent) =>
        SendMessage(new Message(isCurrent ? MessageConst.CMD_PHONE_SMS_CUR : MessageConst.CMD_PHONE_SMS_HISTORY));
}
