/*
 * Shows one ticket as a scrolling list whose cell 0 is a question card made from the ticket and
 * whose cell n is message n - 1. SetData stores the ticket and hands ListUpdataCallback to the
 * list, which uses it to fill cells by index. The cells receive this view as their ICallBack, and
 * GoReply and GoEvaluation turn their calls into messages from which the records module opens the
 * next panel. Awake has to build the list before SetData is called.
 */
using static Encore.Sdk.Service.VeskCSCBaseView.VeskAccountBaseSetting;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;

/// <summary>A ticket's conversation: the question as filed, then every message, with the solved, reply and rating actions.</summary>
public sealed class VeskServiceRecordDetailView : VeskCSCBaseUIView, VeskServiceRecordDetailView.ICallBack
{
    internal const string CellTemplate = "/ListItem/QuestionDetailItem";
    private const int PoolSize = 3;
    private const float Threshold = 420;
    /// <summary>
    /// Used between cells and above the first one, and doubled below the last: 24, 24 and 48.
    /// </summary>
    private const float CellGap = 24;

    private QuestionLoopList _list = null!;

    public interface ICallBack
    {
        void GoEvaluation(bool isDeal);

        void GoReply();
    }

    public TicketData? _ticketData { get; private set; }

    /// <summary>The question card of cell 0, built from the ticket.</summary>
    public SimpleContentData? firstContent { get; private set; }

    public void SetData(TicketData ticket)
    {
        // Stored before the list is shown, because ListUpdataCallback reads the ticket from here.
        _ticketData = ticket;
        // The extra cell is the question card: four messages give five cells, index 0 to 4.
        _list.Show(ticket.simpleContents.Count + 1, ListUpdataCallback);
    }

    public void ListUpdataCallback(SceneObject cell, int index)
    {
        var ticket = _ticketData!;
        // A cell that comes round again keeps its item component, so it never gets a second one
        // here.
        var item = cell.TryGetComponent<VeskServiceQuestionDetailItemView>()
            ?? cell.AddComponent<VeskServiceQuestionDetailItemView>();
        var count = ticket.simpleContents.Count;
        if (index == 0)
        {
            // The new-reply text wins over the ticket's own state when the newest message is not
            // by creator 1. The count is tested too, because PlayerWroteLast is also false when
            // there are no messages.
            var state =
                count > 0 && !ticket.PlayerWroteLast()
                    ? VeskUtil.TextOf("VESK_CSC_SERVICE_RECORD_HAVE_NEW_REPLY")
                    : VeskServiceQuestionItemView.GetStateByInt(ticket.state);
            firstContent = new SimpleContentData
            {
                creatorType = SimpleContentData.CreatorQuestion,
                message = RecordTexts.Of(
                    "VESK_CSC_SERVICE_RECORD_QUESTION_MODULE",
                    ticket.title,
                    state,
                    VeskServiceQuestionDetailItemView.Sizes.Title
                ),
                createTime = ticket.createTime,
                content = ticket.question,
                ret = ticket.replyLevel,
                attachments = ticket.attachments,
            };
            // The third argument is true only on the last cell of an open ticket; without messages
            // that is this card, with three it is index 3, showing simpleContents[2].
            item.SetData(this, firstContent, count == 0 && !ticket.isClosed, ticket.isClosed);
        }
        else
            item.SetData(this, ticket.simpleContents[index - 1], index == count && !ticket.isClosed, false);
    }

    public void GoEvaluation(bool isDeal)
    {
        Log.Info("点击了已解决");
        // The module casts these back by position, first to long and then to bool, so neither
        // order nor types may change.
        SendMessage(new VeskSDKMessage(MODULE_OPEN_EVALUATION, parameters: [_ticketData!.id, isDeal]));
    }

    public void GoReply()
    {
        Log.Info("点击了继续回复");
        SendMessage(new VeskSDKMessage(MODULE_OPEN_REPLYVIEW, parameters: _ticketData!.id));
    }

    protected override void Awake()
    {
        base.Awake();
        OnTap("Title/BackBtn", () => Pressed("BackBtn"));
        OnTap("CloseBtn", () => Pressed("CloseBtn"));
        LoadUISettingImageColor(TitleColor, "Title/Image");

        _list = Find("QuestionList").AddComponent<QuestionLoopList>();
        _list.Template = PackagedResources.Load<SceneObject>(VeskCSCDataManager.Instance.VeskCscPath + CellTemplate);
        (_list.Horizontal, _list.Vertical) = (false, true);
        (_list.PoolSize, _list.Reach) = (PoolSize, Threshold);
        (_list.Spacing, _list.StartPadding, _list.EndPadding) = (new(0, CellGap), CellGap, CellGap * 2);
        InitBaseUI();
    }

    private void Pressed(string name)
    {
        Log.Info($"点击了{name}");
        switch (name)
        {
            case "BackBtn":
                SendMessage(new VeskSDKMessage(MODULE_BACK, parameters: ""));
                break;
            case "CloseBtn":
                // Closes the popups altogether, while BackBtn only asks the module to drop the top
                // panel.
                VeskPopupManager.Instance.CloseAll(true);
                break;
        }
    }
}
