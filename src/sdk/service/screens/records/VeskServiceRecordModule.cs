using System.Globalization;
using static Encore.Sdk.Service.VeskCSCMessageConst;

namespace Encore.Sdk.Service.Screens.Records;

using Encore.Sdk.Service.Screens.Records.Data;
using Encore.Sdk.Service.Screens.Submit;

/// <summary>
/// The records tab of the help centre: a stack of panels whose first is the ticket list, over which a conversation and
/// then the reply form or the rating open.
/// </summary>
public sealed class VeskServiceRecordModule : VeskSDKModuleBase
{
    private const float ShowDelay = 0.4f;

    static VeskServiceRecordModule() => Loop.Resetting += () => _isNeedRefresh = false;

    /// <summary>The list must be fetched again before it is shown; one flag for the whole process.</summary>
    public static bool _isNeedRefresh { get; set; }

    /// <summary>The open panels; the first is always the list, the last the one on top.</summary>
    public List<VeskSDKPanel> allPanel { get; } = [];

    /// <summary>The ticket whose conversation was opened last, to rebuild it.</summary>
    public TicketData? _ticketData { get; private set; }

    /// <summary>Set once the tab is closed, so that late replies leave it alone.</summary>
    private bool isClosed { get; set; }

    private VeskSDKPanel Top => allPanel[^1];

    public override void Init()
    {
        base.Init();
        var list = new VeskServiceRecordMainPanel();
        list.Init(this);
        allPanel.Add(list);
        Show(ShowDelay);
        // The list's rows, and a record's conversation with its rows, which a tap on a row opens within one frame.
        var folder = VeskCSCDataManager.Instance.VeskCscPath;
        SpareTime.Add(() => PackagedResources.Load<SceneObject>(folder + VeskServiceRecordMainView.ItemTemplate));
        VeskSDKMVCResourceManager.LoadAhead($"{folder}/{VeskServiceRecordDetailViewPanel.Template}");
        SpareTime.Add(() => PackagedResources.Load<SceneObject>(folder + VeskServiceRecordDetailView.CellTemplate));
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        switch (message.Name)
        {
            case MODULE_OPEN_QUESTION_DETAIL:
                HidePanel();
                _ticketData = (TicketData)message.Params[0]!;
                Push(new VeskServiceRecordDetailViewPanel { _ticketData = _ticketData });
                break;
            case MODULE_BACK:
                Back();
                break;
            case MODULE_OPEN_EVALUATION:
                OpenEvaluation((long)message.Params[0]!, (bool)message.Params[1]!);
                break;
            case MODULE_OPEN_REPLYVIEW:
                HidePanel();
                var form = new ProblemSubmitViewPanel();
                ProblemSubmitViewPanel.LoadType(
                    ProblemSubmitView.VeskSubmitType.reply,
                    ((long)message.Params[0]!).ToString(CultureInfo.InvariantCulture)
                );
                Push(form);
                break;
            case MODULE_BACK_TOOR:
                ShowRootPanel();
                break;
            case MODULE_REPLY_DATA_REFRENSH:
                _isNeedRefresh = true;
                break;
        }
    }

    public override void Hide()
    {
        for (var i = allPanel.Count - 1; i >= 0; i--)
            allPanel[i].Hide();
    }

    public override void Show(float delay) => ShowRootPanel();

    public override void Remove(float delay)
    {
        base.Remove(delay);
        Close();
    }

    public void Close()
    {
        isClosed = true;
        while (allPanel.Count > 0)
            RemoveOldPanel();
    }

    public void ShowPanel()
    {
        Top.Show(ShowDelay);
        TellRootBar();
    }

    public void HidePanel() => Top.Hide();

    public void RemoveOldPanel()
    {
        var top = Top;
        allPanel.Remove(top);
        top.Destroy();
    }

    /// <summary>Back to the list; the tab bar is left as it stands.</summary>
    public void ShowRootPanel()
    {
        while (allPanel.Count > 1)
            RemoveOldPanel();
        allPanel[0].Show(ShowDelay);
    }

    /// <summary>A conversation whose ticket the refreshed list no longer holds goes back to the list.</summary>
    internal void LostTicket()
    {
        if (!isClosed && Top is VeskServiceRecordDetailViewPanel)
            ShowRootPanel();
    }

    private void Push(VeskSDKPanel panel)
    {
        panel.Init(this);
        allPanel.Add(panel);
        ShowPanel();
    }

    private void Back()
    {
        RemoveOldPanel();
        if (Top is VeskServiceRecordDetailViewPanel)
        {
            RemoveOldPanel();
            Push(new VeskServiceRecordDetailViewPanel { _ticketData = _ticketData! });
        }
        else
            ShowPanel();
    }

    private void OpenEvaluation(long id, bool isSolved)
    {
        if (isSolved)
        {
            HidePanel();
            Push(new VeskServiceEvaluationSubmitPanel { _ticketId = id });
            return;
        }
        CscNetWorkManager.Instance.DealTicket(
            id,
            _ =>
            {
                Log.Info("标记解决成功");
                if (isClosed)
                    return;
                HidePanel();
                Push(new VeskServiceEvaluationSubmitPanel { _ticketId = id });
            },
            error => Log.Info($"标记解决失败{error}")
        );
    }

    /// <summary>In portrait the root's tab bar shows only at the list.</summary>
    private void TellRootBar()
    {
        if (!VeskCSCDataManager.Instance.isLandscape)
            VeskCSCDataManager.Instance.SendMessage(
                new VeskSDKMessage(MODULE_SHOW_ROOT, parameters: allPanel.Count < 2)
            );
    }
}
