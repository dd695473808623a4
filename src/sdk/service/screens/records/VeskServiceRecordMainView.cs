/*
 * Shows the player's tickets as rows that a routine adds one by one, with a line of counts and an
 * edit mode. The controller clears the view, fetches, and calls SetData, which starts Fill; Fill
 * clones the rows, counts unread and unanswered tickets and writes the totals at its end. Rows
 * call back into Delete and OnClickItem, which send messages to the controller and the module. A
 * deleted row goes only when the controller calls RemoveItem after the server's success.
 */
using System.Collections;
using System.Globalization;
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;
using Encore.Sdk.Service.Screens.Root;

/// <summary>The player's tickets, one row each, with a line of counts and an edit mode that deletes them.</summary>
public sealed class VeskServiceRecordMainView : VeskCSCBaseUIView, VeskServiceRecordMainView.ICallBack
{
    internal const string ItemTemplate = "/ListItem/QuestionItem";

    private const float RowPause = 0.1f;
    private const int PollSeconds = 60;

    private SceneObject? _content;
    private Text _statistics = null!;
    private Button _editBtn = null!;
    private Text _editText = null!;
    private Routine? _fill;

    public interface ICallBack
    {
        void Delete(long id);

        void OnClickItem(long id);
    }

    public TicketListData _ticketList { get; private set; } = new();

    public List<VeskServiceQuestionItemView> _itemList { get; } = [];

    public bool _isEditState { get; private set; }

    public int _noReply { get; private set; }

    public int _newReplyNum { get; private set; }

    /// <summary>
    /// Without a list this is a new empty one on each call, so changes to it are kept only when
    /// Datas exists.
    /// </summary>
    private List<TicketData> Tickets => _ticketList.Datas ?? [];

    private bool CanFill => _content.IsAlive() && _content.ActiveInHierarchy;

    /// <summary>Shows a list, row by row; a fill still under way stops and its rows go.</summary>
    public void SetData(TicketListData? list)
    {
        // While the content is gone or inactive the new list is dropped, and the old list and rows
        // stay.
        if (!CanFill)
            return;
        ClearData();
        _ticketList = list ?? new();
        _editBtn.SceneObject.SetActive(Tickets.Count > 0);
        // Fill counts the unread tickets from zero again.
        _newReplyNum = 0;
        _fill = StartRoutine(Fill());
    }

    public void ClearData()
    {
        // Stopped before the rows go, or the routine would keep adding rows of the old list to the
        // emptied one.
        _fill?.Stop();
        _fill = null;
        if (_itemList.Count == 0)
            return;
        foreach (var item in _itemList)
        {
            // Detaching takes the row out of the content without relying on when Destroy takes
            // effect.
            item.SceneObject.SetParent(null);
            item.SceneObject.Destroy();
        }
        _itemList.Clear();
        _noReply = 0;
    }

    /// <summary>Takes away the row of a ticket that the server has deleted; the counts stay as they were.</summary>
    public void RemoveItem(long id)
    {
        var index = Tickets.FindIndex(ticket => ticket.id == id);
        if (index < 0)
            return;
        Tickets.RemoveAt(index);
        // The ticket can be listed without having a row, as rows are added over time; row is then
        // -1 and only the ticket goes.
        if (_itemList.FindIndex(item => item._ticketCreate?.id == id) is var row and >= 0)
        {
            _itemList[row].SceneObject.SetParent(null);
            _itemList[row].SceneObject.Destroy();
            _itemList.RemoveAt(row);
        }
    }

    /// <summary>
    /// Only asks: the row stays until the server confirms, and a failed deletion leaves it in
    /// place.
    /// </summary>
    public void Delete(long id) =>
        SendMessage(new VeskSDKMessage(MODULE_DELETE_TICKET, VeskSDKMessage.MessageReciverType.CONTROLLER, id));

    public void OnClickItem(long id)
    {
        var ticket = Tickets.Find(ticket => ticket.id == id)!;
        // With two unread tickets, opening one leaves 1 and keeps the red point; opening the other
        // leaves 0 and hides it.
        if (ticket.HasUnreadReply())
        {
            _newReplyNum--;
            SetNewReply(_newReplyNum > 0);
        }
        SendMessage(new VeskSDKMessage(MODULE_OPEN_QUESTION_DETAIL, parameters: ticket));
    }

    public override void Hide()
    {
        base.Hide();
        _fill?.Stop();
    }

    protected override void Awake()
    {
        base.Awake();
        _content = TryFind("childView/QuestionList/ViewPort/QuestionContent");
        _statistics = Find<Text>("childView/StatisticsContent/Text");
        _editBtn = Find<Button>("childView/RightBottomBtn");
        _editText = Find<Text>("childView/RightBottomBtn/Text");
        OnTap("Title/CloseBtn", () => Pressed("CloseBtn"));
        _editBtn.Clicked += () => Pressed("RightBottomBtn");

        Find<Text>("Title/Text").Value = Titled(VeskUtil.TextOf("VESK_CSC_SERVICE_RECORD_MAIN_TITLE"));
        _editText.Value = VeskUtil.TextOf("VESK_CSC_SERVICE_RECORD_MAIN_EDIT");
        LoadUISettingImageColor(TitleColor, "Title/Image");
        LoadUISettingTextColor(TitleCharColor, "Title/Text");
        LoadUISettingImageColor(BtnColor, "childView/RightBottomBtn");
        LoadUISettingTextColor(BtnCharColor, _editText);
        InitBaseUI();
    }

    private void Pressed(string name)
    {
        Log.Info($"点击了{name}");
        switch (name)
        {
            case "RightBottomBtn":
                _isEditState = !_isEditState;
                _itemList.ForEach(item => item.ChangeEditState(_isEditState));
                _editText.Value = VeskUtil.TextOf(
                    _isEditState ? "VESK_CSC_SERVICE_RECORD_MAIN_CANCEL" : "VESK_CSC_SERVICE_RECORD_MAIN_EDIT"
                );
                break;
            case "CloseBtn":
                // Goes over the data manager's bus, where the root module listens, and not to this
                // view's own module.
                VeskCSCDataManager.Instance.SendMessage(new VeskSDKMessage(MODULE_CLOSE_ROOT));
                break;
        }
    }

    private IEnumerator Fill()
    {
        if (!CanFill)
            yield break;
        var tickets = Tickets;
        if (tickets.Count == 0)
        {
            ShowStatistics(0, 0);
            yield break;
        }
        var template = PackagedResources.Load<SceneObject>(VeskCSCDataManager.Instance.VeskCscPath + ItemTemplate)!;
        for (var i = 0; i < tickets.Count; i++)
        {
            var ticket = tickets[i];
            if (ticket.HasUnreadReply())
                _newReplyNum++;
            // The point is set once, at the last ticket, when the unread count is complete: with
            // three tickets that is at i = 2.
            if (i == tickets.Count - 1)
                SetNewReply(_newReplyNum > 0);
            // An open ticket can still get an answer, so it starts the poll for replies, with 60
            // seconds, unless one is running.
            if (!ticket.isClosed && !CscNetWorkManager.isCheckNewReplyTaskRunning)
            {
                Log.Info("重新开启轮询:");
                CscNetWorkManager.Instance.StartCheckNewReplyTask(PollSeconds);
            }
            var row = template.Clone(_content);
            // Checked before the row enters _itemList: ClearData destroys only rows held there, so
            // this clone has to be destroyed here.
            if (!CanFill)
            {
                row.Destroy();
                yield break;
            }
            var item = row.AddComponent<VeskServiceQuestionItemView>();
            item.SetData(this, ticket);
            _itemList.Add(item);
            if (ticket.simpleContents.Count == 0)
                _noReply++;
            // Spreads the cloning over time: twenty rows take about two seconds, and the counts
            // appear only after the last pause.
            yield return Wait.Seconds(RowPause);
        }
        ShowStatistics(tickets.Count, _noReply);
    }

    private void ShowStatistics(int tickets, int withoutMessages) =>
        _statistics.Value = RecordTexts.Of(
            "VESK_CSC_SERVICE_RECORD_MAIN_STATISTICS",
            tickets.ToString(CultureInfo.InvariantCulture),
            withoutMessages.ToString(CultureInfo.InvariantCulture)
        );

    private static void SetNewReply(bool isNew)
    {
        // The flag outlives the image: the root view reads it again when it is shown and when the
        // records entry is chosen.
        VeskCSCDataManager.isHaveNewReply = isNew;
        VeskSdkServiceView.SetReadPoint(isNew);
    }
}
